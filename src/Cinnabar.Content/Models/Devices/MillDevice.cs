/*
 * Builds a mill as two meshes, the fixed bed and the stone that turns on it. Both are drawn about
 * the same vertical axis and meet at BedTop, so the stone can be rotated about the origin without
 * leaving the bed. Changing BedTop moves the rim, the grain and the stone together.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>A millstone pushed round by a bar.</summary>
public static class MillDevice
{
    private const double BedTop = 0.6;

    public static void Bed(MeshBuilder m, Grade g)
    {
        m.Disc(Earth.Darker(0.12), (0, 0.045, 0), 1.95, 14);
        m.Disc(Paper, (0, 0.055, 0), 1.02, 9);
        var radius = g.Pick(0.7, 0.85, 0.92);
        using (m.Faceted())
        {
            m.Lathe(g.Poor ? Timber : g.Masonry, default, 10,
                (radius * 0.8, 0), (radius * 0.65, 0.3), (radius, 0.42), (radius, BedTop), (radius - 0.1, BedTop));
        }

        // The grain lies 0.01 below the rim and reaches 0.01 under its inner lip, so no gap shows
        // between them.
        m.Disc(Straw.Lighter(0.35), (0, BedTop - 0.01, 0), radius - 0.09);
        if (g.Splendid)
        {
            m.Lathe(Red, default, 10, (radius + 0.01, 0.45), (radius + 0.01, 0.55));
        }

        for (var i = 0; i < g.Additions; i++)
        {
            // Sacks stand at 125, 142 and 159 degrees, at 2.2 from the axis and so outside the
            // 1.95 floor disc.
            m.Sack(Xyz.Around(125 + i * 17, 2.2), 0.7);
        }
    }

    public static void Stone(MeshBuilder m, Grade g)
    {
        var (radius, height) = g.Pick((0.48, 0.45), (0.62, 0.55), (0.68, 0.65));
        var top = BedTop + height;
        using (m.Faceted())
        {
            m.Lathe(g.Splendid ? Jade.Lighter(0.2) : g.Masonry.Lighter(0.15), default, 9,
                (radius, BedTop), (radius, top - 0.08), (radius - 0.08, top), (0, top));
        }

        // The bar passes through the stone and sticks out 0.2 behind it; the long end at 1.9 is
        // the one to push.
        m.Rod(g.Wood, (0, 0.95, -radius - 0.2), (0, 0.95, 1.9), 0.08);
        if (g.Poor)
        {
            m.Cylinder(Straw, (0, top, 0), 0.22, 0.16, 6, 0);
            return;
        }

        m.Box(g.Splendid ? Gold : PaleTimber, (0, top, 0), (0.25, 0.42, 0.25), 2.8);
        m.Cylinder(Straw, (0, top + 0.42, 0), 0.33, 0.2, 6, 0);
        m.Sphere(g.Trim, (0, 0.95, 1.92), 0.14, 6);
        if (g.Splendid)
        {
            // A bun on a string, for ever just out of the pusher's reach.
            m.Cord(Bamboo, 0.035, (0, top + 0.4, 0), (0.2, 2.4, 0.8), (0.3, 2.4, 1.3), (0.3, 1.8, 1.3));
            m.Ball(Paper, (0.3, 1.7, 1.3), (0.2, 0.15, 0.2), 6);
        }
    }
}
