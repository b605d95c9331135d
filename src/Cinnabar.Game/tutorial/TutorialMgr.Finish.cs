namespace Cinnabar.Game.Tutorial;

// What runs after a script's last step.
public static partial class TutorialMgr
{
    private static TutorialModel Progress => DataStatic.tutorial;

    public static void OnFinishAllTutorial() => Finish(() =>
    {
        Progress.FinishBeginTutorial();
        Progress.FinishSecondTutorial();
        Progress.FinishThirdTutorial();
    });

    public static void OnFinishSecondTutorial() => Finish(Progress.FinishSecondTutorial);

    public static void OnFinishThirdTutorial()
    {
        Mgr.saveMgr.canSave = true;
        Finish(Progress.FinishThirdTutorial);
    }

    public static void OnFinishOfficialUpTutorial() => Finish(Progress.FinishOfficialUp);

    public static void OnFinishCarRoomHorseTutorial() => Finish(Progress.FinishCarRoomHorse);

    public static void OnFinishCleanRoomTutorial() => Finish(Progress.FinishCleanRoomTutorial);

    public static void OnFinishVipTutorial() => Finish(Progress.FinishVipTutorial);

    public static void OnFinishBriberyTutorial() => Finish(Progress.FinishBriberyTutorial);

    public static void OnFinishReleaseTutorial() => Finish(Progress.FinishReleaseTutorial);

    /// <summary>
    /// The player has freed prisoners by an amnesty. Outside its lesson he has learnt it by use, and the lesson would later
    /// teach him as new what he has already done.
    /// </summary>
    public static void OnAmnestyUsed() => LearntByUse(Progress.FinishReleaseTutorial);

    /// <summary>The player has slept through a night by himself, and the night's lesson would offer it to him as new.</summary>
    public static void OnNightSkipped() => LearntByUse(Progress.FinishSkipNightTutorial);

    private static void LearntByUse(Action setFlag)
    {
        if (!IsOpen<TutorialPanel>())
        {
            setFlag();
        }
    }

    public static void OnFinishHorseTutorial() => Finish(Progress.FinishHorseTutorial);

    public static void OnFinishBathRoomTutorial() => Finish(Progress.FinishBathRoomTutorial);

    public static void OnFinishMapTutorial() => Finish(Progress.FinishMapTutorial);

    public static void OnFinishNextMapTutorial() => Finish(Progress.FinishNextMapTutorial);

    public static void OnFinishStatisticsTutorial() => Finish(Progress.FinishStatisticsTutorial);

    public static void OnFinishActivityTimeTutorial() => Finish(Progress.FinishActivityTimeTutorial);

    public static void OnFinishSkipNightTutorial() => Finish(Progress.FinishSkipNightTutorial);

    public static void OnFinishNextCityTutorial() => Finish(Progress.FinishNextCityTutorial);

    private static void Finish(Action setFlags)
    {
        Panels.Get<TutorialPanel>()?.ShowMask(false, false);
        Panels.Close<TutorialPanel>();
        setFlags();
        var hud = Panels.Get<MainPanel>();
        hud?.ClearAllBubble();
        hud?.m_go.SetActive(true);
        Panels.Get<TopPanel>()?.ChangeTopPanelShow(true);
    }
}
