/*
 * Pins the numbers and panel texts that an UpgradeModel derives from its rows. Item builds the
 * same two-row model for both theories, with only the level and currency varying. Level -1 means
 * not yet bought, so the next row is the first one.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Data;

public sealed class UpgradeModelTests
{
    /// <summary>
    /// The factor is 1.25. The first row gives 10 * 1.25 = 12.5, which rounds to 12, and the second
    /// 14 * 1.25 = 17.5, which rounds to 18. At level 1 no row follows, so the last price stays.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, -1, 12)]
    [InlineData(Currency.Coin, 0, 18)]
    [InlineData(Currency.Coin, 1, 18)]
    [InlineData(Currency.Gem, -1, 10)]
    [InlineData(Currency.Gem, 0, 18)]
    public void PricesRoundHalvesToEvenAndAGemUnlockSkipsTheFactor(int currency, int level, int price) =>
        Assert.Equal(price, Item(level, currency).GetUpgradeCost());

    /// <summary>
    /// Each plus is the next row less the current one, as in 45 - 30 = 15.
    /// </summary>
    [Theory]
    [InlineData(-1, "0", "+30/h", "+2", "\u22121.5s", "+4")]
    [InlineData(0, "30/", "+15/h", "+0.5", "\u22120.5s", "")]
    [InlineData(1, "45/", "", "", "", "")]
    public void ThePanelsTextsShowOnlyWhatChanges(int level, string profit, string more, string reform, string time, string merit)
    {
        using var game = GameSession.WithoutScene();
        string perHour = $"<color=#672200>/{Mgr.localizationMgr.GetStr("Common_SingleHour")}</color>";
        var item = Item(level, Currency.Coin);

        Assert.Equal(profit.Replace("/", perHour, StringComparison.Ordinal), item.GetCurrentProfitTxt());
        Assert.Equal(more, item.GetNextPlusProfitTxt());
        Assert.Equal((reform, time), (item.GetNextPlusInfluenceValueTxt(), item.GetNextPlusUseTimeTxt(isClean: true)));
        Assert.Equal(merit, item.GetNextPlusUpgradeExperienceTxt());
    }

    private static UpgradeModel Item(int level, int currency)
    {
        UpgradeData Row(int price, int profit, float reform, float time) => new()
        {
            InitUpgradeCost = price,
            InitProfit = profit,
            InfluenceValue = reform,
            UseTime = time,
            CurrencyType = currency,
            UpgradeExperience = 4,
        };

        return new UpgradeModel([Row(10, 30, 2, 1.5f), Row(14, 45, 2.5f, 1)], 1001, 0, 0, level, 1, 1.25f);
    }
}
