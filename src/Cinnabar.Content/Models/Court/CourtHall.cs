namespace Cinnabar.Content.Models;

/// <summary>The courthouse: a roofed hall at the back, open to a paved yard where the parties kneel.</summary>
public static class CourtHall
{
    /// <summary>Half the side of its square floor.</summary>
    public const double Half = 8;

    public const double DaisHeight = 0.2;

    public static readonly Xyz MagistrateSeat = (0, DaisHeight, -3.3);
    public static readonly Xyz ClerkSeat = (5.9, 0, -1.4);
    public static readonly Xyz WaitingBench = (-5.2, 0, 5.1);

    /// <summary>The width and depth of the bench on the ground.</summary>
    public static readonly (double Width, double Depth) BenchSize = (4, 0.7);

    /// <summary>
    /// Where the banners stand in the yard. The one by the bench stands off its end and behind it, where the camera sees its
    /// pole beside the bench rather than through it.
    /// </summary>
    public static readonly Xyz[] Banners = [(-7.6, 0, 4.3), (7.2, 0, 7.2)];

    /// <summary>The width of a banner's stone foot.</summary>
    public const double BannerFoot = 0.5;

    /// <summary>The stretches of railing round the yard; the gaps between them are its ways in.</summary>
    public static readonly (Xyz From, Xyz To)[] Railings =
    [
        ((-Half, 0, -3), (-Half, 0, 1)), ((-Half, 0, 4), (-Half, 0, Half)), ((-Half, 0, Half), (-3, 0, Half)),
        ((Half, 0, -3), (Half, 0, 1)), ((Half, 0, 4), (Half, 0, Half)), ((Half, 0, Half), (3, 0, Half)),
    ];

    private const double Eaves = 5;

    /// <summary>What stands whether or not the court has been opened.</summary>
    public static void Shell(MeshBuilder m, Color tile)
    {
        m.Paving(Palette.Marble.Darker(0.13), (0, 0.02, 0), 2 * Half, 2 * Half, 2, 2);
        m.Tile(Palette.Timber.Darker(0.1), (0, 0.035, -5.6), 2 * Half, 4.8);
        m.Box(Palette.Plaster, (0, 0, 0.2 - Half), (2 * Half, Eaves, 0.4));
        m.Box(Palette.Plaster, (Half - 0.2, 0, -5.7), (0.4, Eaves, 4.6));
        m.Box(Palette.DeepRed, (0.2 - Half, 0, -5.7), (0.4, 1, 4.6));
        m.Box(Palette.DeepRed, (0, 0, 0.25 - Half), (2 * Half - 0.1, 1, 0.4));
        using (m.At((0.05 - Half, 0, -5.8), yaw: -90))
        {
            m.Lattice(Palette.Cinnabar, (0, 1.1, 0), 3.8, 3.2, Palette.Paper, 0.5);
        }

        m.Box(Palette.DeepRed, (0, Eaves - 0.7, -5.8), (2 * Half + 0.2, 0.7, 4.6));
        m.PaintedBeam((0, Eaves - 0.62, -3.48), 2 * Half);
        foreach (var x in (double[])[-7.7, -3.6, 3.6, 7.7])
        {
            m.Pillar((x, 0, -3.7), Eaves - 0.5, 0.32);
        }

        m.HipRoof(tile, (0, Eaves, -6), 2 * Half + 2.8, 7.2, 2.1);
        m.Chamber((0, Eaves + 0.9, -6), 10.5, 2.8, 1.7);
        m.HipRoof(tile, (0, Eaves + 2.5, -6), 13.6, 5.4, 2);
        foreach (var (from, to) in Railings)
        {
            m.Balustrade(from, to);
        }
    }

