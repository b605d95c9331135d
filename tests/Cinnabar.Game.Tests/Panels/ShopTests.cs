using System.Text.Json.Nodes;
using Cinnabar.Engine.Storage;

namespace Cinnabar.Game.Tests;

public sealed class ShopTests : HudTest
{
    // A page's list runs down to the screen's foot. The shop opens with its footnote wholly in view, clear of that edge, and
    // scrolled to its end the footnote stands no lower.
    [Fact]
    public void TheShopsFootnoteStandsWhollyInViewClearOfTheScreensEdge()
    {
        EnterAndWaitForTheHud(Morning);
        var shop = Open<ShopPanel>(Buttons.ShopBtn).m_panel;
        foreach (var (progress, state) in new[] { (1f, "opened"), (0f, "scrolled to its end") })
        {
            shop.VerticalRootSRct.VerticalProgress = progress;
            Session.Run(0.5);
            var (words, view) = (shop.FootnoteTxt.Owner.Area.ScreenRect, shop.VerticalRootSRct.Owner.Area.ScreenRect);
            Assert.True(words.Min.Y >= (-Screen.Height / 2) + 16, $"{state}, the footnote at {words} stands on the foot");
            Assert.True(words.Min.Y >= view.Min.Y && words.Max.Y <= view.Max.Y, $"{state}, the footnote at {words} is cut");
        }
    }

    [Fact]
    public void DoubleRevenueDoublesThePayUntilItRunsOut()
    {
        EnterAndWaitForTheHud(Morning);
        var plain = EarningsOfAnHour();
        var panel = Open<DoubleRevenuePanel>(Buttons.DoubleBtn);
        Tap(panel.m_panel.RewardBtn);
        Session.SkipVideo();
        Assert.Equal(0, panel.GetLastSec());

        Watch(panel.m_panel.RewardBtn);
        Assert.InRange(panel.GetLastSec(), 298, 300);
        Assert.Equal(2 * plain, EarningsOfAnHour());

        // The panel and the ticking badge on the dock write what is left alike, as every countdown is written.
        Assert.Matches(@"^[45]m \d\ds$", panel.m_panel.timeTxt.Text);
        Session.Run(1);
        Assert.Matches(@"^[45]m \d\ds$", Buttons.DoubleTimeTxt.Text);

        Session.Host.SetWallClock(Time.Wall.AddMinutes(5));
        Assert.Equal(plain, EarningsOfAnHour());
        Assert.Equal(0, panel.m_panel.fillImg.Fill);
    }

    [Fact]
    public void EachSeriesOfFiveVideosPaysOnceAndTheTimeStopsAtAnHour()
    {
        EnterAndWaitForTheHud(Morning);
        Player.SetDoubleRevenueWatchAD(3);
        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(45));
        var (panel, gems) = (Open<DoubleRevenuePanel>(Buttons.DoubleBtn), Player.GetGem());
        for (var video = 0; video < 3; video++)
        {
            Watch(panel.m_panel.RewardBtn);
        }

        Assert.Equal((gems + 200, 5), (Player.GetGem(), Player.GetDoubleRevenueWatchAD()));
        Assert.InRange(panel.GetLastSec(), 3598, 3600);
        Assert.True(panel.m_panel.lockImg.IsActive);
        Assert.False(panel.m_panel.RewardBtn.Interactable, "a video is offered at the hour");

