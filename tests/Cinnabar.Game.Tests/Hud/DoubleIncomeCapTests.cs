using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

// A video buys five minutes of double income, up to the hour. Nearer the hour than that it would give less for the same wait,
// at the cap nothing, so the offer is barred, its face says until when, and it takes the click for no video.
public sealed class DoubleIncomeCapTests : HudTest
{
    private const int Promised = 300;

    private static DoubleRevenuePanelCom Offer => Mgr.uiMgr.Get<DoubleRevenuePanel>()!.m_panel;

    [Theory]
    [InlineData(3580, true)]
    [InlineData(3330, true)]
    [InlineData(3290, false)]
    [InlineData(600, false)]
    public void AVideoIsOfferedOnlyWhileItAddsTheMinutesItPromises(int left, bool barred)
    {
        EnterAndWaitForTheHud(Morning);
        Player.SetDoubleRevenueEndTime(Time.Wall.AddSeconds(left));
        Open<DoubleRevenuePanel>(Buttons.DoubleBtn);
        var before = Hud.DoubleRevenueSecondsLeft;

        Session.ClickAt(GameSession.PlaceOf(Offer.RewardBtn.Owner));
        if (barred)
        {
            Session.Run(2);
            Assert.False(IsOpen<AdvertPanel>(), "a video played at the cap");
            Assert.False(Offer.RewardBtn.Interactable);
            var wait = TimeUtils.GetCountdownStr(Hud.DoubleRevenueSecondsLeft - 3600 + Promised);
            Assert.EndsWith(wait, ShownCaption(), StringComparison.Ordinal);
            Assert.InRange(Hud.DoubleRevenueSecondsLeft, before - 3, before);
            return;
        }

        Session.WatchVideo();
        Session.Run(1);
        Assert.InRange(Hud.DoubleRevenueSecondsLeft, before + Promised - 3, before + Promised);
    }

    // The bar lifts as soon as a video would add its five minutes again, and the offer is worded as before.
    [Fact]
    public void TheBarLiftsOnceTheTimeHasRunBelowTheCap()
    {
        EnterAndWaitForTheHud(Morning);
        Player.SetDoubleRevenueEndTime(Time.Wall.AddSeconds(3600 - Promised + 3));
        Open<DoubleRevenuePanel>(Buttons.DoubleBtn);
        Assert.False(Offer.RewardBtn.Interactable);

        Session.RunUntil(() => Offer.RewardBtn.Interactable, 6);
        Assert.Equal(Mgr.localizationMgr.GetStr("DoubleRevenuePanel_Watch"), Offer.RewardBtn.readyTxt!.Text);
        Session.ClickAt(GameSession.PlaceOf(Offer.RewardBtn.Owner));
        Session.WatchVideo();
        Session.Run(1);
        Assert.InRange(Hud.DoubleRevenueSecondsLeft, 3600 - 3, 3600);
    }

    // The reason on the grey face, which ends with the wait.
    private static string ShownCaption()
    {
        var caption = Offer.RewardBtn.notReadyTxt!;
        Assert.True(caption.Owner.IsActive, "the barred offer shows no reason");
        return caption.Text;
    }
}
