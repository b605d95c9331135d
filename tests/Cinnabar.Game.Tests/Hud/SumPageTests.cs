/*
 * Checks the coin counter against the purse while a page pays out, with one row for each page and
 * way of collecting. OpenPage brings the page up with its sum still unpaid and returns the action
 * that collects it, so the test can look at the counter before any coin moves. It then runs that
 * action and reads the counter frame by frame until the total is reached or time runs out. Those
 * readings must end at the purse's own total, never fall, and pass through several values on the
 * way.
 */
using System.Globalization;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

// A page that names a sum keeps the coin counter in sight above it, and the counter climbs only as the coins it pays land.
public sealed class SumPageTests : HudTest
{
    [Theory]
    [InlineData("hearing", 200)]
    [InlineData("hearing doubled", 400)]
    [InlineData("draw", 200)]
    [InlineData("draw quadrupled", 800)]
    [InlineData("draw redeemed", 200)]
    [InlineData("offline earnings", 200)]
    [InlineData("bonus", 500)]
    public void APageThatNamesASumKeepsTheCounterInSightAndItRisesAsTheCoinsLand(string page, int sum)
    {
        Session.EnterSittingCourt();
        Furnish(Prison.prisonRooms[0]);
        // A known start makes each row's end 100 + sum, so "draw quadrupled" must finish at 900.
        Player.SetCurrentCityCoin(100);
        Assert.Null(Mgr.uiMgr.Get<TutorialPanel>());

        var collect = OpenPage(page);
        Assert.True(InSight(), $"the counter is out of sight on the {page} page");
        Assert.Equal("100", TopBar.CoinNumTxt.Text);

        collect();
        List<int> seen = [];
        // Gives the coins 360 steps of 1/60 second, six seconds in all. The reading that reaches
        // the total ends the loop and is not added to seen.
        for (var frame = 0; frame < 360 && Shown() < 100 + sum; frame++)
        {
            Assert.True(TopBar.CoinNumTxt.Owner.IsActive, $"the counter hid while the coins flew from the {page} page");
            seen.Add(Shown());
            Session.Run(1 / 60.0);
        }

        Assert.Equal((100 + sum, 100 + sum), (Player.GetCurrentCityCoin(), Shown()));
        Assert.Equal(seen.Order(), seen);
        // A counter that leapt from 100 straight to 300 would leave only 100 in seen; at least
        // four different readings before the total are needed.
        Assert.True(seen.Distinct().Count() > 3, $"The counter jumped: {string.Join(", ", seen.Distinct())}.");
    }

    /// <summary>
    /// Parses plain digits only: a group separator or a shortened figure would throw, so the sums
    /// must stay small enough to be written whole.
    /// </summary>
    private static int Shown() => int.Parse(TopBar.CoinNumTxt.Text, CultureInfo.InvariantCulture);

    // In sight means the topmost thing under the pointer at the counter is the counter.
    private static bool InSight()
    {
        var counter = TopBar.CoinBtn.Owner;
        return counter.IsActive && CanvasSystem.Current.Hit(GameSession.PlaceOf(counter))?.IsWithin(counter) == true;
    }

    /// <summary>Brings up the page with its sum, and answers what collects it.</summary>
    private Action OpenPage(string page)
    {
        switch (page)
        {
            case "hearing" or "hearing doubled":
                var view = Session.Hear(HearingTests.Case()).m_panel;
                Session.ClickWhenShown(view.DBtn);
                Session.ClickWhenShown(view.ResultABtn);
                Session.RunUntilShown(view.sucCloseBtn);
                Session.Run(1);
                return page == "hearing" ? () => Session.Click(view.sucCloseBtn) : Video(view.sucRewardBtn);
            case "draw" or "draw quadrupled":
                var draw = Mgr.uiMgr.Add<BallotGamePanel>(true);
                draw.SetOutItem("2,200,1.0,Alas");
                var exit = Session.Shake(draw, watchVideo: page != "draw");
                return page == "draw" ? () => Session.Click(exit) : Video(exit);
            case "draw redeemed":
                var loss = Mgr.uiMgr.Add<BallotGamePanel>(true);
                // The video is watched while the page is being opened, so the returned action has
                // nothing to do; the counter must still read 100 once the reward is up.
                loss.SetOutItem("2,200,0,Alas");
                Session.Click(Session.Shake(loss, watchVideo: true));
                Session.WatchVideo();
                Session.RunUntil(() => loss.m_panel.RewardContainer.IsActive, 5);
                Session.Run(0.5);
                return () => { };
            case "offline earnings":
                Session.Minimise(TimeSpan.FromMinutes(10));
                var earnings = Session.RunUntilOpen<OfflineEarningPanel>(seconds: 2);
                Session.Run(1);
                return () => Session.Click(earnings.m_panel.RewardClaimBtn);
            default:
                // The 500 given here does not pay by itself: the callback adds the coins, and only
                // if the offer is taken. Both figures must match the row's sum.
                BonusPanel.ShowBonusPanel(eBonusType.Coin, 0, 500, taken =>
                {
                    if (taken)
                    {
                        Player.AddCoin(500, Director.GetScreenCenter(), needAnim: true);
                    }
                }, isFree: true);
                var bonus = Session.RunUntilOpen<BonusPanel>(seconds: 2);
                Session.Run(1);
                return () => Session.Click(bonus.m_panel.RewardBtn);
        }
    }

    /// <summary>
    /// Returns the click and the video as one deferred action, so neither happens before the
    /// counter has been checked.
    /// </summary>
    private Action Video(Button button) => () =>
    {
        Session.Click(button);
        Session.WatchVideo();
    };
}
