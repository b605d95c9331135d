/*
 * Builds the bench with its stand, and the paddle as a separate mesh that can swing. Bench places
 * the stand around Hinge, while Paddle takes the hinge as its own origin and is drawn in the
 * landed pose. Placed at Hinge unturned, a blade end at x = -1.75 comes to -0.45, across the
 * bench.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>A bench, and a paddle that swings down on it from a stand at its side.</summary>
public static class PaddleDevice
{
    private const double BenchTop = 0.55;

    public static Xyz Hinge => (1.3, 1.2, 0);

    public static void Bench(MeshBuilder m, Grade g)
    {
        // The finer benches are built 0.1 lower, because the cloth pad adds that 0.1 back and
        // brings the top to BenchTop again.
        m.Trestle(g.Wood,
            (0, 0, 0.3), (g.Pick(0.7, 0.85, 0.95), g.Poor ? BenchTop : BenchTop - 0.1, 2.2), g.Poor ? null : g.Trim, 0.15);
        if (!g.Poor)
        {
            m.Bevel(g.Cloth, (0, BenchTop - 0.1, 0.3), (0.74, 0.1, 2));
        }

        m.Bevel(g.Masonry, (Hinge.X, 0, 0), (0.7, 0.25, 0.9));
        foreach (var side in (int[])[-1, 1])
        {
            m.Cutout(g.Wood, (Hinge.X, 0.25, side * 0.2), 0.1, (-0.26, 0), (-0.1, 1.1), (0.1, 1.1), (0.26, 0));
        }

        if (!g.Poor)
        {
            using var _ = m.At(Hinge + (0, 0, -0.34));
            // The first radius is zero because a poor grade does not enter this branch.
            m.CartWheel(g.Trim, g.Splendid ? Gold : PaleTimber, g.Pick(0, 0.32, 0.42));
        }

        if (g.Splendid)
        {
            m.Rug(Indigo, Gold, (0.4, 0, 0.3), 2.7, 2.9);
        }

        if (g.Has(1))
        {
            m.Bucket(PaleTimber, (1.1, 0, -1), 0.28, 0.42);
        }

        if (g.Has(2))
        {
            m.Cushion(Blossom, (-0.8, 0, -0.75), (0.55, 0.2, 0.55));
        }

        if (g.Has(3))
        {
            m.Jar(g.Pottery, (-0.8, 0, 1.1), 0.45, Red);
        }
    }

    /// <summary>A bamboo slat, an oar, a great hand; drawn as it lands, along -x from its hinge.</summary>
    public static void Paddle(MeshBuilder m, Grade g)
    {
        m.Beam(g.Poor ? Bamboo : g.Trim, (0.35, 0, 0), (-1, 0, 0), 0.11);
        if (!g.Splendid)
        {
            var half = g.Poor ? 0.15 : 0.3;
            m.Extrude(g.Poor ? Bamboo : Straw, (0, -0.05, 0), 0.1,
                (-0.7, -0.06), (-1, -half), (-1.75, -half), (-1.75, half), (-1, half), (-0.7, 0.06));
            return;
        }

        m.Cushion(Skin, (-1.15, -0.08, 0), (0.62, 0.16, 0.7), 0.07);
        // Stepping from -1.5 gives four fingers, at -1.5, -0.5, 0.5 and 1.5, evenly about the
        // middle. The inner tips reach x = -1.9 and the outer ones -1.8.
        for (var finger = -1.5; finger < 2; finger++)
        {
            m.Beam(Skin, (-1.4, 0, finger * 0.17), (-1.95 + Math.Abs(finger) * 0.1, 0, finger * 0.23), 0.14);
        }

        m.Beam(Skin, (-1.05, 0, 0.25), (-1.3, 0, 0.62), 0.15);
    }
}