    /// <summary>The bench, the clerk's desk and the trappings of an open court.</summary>
    public static void Furnishings(MeshBuilder m)
    {
        m.Tile(Palette.Gold.Darker(0.1), (0, 0.04, 3.2), 3.2, 9.6);
        m.Tile(Palette.Cinnabar.Darker(0.1), (0, 0.05, 3.2), 2.8, 9.6);
        m.Cylinder(Palette.Gold.Darker(0.1), (0, 0, 1.4), 3.3, 0.055, 16);
        m.Disc(Palette.Cinnabar.Darker(0.1), (0, 0.06, 1.4), 3.08, 16);
        m.Ring(Palette.Gold, (0, 0, 1.4), 1, 0.12, 0.066, 12);
        m.Bevel(Palette.DeepRed, (0, 0, -3.4), (6, DaisHeight, 3.8), 0.08);
        m.SunriseScreen((0, DaisHeight, -4.5));
        m.NameBoard((0, 3.75, -3.3), 3.4);
        using (m.At(MagistrateSeat))
        {
            m.Desk(Palette.Cinnabar, 3.2);
            m.Cylinder(Palette.Bamboo, (1.15, 0.75, 0.9), 0.14, 0.32, 6);
            m.Box(Palette.Cinnabar, (1.15, 1, 0.9), (0.12, 0.34, 0.05), 1.6);
            m.Cushion(Palette.Gold, (-1.15, 0.75, 0.9), (0.42, 0.36, 0.42));
        }

        using (m.At(ClerkSeat, yaw: -90))
        {
            m.Desk(Palette.Indigo, 1.9);
        }

        m.Bevel(Palette.Timber, WaitingBench.Up(0.32), (BenchSize.Width, 0.12, BenchSize.Depth));
        foreach (var side in (int[])[-1, 1])
        {
            m.Box(Palette.DarkTimber, WaitingBench + (side * 1.6, 0, 0), (0.2, 0.32, 0.6));
            m.Lantern((side * 5.6, 3.6, -3.2), 0.48);
            m.SilenceBoard((side * 4.7, 0, -3.9));
            m.SilenceBoard((side * 6.3, 0, -3.9));
        }

        foreach (var banner in Banners)
        {
            m.Banner(Palette.Cinnabar, banner, 4.8);
        }

        m.Lathe(Palette.Bronze, (5.4, 0, 5.4), 8, (0.45, 0), (0.25, 0.25), (0.75, 0.7), (0.6, 1.05), (0.75, 1.15), (0, 1.1));
        m.Flame((5.4, 1.1, 5.4), 0.6);
    }

    /// <summary>Crates, dust sheets and a rope across the way: the court before anyone has paid for it.</summary>
    public static void Shuttered(MeshBuilder m)
    {
        m.Fence(Palette.PaleTimber, (-7, 0, -2.6), (7, 0, -2.6), 1.3);
        m.Fence(Palette.PaleTimber, (-3, 0, Half), (3, 0, Half));
        m.Cushion(Palette.Hemp, (0, 0, -3.9), (3.4, 1.3, 1.4), 0.3);
        for (var i = 0; i < 7; i++)
        {
            using var _ = m.At((m.Random(2.5, 6.5) * (i % 2 * 2 - 1), 0, i * 1.1 - 1), yaw: m.Random(0, 90));
            m.Bevel(m.Vary(Palette.PaleTimber, 0.12), default, (1.1, 1, 1.1), 0.08);
            m.Box(Palette.Timber, (0, 0, 0), (1.16, 1.03, 0.2));
            using var weeds = m.At((1.3, 0, 0.4));
            m.Tuft(Palette.Grass);
        }
    }

    /// <summary>A chair on the origin and a draped desk before it, towards +z, with paper and ink.</summary>
    public static void Desk(this MeshBuilder m, Color cloth, double width)
    {
        m.Bevel(Palette.DarkTimber, default, (0.9, 0.4, 0.7));
        m.Bevel(Palette.DarkTimber, (0, 0, -0.42), (1, 1.45, 0.14));
        m.Box(cloth.Darker(0.1), (0, 0, 0.9), (width - 0.15, 0.66, 0.86));
        m.Bevel(Palette.DarkTimber.Lighter(0.08), (0, 0.63, 0.9), (width, 0.12, 0.96));
        m.Panel(Palette.Gold, (0, 0.08, 1.34), width - 0.3, 0.07);
        m.Dot(Palette.Gold, (0, 0.38, 1.34), 0.18);
        m.Tile(Palette.Paper, (0, 0.76, 0.8), 0.7, 0.5);
        m.Box(Palette.Ink, (0.58, 0.75, 0.85), (0.2, 0.07, 0.3));
    }

