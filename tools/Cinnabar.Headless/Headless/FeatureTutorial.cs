using System.Reflection;

namespace Cinnabar.Tools.Headless;

/// <summary>A feature tutorial, and how to bring about its real trigger. For tests and screenshots.</summary>
/// <param name="Flag">Its field in the saved record.</param>
/// <param name="Provoke">Does what sets it off; the tutorial may follow only as the day goes on.</param>
public sealed record FeatureTutorial(string Name, string Flag, Action<GameSession> Provoke)
{
    private const int Fortune = 1_000_000;

    public static IReadOnlyList<FeatureTutorial> All =>
    [
        new("clean", nameof(TutorialInfo.hasFinishCleanRoomTutorial), _ => Prison.cleanRoom.SetUnlock(true)),
        new("envoy", nameof(TutorialInfo.hasFinishVipTutorial), AskForMoney),
        new("bribery", nameof(TutorialInfo.hasFinishBriberyTutorial), _ => Player.SetRemainDay(7)),
        new("release", nameof(TutorialInfo.hasFinishReleaseTutorial), game => game.FillPrison()),
        new("supplies", nameof(TutorialInfo.hasFinishHorseTutorial), _ => Player.SetRemainDay(9)),
        new("map", nameof(TutorialInfo.hasFinishMapTutorial), game => game.Click(Hud.MapBtn)),
        new("nextmap", nameof(TutorialInfo.hasFinishNextMapTutorial), _ => Player.SetOfficialRank(5)),
        new("statistics", nameof(TutorialInfo.hasFinishStatisticsTutorial), game => game.Click(Hud.StatisticsBtn)),
        new("schedule", nameof(TutorialInfo.hasFinishActivityTimeTutorial), game => game.Click(Hud.ActivittTimeBtn)),
        new("promotion", nameof(TutorialInfo.hasFinishOfficialUpTutorial), EarnPromotion),
        new("bath", nameof(TutorialInfo.hasFinishBathRoomTutorial), BuyBath),
        new("yard", nameof(TutorialInfo.hasFinishCarRoomHorse), _ => { }),
        new("night", nameof(TutorialInfo.hasFinishSkipNightTutorial), _ => { }),
        new("nextcity", nameof(TutorialInfo.hasFinishNextCityTutorial), game => game.TravelTo(1)),
    ];

    public bool IsFinished
    {
        get => Field.GetValue(DataStatic.tutorial.info) is true;
        set => Field.SetValue(DataStatic.tutorial.info, value);
    }

    private static PlayerModel Player => DataStatic.player;

    private static PrisonCom Prison => CityCom.inst.prison;

    private static MainPanelCom Hud => Mgr.uiMgr.Get<MainPanel>()!.m_panel;

    private FieldInfo Field => typeof(TutorialInfo).GetField(Flag)!;

    public static FeatureTutorial Named(string name) => All.Single(tutorial => tutorial.Name == name);

    /// <summary>
    /// Marks it as unseen, provokes it, and plays on until its first step shows: one that comes by itself stands unseen a
    /// moment first, and a click in that moment sends it away.
    /// </summary>
    public TutorialPanel Begin(GameSession game)
    {
        IsFinished = false;
        Provoke(game);
        var overlay = game.RunUntilOpen<TutorialPanel>(2 * ClockCom.DayLength);
        game.RunUntil(() => overlay.currentTutorial is not null, 2 * TutorialPanel.GiveWaySeconds);
        return overlay;
    }

    private static void AskForMoney(GameSession game)
    {
        Player.SetCurrentCityCoin(0);
        Prison.prisonRooms[1].OnClick();
        game.ClickWhenShown(game.RunUntilOpen<UnlockPanel>().m_panel.AddMoneyBtn);
    }

    private static void EarnPromotion(GameSession game) =>
        Player.SetOfficialValue(DicStatic.GetOfficialRank(1).Score + DicStatic.GetOfficialRank(2).Score);

    private static void BuyBath(GameSession game)
    {
        var zone = Prison.zones.Single(zone => zone.containRooms[0] is BathRoomCom);
        Player.SetOfficialRank(Math.Max(Player.GetOfficialRank(), zone.GetLvLimit()));
        Player.SetCurrentCityCoin(Fortune);
        zone.OnClick();
        game.ClickWhenShown(game.RunUntilOpen<UnlockPanel>().m_panel.UnlockBtn);
    }
}
