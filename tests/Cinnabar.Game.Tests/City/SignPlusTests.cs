using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The plus over a plot for sale, as the city goes on around it.</summary>
public sealed class SignPlusTests : CityTest
{
    // Day two's opening view put the Dining Hall's plus under the prisoners' counter at the top, and it was put away, so the
    // hall, to be had for 120, showed no plus at all: a plus whose place lies under the HUD stands low in its ring instead,
    // clear of it. Every plot for sale whose board is in sight shows its plus, there or there.
    [Fact]
    public void EveryPlotForSaleInSightShowsItsPlusClearOfTheHud()
    {
        Reseed(277);
        EnterAt(250);
        Session.Run(1);
        var hud = Mgr.uiMgr.Get<MainPanel>()!;
        var forSale = UnlockSignalCom.Standing.Where(sign => sign.outSignal.ActiveSelf && SignSight.BoardOf(sign) is var board
            && !board.IsEmpty && SignSight.Whole.Intersect(board) == board).ToList();
        Assert.Contains(forSale, sign => sign.nameTxt.Text == "Dining Hall");
        Assert.All(forSale, sign =>
        {
            var plus = sign.PlusOnScreen(Camera.Main!);
            Assert.True(sign.plusSignal.IsActive && !hud.LiesUnderHud(plus, shadeCounts: false), $"{sign.nameTxt.Text}: {plus}");
        });
    }

    // An income notice slides out under the clock at every payment and is gone in a moment: a plus that it passed over was put
    // away as if under one of the HUD's buttons, and the Earth Cell's blinked out every half minute. The notices keep off the
    // signs' names where they can, so the view is moved until one passes over the plus, not its name.
    [Fact]
    public void APlusStaysWhileAnIncomeNoticePassesOverIt()
    {
        Reseed(277);
        EnterAt(250);
        Session.Step();
        var hud = Mgr.uiMgr.Get<MainPanel>()!;
        var sign = UnlockSignalCom.Standing.Single(sign => sign.nameTxt.Text == "Earth Cell");
        var home = Camera.Main!.Owner.Position - CityCom.CameraOffset;
        var (passedOver, blinked) = (0, new List<string>());
        // The view moves the Earth Cell's ring under the notices' column, to the left of home.
        foreach (var along in new[] { 1, 0, 2, -1, 3 })
        {
            if (passedOver > 0)
            {
                break;
            }

            Session.Look(home + new Vector3(-6, 0, along), CityCom.OverviewSize);
            Session.Step();
            Assert.True(sign.plusSignal.IsActive, $"no plus at view {along}");
            hud.AddBuildRewardMoney(70);
            for (var seconds = 0f; seconds < 5; seconds += Time.Delta)
            {
                Session.Step();
                passedOver += hud.LiesUnderHud(sign.PlusOnScreen(Camera.Main!)) ? 1 : 0;
                if (!sign.plusSignal.IsActive)
                {
                    blinked.Add($"view {along} at {seconds:0.00} s");
                }
            }
        }

        Assert.True(passedOver > 0, "the notice never came over the plus");
        Assert.True(blinked.Count == 0, $"the plus was away: {string.Join(", ", blinked)}");
    }
}
