/*
 * Adds small furnishings to a mesh builder as extension methods, which the item models combine
 * into larger pieces. Most shapes are lathe profiles, pairs of radius and height listed along the
 * outline, closed or filled with discs. Some are drawn at unit height and scaled as a whole
 * through a placement scope, others multiply their measures by a given radius and height. Surfaces
 * that would coincide are set slightly apart in height, so those small offsets matter.
 */
namespace Cinnabar.Content.Models;

/// <summary>Household odds and ends that dress rooms and furniture. Each stands on <c>at</c>.</summary>
public static class Props
{
    public static void Jar(this MeshBuilder m, Color color, Xyz at, double height, Color? lid = null)
    {
        // The profile is in fractions of the height, so width grows with it: a jar 1.3 high is
        // 0.585 in radius at its widest.
        using var _ = m.At(at, scale: height);
        var sides = height > 0.7 ? 10 : 8;
        m.Lathe(color, default, sides, (0.28, 0), (0.45, 0.4), (0.44, 0.68), (0.25, 0.88), (0.31, 1));
        m.Disc(color.Lighter(0.2), (0, 1, 0), 0.31, sides);
        // Smaller than the disc beneath, it leaves a pale rim 0.08 wide; without a lid colour, the
        // darkened shade reads as an open mouth.
        m.Disc(lid ?? color.Darker(0.55), (0, 1.01, 0), 0.23, sides);
    }

    public static void Vase(this MeshBuilder m, Color color, Xyz at, double height)
    {
        using var _ = m.At(at, scale: height);
        m.Lathe(color, default, 8, (0.15, 0), (0.3, 0.4), (0.1, 0.72));
        // Starts at the radius and height where the body ends, so the two colours meet without a
        // gap.
        m.Lathe(Palette.Indigo, default, 8, (0.1, 0.72), (0.19, 1), (0, 0.95));
    }

    public static void Bowl(this MeshBuilder m, Color color, Xyz at, double radius, Color filling)
    {
        m.Lathe(color, at, 9, (radius * 0.5, 0), (radius, radius * 0.65));
        m.Disc(color.Lighter(0.15), at.Up(radius * 0.65), radius, 9);
        // Heaps the filling above the rim: a bowl of radius 0.3 has its rim at 0.195 and its peak
        // at 0.285.
        m.Lathe(filling, at, 9, (radius * 0.8, radius * 0.65), (0, radius * 0.95));
    }

    /// <summary>A coopered vessel with a hoop: a bucket, tub or barrel, filled nearly to the brim.</summary>
    public static void Bucket(
        this MeshBuilder m, Color wood, Xyz at, double radius, double height, Color? filling = null, Color? hoop = null)
    {
        var sides = radius > 0.5 ? 12 : 8;
        using (m.Faceted())
        {
            // The profile climbs the outside, crosses the rim and turns down inside to 0.84 of the
            // height, just below the filling, whose edge hides where the wall stops.
            m.Lathe(wood, at, sides,
                (radius * 0.82, 0), (radius, height), (radius * 0.86, height), (radius * 0.84, height * 0.84));
        }

        // Follows the slope of the staves: at 0.58 of the height they are 0.924 of the radius
        // wide, so 0.93 plus 0.012 keeps the hoop outside them.
        m.Lathe(hoop ?? Palette.Iron, at, sides, (radius * 0.93 + 0.012, height * 0.58), (radius * 0.955 + 0.012, height * 0.72));
        m.Disc(filling ?? Palette.Water, at.Up(height * 0.85), radius * 0.86, sides);
    }

    public static void Basket(this MeshBuilder m, Xyz at, double radius, double height, Color filling)
    {
        m.Lathe(Palette.Straw.Darker(0.15), at, 10, (radius * 0.75, 0), (radius, height), (radius * 0.84, height));
        m.Disc(filling.Darker(0.3), at.Up(height - 0.01), radius * 0.85);
        var pieces = radius > 0.45 ? 7 : 3;
        for (var i = 0; i < pieces; i++)
        {
            // Turning 137 degrees, near the golden angle, keeps neighbours apart, and the square
            // root spreads the pieces evenly by area: three lie at about 0.25, 0.44 and 0.57 of
            // the radius.
            var spot = at + Xyz.Around(i * 137, radius * 0.62 * Math.Sqrt((i + 0.5) / pieces), height);
            var size = radius * 0.85 / Math.Sqrt(pieces);
            m.Lathe(m.Vary(filling, 0.1), spot, 5, (size, 0), (size * 0.7, size * 0.6), (0, size * 0.85));
        }
    }

