/*
 * Drives the unlock panel through simulated clicks and checks what reaches the player's coins and
 * gems, the plot and the signs over the city. A cell is paid for in coins; a zone already under
 * construction is finished by waiting, with gems or by watching a video. The tests of a running
 * build start from StartBuilding, whose 1000 gems their sums rest on, and those of the signs read
 * Pluses, which a panel empties while it is open.
 */
using System.Globalization;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class UnlockPanelTests : BuyingTest
{
    [Fact]
    public void ARoomIsRefusedWhileShortAndPaidForOnce()
    {
        var cell = Prison.prisonRooms[1];
        Coins = 0;
        // Taken before the panel opens, since the pluses go out under it; the set keeps the signs
        // themselves, so the same ones can be checked for their return.
        var beckoning = Pluses();
        var panel = TapPlace<UnlockPanel>(cell);
        Assert.Empty(Pluses());
        Session.Click(panel.m_panel.UnlockBtn);
        Assert.False(cell.IsUnlocked());
        Assert.True(panel.m_panel.AddMoneyBtn.Owner.IsActive);

        // Coins for three purchases let a repeated press charge again if it could: two prices left
        // prove a single charge.
        Coins = 3 * panel.unlockPrice;
        Assert.False(panel.m_panel.AddMoneyBtn.Owner.IsActive);
        Session.Hammer(panel.m_panel.UnlockBtn);

        Assert.True(cell.IsUnlocked());
        Assert.Equal(2 * panel.unlockPrice, Coins);
        Assert.False(IsOpen<UnlockPanel>());
        // Signs that have gone inactive are passed over, so only those still standing must beckon
        // again.
        Assert.All(beckoning.Where(sign => sign.Owner.IsActive), sign => Assert.True(sign.plusSignal.IsActive));
        Assert.NotEmpty(Pluses());
    }

    [Fact]
    public void NeighbouringCellsOfferedForBuildingShowTheirOwnPictures()
    {
        // The second cell is built, and the third offered: the two must not look alike.
        Coins = 100_000;
        // ToList runs the steps cell by cell, so the first is bought before the second is tapped.
        // Each picture is read before its purchase closes the panel.
        var pictures = new[] { Prison.prisonRooms[1], Prison.prisonRooms[2] }.Select(cell =>
        {
            var panel = TapPlace<UnlockPanel>(cell);
            var picture = panel.m_panel.IconImg.Sprite;
            Session.Click(panel.m_panel.UnlockBtn);
            Session.RunUntil(() => !IsOpen<UnlockPanel>(), 2);
            Session.Run(2);
            return picture;
        }).ToList();

        // Without this, one missing picture would still pass as different from the other.
        Assert.All(pictures, Assert.NotNull);
        Assert.NotSame(pictures[0], pictures[1]);
    }

    [Fact]
    public void ABuildThatEndsUnderThePanelClosesItAndChargesNothing()
    {
        // The button is kept from before the build ends, so that it can still be pressed once the
        // countdown has run out.
        var rush = StartBuilding().m_panel.InTimeBtn;

        Session.RunUntil(Zone.IsUnlocked, Zone.model.GetAddCountdownTime() + 2);
        rush.Click();

        Assert.False(IsOpen<UnlockPanel>());
        Assert.Equal(1000, Player.GetGem());
    }

    [Fact]
    public void GemsFinishABuildAtThePriceShown()
    {
        var view = StartBuilding().m_panel;
        var price = int.Parse(view.gemCountTxt.Text, CultureInfo.InvariantCulture);

        Session.Hammer(view.InTimeBtn);

        Assert.True(Zone.IsUnlocked());
        Assert.Equal((20, 980), (price, Player.GetGem()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheRushTakesExactlyTheGemsLeftAndIsNotOfferedOneShort(int shortBy)
    {
        var view = StartBuilding().m_panel;
        var price = int.Parse(view.gemCountTxt.Text, CultureInfo.InvariantCulture);
        // At a price of 20, one short leaves 19 gems: the top-up button shows, the zone stays
        // locked and the 19 remain. With exactly 20 the rush goes through and leaves 0.
        Player.SetGem(price - shortBy);
        Session.Run(1);
        Assert.Equal((shortBy == 0, shortBy != 0), (view.InTimeBtn.Owner.IsActive, view.AddGemBtn.Owner.IsActive));
        if (shortBy == 0)
        {
            Session.Hammer(view.InTimeBtn);
        }

        Assert.Equal((shortBy == 0, shortBy == 0 ? 0 : price - shortBy), (Zone.IsUnlocked(), Player.GetGem()));
    }

    [Fact]
    public void AWatchedVideoTakesSixHoursOffAndTheButtonSaysSo()
    {
        var panel = StartBuilding(hours: 8);
        var offer = panel.m_panel.RewardBtn;
        Assert.Equal("Skip 6h", offer.readyTxt!.Text);
        Session.Click(panel.m_panel.RewardBtn);
        Session.SkipVideo();
        // A skipped video takes nothing off: eight hours still cost 1500 for the first two and 20
        // for each of the other six, 1620.
        Assert.Equal(1620, panel.timeCostGem);

        Session.Click(panel.m_panel.RewardBtn);
        Session.WatchVideo();
        // Six hours off leaves just under two, priced at 1500, more than the 1000 gems held, so
        // the top-up button shows.
        Assert.Equal(1500, panel.timeCostGem);
        Assert.True(panel.m_panel.AddGemBtn.Owner.IsActive);
        Assert.Equal("Finish now", offer.readyTxt.Text);
        // Switching readiness off and on must not bring the earlier "Skip 6h" back on either
        // label.
        offer.SetBtnIsReady(false);
        offer.SetBtnIsReady(true);
        Assert.Equal(("Finish now", "Finish now"), (offer.readyTxt.Text, offer.notReadyTxt!.Text));

        Session.Click(panel.m_panel.RewardBtn);
        Session.WatchVideo();
        Assert.True(Zone.IsUnlocked());
        Assert.False(IsOpen<UnlockPanel>());
    }

    [Fact]
    public void TheRushPriceFollowsItsTiersAndIsNeverNegative()
    {
        (float Seconds, int Gems)[] prices =
            [(-300, 0), (1, 20), (1800, 600), (1801, 610), (7200, 1500), (7201, 1520), (18000, 1560)];
        // The pairs fit 20 gems per started minute up to half an hour, 10 up to two hours, then 20
        // per started hour: 1801 seconds give 600 + 10, and 18000 give 1500 + 3 × 20. Time already
        // past costs 0.
        Assert.All(prices, price => Assert.Equal(price.Gems, UnlockPanel.CaculateTimeGem(price.Seconds)));
    }

    /// <summary>Pays for the zone, and opens its panel again.</summary>
    // A sign stands up off its plot, and the camera shows its plus and its board beyond the plot's far edge, over the ground
    // or the plot behind: a click on either opens its own plot, as a click on the plot does, close up and from afar.
    [Theory]
    [InlineData(20)]
    [InlineData(35)]
    public void AClickOnASignsPlusOrBoardOpensItsOwnPlot(float zoom)
    {
        var signs = Pluses().ToList();
        // With no signs the loop below would check nothing and pass.
        Assert.True(signs.Count >= 3, $"{signs.Count} signs beckon");
        foreach (var sign in signs)
        {
            // A sign belongs to the room above it in the tree or, where there is none, to its
            // zone.
            var plot = sign.Owner.GetAbove<BaseUnlockRoomCom>()?.Owner ?? sign.Owner.GetAbove<ZoneCom>()!.Owner;
            foreach (var (part, spot) in ((string, SceneObject)[])[("plus", sign.plusSignal), ("board", sign.nameTxt.Owner)])
            {
                Session.Look(sign.Owner.Position, zoom);
                Session.Run(0.5);
                Session.ClickWorld(spot.Position);
                Session.Run(1);
                var panel = Mgr.uiMgr.Get<UnlockPanel>();
                // The panel holds a room or a zone; with no panel this is null, and the message
                // says "nothing".
                var opened = (SceneObject?)panel?.room?.Owner ?? panel?.zone?.Owner;
                Assert.True(opened == plot, $"a click on the {part} of {plot.Path} opened {opened?.Path ?? "nothing"}");
                // Closed before the next click, as the pluses stay hidden while a panel is open.
                panel!.OnClickClose();
                Session.Run(1);
            }
        }
    }

    private UnlockPanel StartBuilding(int? hours = null)
    {
        Player.SetGem(1000);
        return StartBuilding(() =>
        {
            Assert.Equal((0, false, true), (Coins, Zone.IsUnlocked(), Zone.model.IsCountdown()));
            if (hours is { } wait)
            {
                // Moves the end of the running build to the given hours from now; without hours
                // the zone's own countdown stands.
                Zone.model.SetCountdownTime(TimeUtils.GetDateTimeStr(Time.Wall.AddHours(wait)));
            }
        });
    }

    /// <summary>The signs whose plus beckons over the city, which no panel must seem to hold.</summary>
    private static HashSet<UnlockSignalCom> Pluses() => [.. UnlockSignalCom.Standing.Where(sign => sign.plusSignal.IsActive)];
}
