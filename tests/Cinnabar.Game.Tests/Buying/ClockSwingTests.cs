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

    /// <summary>Leaves for a while, comes back, and collects whatever earnings are offered for the time away.</summary>
    private void Away(TimeSpan away, bool closed)
    {
        if (closed)
        {
            Reopen(away);
            GameClock.isPause = true;
        }
        else
        {
            Session.Minimise(away);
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
