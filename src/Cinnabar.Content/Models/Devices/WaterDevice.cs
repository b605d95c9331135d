/*
 * Builds the post with its fittings, and the pail as a separate mesh that can tip. Pail takes the
 * hinge as its origin, and Hinge gives that point in the post's space. The finer posts also carry
 * an iron rod set out from Hinge, so moving the hinge moves the rod but not the uprights.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>A post in the basin, with a pail that tips over whoever stands before it.</summary>
public static class WaterDevice
{
    public static Xyz Hinge => (0, 2.75, -0.25);

    public static void Post(MeshBuilder m, Grade g)
    {
        const double back = -0.62;
        if (g.Poor)
        {
            m.Cylinder(g.Wood, (0, 0, back), 0.18, 2.8, 6, 0.8);
            m.Cord(Bamboo, 0.06, (-0.6, 1.4, back + 0.14), (0.6, 1.45, back + 0.14));
            m.Lathe(Hemp, (0, 1.25, back), 6, (0.21, 0), (0.21, 0.3));
        }
        else
        {
            m.Box(g.Wood, (0, 0, back), (0.5, 2.2, 0.3));
            foreach (var side in (int[])[-1, 1])
            {
                m.Box(g.Wood, (side * 0.7, 0, -0.4), (0.18, 2.85, 0.2));
                m.Sphere(g.Trim, (side * 0.7, 2.95, -0.4), 0.17, 6);
            }

            m.Box(g.Trim, (0, 2.15, back + 0.1), (1.6, 0.16, 0.2));
            m.Rod(Iron, Hinge + (-0.7, 0, -0.05), Hinge + (0.7, 0, -0.05), 0.04, 4);
        }

        if (g.Splendid)
        {
            m.Cutout(Water.Lighter(0.65), (0, 0.7, back + 0.05), 0.1,
                (-0.55, 0), (-1.1, 0.5), (-0.8, 0.55), (-1.15, 1.1), (-0.5, 1), (0.5, 1),
                (1.15, 1.1), (0.8, 0.55), (1.1, 0.5), (0.55, 0));
        }

        for (var i = 0; i < g.Additions; i++)
        {
            // Additions stand at -75, -5 and 65 degrees. The height of 0.62 is the lily's; the
            // stem and the splendid lump replace it with their own.
            var pad = Xyz.Around(i * 70 - 75, 0.95, 0.62);
            if (g.Splendid)
            {
                m.Lump(Water.Lighter(0.8), pad with { Y = 0.1f }, (0.55, 0.7, 0.55), 4);
                continue;
            }

            m.Cord(Leaf, 0.03, pad with { Y = 0 }, pad);
            m.Disc(Leaf, pad, 0.28, 7);
            m.Lathe(g.Poor ? Paper : Blossom, pad, 5, (0.05, 0), (0.17, 0.16), (0, 0.1));
        }
    }

    /// <summary>
    /// The base is 0.25 below the hinge and the rim above it, at 0.17 for the poor pail, so the
    /// pail turns about a line through its body.
    /// </summary>
    public static void Pail(MeshBuilder m, Grade g) =>
        m.Bucket(g.Pick(Timber, PaleTimber, Gold), (0, -0.25, 0), g.Pick(0.28, 0.38, 0.48),
            g.Pick(0.42, 0.55, 0.62), hoop: g.Splendid ? Red : Iron);
}
