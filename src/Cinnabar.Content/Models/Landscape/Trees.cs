/*
 * Builds plants and rocks out of trunks, clumps, strands and lumps on the given builder. Broadleaf
 * and Shrub share the private Clump, which makes one faceted ball and its optional dots; Rockery
 * starts from Boulders and piles more on top. Frames and faceting opened with using last until
 * their scope ends, so what is drawn before or after them is not affected. Random draws from the
 * builder make two trees of the same kind differ.
 */
namespace Cinnabar.Content.Models;

/// <summary>Trees and shrubs, each standing on the origin.</summary>
public static class Trees
{
    private static readonly Color Bark = Color.Hex(0x6F4B33);

    /// <summary>A round crown of several clumps. With <paramref name="dots"/> it is in flower or in fruit.</summary>
    public static void Broadleaf(this MeshBuilder m, Color leaves, double height = 5, Color? dots = null)
    {
        // The tree is modelled at a nominal height of 5 and scaled as a whole, so a height of 10
        // doubles its width and its dots too.
        using var _ = m.At(default, scale: height / 5);
        m.Lathe(Bark, default, 5, (0.42, 0), (0.26, 0.5), (0.2, 2.4));
        m.Rod(Bark, (0, 1.3, 0), (-0.9, 2.5, 0.5), 0.13, 4);
        m.Rod(Bark, (0, 1.5, 0), (0.9, 2.6, 0.4), 0.12, 4);
        // One random turn is shared by the four clumps, which keeps them a quarter circle apart
        // while the tree as a whole faces any way.
        var turn = m.Random(0, 90);
        for (var i = 0; i < 4; i++)
        {
            var size = m.Random(1.05, 1.3);
            m.Clump(m.Vary(leaves.Darker(0.07), 0.06), Xyz.Around(turn + i * 90, 1.15, m.Random(2.7, 3.2)), size, dots);
        }

        m.Clump(leaves.Lighter(0.12), (0, 3.9, 0), 1.35, dots);
    }

    /// <summary>A crown that hangs in long strands.</summary>
    public static void Willow(this MeshBuilder m, Color leaves)
    {
        m.Cord(Bark, 0.28, default, (0.3, 1.6, 0.1), (-0.1, 4, 0));
        // Opened after the trunk is drawn, so that only the crown is faceted.
        using var _ = m.Faceted();
        m.Ball(leaves.Lighter(0.14), (0, 4.5, 0), (1.9, 1.05, 1.9), 7);
        for (var i = 0; i < 13; i++)
        {
            // The drop is at most 3.3 and the top at least 4.2, so a strand ends 0.9 or more above
            // the ground.
            var (top, drop) = (m.Random(4.2, 4.7), m.Random(2.3, 3.3));
            var foot = Xyz.Around(i * 360.0 / 13, m.Random(1.6, 2.05));
            m.Lathe(m.Vary(leaves, 0.09), foot, 4, (0, top - drop), (0.36, top - drop * 0.6), (0.52, top - 0.5), (0, top + 0.15));
        }
    }

    /// <summary>A crooked trunk with flat clouds of needles, as painters draw it.</summary>
    public static void Pine(this MeshBuilder m, Color needles)
    {
        m.Cord(Bark, 0.24, default, (0.45, 1.6, 0.3), (-0.25, 3.2, -0.1), (0.1, 4.8, 0));
        foreach (var (x, y, z, size) in ((double, double, double, double)[])[(1.4, 2.2, 1, 2.7), (-1.3, 3.1, -0.7, 3),
            (0.8, 3.9, 0.5, 2.4), (0, 4.7, 0, 2.3)])
        {
            // The branch starts near the trunk half a unit below its cloud and ends just inside
            // it. Higher clouds are lighter: 0.055 at a height of 2.2, 0.1175 at 4.7.
            m.Rod(Bark, (0.1, y - 0.5, 0), (x, y + 0.1, z), 0.1, 4);
            m.Lump(m.Vary(needles.Lighter(y * 0.025)), (x, y, z), (size, 0.8, size), 7);
        }
    }

