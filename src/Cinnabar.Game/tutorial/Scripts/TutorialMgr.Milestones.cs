using static Cinnabar.Game.Tutorial.Stage;

namespace Cinnabar.Game.Tutorial;

// The first promotion, new rooms, the first night and the next city.
public static partial class TutorialMgr
{
    public static void AddOfficialUpTutorial() => new TutorialScript { KeepsTopBar = true }.Reporting(2, "guide_promotion", 10)
        .Do(ClosePossiblePanel)
        .Say("TutorialOfficialLevelUp1", masked: false).Wait(1)
        .Press<TopPanel>(bar => bar.m_panel.OfficialBtn, ifDisabled: IfDisabled.Enable,
            before: () => Open<TopPanel>().ChangeTopPanelShow(true))
        .Press<OfficialLevelPanel>(ladder => ladder.m_panel.LevelUpButtonBtn).Unmask().Wait(3)

        // The promotion cannot be taken twice, so from here on the tutorial must not start again.
        .Press<OfficialRewardPanel>(reward => reward.m_panel.ReceiveBtn, then: Progress.FinishOfficialUp)
        .Say("TutorialOfficialLevelUp2")
        .Press<OfficialLevelPanel>(ladder => ladder.m_panel.CloseBtn).Unmask()
        .TravelToRoom(SecondTortureRoom).Wait(2)
        .TapRoom(SecondTortureRoom)
        .PayForTortureRoom()
        .CountingCoins(coins => coins.Say("TutorialOfficialLevelUp3"))
        .BackToOverview()
        .Play(OnFinishOfficialUpTutorial);

    public static void AddBathRoomTutorial() => new TutorialScript().Reporting(8, "guide_bath", 3)
        .Say("TutorialBath1")
        .CountingCoins(coins => coins.Say("TutorialBath2"))
        .Play(OnFinishBathRoomTutorial);

    /// <summary>
    /// The yard's lesson turns the camera away and covers the counter: it waits for coins in the air or held back, and for a
    /// skipped night's takings still due as its card fades, to land, so that the player sees the counter take them.
    /// </summary>
    public static bool MayTeachYard => NoCoinsOwed && Mgr.uiMgr.Get<MainPanel>()?.OwesSkippedTakings != true;

    /// <summary>Whether the counter shows the whole balance, with no coins held back for it or in the air.</summary>
    public static bool NoCoinsOwed => Mgr.uiMgr.Get<TopPanel>()?.OwesCoins != true;

    public static void AddCarRoomHorseTutorial() => new TutorialScript().Reporting(11, "guide_carriage_yard", 3)
        .LookAtRoom(Yard)
        .Say(Player.GetPrisonerNumOnlyInPrison() == 0 ? "TutorialCarRoomHorse1" : "TutorialCarRoomHorse1_Few")
        .CountingCoins(coins => coins.Say("TutorialCarRoomHorse2"))
        .BackToOverview()
        .Play(OnFinishCarRoomHorseTutorial);

    /// <summary>
    /// The night lesson ends on the offer to skip to the morning, which would send the immortal away unfound: it waits for her
    /// to be found or to leave.
    /// </summary>
    public static bool MayTeachSkipNight =>
        Director.IfAlive() is not { isShowingXianRen: true, xianRen: { canClick: true, Owner.IsActive: true } };

    public static void AddSkipNightTutorial() => new TutorialScript().Reporting(13, "guide_skip_night", 3)
        .Say("TutorialSkipNight1", showingBars: true)
        .PressSkipNight()
        .BackToOverview()
        .Play(OnFinishSkipNightTutorial);

    public static void AddNextCityTutorial() => new TutorialScript().Reporting(14, "guide_next_city", 3)
        .CountingCoins(coins => coins.Say("TutorialNextCity1").Say("TutorialNextCity2"))
        .Play(OnFinishNextCityTutorial);
}