        // The lock runs out during the next video, while the game stands still and the panel cannot refresh.
        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(50));
        Session.RunUntil(Mgr.adMgr.IsRewardADReady);
        Tap(panel.m_panel.RewardBtn);
        Session.Host.SetWallClock(Time.Wall.AddMinutes(5));
        Session.WatchVideo();
        Assert.Equal((gems + 200, 1), (Player.GetGem(), Player.GetDoubleRevenueWatchAD()));
    }

    [Fact]
    public void TheGiftComesBackAfterAQuarterOfAnHourEvenWithTheGameClosed()
    {
        EnterAndWaitForTheHud(Morning);
        var gems = Player.GetGem();
        var shop = Open<ShopPanel>(Buttons.ShopBtn);
        Tap(shop.m_panel.freelButtonBtn);
        Assert.Equal(gems + 10, Player.GetGem());
        Session.Run(1);
        Assert.Matches(@"^1[45]m \d\ds$", shop.m_panel.LimitFreeTimeTxt.Text);

        Assert.False(ReopenAfter(TimeSpan.FromMinutes(14)).m_panel.freelButtonBtn.Owner.IsActive);
        Assert.True(ReopenAfter(TimeSpan.FromMinutes(1)).m_panel.freelButtonBtn.Owner.IsActive);
    }

    /// <summary>
    /// The gift's wait follows the wall clock frame by frame, even with the game's time at a stand, and keeps its form from
    /// one second to the next, into its last minute.
    /// </summary>
    [Fact]
    public void TheGiftsWaitTicksWithTheWallClockInOneForm()
    {
        EnterAndWaitForTheHud(Morning);
        var shop = Open<ShopPanel>(Buttons.ShopBtn);
        Tap(shop.m_panel.freelButtonBtn);
        var due = Player.GetShopUIFreeGemTime();
        Time.Scale = 0;

        // Only onwards: a wall clock set back is taken for the player's doing, and moves the gift's time with it.
        string[] shown = [.. new[] { 898, 897, 61, 60, 59 }.Select(left =>
        {
            Session.Host.SetWallClock(due.AddSeconds(-left));
            Session.Step();
            return shop.m_panel.LimitFreeTimeTxt.Text;
        })];

        Assert.Equal(["14m 58s", "14m 57s", "1m 01s", "1m 00s", "59s"], shown);
    }

    // The video that completes an offer's count is collected on the interlude's Collect, and the offer pays then and there:
    // no second Collect waits in its place. Another of its kind that the shared count has reached keeps its own.
    [Fact]
    public void OffersShareTheirKindsCountAndStartAgainOnceEachDay()
    {
        EnterAndWaitForTheHud(Morning);
        var shop = Open<ShopPanel>(Buttons.ShopBtn);
        var (ingots, coins) = (shop.m_go.GetAllBelow<ShopPanelGemItemCom>(), shop.m_go.GetAllBelow<ShopPanelCoinItemCom>());
        Watch(ingots[4].adBtn);
        Assert.Equal(("1/3", "0/2"), (ingots[1].adBtn.readyTxt!.Text, coins[0].adBtn.readyTxt!.Text));
        Assert.True(ingots[0].receiveBtn.Owner.IsActive);

        Watch(coins[0].adBtn);
        GameClock.Pause(true);
        var before = (Gems: Player.GetGem(), Coins: Player.GetCurrentCityCoin());
        Watch(coins[0].adBtn);
        Assert.Equal(before.Coins + (5 * Player.GetCurrentCityRewardPerHour()), Player.GetCurrentCityCoin());
        Assert.True(coins[0].limitBtn.IsActive && !coins[0].receiveBtn.Owner.IsActive && !coins[0].adBtn.Owner.IsActive);
        Assert.True(coins[1].receiveBtn.Owner.IsActive is false && coins[1].adBtn.readyTxt!.Text == "2/3");
        Tap(ingots[0].receiveBtn);
        Assert.Equal(before.Gems + ingots[0].GetGem, Player.GetGem());

        Assert.True(FirstOffer(ReopenAfter(TimeSpan.FromHours(1))).limitBtn.IsActive);
        Watch(ReopenAfter(TimeSpan.FromDays(1)).m_go.GetAllBelow<ShopPanelGemItemCom>()[4].adBtn);
        Assert.True(FirstOffer(ReopenAfter(TimeSpan.FromMinutes(1))).receiveBtn.Owner.IsActive);

        static ShopOffer FirstOffer(ShopPanel shop) => shop.m_go.GetBelow<ShopOffer>()!;
    }

    [Fact]
    public void ATakenCoinOfferShowsWhatItPaidWhileTheOthersFollowTheIncome()
    {
        EnterAndWaitForTheHud(Morning);
        var paid = TakeTheFirstCoinOffer();
        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(30));
        var income = Player.GetCurrentCityRewardPerHour();
        Assert.NotEqual(paid, 5 * income);

        Tap(Mgr.uiMgr.Get<ShopPanel>()!.m_panel.CloseBtn);
        Assert.Equal(Amounts(paid, 9 * income, 15 * income), Shown(Open<ShopPanel>(Buttons.ShopBtn)));
        Session.Run(5);
        Assert.Equal(Amounts(paid, 9 * income, 15 * income), Shown(ReopenAfter(TimeSpan.Zero, killed: true)));

        // The sum is the day's, like the claim.
        var nextDay = ReopenAfter(TimeSpan.FromDays(1));
        income = Player.GetCurrentCityRewardPerHour();
        Assert.Equal(Amounts(5 * income, 9 * income, 15 * income), Shown(nextDay));
        Assert.Null(Player.GetShopUICoinPaid(1));
    }

    [Fact]
    public void AnOfferTakenUnderASaveWithoutItsSumShowsWhatItWouldPayNow()
    {
        EnterAndWaitForTheHud(Morning);
        TakeTheFirstCoinOffer();
        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(30));
        var gems = Player.GetGem();

        var shop = ReopenAfter(TimeSpan.Zero, whileClosed: ForgetThePaidSums);

        Assert.Empty(Session.Messages);
        Assert.Equal(gems, Player.GetGem());
        var first = shop.m_go.GetBelow<ShopPanelCoinItemCom>()!;
        Assert.True(first.limitBtn.IsActive);
        Assert.Equal(StringUtils.GetAmountStr(5 * Player.GetCurrentCityRewardPerHour()), first.GetCoinTxt.Text);
    }

    // An offer further along the count never pays less for each video than one before it, or the player who watches on
    // is cheated by the shelf itself.
    [Fact]
    public void NoOfferPaysLessForEachVideoThanOneBeforeIt()
    {
        EnterAndWaitForTheHud(Morning);
        var shop = Open<ShopPanel>(Buttons.ShopBtn);
        var income = (double)Player.GetCurrentCityRewardPerHour();
        double[] ingots =
            [.. shop.m_go.GetAllBelow<ShopPanelGemItemCom>().Select(offer => (double)offer.GetGem / offer.TargetCount)];
        double[] hours =
            [.. shop.m_go.GetAllBelow<ShopPanelCoinItemCom>().Select(offer => offer.GetCoin / income / offer.TargetCount)];
        foreach (var rates in (double[][])[ingots, hours])
        {
            Assert.True(rates.Zip(rates.Skip(1)).All(pair => pair.Second >= pair.First - 1e-9), string.Join(", ", rates));
        }
    }

    // The coin offers stand side by side as one list: two taken when the income was high write their sums as the largest of
    // them needs, in full, "5,000" beside "15,000", not beside "15K".
    [Fact]
    public void TheCoinOffersWriteTheirSumsOneWay()
    {
        EnterAndWaitForTheHud(Morning);
        foreach (var (offer, paid) in new[] { (1, 5_000), (2, 15_000) })
        {
            Player.SetReceiveShopUICoinAd(offer, true);
            Player.SetShopUICoinPaid(offer, paid);
        }

        var shown = Shown(Open<ShopPanel>(Buttons.ShopBtn));
        Assert.Equal(["5,000", "15,000", StringUtils.GetWholeStr(15 * Player.GetCurrentCityRewardPerHour())], shown);
    }

    /// <summary>Takes the first coin offer in a newly opened shop, and answers the coins that it paid.</summary>
    private int TakeTheFirstCoinOffer()
    {
        var offer = Open<ShopPanel>(Buttons.ShopBtn).m_go.GetBelow<ShopPanelCoinItemCom>()!;
        for (var video = 1; video < offer.TargetCount; video++)
        {
            Watch(offer.adBtn);
        }

        GameClock.Pause(true);
        var coins = Player.GetCurrentCityCoin();
        Watch(offer.adBtn);
        var paid = Player.GetCurrentCityCoin() - coins;
        GameClock.Pause(false);
        Assert.Equal(StringUtils.GetAmountStr(paid), offer.GetCoinTxt.Text);
        return paid;
    }

    /// <summary>Leaves the save as a build that kept no coin offer's sum wrote it.</summary>
    private void ForgetThePaidSums()
    {
        var file = Path.Combine(Session.DataFolder, Preferences.FileName);
        var entries = JsonNode.Parse(File.ReadAllText(file))!;
        var player = JsonNode.Parse((string)entries[nameof(PlayerInfo)]!)!;
        var shop = player["shopUIInfo"]!.AsObject();
        Assert.True(shop.Remove("coinFirstPaid") && shop.Remove("coinSecondPaid") && shop.Remove("coinThirdPaid"));
        entries[nameof(PlayerInfo)] = player.ToJsonString();
        File.WriteAllText(file, entries.ToJsonString());
    }

    private static string[] Amounts(params int[] sums) => [.. sums.Select(sum => StringUtils.GetAmongStr(sum, sums))];

    private static string[] Shown(ShopPanel shop) =>
        [.. shop.m_go.GetAllBelow<ShopPanelCoinItemCom>().Select(offer => offer.GetCoinTxt.Text)];

    private ShopPanel ReopenAfter(TimeSpan away, bool killed = false, Action? whileClosed = null)
    {
        Session.Restart(away, killed, whileClosed);
        EnterAndWaitForTheHud(Morning);
        if (Mgr.uiMgr.Get<OfflineEarningPanel>() is { } earnings)
        {
            Tap(earnings.m_panel.RewardClaimBtn);
        }

        return Open<ShopPanel>(Buttons.ShopBtn);
    }
}