    public static void BambooGrove(this MeshBuilder m, Color leaves)
    {
        for (var i = 0; i < 7; i++)
        {
            // Steps of 137 degrees with a growing radius, 0.3 up to 1.08, spread the canes without
            // lining them up. Scaling the foot by 1.7 for the tip makes them lean outwards.
            var foot = Xyz.Around(i * 137, 0.3 + i * 0.13);
            var tip = foot * 1.7 + (0, m.Random(3.6, 5.4), 0);
            m.Rod(m.Vary(Palette.Bamboo.Mix(leaves, 0.55), 0.1), foot, tip, 0.09, 4, 0.5);
            for (var j = 0; j < 9; j++)
            {
                // The joints run from 0.5 to 0.98 of the cane's length, which leaves the lower
                // half bare.
                var (joint, angle) = (foot + (tip - foot) * (0.5 + j * 0.06), m.Random(0, 360));
                m.Sheet(m.Vary(leaves.Lighter(0.12), 0.14), joint, joint + Xyz.Around(angle - 22, 0.55, 0.1),
                    joint + Xyz.Around(angle, 1.2, -0.2), joint + Xyz.Around(angle + 22, 0.55, 0.1));
            }
        }
    }

    public static void Shrub(this MeshBuilder m, Color leaves, Color? flowers = null)
    {
        m.Clump(leaves, (0, 0.45, 0), 0.75, flowers);
        m.Clump(leaves.Lighter(0.1), (-0.75, 0.3, 0.35), 0.52, flowers);
    }

    /// <summary>A few blades of grass, with flower heads among them if a colour is given.</summary>
    public static void Tuft(this MeshBuilder m, Color grass, Color? flowers = null)
    {
        for (var i = 0; i < 5; i++)
        {
            var foot = Xyz.Around(i * 137, 0.15 + i * 0.14);
            m.Lathe(m.Vary(grass.Darker(0.12), 0.08), foot, 3, (0.13, 0), (0, m.Random(0.35, 0.6)));
            // Blades 0, 2 and 4 get a flower, so a tuft has three heads at most.
            if (flowers is { } petals && i % 2 == 0)
            {
                m.Disc(petals, foot.Up(0.5), 0.17, 5);
                m.Disc(Palette.Gold, foot.Up(0.52), 0.06, 3);
            }
        }
    }

    public static void Boulders(this MeshBuilder m)
    {
        m.Lump(m.Vary(Palette.Stone), default, (1.7, 1.2, 1.4));
        m.Lump(Palette.Stone.Lighter(0.12), (-0.9, 0, 0.6), (0.9, 0.55, 0.8), 5);
    }

    /// <summary>A scholar's rock: a tall, gnarled heap.</summary>
    public static void Rockery(this MeshBuilder m)
    {
        m.Boulders();
        m.Lump(Palette.Stone.Lighter(0.1), (0.2, 0.8, 0), (1, 1.4, 0.9), 5);
        m.Lump(Palette.Stone.Lighter(0.2), (-0.15, 1.9, 0.1), (1.4, 0.9, 1), 5);
        m.Lump(Palette.Stone, (1.1, 0, 0.4), (0.9, 1.6, 0.8), 5);
    }

    /// <summary>
    /// Without a colour for the dots the second loop ends at its first test. The tilted frame is
    /// closed before the dots are placed, so they are set from the centre by hand.
    /// </summary>
    private static void Clump(this MeshBuilder m, Color color, Xyz centre, double radius, Color? dots)
    {
        using (m.Faceted())
        using (m.At(centre, yaw: m.Random(0, 60), pitch: m.Random(-14, 14)))
        {
            m.Ball(color, default, (radius, radius * 0.82, radius), 7);
        }

        for (var i = 0; dots is { } dot && i < 4; i++)
        {
            var slope = m.Random(0.35, 0.95);
            // The slope is the share of the radius that goes sideways, and the root is what
            // remains for the height, so the dots follow the ball's surface. A slope of 0.6 gives
            // 0.57 of the radius out and 0.64 up. Slopes stay below 1, which keeps the root real
            // and the dots on the upper half; the angles span half a turn.
            var spot = Xyz.Around(m.Random(230, 410), radius * slope * 0.95, radius * 0.8 * Math.Sqrt(1 - slope * slope));
            m.Lathe(dot, centre + spot, 4, (0.17, -0.05), (0, 0.14));
        }
    }
}
