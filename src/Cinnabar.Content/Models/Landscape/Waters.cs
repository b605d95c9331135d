/*
 * Draws water as thin flat layers near the ground and adds what lies in, on or over it. Pond draws
 * one random outline and uses it for its water and its stones, then adds flowers through Lotus and
 * its own fish. Canal, Sampan and Bridge are separate pieces for the caller to place. Flat layers
 * are set slightly apart in height, and that order decides which one is seen.
 */
namespace Cinnabar.Content.Models;

/// <summary>Ponds, canals and what floats on them.</summary>
public static class Waters
{
    /// <summary>
    /// Height of the lowest water layer in Pond and Canal; the layers above are given as offsets
    /// from it.
    /// </summary>
    private const double Surface = 0.02;

    /// <summary>An uneven oval with a rim of stones, lotuses and carp.</summary>
    public static void Pond(this MeshBuilder m, double width, double depth)
    {
        const int corners = 16;
        // ToArray fixes the random points. A lazy query would draw new ones at each pass, and the
        // water layers and the rim stones would no longer share a shore.
        var shore = Enumerable.Range(0, corners).Select(i => Xyz.Around(360.0 * i / corners, m.Random(0.44, 0.52)))
            .Select(p => (X: p.X * width, Z: p.Z * depth)).ToArray();
        // Each smaller layer lies 0.01 higher, at 0.02, 0.03 and 0.04, so the darker middle shows
        // above the pale edge.
        foreach (var (ring, share) in ((int, double)[])[(0, 1), (1, 0.8), (2, 0.52)])
        {
            m.Extrude(Palette.Water.Lighter(0.22).Mix(Color.Hex(0x4A9DB5), ring * 0.4), (0, Surface + ring * 0.01, 0), 0,
                [.. shore.Select(p => (p.X * share, p.Z * share))]);
        }

        foreach (var (x, z) in shore)
        {
            m.Lump(m.Vary(Palette.Stone.Lighter(0.12), 0.1), (x, 0, z), (m.Random(1, 1.9), m.Random(0.3, 0.6), m.Random(1, 1.7)),
                5);
        }

        for (var i = 0; i < 3; i++)
        {
            m.Lotus((width * (0.26 - i * 0.24), 0, depth * (i == 1 ? -0.24 : 0.14)));
            // The fish lie at 0.07, above the top water layer at 0.04. The frame closes at the end
            // of each pass, so the next lotus is placed from the pond's own origin.
            using var _ = m.At((width * (i * 0.1 - 0.1), 0.07, depth * (i * 0.09 - 0.05)), yaw: i * 70);
            m.Extrude(i == 1 ? Palette.Paper : Palette.Emphasis, default, 0, (0, 0.45), (0.15, 0.15), (0.03, -0.25),
                (0.16, -0.45), (-0.16, -0.45), (-0.03, -0.25), (-0.15, 0.15));
        }
    }

    public static void Lotus(this MeshBuilder m, Xyz at)
    {
        for (var i = 0; i < 4; i++)
        {
            // The pads rise by 0.012 from one to the next, so that overlapping ones do not share a
            // plane.
            m.Disc(m.Vary(Palette.Leaf.Lighter(0.1), 0.1), at + Xyz.Around(i * 115, 0.2 + i * 0.2, 0.08 + i * 0.012),
                m.Random(0.3, 0.48), 7);
        }

        m.Lathe(Palette.Blossom, at.Up(0.12), 6, (0.05, 0), (0.3, 0.3), (0.1, 0.2));
        m.Disc(Palette.Gold, at.Up(0.34), 0.11, 5);
    }

    /// <summary>A stretch of canal along x, between stone kerbs.</summary>
    public static void Canal(this MeshBuilder m, double length, double width)
    {
        m.Tile(Color.Hex(0x58A9BC), (0, Surface, 0), length, width);
        // A darker strip along the -z kerb, whose inner face hides the strip's outer edge.
        m.Tile(Color.Hex(0x468FA6), (0, Surface + 0.01, 0.7 - width / 2), length, 0.9);
        // Stones are centred 1 from the end and 2 apart, and being 1.96 long they leave narrow
        // joints. An even length is filled exactly: 10 gives five stones, from -4 to 4.
        for (var x = 1 - length / 2; x < length / 2; x += 2)
        {
            m.Bevel(m.Vary(Palette.Stone.Lighter(0.2)), (x, 0, -width / 2), (1.96, 0.42, 0.55));
            m.Bevel(m.Vary(Palette.Stone.Lighter(0.2)), (x, 0, width / 2), (1.96, 0.3, 0.55));
            m.Tile(Palette.Water.Lighter(0.45), (x, Surface + 0.02, m.Random(-0.3, 0.3) * width), m.Random(0.5, 1.3), 0.08);
        }
    }

    /// <summary>A flat-bottomed boat along x, with a matting hood and a lantern.</summary>
    public static void Sampan(this MeshBuilder m, Color cargo)
    {
        (double, double)[] hull = [(-2.7, 0.3), (-1.5, 0.8), (1.5, 0.8), (2.7, 0.3), (2.7, -0.3), (1.5, -0.8), (-1.5, -0.8),
            (-2.7, -0.3)];
        m.Extrude(Palette.DarkTimber, default, 0.45, hull);
        // The deck reuses the hull's outline drawn inwards, just above its top at 0.45, which
        // leaves a dark gunwale round it.
        m.Extrude(Palette.PaleTimber, (0, 0.46, 0), 0, [.. hull.Select(p => (p.Item1 * 0.93, p.Item2 * 0.8))]);
        m.Rod(Palette.Straw.Darker(0.15), (-0.5, 0.6, 0), (1.5, 0.6, 0), 0.78, 8);
        // This dark rod is thinner than the hood and sticks out 0.02 beyond its end, so it reads
        // as the opening with a rim of matting.
        m.Rod(Palette.Ink, (-0.52, 0.6, 0), (-0.4, 0.6, 0), 0.6, 8);
        m.Cushion(cargo, (-1.4, 0.46, 0), (0.7, 0.45, 0.7));
        m.Rod(Palette.Bamboo, (-2.2, 0.4, 0), (-2.5, 2.2, 0), 0.05, 4);
        m.Lantern((-2.55, 1.8, 0.2), 0.22);
    }

    /// <summary>A level stone bridge that is crossed along z.</summary>
    public static void Bridge(this MeshBuilder m, double width, double span)
    {
        m.Paving(Palette.Marble.Darker(0.08), (0, 0.03, 0), width, span, 1.4, 0.8);
        foreach (var x in (double[])[-width / 2, width / 2])
        {
            m.Balustrade((x, 0, -span / 2), (x, 0, span / 2));
        }
    }
}
