/*
 * Builds the bath house's clothes rack, bathing tub and hanging shirt from MeshBuilder primitives,
 * in coordinates local to each piece. The rack and the tub take their shape and colours from the
 * Grade, then lay extras on top according to its additions. Peg is the link between rack and
 * clothes: Hanger draws its pegs from it, and the shirt is modelled hanging down from its own
 * origin so that it can be placed there.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>The furniture of the bath house.</summary>
public static class BathFurniture
{
    /// <summary>
    /// Peg centres the row on x = 0, so four pegs stand at -1.02, -0.34, 0.34 and 1.02. Six would
    /// reach 1.7, past the rail's end at 1.55.
    /// </summary>
    public const int Pegs = 4;
    private const double RailHeight = 1.75, PegGap = 0.68;

    /// <summary>Where the clothes of a peg hang.</summary>
    public static Xyz Peg(int index) => ((index - (Pegs - 1) / 2.0) * PegGap, RailHeight - 0.1, 0.14);

    public static void Hanger(MeshBuilder m, Grade g)
    {
        var wood = g.Poor ? Bamboo : g.Wood;
        foreach (var x in (double[])[-1.45, 1.45])
        {
            m.Box(wood, (x, 0, 0), (g.Poor ? 0.09 : 0.14, RailHeight + 0.2, 0.12));
            m.Box(g.Poor ? Stone : g.Trim, (x, 0, 0), (0.28, 0.2, 0.6), 0.6);
        }

        m.Box(wood, (0, RailHeight - 0.1, 0), (3.1, g.Poor ? 0.08 : 0.2, 0.1));
        for (var i = 0; i < Pegs; i++)
        {
            m.Box(g.Trim, Peg(i).Up(0.04), (0.1, 0.1, 0.24));
        }

        if (!g.Poor)
        {
            m.Trestle(g.Wood, (0, 0, 0.2), (2.7, 0.36, 0.5));
        }

        if (g.Splendid)
        {
            m.Panel(GlazedGreen, (0, 0.4, -0.04), 2.8, RailHeight - 0.5);
            m.Cutout(Gold, (0, RailHeight + 0.1, 0), 0.1,
                (-1.5, 0), (-1.75, 0.36), (-1.3, 0.16), (-0.5, 0.16), (0, 0.46),
                (0.5, 0.16), (1.3, 0.16), (1.75, 0.36), (1.5, 0));
        }

        // Bundles go at x = -0.8, 0 and 0.8. They rest at 0.36, the height of the bench, or near
        // the floor for the poor grade, which has no bench.
        for (var i = 0; i < g.Additions; i++)
        {
            m.Bevel(i == 1 ? Blossom : Paper, (i * 0.8 - 0.8, g.Poor ? 0.03 : 0.36, 0.25), (0.48, 0.18, 0.36));
        }
    }

    /// <summary>A prisoner's shirt, hung by its collar at the origin.</summary>
    public static void Shirt(MeshBuilder m)
    {
        m.GroundShade = 0;
        m.Cutout(Paper, default, 0.08,
            (-0.12, 0), (-0.33, -0.14), (-0.33, -0.46), (-0.2, -0.42), (-0.24, -0.9), (0.24, -0.9),
            (0.2, -0.42), (0.33, -0.46), (0.33, -0.14), (0.12, 0));
        m.Dot(Red, (0, -0.38, 0.05), 0.13);
        m.Dot(Paper, (0, -0.38, 0.06), 0.09);
    }

    public static void Tub(MeshBuilder m, Grade g)
    {
        var (radius, height) = g.Pick((0.65, 0.55), (0.9, 0.9), (1.05, 0.95));
        if (g.Splendid)
        {
            m.Lathe(Porcelain, default, 12, (0.65, 0), (1, 0.4), (radius, height - 0.1));
            // The band must stay just outside the porcelain: the wall is about 1.002 wide at
            // height 0.42 and 1.024 at 0.62, so a new wall profile needs a new band.
            m.Lathe(Indigo, default, 12, (1.012, 0.42), (1.035, 0.62));
            m.Lathe(Gold, default, 12,
                (radius, height - 0.1), (radius + 0.07, height), (radius - 0.12, height), (radius - 0.14, height - 0.15));
            m.Disc(Water.Lighter(0.2), (0, height * 0.85, 0), radius - 0.1, 12);
        }
        else
        {
            m.Bucket(g.Wood, default, radius, height, hoop: g.Pick(g.Trim, Bronze, Gold));
        }

        if (!g.Poor)
        {
            m.Bevel(g.Wood, (0, 0, radius + 0.18), (0.8, 0.3, 0.4));
            // Steps of 137 degrees scatter the petals while they move outwards; the eighth lies
            // 0.69 from the centre, within the splendid tub's water radius of 0.95.
            for (var i = 0; i < g.Pick(0, 3, 8); i++)
            {
                m.Disc(g.Splendid ? Blossom : Paper, Xyz.Around(i * 137, 0.2 + i * 0.07, height * 0.85 + 0.01), 0.1, 5);
            }
        }

        if (g.Has(1))
        {
            m.Bevel(Paper, (radius * 0.9, height - 0.34, 0), (0.32, 0.38, 0.42));
        }

        if (g.Has(2))
        {
            m.Bucket(PaleTimber, (-radius, 0, radius * 0.8), 0.26, 0.36);
        }

        if (g.Has(3))
        {
            m.Ball(Gold, (0, height * 0.85 + 0.05, 0), (0.2, 0.12, 0.14), 6);
            m.Sphere(Gold, (-0.12, height * 0.85 + 0.22, 0), 0.1, 5);
        }
    }
}
