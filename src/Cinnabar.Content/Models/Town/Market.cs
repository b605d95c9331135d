/*
 * Supplies street furniture as separate props on the given builder. Canopy and Goods are building
 * blocks: Stall combines them with legs and a counter, and shop fronts use them too. Some props
 * stand on the origin, others at a point passed in. Flat details such as flag, crest and notices
 * are layered by small steps in z, and swapping those offsets would hide them.
 */
namespace Cinnabar.Content.Models;

/// <summary>Stalls, wares and the other things that people leave in a street.</summary>
public static class Market
{
    /// <summary>Striped cloth that slopes down towards +z from <paramref name="at"/>.</summary>
    public static void Canopy(this MeshBuilder m, Color color, Xyz at, double width, double depth)
    {
        // Doubling and adding one makes the count odd, so both outer stripes have the main colour.
        // A width of 3.6 gives 7 stripes of about 0.51, and a very narrow canopy still gets one.
        var stripes = (int)(width / 1.1) * 2 + 1;
        var (step, drop) = (width / stripes, depth * 0.3);
        for (var i = 0; i < stripes; i++)
        {
            var (cloth, x) = (i % 2 == 0 ? color : Palette.Paper, i * step - width / 2);
            m.Sheet(cloth, at + (x, 0, 0), at + (x, -drop, depth), at + (x + step, -drop, depth), at + (x + step, 0, 0));
            // A flap hangs from the stripe's lower edge, with its point at half the stripe's
            // width.
            m.Cutout(cloth, at + (x, -drop, depth), 0, (0, 0), (0, -0.18), (step / 2, -0.32), (step, -0.18), (step, 0));
        }
    }

    public static void Stall(this MeshBuilder m, Color cloth)
    {
        foreach (var (x, z) in ((double, double)[])[(-1.6, -0.8), (1.6, -0.8), (-1.6, 0.7), (1.6, 0.7)])
        {
            // The legs follow the cloth, which starts at 2.95 at z -1 and falls 0.3 per unit: 2.89
            // at the back legs, 2.44 at the front. Change this slope together with the canopy's.
            m.Rod(Palette.Bamboo, (x, 0, z), (x, 2.65 - z * 0.3, z), 0.06, 4);
        }

        m.Canopy(cloth, (0, 2.95, -1), 3.6, 1.9);
        m.Box(Palette.Timber, (0, 0, 0.5), (3, 0.7, 1));
        m.Bevel(Palette.PaleTimber, (0, 0.7, 0.5), (3.3, 0.12, 1.25));
        Color[] wares = [Palette.Emphasis, Palette.Jade.Lighter(0.2), Palette.Gold, Palette.Porcelain, Palette.Plum];
        for (var i = -1; i <= 1; i++)
        {
            // The cast cuts the random number to a whole index, which relies on the draw staying
            // below the array's length. Baskets start below the counter's top, so they look sunk
            // among the wares.
            m.Goods((i * 1.05, 0.6, 0.6), wares[(int)m.Random(0, wares.Length)]);
        }
    }

    /// <summary>A basket heaped with something round.</summary>
    public static void Goods(this MeshBuilder m, Xyz at, Color color)
    {
        m.Cylinder(Palette.Straw.Darker(0.2), at, 0.36, 0.45, 7, 1.25);
        for (var i = 0; i < 4; i++)
        {
            // The first three pieces lie in a ring 120 degrees apart; the fourth goes in the
            // middle, 0.15 higher, to crown the heap.
            m.Lathe(m.Vary(color, 0.1), at + Xyz.Around(i * 120, i == 3 ? 0 : 0.2, i == 3 ? 0.6 : 0.45), 5, (0.19, 0),
                (0.15, 0.16), (0, 0.22));
        }
    }

    public static void Jars(this MeshBuilder m, Xyz at)
    {
        foreach (var (x, size) in ((double, double)[])[(0, 1), (-0.75, 0.72)])
        {
            // Scaling about the jar's own foot keeps the smaller one on the ground, and the lid
            // shrinks with it.
            using var _ = m.At(at + (x, 0, 0), scale: size);
            m.Lathe(m.Vary(Palette.Clay, 0.1), default, 7, (0.25, 0), (0.45, 0.5), (0.22, 0.88));
            m.Cylinder(Palette.Cinnabar, (0, 0.84, 0), 0.28, 0.14, 6, 0.7);
        }
    }