    public static void Sack(this MeshBuilder m, Xyz at, double height = 0.8)
    {
        using var _ = m.At(at, scale: height);
        m.Lathe(m.Vary(Palette.Plaster), default, 8, (0.36, 0), (0.46, 0.25), (0.38, 0.62), (0.1, 0.82), (0.22, 1), (0, 0.95));
        // The tie stays just outside the narrowing neck, 0.2 against about 0.17 at its lower edge.
        m.Lathe(Palette.Red, default, 8, (0.2, 0.77), (0.14, 0.86));
    }

    public static void Teapot(this MeshBuilder m, Color color, Xyz at)
    {
        m.Lathe(color, at, 7, (0.11, 0), (0.19, 0.14), (0.1, 0.27), (0, 0.33));
        m.Cord(color, 0.04, at + (-0.1, 0.1, -0.08), at + (-0.25, 0.27, -0.2));
        m.Cord(Palette.DarkTimber, 0.025, at + (0.08, 0.25, 0.07), at + (0.24, 0.24, 0.2), at + (0.12, 0.08, 0.1));
    }

    /// <summary>A haystack, thatched in layers.</summary>
    public static void Hay(this MeshBuilder m, Xyz at, Xyz size)
    {
        // Drawn before the scopes below open, so the stalks are not stretched with the stack.
        m.Litter(Palette.Straw, at, size.X * 0.7, 8);
        using var placed = m.At(at);
        // Comes after the placement so that the stretch affects the stack's shape and not its
        // position.
        using var stretched = m.Scaled(size);
        using var faceted = m.Faceted();
        m.Lathe(Palette.Straw.Darker(0.12), default, 11, (0.48, 0), (0.4, 0.4));
        // Starts below the top of the layer beneath and wider than it, 0.5 against about 0.42,
        // which makes the overhang of thatch.
        m.Lathe(Palette.Straw, default, 10, (0.5, 0.32), (0.28, 0.7));
        m.Lathe(Palette.Straw.Lighter(0.15), default, 9, (0.36, 0.62), (0.05, 0.97), (0.12, 1.1), (0, 1.06));
    }

