using Cinnabar.Engine.Maths;

namespace Cinnabar.Game.Tests;

// Something drawn over the city, brought to every part of the screen in turn.
public abstract partial class HudTest
{
    /// <summary>The least room a mark keeps from the screen's edges, a hair less than it is given.</summary>
    private const float EdgeRoom = 7.5f;

    /// <summary>How far apart the points are that a swept mark is brought to, across the screen and down it.</summary>
    private const float SweepStep = 60;

    /// <summary>
    /// Brings a mark to each point of the screen in turn, and notes where, once it has settled, it is cut by the screen's edge
    /// or lies on a button or bar of the HUD. The shade behind the top bar is no cover.
    /// </summary>
    /// <param name="bringTo">Moves the scene so that what the mark hangs over stands at this point of the screen.</param>
    /// <param name="drawn">Where the mark is drawn, empty while it hides.</param>
    /// <returns>At how many points the mark was seen, and the faults.</returns>
    protected (int Seen, List<string> Faults) SweepTheScreen(Action<Vector2> bringTo, Func<Rect> drawn)
    {
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        var (seen, faults) = (0, new List<string>());
        for (var y = screen.Min.Y; y <= screen.Max.Y; y += SweepStep)
        {
            for (var x = screen.Min.X; x <= screen.Max.X; x += SweepStep)
            {
                bringTo(new Vector2(x, y));
                Session.Step();
                Session.Step();
                if (drawn() is not { IsEmpty: false } box)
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

        return (seen, faults);
    }
}
