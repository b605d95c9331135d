using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The marks over people at work and in want, wherever the camera brings them on the screen.</summary>
public sealed class RingClearTests : HudTest
{
    private const int Id = 9200;

    /// <summary>The least room a mark keeps from the screen's edges, a hair less than it is given.</summary>
    private const float EdgeRoom = 7.5f;

    /// <summary>How far apart the points are that the mark is brought to, across the screen and down it.</summary>
    private const float Step = 60;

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
        var lift = new Vector3(0, 3.5f, 0);
        FloatingWidget mark = kind == "want"
            ? Raised<PrisonerNeedCom>(() => GameEvents.OnShowPrisonerNeed.Raise(target, lift, 2, 100, 600, false, Id))
            : Raised<CircleClickProgressCom>(() => GameEvents.OnShowCircleProgress.Raise(target, lift, 1, 600, false, Id));
        Session.Step();
        var (camera, screen) = (Camera.Main!, Rect.Around(Vector2.Zero, Screen.Size));
        var faults = new List<string>();
        for (var y = screen.Min.Y; y <= screen.Max.Y; y += Step)
        {
            for (var x = screen.Min.X; x <= screen.Max.X; x += Step)
            {
                var goal = new Vector2(x, y) - camera.WorldToScreen(target.Position).XY();
                target.Position += ((camera.Owner.Right * goal.X) + (camera.Owner.Up * goal.Y)) / camera.Magnification;
                Session.Step();
                Session.Step();
                var box = mark.DrawnBox();
                if (mark.IsSheltered || box.IsEmpty)
                {
                    continue;
                }

                if (screen.Grow(-EdgeRoom).Intersect(box) != box)
                {
                    faults.Add($"({x:0}, {y:0}) cut by the edge: {box}");
                }
                else if (Hud.HudPieceUnder(box.Grow(-1)) is { } piece)
                {
                    faults.Add($"({x:0}, {y:0}) on the HUD's {piece}: {box}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("; ", faults.Take(8))}");
    }

    private static T Raised<T>(Action raise) where T : NumberedWidget
    {
        raise();
        return Director.pnl!.m_go.GetAllBelow<T>().Find(widget => widget.id == Id)!;
    }
}
