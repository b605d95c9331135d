using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

// The hurry button's gauge is the player's: closed or killed after the last autosave, the game gives back what it held, plus
// what it refilled on the wall clock while the game was away, and no more than full.
public sealed class SpeedGaugeRestartTests : HudTest
{
    private const float Left = 350;

    private static MainPanelSpeedBtnEvent Gauge => Hud.m_go.GetBelow<MainPanelSpeedBtnEvent>()!;

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 40)]
    [InlineData(true, 40)]
    [InlineData(true, 3600)]
    public void TheGaugeHoldsAfterARestartWhatItHeldPlusWhatItRefilledMeanwhile(bool killed, int awaySeconds)
    {
        EnterAndWaitForTheHud(Morning);
        Gauge.CurContainer = Left;
        // Past the autosave, which comes every two seconds.
        Session.Run(2.5);
        var (held, leftAt, refill, full) = (Gauge.CurContainer, Session.Host.WallClock, Gauge.addCount, Gauge.MaxContainer);

        Session.Restart(TimeSpan.FromSeconds(awaySeconds), killed);
        Enter();
        Session.RunUntil(() => !IsOpen<LoadingPanel>());

        var expected = Math.Min(full, held + ((float)(Session.Host.WallClock - leftAt).TotalSeconds * refill));
        // The gauge's moment is kept in whole seconds.
        Assert.InRange(Gauge.CurContainer, expected - (2 * refill), expected + (2 * refill));
    }
}
