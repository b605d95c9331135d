namespace Cinnabar.Game.Data;

/// <summary>Which tutorials have run to their end.</summary>
public sealed class TutorialInfo : BaseSaveInfo
{
    /// <summary>False only in a save from before zones existed, which is owed its zones for free.</summary>
    public bool hasFake;

    public bool hasFinishBeginTutorial;
    public bool hasFinishSecondTutorial;
    public bool hasFinishThirdTutorial;
    public bool hasFinishCleanRoomTutorial;
    public bool hasFinishVipTutorial;
    public bool hasFinishHorseTutorial;
    public bool hasFinishBriberyTutorial;
    public bool hasFinishReleaseTutorial;
    public bool hasFinishBathRoomTutorial;
    public bool hasFinishStatisticsTutorial;
    public bool hasFinishOfficalTutorial;
    public bool hasFinishMapTutorial;
    public bool hasFinishNextMapTutorial;
    public bool hasFinishCarRoomHorse;
    public bool hasFinishOfficialUpTutorial;
    public bool hasFinishActivityTimeTutorial;
    public bool hasFinishSkipNightTutorial;
    public bool hasFinishNextCityTutorial;
    public int CurrentStepIndex;

    /// <summary>
    /// Marks the intro and the early lessons as played. A game that has lost its flags has long been through them, and this is
    /// the one rule for what it is given back, whether the save's mending or the start-up finds the loss.
    /// </summary>
    public void PassIntro()
    {
        hasFinishBeginTutorial = hasFinishSecondTutorial = hasFinishThirdTutorial = true;
        hasFinishCleanRoomTutorial = hasFinishVipTutorial = hasFinishHorseTutorial = true;
        hasFinishBriberyTutorial = hasFinishReleaseTutorial = hasFinishBathRoomTutorial = true;
        hasFinishStatisticsTutorial = hasFinishOfficialUpTutorial = hasFinishMapTutorial = true;
    }

    public override void InitDefault()
    {
        hasFake = true;
        hasFinishBeginTutorial = hasFinishSecondTutorial = hasFinishThirdTutorial = false;
        hasFinishCleanRoomTutorial = hasFinishVipTutorial = hasFinishHorseTutorial = false;
        hasFinishBriberyTutorial = hasFinishReleaseTutorial = hasFinishBathRoomTutorial = false;
        hasFinishStatisticsTutorial = hasFinishOfficalTutorial = hasFinishMapTutorial = false;
        hasFinishNextMapTutorial = hasFinishCarRoomHorse = hasFinishOfficialUpTutorial = false;
        hasFinishActivityTimeTutorial = hasFinishSkipNightTutorial = hasFinishNextCityTutorial = false;
        CurrentStepIndex = 0;
    }
}
