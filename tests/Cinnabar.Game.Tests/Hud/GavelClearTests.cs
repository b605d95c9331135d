using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The gavel's bubble over the bench, wherever the camera brings the bench on the screen.</summary>
public sealed class GavelClearTests : HudTest
{
    /// <summary>The least room the bubble keeps from the screen's edges, a hair less than it is given.</summary>
    private const float EdgeRoom = 7.5f;

    private const float Step = 60;

    // The gavel's bubble stood cut by the screen's left edge and on the quest card. With the bench brought to each point of
    // the screen in turn, the bubble either shows nothing or stands whole on the screen, off every button and bar of the HUD.
    [Fact]
    public void TheGavelStandsClearOfTheHudAndTheEdges()
    {
        Session.EnterSittingCourt();
        Director.autoAddPlaintiff = true;
        Session.RunUntil(() => Director.court.tipGo is { IsActive: true }, 300);
        var gavel = Director.court.tipGo!.GetBelow<GavelInSight>()!;
        var bench = Director.court.tipGo.Parent!;
        var (camera, screen) = (Camera.Main!, Rect.Around(Vector2.Zero, Screen.Size));
        var (faults, seen) = (new List<string>(), 0);
        for (var y = screen.Min.Y; y <= screen.Max.Y; y += Step)
        {
            for (var x = screen.Min.X; x <= screen.Max.X; x += Step)
            {
                var move = camera.WorldToScreen(bench.Position).XY() - new Vector2(x, y);
                camera.Owner.Position += ((camera.Owner.Right * move.X) + (camera.Owner.Up * move.Y)) / camera.Magnification;
                Session.Step();
                Session.Step();
                var box = gavel.Drawn;
                if (!Director.court.tipGo.IsActive || box.IsEmpty)
                {
                    continue;
                }

                seen++;
                if (screen.Grow(-EdgeRoom).Intersect(box) != box)
                {
                    faults.Add($"({x:0}, {y:0}) cut by the edge: {box}");
                }
                else if (Hud.HudPieceUnder(box.Grow(-1), shadeCounts: false) is { } piece)
                {
                    faults.Add($"({x:0}, {y:0}) on the HUD's {piece}: {box}");
                }
            }
        }

        Assert.True(seen > 100, $"the gavel seen at {seen} points");
        Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("; ", faults.Take(6))}");
    }
}
