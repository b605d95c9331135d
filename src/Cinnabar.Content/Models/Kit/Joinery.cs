namespace Cinnabar.Content.Models;

/// <summary>The parts that every building shares. Upright pieces stand on <c>at</c> and face +z.</summary>
public static class Joinery
{
    /// <summary>A round pillar on a stone base, with a bracket block on top.</summary>
    public static void Pillar(this MeshBuilder m, Xyz at, double height, double radius = 0.22, Color? color = null)
    {
        var paint = color ?? Palette.Cinnabar;
        m.Cylinder(Palette.Stone, at, radius * 1.7, radius * 1.2, taper: 0.8);
        m.Lathe(paint, at, 8, (radius, radius), (radius, Math.Min(1.2, height / 2)), (radius * 0.92, height));
        m.Box(paint.Darker(0.3), at.Up(height - radius * 1.2), (radius * 2, radius * 1.2, radius * 2), taper: 1.5);
    }

    /// <summary>A framed grid of bars; with <paramref name="paper"/> behind it, it is a window that lights up at night.</summary>
    public static void Lattice(
        this MeshBuilder m, Color wood, Xyz at, double width, double height, Color? paper = null, double gap = 0.3)
    {
        const double frame = 0.1, bar = 0.05;
        using var _ = m.At(at);
        if (paper is { } pane)
        {
            using var lit = m.Glowing(0.6);
            m.Panel(pane, (0, 0, 0.015), width, height);
        }

        var (columns, rows) = (Math.Max(2, (int)Math.Round(width / gap)), Math.Max(2, (int)Math.Round(height / gap)));
        for (var i = 1; i < columns; i++)
        {
            m.Panel(wood, (width * i / columns - width / 2, 0, 0.035), bar, height);
        }

        for (var i = 1; i < rows; i++)
        {
            m.Panel(wood, (0, height * i / rows - bar / 2, 0.035), width, bar);
        }

        m.Frame(wood, (0, 0, 0.04), width, height, frame);
    }

    /// <summary>Four timbers round an upright opening.</summary>
    public static void Frame(this MeshBuilder m, Color wood, Xyz at, double width, double height, double timber = 0.1)
    {
        m.Box(wood, at.Up(-timber), (width + 2 * timber, timber, timber * 1.4));
        m.Box(wood, at.Up(height), (width + 2 * timber, timber, timber * 1.4));
        m.Box(wood, at + (-(width + timber) / 2, 0, 0), (timber, height, timber));
        m.Box(wood, at + ((width + timber) / 2, 0, 0), (timber, height, timber));
    }

    /// <summary>A round paper lantern about its <paramref name="centre"/>, with caps and a tassel; it glows at night.</summary>
    public static void Lantern(this MeshBuilder m, Xyz centre, double radius = 0.32, Color? color = null)
    {
        using var _ = m.At(centre, scale: radius);
        using (m.Glowing())
        {
            m.Lathe(color ?? Palette.LanternRed, default, 8, (0.45, -0.85), (1, -0.35), (1, 0.35), (0.45, 0.85));
        }

        m.Cylinder(Palette.Gold, (0, 0.82, 0), 0.48, 0.2, 6);
        m.Lathe(Palette.Gold, default, 4, (0.2, -1.8), (0.06, -1.05), (0.45, -0.85));
        m.Lathe(Palette.Ink, default, 3, (0.07, 1), (0.07, 1.7));
    }

    /// <summary>A tongue of fire standing on <paramref name="at"/>.</summary>
    public static void Flame(this MeshBuilder m, Xyz at, double height)
    {
        using var placed = m.At(at, scale: height);
        using var lit = m.Glowing();
        m.Lathe(Palette.Flame, default, 5, (0.12, 0), (0.3, 0.3));
        m.Lathe(Palette.FlameTip, default, 5, (0.3, 0.3), (0, 1));
    }

    /// <summary>Posts and two rails between two points on the ground.</summary>
    public static void Fence(this MeshBuilder m, Color wood, Xyz from, Xyz to, double height = 1, double gap = 1.6)
    {
        var spans = Math.Max(1, (int)Math.Round((to - from).Vector.Length() / gap));
        for (var i = 0; i <= spans; i++)
        {
            m.Box(m.Vary(wood.Darker(0.12)), from + (to - from) * ((double)i / spans), (0.18, height, 0.18), taper: 0.8);
        }

        m.Beam(wood, from.Up(height * 0.4), to.Up(height * 0.4), 0.07, 0.13);
        m.Beam(wood, from.Up(height * 0.78), to.Up(height * 0.78), 0.07, 0.13);
    }

    /// <summary>Flagstones or boards in a running bond, each of its own shade, on darker joints. Centred on <c>at</c>.</summary>
    public static void Paving(
        this MeshBuilder m, Color color, Xyz at, double width, double depth, double stoneX = 1.6, double stoneZ = 1)
    {
        const double joint = 0.06;
        m.Tile(color.Darker(0.16), at.Up(-0.012), width, depth);
        var rows = Math.Max(1, (int)Math.Round(depth / stoneZ));
        var (stepX, stepZ) = (width / Math.Max(1, Math.Round(width / stoneX)), depth / rows);
        for (var row = 0; row < rows; row++)
        {
            for (var x = row % 2 * -stepX / 2; x < width - joint; x += stepX)
            {
                var (left, right) = (Math.Max(0, x), Math.Min(width, x + stepX));
                m.Tile(m.Vary(color), at + ((left + right - width) / 2, 0, (row + 0.5) * stepZ - depth / 2),
                    right - left - joint, stepZ - joint);
            }
        }
    }

    /// <summary>A faceted lump lying on <paramref name="at"/>, no two alike: rocks, heaps, clumps of leaves.</summary>
    public static void Lump(this MeshBuilder m, Color color, Xyz at, Xyz size, int sides = 6)
    {
        var twist = m.Random(0, 360);
        Vector3[] Ring(double radius, double y) =>
        [
            .. Enumerable.Range(0, sides).Select(i => at.Vector + size.Vector
                * Xyz.Around(twist + 360.0 * i / sides, radius * m.Random(0.85, 1.1), y * m.Random(0.9, 1.1)).Vector),
        ];
        m.Loft(color, Ring(0.42, 0), Ring(0.52, 0.35), Ring(0.42, 0.75), Ring(0.17, 1));
    }
}