    /// <summary>A long flag hanging from a crossbar on a pole.</summary>
    public static void Banner(this MeshBuilder m, Color cloth, Xyz at, double height)
    {
        m.Box(Palette.Stone, at, (0.5, 0.35, 0.5), 0.7);
        m.Rod(Palette.DarkTimber, at, at.Up(height), 0.07, 5);
        m.Lathe(Palette.Gold, at.Up(height), 4, (0.04, 0), (0.14, 0.14), (0, 0.45));
        var top = at + (0, height - 0.25, 0.1);
        m.Beam(Palette.DarkTimber, top + (-0.6, 0, 0), top + (0.6, 0, 0), 0.07);
        // The gold shape is a little larger than the cloth laid 0.02 in front of it, so its edge
        // shows as a border. Both have a notch at the foot.
        m.Cutout(Palette.Gold, top, 0, (-0.52, 0), (0.52, 0), (0.52, -2.2), (0, -1.85), (-0.52, -2.2));
        m.Cutout(cloth, top + (0, 0, 0.02), 0, (-0.43, -0.08), (0.43, -0.08), (0.43, -2.02), (0, -1.74), (-0.43, -2.02));
        m.Dot(Palette.Paper, top + (0, -0.75, 0.04), 0.3);
        // A panel is placed by its lower edge and a dot by its centre, so -0.85 with a height of
        // 0.2 centres the square on the disc at -0.75.
        m.Panel(cloth, top + (0, -0.85, 0.06), 0.2, 0.2);
    }

    /// <summary>A post with a lantern on its arm.</summary>
    public static void LampPost(this MeshBuilder m)
    {
        m.Box(Palette.Stone, default, (0.5, 0.4, 0.5), 0.7);
        m.Box(Palette.DarkTimber, default, (0.16, 3.2, 0.16));
        m.Beam(Palette.DarkTimber, (0.15, 3, 0.12), (-0.7, 3.1, -0.55), 0.1);
        // This point lies under the arm, near its far end; move both together.
        m.Lantern((-0.55, 2.45, -0.44), 0.34);
    }

    public static void StoneLamp(this MeshBuilder m)
    {
        m.Lathe(Palette.Stone, default, 6, (0.42, 0), (0.38, 0.18), (0.15, 0.28), (0.15, 0.8), (0.38, 0.95), (0, 0.96));
        // The block ends before the cap is drawn, so that only the light glows. The light reaches
        // 1.35 and the cap starts at 1.33, which closes the gap.
        using (m.Glowing())
        {
            m.Cylinder(Palette.FlameTip, (0, 0.95, 0), 0.24, 0.4, 6);
        }

        m.Lathe(Palette.Stone.Darker(0.15), default, 6, (0.52, 1.33), (0.18, 1.55), (0.07, 1.62), (0.11, 1.72), (0, 1.85));
    }

    public static void Well(this MeshBuilder m, Color roof)
    {
        m.Ring(Palette.Stone.Lighter(0.1), default, 0.9, 0.25, 0.8, 8);
        m.Disc(Palette.Water.Darker(0.25), (0, 0.5, 0), 0.7, 8);
        m.Box(Palette.Timber, (-0.95, 0, 0), (0.16, 2.3, 0.16));
        m.Box(Palette.Timber, (0.95, 0, 0), (0.16, 2.3, 0.16));
        m.Rod(Palette.PaleTimber, (-1.1, 1.5, 0), (1.1, 1.5, 0), 0.12);
        m.GableRoof(roof, (0, 2.25, 0), 2.7, 1.5, 0.55);
        m.Cylinder(Palette.Timber, (-0.9, 0, 1), 0.25, 0.42, 6, 1.2);
    }

    /// <summary>Where proclamations and the faces of wanted men are pasted up.</summary>
    public static void NoticeBoard(this MeshBuilder m, Color roof)
    {
        m.Box(Palette.Timber, (0, 0.8, 0), (3, 1.6, 0.12));
        m.Box(Palette.DeepRed, (-1.55, 0, 0), (0.2, 2.6, 0.2));
        m.Box(Palette.DeepRed, (1.55, 0, 0), (0.2, 2.6, 0.2));
        m.Eave(roof, (-1.9, 2.55, 0), (1.9, 2.55, 0), 0.9);
        // Three sheets, the middle one yellower with a red mark, the outer ones white with a dark
        // one. The board's face is at 0.06, so the paper lies at 0.08 and the marks on it at 0.1.
        for (var i = -1; i <= 1; i++)
        {
            m.Panel(i == 0 ? Palette.Straw.Lighter(0.4) : Palette.Paper, (i * 0.92, 1, 0.08), 0.74, 1.1);
            m.Dot(i == 0 ? Palette.Cinnabar : Palette.Ink, (i * 0.92, 1.72, 0.1), 0.2, 6);
            m.Panel(Palette.Ink, (i * 0.92, 1.32, 0.1), 0.5, 0.05);
            m.Panel(Palette.Ink, (i * 0.92, 1.18, 0.1), 0.4, 0.05);
        }
    }
}
