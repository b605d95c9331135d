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
