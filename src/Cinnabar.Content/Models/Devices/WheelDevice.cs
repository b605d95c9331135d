/*
 * Builds the stand and the running cage as separate meshes. Cage is drawn about its own centre,
 * for which Hub gives the place on the stand. Radius sets both, so the rim at Radius + 0.12 clears
 * the ground by 0.13, the thickness of the stand's base.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>A running cage. It hangs from a stand on its -x side only, so that the runner is in plain view.</summary>
public static class WheelDevice
{
    public const double Radius = 1.4;
    private const double HalfWidth = 0.55;

    public static Xyz Hub => (0, Radius + 0.25, 0);

    public static void Stand(MeshBuilder m, Grade g)
    {
        Xyz axle = (-HalfWidth - 0.22, Hub.Y, 0);
        m.Bevel(g.Masonry, (-0.1, 0, 0), (1.7, 0.13, g.Pick(2, 2.4, 2.7)));
        m.Beam(g.Wood.Darker(0.2), (axle.X, 0, -0.9), axle, 0.2);
        m.Beam(g.Wood.Darker(0.2), (axle.X, 0, 0.9), axle, 0.2);
        if (g.Has(1))
        {
            m.Bucket(PaleTimber, (0.95, 0, 1.15), 0.26, 0.4);
        }

        // The first addition is the bucket, so pennants begin at 2: i = 2 and 3 give z = -0.45 and
        // 0.45.
        for (var i = 2; i <= g.Additions; i++)
        {
            m.Pennant(i == 2 ? Red : Gold, (axle.X - 0.2, 0, (i * 2 - 5) * 0.45), 3.7);
        }
    }

    public static void Cage(MeshBuilder m, Grade g)
    {
        var (rungs, wood) = (g.Pick(10, 12, 14), g.Poor ? Bamboo : g.Wood);
        // The cage is modelled with its axle upright, and this roll lays it along x with the lower
        // side towards the stand.
        using var _ = m.At(default, roll: -90);
        m.Ring(wood, (0, -HalfWidth, 0), Radius + 0.12, g.Pick(0.1, 0.18, 0.2), 0.09, rungs);
        m.Ring(wood, (0, HalfWidth - 0.09, 0), Radius + 0.12, g.Pick(0.1, 0.18, 0.2), 0.09, rungs);
        for (var i = 0; i < rungs; i++)
        {
            var rim = Xyz.Around(360.0 * (i + 0.5) / rungs, Radius + 0.04);
            m.Cord(g.Pick(Straw, PaleTimber, Gold), g.Poor ? 0.045 : 0.065, rim.Up(-HalfWidth),
                rim.Up(HalfWidth + (g.Splendid ? 0.1 : 0)));
            // A spoke spans the whole wheel, so half the rungs are enough: 12 rungs give 6 spokes.
            // The poor cage skips odd ones and has 3.
            if (i < rungs / 2 && (i % 2 == 0 || !g.Poor))
            {
                m.Cord(g.Splendid ? Gold : wood, 0.05, rim.Up(-HalfWidth), (rim * -1).Up(-HalfWidth));
            }
        }

        m.Cylinder(g.Splendid ? Jade : g.Trim, (0, -HalfWidth - 0.3, 0), g.Pick(0.16, 0.24, 0.42), 0.4);
    }
}
