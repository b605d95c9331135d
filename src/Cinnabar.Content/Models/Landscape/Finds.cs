/*
 * Models three small props, a chest, an apple and a rubbish heap, by adding shapes to the given
 * builder. The methods are independent of one another. Rubbish alone takes a variant number, which
 * shifts its colours, angles and pot.
 */
namespace Cinnabar.Content.Models;

/// <summary>The small things in the grounds that can be tapped or swept up.</summary>
public static class Finds
{
    public const int RubbishKinds = 3;

    /// <summary>An open strongbox, heaped with coins.</summary>
    public static void Chest(MeshBuilder m)
    {
        m.Bevel(Palette.Stone.Lighter(0.15), default, (3, 0.25, 2.3), 0.1);
        m.Bevel(Palette.Cinnabar, (0, 0.25, 0), (2.1, 1, 1.35), 0.08);
        m.Lump(Palette.Gold, (0, 1.1, 0), (1.9, 0.6, 1.15), 7);
        m.Box(Palette.Gold, (0, 0.75, 0.68), (0.36, 0.42, 0.08));
        foreach (var x in (double[])[-0.7, 0.7])
        {
            // The bands are 0.02 taller and 0.06 deeper than the chest, so they stand out from its
            // faces.
            m.Box(Palette.GoldEdge, (x, 0.25, 0), (0.18, 1.02, 1.41));
            m.Cylinder(Palette.Gold, (x * 1.2, 0.25, 0.95), 0.17, 0.15 - x * 0.1, 6);
        }

        // The frame sits on the chest's upper back edge, and the lid is set half its depth
        // forward, so the pitch swings it about that edge like a hinge.
        using var lid = m.At((0, 1.25, -0.68), pitch: -105);
        m.Cushion(Palette.DeepRed, (0, 0, 0.68), (2.1, 0.4, 1.35), 0.15);
    }

    /// <summary>Hangs from the origin.</summary>
    public static void Apple(MeshBuilder m)
    {
        m.GroundShade = 0;
        m.Sphere(Palette.Emphasis, (0, -0.36, 0), 0.33, 7);
        m.Rod(Palette.DarkTimber, (0, -0.1, 0), (0.03, 0.12, 0), 0.035, 3);
        m.Ball(Palette.Jade, (0.16, 0.04, 0), (0.16, 0.04, 0.09), 4);
    }

    public static void Rubbish(MeshBuilder m, int kind)
    {
        m.Lump(Palette.Clay.Darker(0.1), default, (1.5, 0.14, 1.3), 7);
        Color[] scraps = [Palette.Paper, Palette.Leaf, Palette.Straw, Palette.Flame, Palette.Stone];
        for (var i = 0; i < 6; i++)
        {
            // The kind must not be negative, because the remainder would be too and the index
            // would fail.
            m.Lump(scraps[(i + kind) % scraps.Length], Xyz.Around(i * 137 + kind * 50, 0.15 + i * 0.11, 0.05),
                (0.38, 0.26, 0.34), 4);
        }

        using var _ = m.At((0, 0.3, 0), yaw: kind * 70, roll: 70);
        m.Lathe(kind == 1 ? Palette.Porcelain : Palette.Clay, default, 6, (0, -0.3), (0.3, -0.15), (0.32, 0.1),
            (0.14 + kind * 0.08, 0.35));
    }
}
