using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The marks over people at work and in want, wherever the camera brings them on the screen.</summary>
public sealed class RingClearTests : HudTest
{
    private const int Id = 9200;

    // A cleaner's ring lay half under the quest card, and a want at the screen's edge was cut by it. Over someone brought to
    // each point of the screen in turn, the mark either hides or stands whole on the screen, off every button and bar of the
    // HUD.
    [Theory]
    [InlineData("ring")]
    [InlineData("want")]
    public void AMarkStandsClearOfTheHudAndTheEdgesOrHides(string kind)
    {
        EnterAndWaitForTheHud(Morning);
        var target = SceneObject.Create("Target");
        target.Position = Director.GetScreenCenter();
        var mark = MarkOver(target, kind, Id, 600);
        Session.Step();
        var camera = Camera.Main!;
        var (seen, faults) = SweepTheScreen(
            point =>
            {
                var goal = point - camera.WorldToScreen(target.Position).XY();
                target.Position += ((camera.Owner.Right * goal.X) + (camera.Owner.Up * goal.Y)) / camera.Magnification;
            },
            () => mark.IsSheltered ? default : mark.DrawnBox());
        Assert.True(seen > 100, $"the {kind} seen at {seen} points");
        Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("; ", faults.Take(8))}");
    }
}
