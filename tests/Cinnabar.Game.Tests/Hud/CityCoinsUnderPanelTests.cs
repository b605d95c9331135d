namespace Cinnabar.Game.Tests;

/// <summary>Coins earned in the city, as a sweep's, a fruit's, a chest's or the clerk's fee, while a panel lies on it.</summary>
public sealed class CityCoinsUnderPanelTests : HudTest
{
    private const int Fee = 50;

    /// <summary>
    /// Paid under a panel, the sum went onto the counter at once while its burst played unseen below the panel: the counter
    /// rose by 50 that nothing had told, "+44" under the clock beside a rise of 94. The purse and what can be bought have it at
    /// once, but the counter rises only once the panel has gone, by coins flying from a "+50" told in the city.
    /// </summary>
    [Theory]
    [InlineData("settings")]
    [InlineData("quests")]
    [InlineData("map")]
    [InlineData("sheet")]
    public void ASumEarnedUnderAPanelIsToldAndFlownOnceItHasGone(string panel)
    {
        EnterAndWaitForTheHud(Morning);
        GameClock.isPause = true;
        Session.Run(1);
        var close = OpenPanel(panel);
        var (shown, balance) = (Shown(), Player.GetCurrentCityCoin());

        CityCom.DropCoins(Fee, Director.GetScreenCenter());
        Assert.Equal((balance + Fee, balance + Fee), (Player.GetCurrentCityCoin(), TopPanel.SpendableCoins));
        for (var frame = 0; frame < 60; frame++)
        {
            Session.Step();
            Assert.Equal(shown, Shown());
            Assert.Empty(SumsTold());
        }

        close();
        var told = false;
        for (var frame = 0; frame < 5 * 60 && Shown() != shown + Fee; frame++)
        {
            told |= SumsTold().Contains("+50");
            Assert.True(told || Shown() == shown, $"the counter rose to {Shown()} before the sum was told");
            Assert.True(Shown() - shown < Fee || told, "the sum came in one step");
            Session.Step();
        }

        Assert.True(told, "no +50 was told");
        Assert.Equal(shown + Fee, Shown());
    }

    private Action OpenPanel(string panel)
    {
        UIObject opened = panel switch
        {
            "settings" => Open<SettingPanel>(Buttons.SettingBtn),
            "quests" => Open<QuestPanel>(Buttons.QuestListBtn),
            "map" => Open<MapPanel>(Buttons.MapBtn),
            _ => OpenSheet(),
        };
        return () => Tap(opened is UpgradePanel sheet ? sheet.m_panel.CloseBtn : opened.m_go.At<Button>("Root/CloseBtn"));
    }

    // The cell's sheet opens from the city, not from a button of the HUD.
    private UpgradePanel OpenSheet()
    {
        Prison.prisonRooms[0].AddUpgradePanel(0);
        var sheet = Session.RunUntilOpen<UpgradePanel>(2);
        Session.Run(0.5);
        return sheet;
    }

    private static List<string> SumsTold() => [.. Buttons.floatLayer.GetAllBelow<RewardMoneyMoveCom>()
        .Where(sum => sum.Owner.IsActive).Select(sum => sum.moneyTxt.Text)];

    private static int Shown() => Mgr.uiMgr.Get<TopPanel>()!.CoinsShown ?? 0;
}
