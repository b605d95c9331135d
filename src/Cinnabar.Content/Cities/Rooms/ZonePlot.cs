/*
 * Builds an unbought zone's plot as two sibling objects, an empty one for the unlocked state and a
 * locked one with the tap collider, ropes and sign, and hands both to the ZoneCom. Ropes plants
 * poles along each side, and Span hangs rope and flags from one pole to the next.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>A zone that is not yet bought: roped off with bunting, round a large sign.</summary>
public static class ZonePlot
{
    private const float TapHeight = 0.4f, SignScale = 1.3f;
    private const double PoleHeight = 2.3, PoleGap = 6;
    private const int FlagsPerSpan = 6;
    private static readonly Color[] Bunting = [Palette.Cinnabar, Palette.Gold, Palette.Jade, Palette.Paper];

    /// <summary>The zone, centred on its origin. Its room lists are left to the city's plan.</summary>
    public static ZoneCom Build(string name, float width, float depth, CityTheme theme)
    {
        var root = new SceneObject(name);
        var open = root.AddChild("UnlockedObject");
        var locked = root.AddChild(new SceneObject("LockedObject") { Layer = Layer.Event });
        locked.Add(new BoxCollider { Size = new Vector3(width, TapHeight, depth) });
        locked.AddChild(Model.Scenery("Ropes", m => Ropes(m, width, depth, theme)));
        var sign = UnlockSign.Build();
        // SignPlace measures the room for the ring from this scale and the parent's collider, so
        // the sign stays a direct child.
        locked.AddChild(sign.Owner).LocalScale = new Vector3(SignScale);
        var tap = locked.Add<OnClickCom>();
        return root.Add(new ZoneCom { unlockedObj = open, lockedObj = locked, unlockSignal = sign, onClickCom = tap });
    }

    private static void Ropes(MeshBuilder m, double width, double depth, CityTheme theme)
    {
        var corners = Props.Corners(width, depth);
        // Going round in this order, each side leaves its end pole to the next side's start.
        foreach (var (from, to) in ((int, int)[])[(0, 1), (1, 3), (3, 2), (2, 0)])
        {
            var side = corners[to] - corners[from];
            // A side of 20 gets 3 spans of about 6.67; a very short one would round to 0, and the
            // divisions below need at least 1.
            var spans = Math.Max(1, (int)Math.Round(side.Vector.Length() / PoleGap));
            for (var i = 0; i < spans; i++)
            {
                var foot = corners[from] + side * ((double)i / spans);
                m.Box(theme.Trim, foot, (0.18, PoleHeight + 0.1, 0.18));
                m.Sphere(Palette.Gold, foot.Up(PoleHeight + 0.2), 0.17, 5);
                Span(m, foot.Up(PoleHeight), side * (1.0 / spans));
            }
        }
    }

    private static void Span(MeshBuilder m, Xyz start, Xyz reach)
    {
        // The sag is zero at both poles and deepest halfway, at 2 * 0.5 * 0.5 = 0.5.
        Xyz Rope(double along) => (start + reach * along).Up(-2 * along * (1 - along));
        for (var i = 0; i < FlagsPerSpan; i++)
        {
            var (a, b) = (Rope((double)i / FlagsPerSpan), Rope((i + 1.0) / FlagsPerSpan));
            var (left, right) = (a + (b - a) * 0.15, a + (b - a) * 0.85);
            var tip = ((a + b) * 0.5).Up(-0.65);
            m.Sheet(Palette.DarkTimber, a, a.Up(0.06), b.Up(0.06), b);
            // Repeating the tip folds the four-cornered sheet into a triangle.
            m.Sheet(Bunting[i % Bunting.Length], tip, left, right, tip);
        }
    }
}
