using static Cinnabar.Game.Tutorial.Stage;

namespace Cinnabar.Game.Tutorial;

// The information panels. Each is explained on top of the open panel, which stays open afterwards.
public static partial class TutorialMgr
{
    public static void AddMapTutorial() => new TutorialScript().Reporting(9, "guide_map", 2)
        .Do(() => Mgr.uiMgr.Get<MapPanel>()?.LeaveRoomForTalk(true), after: 0)
        .Say("TutorialMap")
        .Do(() => Mgr.uiMgr.Get<MapPanel>()?.LeaveRoomForTalk(false), after: 0)
        .Play(OnFinishMapTutorial);

    public static void AddNextMapTutorial() => new TutorialScript { KeepsHud = true }
        .TapOver(() => Hud.MapBtn.Owner, () => Open<MainPanel>().OnClickMap())
        .Do(() => Mgr.uiMgr.Get<MapPanel>()?.LeaveRoomForTalk(true), after: 0)
        .Say("TutorialNextMap")
        .Do(() => Mgr.uiMgr.Get<MapPanel>()?.LeaveRoomForTalk(false), after: 0)
        .Play(OnFinishNextMapTutorial);

    public static void AddStatisticsTutorial() => new TutorialScript().Reporting(10, "guide_statistics", 6)
        .Do(() => OfferLedgersArchives(false), after: 0)
        .Do(() => Mgr.uiMgr.Get<StatisticsPanel>()?.LeaveRoomForTalk(true), after: 0)
        .Say("TutorialStatistics1")
        .CountingCoins(coins => coins
            .Explain<StatisticsPanel>("TutorialStatistics2", ledger => ledger.m_panel.OfficialMask)
            .Explain<StatisticsPanel>("TutorialStatistics3", ledger => ledger.m_panel.MoneyMask)
            .Explain<StatisticsPanel>("TutorialStatistics4", ledger => ledger.m_panel.rewardInfo))
        .Do(() => Mgr.uiMgr.Get<StatisticsPanel>()?.LeaveRoomForTalk(true, inSight: ledger => ledger.zones[0].Owner.Area),
            after: 0)
        .Explain<StatisticsPanel>("TutorialStatistics5", ledger => ledger.zones[0].Owner)
        .Play(() =>
        {
            Mgr.uiMgr.Get<StatisticsPanel>()?.LeaveRoomForTalk(false);
            OfferLedgersArchives(true);
            OnFinishStatisticsTutorial();
        });

    private static void OfferLedgersArchives(bool offered) => Mgr.uiMgr.Get<StatisticsPanel>()?.OfferArchives(offered);

    // The rows are lit where they stand: rows that moved under the lesson would read as the timetable changing. They come to life
    // for the last line, which has the player click one, and the click that ends it goes on to that row. The coin counter
    // stays through the whole lesson, which speaks of the reward, so that the box has one seat from the first line to the last.
    public static void AddActivityTimeTutorial()
    {
        int[] rows = [5, 0, 3, 4];
        new TutorialScript().Reporting(12, "guide_timetable", 8)
            .CountingCoins(coins => coins
                .Say("TutorialActivityTime1")
                .Say("TutorialActivityTime2")
                .ExplainScheduleRow("TutorialActivityTime3", rows[0])
                .ExplainScheduleRow("TutorialActivityTime4", rows[1])
                .ExplainScheduleRow("TutorialActivityTime5", rows[2])
                .ExplainScheduleRow("TutorialActivityTime6", rows[3])
                .Do(() => Open<ActivityTimePanel>().ReInitEvts())
                .Say("TutorialActivityTime7", handingTo: () =>
                    Mgr.uiMgr.Get<ActivityTimePanel>()?.m_panel.VerticalContainerLygp.Owner))
            .Play(OnFinishActivityTimeTutorial);
    }

    private static TutorialScript ExplainScheduleRow(this TutorialScript script, string key, int row) =>
        script.Explain<ActivityTimePanel>(key, schedule => schedule.m_panel.itmes[row].Owner);
}
