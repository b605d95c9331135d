using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The gavel's bubble over the bench, wherever the camera brings the bench on the screen.</summary>
public sealed class GavelClearTests : HudTest
{
    // The gavel's bubble stood cut by the screen's left edge and on the quest card. With the bench brought to each point of
    // the screen in turn, the bubble either shows nothing or stands whole on the screen, off every button and bar of the HUD.
    [Fact]
    public void TheGavelStandsClearOfTheHudAndTheEdges()
    {
        Session.EnterSittingCourt();
        Director.autoAddPlaintiff = true;
        Session.RunUntil(() => Director.court.tipGo is { IsActive: true }, 300);
        var (tip, camera) = (Director.court.tipGo!, Camera.Main!);
        var (seen, faults) = SweepTheScreen(
            point =>
            {
                var move = camera.WorldToScreen(tip.Parent!.Position).XY() - point;
                camera.Owner.Position += ((camera.Owner.Right * move.X) + (camera.Owner.Up * move.Y)) / camera.Magnification;
            },
            () => tip.IsActive ? tip.GetBelow<GavelInSight>()!.Drawn : default);
        Assert.True(seen > 100, $"the gavel seen at {seen} points");
        Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("; ", faults.Take(6))}");
    }
}
