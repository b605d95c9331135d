using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class LedgerRatesTests
{
    // The ledger's rows are read as one list, so their rates are written one way: in the second city built up, its zones earn
    // from about 1,600 to 14,308 an hour, and "1,619/h" once stood beside "14.3K/h". The myriad languages write each as alone.
    [Theory]
    [InlineData("en", "14,308")]
    [InlineData("it", "14.308")]
    [InlineData("de", "14.308")]
    [InlineData("zh", "1.43万")]
    public void TheLedgersRowsWriteTheirRatesOneWay(string language, string largest)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.EnterCity(241);
        game.TravelTo(2);
        game.BuildEverything();
        var ledger = Mgr.uiMgr.Add<StatisticsPanel>();
        game.Run(1);

        var rows = ledger.zones.Where(row => row.RewardTxt.Owner.IsActive && row.Earned > 0).ToList();
        var rates = rows.Select(row => row.Earned).ToList();
        Assert.True(rates.Min() < 10_000 && rates.Max() >= 10_000, string.Join(", ", rates));
        var unit = "/" + Mgr.localizationMgr.GetStr("Common_Hour");
        var written = language == "zh" ? (Func<int, string>)StringUtils.GetAmountStr : StringUtils.GetWholeStr;
        Assert.Equal(rows.Select(row => written(row.Earned) + unit), rows.Select(row => row.RewardTxt.Text));
        Assert.Contains(largest + unit, rows.Select(row => row.RewardTxt.Text));
        Assert.All(rows, row => Assert.False(row.RewardTxt.Overflows, row.RewardTxt.Text));
    }

    // The salary's and the prison's cards stand side by side at the ledger's top: "8,194/h" once stood beside "40.9K/h".
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheTopCardsWriteTheirRatesOneWay(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.EnterCity(241);
        DataStatic.player.SetOfficialRank(3);
        game.TravelTo(1);
        game.BuildEverything();
        var ledger = Mgr.uiMgr.Add<StatisticsPanel>().m_panel;
        game.Run(1);

        var (salary, prison) = (DataStatic.player.GetOfficalReward(), DataStatic.player.GetCurrentCityBuildingReward());
        Assert.True(Math.Min(salary, prison) < 10_000 && Math.Max(salary, prison) >= 10_000, $"{salary}, {prison}");
        var unit = "/" + Mgr.localizationMgr.GetStr("Common_Hour");
        Assert.Equal((StringUtils.GetWholeStr(salary) + unit, StringUtils.GetWholeStr(prison) + unit),
            (ledger.royalSalary.Text, ledger.prisonReward.Text));
    }
}
