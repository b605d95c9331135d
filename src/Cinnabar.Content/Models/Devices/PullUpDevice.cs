/*
 * Builds the fixed frame with its bar, and the whirl of feathers as a separate mesh. Feathers is
 * drawn about its own vertical axis, and Spindle gives the place in the frame's space where that
 * axis stands. Frame also calls StoneWeight, an extension on the builder, for its additions.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>A high bar, with a whirl of feathers below for whoever lets his feet down.</summary>
public static class PullUpDevice
{
    private const double BarHeight = 2.3, BarZ = 0.5;

    public static Xyz Spindle => (0, 0.16, 0.1);

    public static void Frame(MeshBuilder m, Grade g)
    {
        m.Rug(g.Pick(Straw, Indigo.Lighter(0.25), Plum), g.Trim, (0, 0, 0.3), 1.9, 1.9);
        foreach (var side in (int[])[-1, 1])
        {
            Xyz foot = (side * 1.05, 0, BarZ);
            if (g.Poor)
            {
                // The two poles lean opposite ways and cross at a height of about 2.23, just under
                // the bar at 2.3, so the bar lies in the crook.
                m.Rod(Bamboo, foot + (0, 0, -0.6), foot + (0, BarHeight + 0.3, 0.1), 0.07, 5);
                m.Rod(Bamboo, foot + (0, 0, 0.6), foot + (0, BarHeight + 0.3, -0.1), 0.07, 5);
                continue;
            }

            m.Pillar(foot, BarHeight + 0.3, 0.13, g.Wood);
            if (g.Splendid)
            {
                m.Sphere(Gold, foot.Up(BarHeight + 0.48), 0.2, 7);
                m.Cutout(Gold, foot.Up(BarHeight - 0.5), 0.08, (0, 0), (side * 0.3, 0.2), (side * 0.6, 0.75), (0, 0.55));
            }
        }

        m.Rod(g.Pick(Timber, Iron, Indigo), (-1.25, BarHeight, BarZ), (1.25, BarHeight, BarZ), 0.075);
        for (var i = 0; i < g.Additions; i++)
        {
            m.StoneWeight(g.Masonry, (i * 0.7 - 0.7, 0, 1.5));
        }
    }

    public static void Feathers(MeshBuilder m, Grade g)
    {
        // The palette has three entries at each grade, repeated where fewer colours are wanted.
        // The feather counts are multiples of three, so the dyes come round evenly.
        Color[] dyes = [Paper, g.Pick(Paper, Blossom, Water), g.Pick(Paper, Paper, Gold)];
        var count = g.Pick(3, 6, 9);
        m.Cylinder(g.Trim, (0, -0.12, 0), 0.13, 0.2, 6);
        for (var i = 0; i < count; i++)
        {
            using var _ = m.At(default, yaw: 360.0 * i / count);
            m.Sheet(dyes[i % dyes.Length], default, (-0.13, 0.12, 0.45), (0, 0.32, 0.8), (0.13, 0.18, 0.45));
        }
    }

    /// <summary>A wrestler's stone lock.</summary>
    public static void StoneWeight(this MeshBuilder m, Color stone, Xyz at)
    {
        // The position is the middle of the underside; the handle starts at 0.3, which is the
        // block's top.
        m.Bevel(stone, at, (0.5, 0.3, 0.34));
        m.Cord(stone.Darker(0.3), 0.045, at + (-0.17, 0.3, 0), at + (-0.15, 0.48, 0), at + (0.15, 0.48, 0), at + (0.17, 0.3, 0));
    }
}
