using System.Globalization;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The wall clock set forwards and back, with the game closed or only minimised.</summary>
public sealed class ClockSwingTests : BuyingTest
{
    private static readonly TimeSpan Absence = TimeSpan.FromHours(2);

    private int paidForAbsence;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TenSwingsOfTheClockPayForOneAbsenceAndReviveNoDoubleRevenue(bool closed)
    {
        Session.BuildEverything();
        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(30));
        var honest = (int)MathF.Max(200, Player.GetOfflineReward(Const.OFFLINEEARN_LIMITTIME));
        for (var swing = 0; swing < 10; swing++)
        {
            Away(Absence, closed);
            Away(-Absence, closed);
            Assert.Equal(0, Player.GetDoubleRevenueSpeed());
        }

        Assert.Equal(honest, paidForAbsence);
    }

    /// <summary>
    /// The gift, a shop video, a series of double income and its lock, and the day's salary are all taken, and then the clock
    /// goes back a day and comes right ten times, once with a real absence of a few minutes. An honest run, whose clock does
    /// not move, is held to the same figures.
    /// </summary>
    [Theory]
    [InlineData(Way.Closed, 0)]
    [InlineData(Way.Closed, 1)]
    [InlineData(Way.Minimised, 0)]
    [InlineData(Way.Minimised, 1)]
    [InlineData(Way.Playing, 0)]
    [InlineData(Way.Playing, 1)]
    public void TenSwingsBackAndForthLeaveEveryTimerAndBalanceAsAnHonestRunHasThem(Way way, int days)
    {
        TakeAllThatIsOffered();
        var (gems, coins, timers) = (Player.GetGem(), Coins, Timers());
        var honestAbsence = TimeSpan.FromMinutes(6);
        var swing = TimeSpan.FromDays(days);
        for (var time = 0; time < 10; time++)
        {
            Away(-swing, way);
            TakeAllThatIsOffered();
            Away(swing + (time == 4 ? honestAbsence : TimeSpan.Zero), way);
            TakeAllThatIsOffered();
        }

        Assert.Equal(gems, Player.GetGem());
        var earnings = (int)MathF.Max(200, Player.GetOfflineReward((float)honestAbsence.TotalMinutes));
        Assert.Equal(way == Way.Playing ? 0 : earnings, paidForAbsence);
        Assert.Equal(coins + paidForAbsence, Coins);
        Assert.Equal(1, Player.GetTotalWatchADCount());
        Assert.True(Player.GetDoubleRevenueSpeed() > 0);
        foreach (var ((timer, before), after) in timers.Zip(Timers().Select(pair => pair.At)))
        {
            Assert.True(Math.Abs((after - before).TotalSeconds) <= 1, $"{timer} moved from {before:T} to {after:T}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DoubleRevenueTakenWhileTheClockWasAheadLastsNoLongerThanItsOffer(bool closed)
    {
        Away(TimeSpan.FromDays(3), closed);
        Player.SetDoubleRevenueEndTime(Time.Wall.AddHours(1));
        Away(-TimeSpan.FromDays(3), closed);

        Assert.InRange((Player.GetDoubleRevenueEndTime() - Time.Wall).TotalHours, 0.9, 1);
        Assert.True(Player.GetDoubleRevenueSpeed() > 0);
    }

    [Fact]
    public void AnOpenPanelCountsOnThroughASwingAsTheSaveDoes()
    {
        var shop = Open<ShopPanel>(Buttons.ShopBtn);
        Tap(shop.m_panel.freelButtonBtn);
        Away(-TimeSpan.FromDays(1), Way.Playing);
        Assert.InRange(shop.GetLimitSec(), ShopPanel.GiftWait.TotalSeconds - 5, ShopPanel.GiftWait.TotalSeconds);
        Tap(shop.m_panel.CloseBtn);

        var offer = Open<DoubleRevenuePanel>(Buttons.DoubleBtn);
        Watch(offer.m_panel.RewardBtn);
        Away(TimeSpan.FromDays(1), Way.Playing);
        Assert.InRange(offer.GetLastSec(), 290, 300);
    }

    /// <summary>A clock far ahead is believed, for it cannot be told from a long absence; put right, it owes nothing.</summary>
    [Theory]
    [InlineData(2090)]
    [InlineData(3000)]
    public void AClockSetFarAheadAndPutRightIsNoDamageAndOwesNothing(int year)
    {
        var right = Time.Wall;
        Player.SetDoubleRevenueEndTime(right.AddMinutes(30));
        Away(new DateTime(year, 7, 30, 12, 0, 0) - right, closed: true);
        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(20));
        Away(right - Time.Wall, closed: true);

        Assert.Empty(Session.Messages);
        Assert.Equal(0, Player.info.clockOwedSeconds);
        Assert.InRange((Player.GetDoubleRevenueEndTime() - Time.Wall).TotalMinutes, 19, 20);
        paidForAbsence = 0;
        Away(TimeSpan.FromHours(1), closed: true);
        Assert.Equal((int)MathF.Max(200, Player.GetOfflineReward(60)), paidForAbsence);
    }

    /// <summary>The moments that the offers and the salary wait for.</summary>
    private static List<(string Timer, DateTime At)> Timers() =>
    [
        ("double income", Player.GetDoubleRevenueEndTime()),
        ("the series' lock", Player.GetDoubleRevenueADLimitTime()),
        ("the gift", Player.GetShopUIFreeGemTime()),
        ("the salary", DateTime.Parse(Player.GetPositionReceiveRewardTime()[0], CultureInfo.InvariantCulture)),
    ];

    /// <summary>Takes the gift and the salary if they are due; the first time, also a shop video and a series of five.</summary>
    private void TakeAllThatIsOffered()
    {
        var shop = Open<ShopPanel>(Buttons.ShopBtn);
        if (shop.m_panel.freelButtonBtn.Owner.IsActive)
        {
            Tap(shop.m_panel.freelButtonBtn);
        }

        if (Player.GetTotalWatchADCount() == 0)
        {
            Watch(shop.m_go.GetBelow<ShopPanelGemItemCom>()!.adBtn);
        }

        Tap(shop.m_panel.CloseBtn);
        if (Player.GetDoubleRevenueWatchAD() == 0)
        {
            var offer = Open<DoubleRevenuePanel>(Buttons.DoubleBtn);
            for (var video = 0; video < DoubleRevenuePanel.SeriesLength; video++)
            {
                Watch(offer.m_panel.RewardBtn);
            }

            Tap(offer.m_panel.CloseBtn);
        }

        var salary = Player.GetPositionReceiveRewardTime();
        if ((Time.Wall - DateTime.Parse(salary[0], CultureInfo.InvariantCulture)).TotalDays >= 1)
        {
            Player.AddGem(1);
            Player.SetPositionReceiveRewardTime([TimeUtils.GetDateTimeStr(), .. salary[1..]]);
        }

        Session.Run(1);
    }

    public enum Way
    {
        Closed,
        Minimised,

        /// <summary>The clock is set while the game plays on in front.</summary>
        Playing,
    }

    private void Away(TimeSpan away, bool closed) => Away(away, closed ? Way.Closed : Way.Minimised);

    /// <summary>Leaves for a while, comes back, and collects whatever earnings are offered for the time away.</summary>
    private void Away(TimeSpan away, Way way)
    {
        if (way == Way.Closed)
        {
            Reopen(away);
            GameClock.isPause = true;
        }
        else if (way == Way.Minimised)
        {
            Session.Minimise(away);
        }
        else
        {
            Session.Host.SetWallClock(Time.Wall + away);
        }

        Session.Run(2);
        if (IsOpen<OfflineEarningPanel>())
        {
            var before = Coins;
            Mgr.uiMgr.Close<OfflineEarningPanel>();
            Session.Run(0.5);
            paidForAbsence += Coins - before;
        }
    }
}
