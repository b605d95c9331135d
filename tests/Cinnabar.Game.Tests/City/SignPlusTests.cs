using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The plus over a plot for sale, as the city goes on around it.</summary>
public sealed class SignPlusTests : CityTest
{
    // An income notice slides out under the clock at every payment and is gone in a moment: a plus that it passed over was put
    // away as if under one of the HUD's buttons, and the Earth Cell's blinked out every half minute.
    [Fact]
    public void APlusStaysWhileAnIncomeNoticePassesOverIt()
    {
        Reseed(277);
        EnterAt(250);
        Session.Step();
        var (hud, sign) = (Mgr.uiMgr.Get<MainPanel>()!, UnlockSignalCom.Standing.Single(sign => sign.nameTxt.Text == "Earth Cell"));
        Assert.True(sign.plusSignal.IsActive);

        hud.AddBuildRewardMoney(70);
        var (passedOver, blinked) = (0, new List<float>());
        for (var seconds = 0f; seconds < 5; seconds += Time.Delta)
        {
            Session.Step();
            passedOver += hud.LiesUnderHud(sign.PlusOnScreen(Camera.Main!)) ? 1 : 0;
            if (!sign.plusSignal.IsActive)
            {
                blinked.Add(seconds);
            }
        }

        Assert.True(passedOver > 0, "the notice never came over the plus");
        Assert.True(blinked.Count == 0, $"the plus was away at {string.Join(", ", blinked.Select(s => $"{s:0.00} s"))}");
    }
}
