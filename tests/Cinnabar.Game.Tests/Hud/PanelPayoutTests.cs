using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>What the notices and the counter tell of sums paid while a panel of the HUD covers the city.</summary>
public sealed class PanelPayoutTests : HudTest
{
    private const int Paid = 57;

    public static TheoryData<string, string> PanelsAndPayouts()
    {
        var data = new TheoryData<string, string>();
        string[] panels = ["setting", "map", "statistics", "activity", "quests", "official", "double", "shop", "sheet"];
        foreach (var panel in panels)
        {
            foreach (var payout in new[] { UntoldIncome.Hourly, UntoldIncome.Salary, UntoldIncome.Release })
            {
                data.Add(panel, payout);
            }
        }

        return data;
    }

    /// <summary>
    /// A sum paid before a panel opened, and one under each of two panels in turn. The notice that told the first held sum
    /// still stood when the second panel closed, and counted on: "+114" beside a counter that rose by 57. Each sum is told by
    /// a notice of its own, and every frame the counter has risen by no more than the notices have told.
    /// </summary>
    [Theory]
    [MemberData(nameof(PanelsAndPayouts))]
    public void EachSumPaidUnderAPanelIsToldByItselfBeforeTheCounterRises(string panel, string payout)
    {
        EnterAndWaitForTheHud(Morning);
        var before = Shown();
        Dictionary<SceneObject, int> told = [];
        Pay(payout);
        Watch(told, before, 0.3f);
        for (var again = 0; again < 2; again++)
        {
            var opened = OpenPanel(panel);
            Pay(payout);
            Watch(told, before, 1);
            Tap(opened is UpgradePanel sheet ? sheet.m_panel.CloseBtn : opened.m_go.At<Button>("Root/CloseBtn"));
            Watch(told, before, 1.5f);
        }

        Watch(told, before, 8);
        Assert.True(told.Count == 3 && told.Values.All(sum => sum == Paid), $"told {string.Join(", ", told.Values)}");
        Assert.Equal(3 * Paid, Shown() - before);
    }

    private static void Pay(string payout)
    {
        if (payout == UntoldIncome.Release)
        {
            Player.AddCoin(Paid);
            Hud.AddOutPrisonRewardMoney(Paid);
        }
        else
        {
            Hud.AddCurMoney(Paid, payout, true);
        }
    }

    /// <summary>Steps the game, noting each notice's sum, and checks every frame that the counter is not ahead of them.</summary>
    private void Watch(Dictionary<SceneObject, int> told, int before, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            foreach (var notice in IncomeNoticesShown())
            {
                told[notice] = Math.Max(told.GetValueOrDefault(notice), SumOf(notice));
            }

            var rise = Shown() - before;
            Assert.True(rise <= told.Values.Sum(), $"the counter rose {rise} with {string.Join(" + ", told.Values)} told");
            Session.Step();
        }
    }

    private UIObject OpenPanel(string panel) => panel switch
    {
        "setting" => Open<SettingPanel>(Buttons.SettingBtn),
        "map" => Open<MapPanel>(Buttons.MapBtn),
        "statistics" => Open<StatisticsPanel>(Buttons.StatisticsBtn),
        "activity" => Open<ActivityTimePanel>(Buttons.ActivittTimeBtn),
        "quests" => Open<QuestPanel>(Buttons.QuestListBtn),
        "official" => Open<OfficialLevelPanel>(Buttons.OfficalBtn),
        "double" => Open<DoubleRevenuePanel>(Buttons.DoubleBtn),
        "shop" => Open<ShopPanel>(Buttons.ShopBtn),
        _ => OpenSheet(),
    };

    // The cell's sheet opens from the city, not from a button of the HUD.
    private UpgradePanel OpenSheet()
    {
        CityCom.inst.prison.prisonRooms[0].AddUpgradePanel(0);
        var sheet = Session.RunUntilOpen<UpgradePanel>(2);
        Session.Run(0.5);
        return sheet;
    }

    private static int Shown() => Mgr.uiMgr.Get<TopPanel>()!.CoinsShown ?? 0;
}
