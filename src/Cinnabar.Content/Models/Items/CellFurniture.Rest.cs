/*
 * Models the bed, toilet, table and candle stand of a cell, along with the curtain drawn around
 * the toilet. Each grade gets its own body, and numbered additions are then placed around or on
 * top of it. The bodies end at agreed heights, MattressTop for beds and Seating.TableTop for
 * tables, so what is laid on them later needs no case for the grade. Pallet, Canopy and
 * ToiletScreen draw the larger parts of single pieces, while Taper is the candle shared by the
 * stand and the shrine.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>The furniture of a cell. Every piece stands on its origin and faces +z.</summary>
public static partial class CellFurniture
{
    /// <summary>All beds share one height, because a bed has a single lying point.</summary>
    public const double MattressTop = 0.45;

    public static void Bed(MeshBuilder m, Grade g)
    {
        if (g.Poor)
        {
            Pallet(m);
        }
        else
        {
            m.Trestle(g.Wood, default, (1.4, 0.32, 2.3), g.Trim, 0.14);
            // The mattress fills what the 0.32 high frame leaves below MattressTop, here 0.13.
            // Change the frame's height and both uses of 0.32 here must follow, or the lying point
            // no longer meets the surface.
            m.Bevel(Paper, (0, 0.32, 0), (1.24, MattressTop - 0.32, 2.14));
            m.Bevel(g.Cloth, (0, 0.3, 0.42), (1.3, 0.18, 1.36));
            // The blanket ends at 0.3 + 0.18 = 0.48, so the folded band at 0.485 lies just clear
            // of it and is not buried.
            m.Tile(g.Splendid ? Gold : g.Cloth.Lighter(0.55), (0, 0.485, -0.08), 1.2, 0.24);
            m.Cutout(g.Wood, (0, 0.3, -1.1), 0.1, (-0.7, 0), (-0.7, 0.5), (-0.35, 0.68), (0.35, 0.68), (0.7, 0.5), (0.7, 0));
        }

        m.Rod(g.Pick(Timber, Hemp, Gold), (-0.36, MattressTop + 0.06, -0.86), (0.36, MattressTop + 0.06, -0.86), 0.13);
        if (g.Splendid)
        {
            Canopy(m, g);
        }

        if (g.Has(1))
        {
            m.Bevel(g.Pick(Indigo.Lighter(0.3), Water.Lighter(0.2), Celadon.Lighter(0.2)),
                (0, MattressTop - 0.02, 0.8), (1.1, 0.12, 0.5));
        }

        if (g.Has(2))
        {
            m.Tile(g.Pick(Hemp, Indigo.Lighter(0.5), Blossom), (0, 0.06, 1.55), 0.9, 0.5);
        }

        if (g.Has(3))
        {
            // The pair stands at 0.06, level with the mat of the second addition, and one is set
            // 0.03 further forward than the other.
            m.Box(g.Pick(Timber, Indigo, Red), (-0.13, 0.06, 1.55), (0.16, 0.1, 0.32), 0.8);
            m.Box(g.Pick(Timber, Indigo, Red), (0.13, 0.06, 1.58), (0.16, 0.1, 0.32), 0.8);
        }
    }

    public static void Toilet(MeshBuilder m, Grade g)
    {
        if (g.Poor)
        {
            m.Bucket(g.Wood, default, 0.38, 0.42, Ink, g.Trim);
            // A rod only about 0.06 long but 0.27 in radius comes out as a round lid on its edge,
            // leaning beside the bucket with its rim close to the floor.
            m.Rod(Timber, (-0.52, 0.26, 0), (-0.46, 0.28, 0), 0.27, 7);
        }
        else
        {
            m.Bevel(g.Wood, default, (0.85, 0.4, 0.75));
            // The box is 0.4 high, so the seat and the dark hole are stacked at 0.405 and 0.41; at
            // equal heights the flat discs would fight for the same pixels.
            m.Disc(g.Splendid ? Gold : PaleTimber, (0, 0.405, 0.02), 0.29);
            m.Disc(Ink, (0, 0.41, 0.02), 0.2);
            ToiletScreen(m, g);
        }

        if (g.Has(1))
        {
            m.Box(Paper, (-0.62, 0, 0.45), (0.28, 0.2, 0.28));
        }

        if (g.Has(2))
        {
            m.Jar(g.Pottery, (0.66, 0, 0.35), 0.48, Water);
        }

        if (g.Has(3))
        {
            m.Rug(Bamboo, g.Trim, (0, 0, 0.72), 0.9, 0.55);
        }
    }

    /// <summary>The little curtain drawn in front of whoever sits on the toilet.</summary>
    public static void ModestyCurtain(MeshBuilder m)
    {
        Xyz[] posts = [(0.6, 0, 0.75), (-0.65, 0, 0.75), (-0.65, 0, -0.35)];
        for (var i = 0; i < posts.Length; i++)
        {
            m.Cord(Bamboo, 0.04, posts[i], posts[i].Up(1.1));
            // A sheet hangs between a post and the one before it, so the first post draws none.
            // Three posts give two sheets, along the front and the -x side; the order of the posts
            // decides which sides are closed.
            if (i > 0)
            {
                m.Sheet(Indigo.Lighter(0.2), posts[i - 1].Up(0.2), posts[i - 1].Up(1), posts[i].Up(1), posts[i].Up(0.2));
            }
        }

        m.Dot(Paper, (0, 0.6, 0.76), 0.22);
    }

    /// <summary>A table with a stool at its -z side, <see cref="Seating.Reach"/> from its edge.</summary>
    public static void Table(MeshBuilder m, Grade g)
    {
        const double top = Seating.TableTop;
        // Whatever the grade, the body must end at top, because the teapot, bowl and jar below are
        // placed there without asking the grade. The poor table, for example, is a trunk of top -
        // 0.1 under a slab of 0.1.
        if (g.Poor)
        {
            m.Cylinder(Timber, default, 0.34, top - 0.1, 7, 0.75);
            m.Cylinder(g.Wood, (0, top - 0.1, 0), 0.6, 0.1, 10);
        }
        else if (g.Decent)
        {
            m.Trestle(g.Wood, default, (1.2, top, 1.2), g.Trim);
        }
        else
        {
            m.Rug(Indigo, Gold, default, 2.3, 2.3);
            m.Lathe(g.Wood, default, 12, (0.42, 0), (0.16, 0.3), (0.62, top - 0.1), (0.64, top));
            m.Disc(Gold, (0, top, 0), 0.64, 12);
            m.Disc(Marble, (0, top + 0.01, 0), 0.54, 12);
        }

        // The 0.6 is half the width of the decent table and the radius of the poor one, and the
        // stool of the second addition uses it too. The splendid top reaches 0.04 further.
        m.Stool(g, (0, 0, -0.6 - Seating.Reach));
        m.Teapot(g.Pick(Clay, Celadon, Indigo), (0.15, top, 0.15));
        if (g.Has(1))
        {
            m.Bowl(g.Pottery, (-0.26, top, 0.2), 0.17, g.Pick(Paper, Flame, Blossom));
        }

        if (g.Has(2))
        {
            m.Stool(g, (0.6 + Seating.Reach, 0, 0));
        }

        if (g.Has(3))
        {
            m.Jar(DarkTimber, (-0.1, top, -0.25), 0.34, Red);
        }
    }

    public static void Candle(MeshBuilder m, Grade g)
    {
        if (g.Poor)
        {
            m.Cylinder(Timber, default, 0.32, 0.65, 7, 0.85);
            m.Disc(PaleTimber, (0, 0.655, 0), 0.23, 7);
            Taper(m, Paper, (0, 0.65, 0), 0.38);
        }
        else if (g.Decent)
        {
            m.Lathe(Bronze, default, 8, (0.34, 0), (0.06, 0.22), (0.06, 1.1));
            m.Bowl(Bronze, (0, 1.08, 0), 0.32, GoldEdge);
            m.Flame((0, 1.33, 0), 0.5);
        }
        else
        {
            m.Lathe(g.Wood, default, 6, (0.38, 0), (0.07, 0.3), (0.07, 1.2), (0.3, 1.35));
            // Only the lamp's shade is drawn inside this scope, so the red cap and the gold ring
            // that follow keep the ordinary finish.
            using (m.Glowing())
            {
                m.Lathe(FlameTip.Lighter(0.35), default, 6, (0.28, 1.35), (0.38, 1.65), (0.3, 1.98));
            }

            m.Lathe(Red, default, 6, (0.5, 1.98), (0.14, 2.14), (0, 2.32));
            // At radius 0.33 this ring wraps the joint at height 1.35, where the wooden cup of
            // radius 0.3 meets the shade of 0.28.
            m.Lathe(Gold, default, 6, (0.33, 1.3), (0.33, 1.4));
        }

        // Counting from 1 puts the extra candles at -115, -20 and 75 degrees, each 0.06 taller
        // than the last. The holder's height is written twice, once for the cylinder and once for
        // the foot of the taper, and the two must agree.
        for (var i = 1; i <= g.Additions; i++)
        {
            var foot = Xyz.Around(i * 95 - 210, 0.46);
            m.Cylinder(g.Pick(Clay, Bronze, Gold), foot, 0.14, 0.1 + 0.12 * g.Look, 5, 0.7);
            Taper(m, g.Poor ? Paper : Red, foot.Up(0.1 + 0.12 * g.Look), 0.18 + 0.06 * i);
        }
    }

    private static void Pallet(MeshBuilder m)
    {
        const int tufts = 26;
        m.Box(Straw.Darker(0.15), default, (1.3, MattressTop - 0.04, 2.25), 0.86);
        for (var i = 0; i < tufts; i++)
        {
            var heading = 360.0 * i / tufts;
            // A unit step along the heading is stretched until it meets a rectangle of half sizes
            // 0.44 by 0.95. Straight along x the reach is 0.44; on the diagonal it is about 0.62,
            // which lands at (0.44, 0.44). A unit vector has no zero length, so the division
            // holds.
            var outward = Xyz.Around(heading, 1);
            // The tufts at the sides stay short, for the next pallet lies close beside this one.
            var reach = 1 / Math.Max(Math.Abs(outward.X) / 0.44, Math.Abs(outward.Z) / 0.95);
            // The frame is released at the end of each pass, so the turns and offsets of the tufts
            // do not add up.
            using var _ = m.At(outward * reach, heading + m.Random(-20, 20));
            m.Triangle(m.Vary(Straw, 0.1), (-0.2, MattressTop - 0.03, 0),
                (0, m.Random(0.05, 0.25), 0.3), (0.2, MattressTop - 0.03, 0));
        }

        m.Rug(Bamboo.Lighter(0.35), Bamboo.Darker(0.2), (0, MattressTop - 0.07, 0), 1.08, 1.9);
        // Five strips, from -0.6 to 0.6. The limit of 0.7 leaves room for rounding in the repeated
        // sum, which could otherwise drop the last one.
        for (var z = -0.6; z < 0.7; z += 0.3)
        {
            m.Tile(Bamboo, (0, MattressTop, z), 0.84, 0.05);
        }
    }

    /// <summary>
    /// Thickness and flame both follow the height: a candle of 0.38 is about 0.1 in radius and
    /// carries a flame of 0.35.
    /// </summary>
    private static void Taper(MeshBuilder m, Color wax, Xyz at, double height)
    {
        m.Cylinder(wax, at, 0.05 + height * 0.12, height, 6);
        m.Flame(at.Up(height), 0.16 + height * 0.5);
    }

    // The canopy covers the head end only, so that the sleeper stays in view.
    private static void Canopy(MeshBuilder m, Grade g)
    {
        m.Panel(Blossom, (0, 0.9, -1.04), 1.3, 1.15);
        // The roof is stacked: 2.05 + 0.1 carries the next box at 2.15, and that one ends at 2.45
        // under the finial. The posts run from 0.3 to 2.06 and so just enter the lowest box.
        m.Box(Gold, (0, 2.05, -0.8), (1.5, 0.1, 0.78));
        m.Box(Blossom.Lighter(0.15), (0, 2.15, -0.8), (1.4, 0.3, 0.68), taper: 0.25);
        m.Cylinder(Gold, (0, 2.45, -0.8), 0.1, 0.18, 4, 0);
        foreach (var side in (int[])[-1, 1])
        {
            m.Box(g.Wood, (side * 0.68, 0.3, -0.5), (0.09, 1.76, 0.09));
            m.Cutout(Blossom.Lighter(0.3), (0, 0, -0.44), 0,
                (side * 0.68, 1.1), (side * 0.52, 1.65), (0, 2.05), (side * 0.68, 2.05));
        }
    }

    private static void ToiletScreen(MeshBuilder m, Grade g)
    {
        // The splendid screen has leaves -1, 0 and 1, any other only leaf 0. The outer two are
        // narrower, stand 0.14 further forward and turn 28 degrees in opposite directions.
        for (var leaf = g.Splendid ? -1 : 0; leaf <= (g.Splendid ? 1 : 0); leaf++)
        {
            using var _ = m.At((leaf * 0.66, 0, -0.5 + Math.Abs(leaf) * 0.14), yaw: leaf * -28);
            var width = leaf == 0 ? 0.85 : 0.52;
            m.Box(g.Wood, default, (width, 1.15, 0.07));
            m.Panel(g.Splendid ? Gold.Lighter(0.45) : Bamboo, (0, 0.25, 0.04), width - 0.14, 0.82);
            m.Dot(g.Splendid ? Red : Leaf, (0, 0.78, 0.05), 0.14, 5);
        }
    }
}