    /// <summary>Stalks or scraps strewn flat within a radius.</summary>
    public static void Litter(this MeshBuilder m, Color color, Xyz at, double radius, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Each piece lies 0.001 higher than the last, so overlapping ones do not share a
            // plane.
            using var _ = m.At(at + Xyz.Around(m.Random(0, 360), radius * m.Random(0.3, 1), 0.05 + i * 0.001), m.Random(0, 180));
            m.Triangle(m.Vary(color, 0.1), (-0.05, 0, -0.28), (0, 0, 0.34), (0.05, 0, -0.28));
        }
    }

    /// <summary>A pile of logs lying along z, <paramref name="count"/> in its bottom row.</summary>
    public static void Logs(this MeshBuilder m, Xyz at, int count, double length, double radius = 0.16)
    {
        for (var row = 0; row < count; row++)
        {
            for (var i = 0; i < count - row; i++)
            {
                // With three at the bottom, logs lie at -2, 0 and 2 radii, then -1 and 1, then 0,
                // each row resting in the gaps below. Rows rise 1.7 radii, slightly under the 1.73
                // of exact packing, so they touch.
                var axis = at + ((2 * i + row + 1 - count) * radius, radius + row * radius * 1.7, m.Random(-0.08, 0.08));
                m.Rod(m.Vary(Palette.Timber), axis + (0, 0, -length / 2), axis + (0, 0, length / 2), radius);
                m.Dot(Palette.PaleTimber.Lighter(0.25), axis + (0, 0, length / 2 + 0.01), radius * 0.78, 6);
            }
        }
    }

    /// <summary>A bordered rug, just clear of a room's floor.</summary>
    public static void Rug(this MeshBuilder m, Color color, Color border, Xyz at, double width, double depth)
    {
        m.Tile(border, at.Up(0.05), width, depth);
        // Leaves 0.12 of border on every side, so width and depth must exceed 0.24.
        m.Tile(color, at.Up(0.06), width - 0.24, depth - 0.24);
    }

    /// <summary>A top on four legs: a table, bench or stand.</summary>
    public static void Trestle(this MeshBuilder m, Color wood, Xyz at, Xyz size, Color? apron = null, double leg = 0.11)
    {
        const double board = 0.09;
        m.Bevel(wood.Lighter(0.08), at.Up(size.Y - board), (size.X, board, size.Z), 0.03);
        // Leg centres stand one leg's thickness in from the edges, so the top overhangs the legs
        // by half a leg.
        foreach (var corner in Corners(size.X - leg * 2, size.Z - leg * 2))
        {
            m.Box(wood.Darker(0.15), at + corner, (leg, size.Y - board, leg));
        }

        if (apron is { } rail)
        {
            // A solid block under the board, slightly wider than the legs' outer faces, so it
            // shows in front of them.
            m.Box(rail, at.Up(size.Y - board - 0.1), (size.X - leg * 0.7, 0.1, size.Z - leg * 0.7));
        }
    }

    /// <summary>A seat 0.4 high in the manner of a grade: a log, a joined stool, a porcelain drum.</summary>
    public static void Stool(this MeshBuilder m, Grade g, Xyz at)
    {
        var side = g.Pick(Palette.Timber, Palette.DarkTimber, Palette.Celadon);
        // The middle radius gives the character: nearly straight for the log, waisted for the
        // stool, bulging to 0.34 for the drum.
        m.Lathe(side, at, 9, (g.Pick(0.32, 0.26, 0.24), 0), (g.Pick(0.28, 0.18, 0.34), 0.2), (0.29, 0.38));
        m.Disc(side.Lighter(0.2), at.Up(0.38), 0.29, 9);
        m.Lathe(g.Pick(Palette.PaleTimber.Lighter(0.3), g.Cloth, Palette.Gold), at, 9, (0.22, 0.385), (0, 0.42));
    }

    /// <summary>A column of brush marks that reads as writing from afar, running down from <paramref name="top"/>.</summary>
    public static void Writing(this MeshBuilder m, Color ink, Xyz top, int characters, double size)
    {
        for (var i = 0; i < characters; i++)
        {
            // Characters are spaced 1.25 sizes apart, leaving a quarter of a size between them; at
            // size 0.2 the first two feet are 0.25 and 0.5 below the top.
            var foot = top.Up(-(i + 1) * size * 1.25);
            m.Panel(ink, foot + (m.Random(-0.2, 0.2) * size, 0, 0), size * 0.2, size);
            m.Panel(ink, foot.Up(size * m.Random(0.55, 0.75)), size, size * 0.17);
            m.Panel(ink, foot.Up(size * m.Random(0, 0.3)), size * m.Random(0.6, 1), size * 0.17);
        }
    }

    /// <summary>A swallow-tailed flag on a pole.</summary>
    public static void Pennant(this MeshBuilder m, Color cloth, Xyz at, double height)
    {
        m.Cord(Palette.DarkTimber, 0.04, at, at.Up(height));
        // Zero thickness makes the cloth face +z only. Its size is fixed, so the height lengthens
        // just the pole.
        m.Cutout(cloth, at.Up(height), 0, (0, 0), (-0.7, -0.08), (-0.45, -0.26), (-0.7, -0.48), (0, -0.5));
    }

    /// <summary>The four corners of a rectangle about the origin.</summary>
    public static Xyz[] Corners(double width, double depth) =>
        [(-width / 2, 0, -depth / 2), (width / 2, 0, -depth / 2), (-width / 2, 0, depth / 2), (width / 2, 0, depth / 2)];
}