    /// <summary>The drum that anyone with a grievance may beat. Its skins face along x.</summary>
    public static void Drum(MeshBuilder m)
    {
        foreach (var (x, z) in ((double, double)[])[(-0.35, -1), (0.35, -1), (-0.35, 1), (0.35, 1)])
        {
            m.Beam(Palette.DarkTimber, (x, 0, z * 0.95), (x, 1.3, z * 0.75), 0.16);
        }

        m.Box(Palette.DarkTimber, (0, 0.4, 0), (0.9, 0.16, 1.8));
        using var _ = m.At((0, 1.45, 0), roll: 90);
        m.Lathe(Palette.Cinnabar, default, 12, (0.8, -0.5), (0.95, -0.2), (0.95, 0.2), (0.8, 0.5));
        foreach (var y in (double[])[-0.56, 0.44])
        {
            m.Cylinder(Palette.Paper, (0, y, 0), 0.8, 0.12, 12);
            m.Cylinder(Palette.Cinnabar, (0, y - 0.01, 0), 0.26, 0.14, 8);
            m.Ring(Palette.Gold, (0, y * 0.75, 0), 0.9, 0.1, 0.08, 12);
        }
    }

    /// <summary>The round speech bubble that says a case is waiting.</summary>
    public static void HintBubble(MeshBuilder m)
    {
        m.GroundShade = 0;
        foreach (var (color, radius, z) in ((Color, double, double)[])[(Palette.Ink, 1.3, 0), (Palette.Gold, 1.22, 0.03),
            (Palette.Paper, 1.08, 0.06)])
        {
            m.Dot(color, (0, 0, z), radius, 28);
            m.Cutout(color, (0, 0, z), 0, (-radius * 0.35, -0.9), (0, -radius * 1.42), (radius * 0.35, -0.9));
        }
    }

    /// <summary>The gavel in that bubble, held at the origin.</summary>
    public static void HintGavel(MeshBuilder m)
    {
        m.GroundShade = 0;
        using var _ = m.At(default, roll: 42);
        m.Panel(Palette.Ink, (0, -0.2, 0), 0.28, 1.2);
        m.Panel(Palette.Ink, (0, 0.72, 0), 1.26, 0.66);
        m.Panel(Palette.PaleTimber, (0, -0.14, 0.02), 0.16, 0.86);
        m.Panel(Palette.Cinnabar, (0, 0.78, 0.03), 1.14, 0.54);
        m.Panel(Palette.Gold, (-0.36, 0.78, 0.05), 0.12, 0.54);
        m.Panel(Palette.Gold, (0.36, 0.78, 0.05), 0.12, 0.54);
    }

    private static void SunriseScreen(this MeshBuilder m, Xyz at)
    {
        m.Panel(Palette.Paper, at + (0, 0.3, 0), 5, 2.9);
        m.Frame(Palette.DarkTimber, at + (0, 0.3, 0), 5, 2.9, 0.2);
        m.Dot(Palette.Emphasis, at + (0, 2.2, 0.02), 0.7, 14);
        for (var i = 0; i < 15; i++)
        {
            var (row, x) = (i / 5, (i % 5 - 2) * 0.9 + (i / 5 % 2 - 0.5) * 0.3);
            m.Dot(Palette.Paper, at + (x, 1.35 - row * 0.32, 0.03 + row * 0.02), 0.53, 10);
            m.Dot(Palette.Indigo.Lighter(0.3 - row * 0.15), at + (x, 1.3 - row * 0.32, 0.04 + row * 0.02), 0.5, 10);
        }
    }

    private static void SilenceBoard(this MeshBuilder m, Xyz at)
    {
        m.Box(Palette.DarkTimber, at, (0.6, 0.2, 0.4));
        m.Box(Palette.DeepRed, at, (0.1, 1.5, 0.1));
        m.Cutout(Palette.Cinnabar, at.Up(1.3), 0.12, (-0.42, 0), (0.42, 0), (0.42, 1.1), (0, 1.4), (-0.42, 1.1));
        foreach (var y in (double[])[1.45, 1.98])
        {
            m.Panel(Palette.Gold, at + (0, y, 0.08), 0.07, 0.42);
            m.Panel(Palette.Gold, at + (0, y + 0.26, 0.08), 0.46, 0.06);
            m.Panel(Palette.Gold, at + (0, y + 0.08, 0.08), 0.34, 0.06);
        }
    }
}
