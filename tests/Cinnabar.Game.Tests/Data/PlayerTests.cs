/*
 * Exercises the player model without a scene: balances, the revenue bonus, the round of cases,
 * free offers, the shop, time away and lookups of missing rows. Each test gets its own session,
 * since xUnit builds a new instance of the class for each one and disposes of it afterwards. Tests
 * that depend on time move the session's clock or restart it after a given absence.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Data;

public sealed class PlayerTests : IDisposable
{
    private readonly GameSession game = GameSession.WithoutScene();

    /// <summary>
    /// Read afresh at each use, because a restart can put another model into DataStatic.
    /// </summary>
    private static PlayerModel Player => DataStatic.player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APurchaseNeedsTheWholePriceAndSeesTheNewBalance()
    {
        Player.SetCurrentCityCoin(100);
        List<string> heard = [];
        GameEvents.OnCoinChange.Subscribe((coins, flies, _) => heard.Add($"event {coins} {flies}"));

        // A price of 101 against 100 coins is refused with no coin event. At exactly 100 the event
        // comes first and the purchase callback second, so the callback already sees 0.
        Player.SpentCoin(101, () => heard.Add("bought"), () => heard.Add("refused"));
        Player.SpentCoin(100, () => heard.Add($"bought, {Player.GetCurrentCityCoin()} left"), () => heard.Add("refused"));
        Player.SpentGem(1, () => heard.Add("bought"), () => heard.Add("no gems"));

        Assert.Equal(["refused", "event 0 False", "bought, 0 left", "no gems"], heard);
    }

    [Fact]
    public void BalancesStopAtTheLargestNumber()
    {
        Player.SetCurrentCityCoin(int.MaxValue - 5);
        Player.SetGem(int.MaxValue - 5);

        // A plain int sum would wrap to a negative balance here; the model has to stop at
        // int.MaxValue.
        Player.AddCoin(1_000_000);
        Player.AddGem(int.MaxValue);

        Assert.Equal((int.MaxValue, int.MaxValue), (Player.GetCurrentCityCoin(), Player.GetGem()));
    }

    [Fact]
    public void DoubleRevenueIsAnnouncedWhenItStartsButNotWhenItIsExtended()
    {
        int announced = 0;
        EvtDispatcher.AddListener(Events.OnDoubleRevenueChange, _ => announced++);
        game.Run(1);

        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(5));
        // The bonus is still running, so this call only moves its end and the count of
        // announcements stays at 1.
        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(10));
        Assert.Equal((1, 2f), (announced, Player.GetTotalRewardBuff()));

        // Ten minutes away reach the extended end, and the factor falls back to 1.
        game.Minimise(TimeSpan.FromMinutes(10));
        Assert.Equal(1, Player.GetTotalRewardBuff());
    }

    [Fact]
    public void ARanksCasesComeRoundAgainOnceAllAreHeard()
    {
        const int OfAnotherRank = 9999;
        var offered = Player.GetCurrentPositionLevelEvtIds();
        Player.SetFinishEvt(OfAnotherRank, false);
        offered[1..].ForEach(id => Player.SetFinishEvt(id, false));
        // A repeat of a case already finished. The calls so far number offered.Count + 1, yet the
        // day's tally below is offered.Count.
        Player.SetFinishEvt(offered[1], false);
        Assert.Equal([offered[0]], Player.GetCurrentPositionLevelEvtIds());
        Assert.Equal(
            (offered.Count, 0),
            (Player.GetCurrentCityTodayFinishedEvtNum(), Player.GetCurrentCityTodayExtraVideoEvtNum()));

        // The last unheard case completes the rank: its cases leave the finished list and are
        // offered again, while the one from another rank stays in it.
        Player.SetFinishEvt(offered[0], false);

        Assert.Equal(offered, Player.GetCurrentPositionLevelEvtIds());
        Assert.Equal([OfAnotherRank], Player.GetFinishEvt());
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(9, 0)]
    public void AnOfferIsFreeAFewTimes(int offer, int times)
    {
        // Five uses go past the largest allowance. Offer 4 is free at uses 0 and 1 and refused
        // from use 2 on; offer 9 is refused from the start.
        for (int use = 0; use < 5; use++)
        {
            Assert.Equal(use < times, Player.GetRemainDayCanFreeAd(offer));
            Player.SetRemainDayCanFreeAd(offer);
        }
    }

    [Fact]
    public void TheShopIsRestockedOnceOnANewDay()
    {
        Player.SetReceiveShopUIAd(2, true);
        Player.SetReceiveShopUIAd(6, false);
        game.Restart(away: TimeSpan.FromHours(1));
        OfflineTimeCounter.inst.RefreshShopUITime();
        Assert.Equal([false, true, false, false, false, true], Enumerable.Range(1, 6).Select(Player.GetReceiveShopUIAd));

        game.Restart(away: TimeSpan.FromDays(1));
        OfflineTimeCounter.inst.RefreshShopUITime();
        Assert.False(Player.GetReceiveShopUIAd(2));

        // As on arriving in another city, later the same day.
        Player.SetReceiveShopUIAd(2, true);
        // The day's restock has already been done, so this second call must leave the flag alone.
        OfflineTimeCounter.inst.RefreshShopUITime();
        Assert.True(Player.GetReceiveShopUIAd(2));
    }

    [Theory]
    [InlineData(299, 4)]
    [InlineData(3 * 3600, 180)]
    [InlineData(-3600, 0)]
    public void TimeAwayIsCountedInWholeMinutes(int seconds, int minutes)
    {
        // The recorded time is the zero point for the clock set below. 299 seconds count as 4
        // minutes, as the remainder is dropped, and a clock set back an hour gives 0 instead of a
        // negative number.
        Player.RecordStayTime();
        game.Host.SetWallClock(Player.GetCurrentCityLastStayTime().AddSeconds(seconds));

        Assert.Equal(minutes, OfflineTimeCounter.inst.GetMinute());
    }

    [Fact]
    public void AMissingRowIsLoggedAndPricesNothing()
    {
        // An unknown room costs 0 and logs two errors. An unknown rank is answered with the row of
        // level 9, and an unknown room id with None.
        var errors = game.CatchErrors(() => Assert.Equal(0, Player.GetUnlockPrisonRoomPriceByDataId(7)));

        Assert.Equal(["No Found! 7", "Wrong prisonRoom Id"], errors);
        Assert.Equal(9, DicStatic.GetOfficialRank(99).Level);
        Assert.Equal([eRoomId.None, eRoomId.None, eRoomId.LifeRoom], new[] { 7, 123, 6001 }.Select(Player.GetRoomTypeById));
    }
}
