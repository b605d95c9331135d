/*
 * Draws the brooms, cabinet, cart and well into the mesh builder it is given, and keeps no state
 * of its own. ItemModels registers these drawing methods by item kind and calls them with a grade.
 * The grade's look chooses sizes, colours and plainer or finer construction, while its additions
 * drive a loop that sets out extra brooms, jars or buckets. In the cabinet and cart, the measures
 * picked first feed the later pieces, so changing one moves the rest with it.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>What the cleaners work with.</summary>
public static class CleaningGear
{
    public static void Brooms(MeshBuilder m, Grade g)
    {
        if (!g.Poor)
        {
            m.Frame(g.Wood, (0, 0.16, -0.1), 2.6, 1.4, 0.13);
        }

        if (g.Splendid)
        {
            m.Panel(Celadon, (0, 0.16, -0.12), 2.6, 1.4);
            m.Cutout(Gold, (0, 1.68, -0.1), 0.12, (-1.4, 0), (-1.6, 0.3), (-1, 0.14), (0, 0.4), (1, 0.14), (1.6, 0.3), (1.4, 0));
        }

        var count = g.Pick(1, 2, 3) + g.Additions;
        for (var i = 0; i < count; i++)
        {
            // Centres the row whatever the count: three brooms stand at -0.52, 0 and 0.52, six
            // reach from -1.3 to 1.3. Dividing by 2.0 keeps the half step that even counts need.
            using var _ = m.At(((i - (count - 1) / 2.0) * 0.52, 0.04, 0.45), pitch: -13);
            m.Cord(g.Pick(Timber, Bamboo, Red), 0.05, (0, 0.6, 0), (0, 2, 0));
            m.Box(g.Pick(Timber.Lighter(0.25), Straw, Gold), default, (0.5, 0.7, 0.2), 0.35);
            m.Box(g.Pick(Hemp, Red, Jade), (0, 0.6, 0), (0.23, 0.12, 0.13));
        }
    }

    public static void Cabinet(MeshBuilder m, Grade g)
    {
        var (width, height) = g.Pick((1.5, 0.85), (1.8, 1.7), (2.2, 2.15));
        m.Bevel(g.Wood, default, (width, height, 0.85));
        if (g.Poor)
        {
            m.Frame(Timber, (0, 0.12, 0.42), width - 0.24, height - 0.28);
            m.Beam(Timber, (-0.6, 0.14, 0.44), (0.6, height - 0.18, 0.44), 0.1, 0.05);
        }
        else
        {
            m.Box(g.Trim, (0, height, 0), (width + 0.08, 0.12, 0.92), 1.08);
            m.Tile(g.Wood, (0, height + 0.125, 0), width - 0.04, 0.78);
            foreach (var side in (int[])[-1, 1])
            {
                m.Panel(g.Wood.Lighter(0.2), (side * width / 4, 0.2, 0.43), width / 2 - 0.16, height * 0.36);
                m.Panel(Paper, (side * width / 4, height * 0.58, 0.43), width / 2 - 0.34, height * 0.3);
                // Given no paper, so it draws bars alone; they sit at least 0.035 in front of its
                // own position, which brings them to 0.455, clear of the paper at 0.43.
                m.Lattice(g.Trim, (side * width / 4, height * 0.58, 0.42), width / 2 - 0.34, height * 0.3, gap: 0.2);
            }

            m.Dot(g.Splendid ? Gold : Bronze, (0, height * 0.42, 0.45), 0.17);
        }

        var top = g.Poor ? height : height + 0.12;
        for (var i = 0; i < g.Additions; i++)
        {
            // Three jars stand at -0.48, 0 and 0.48, the middle one taller at 0.56 against 0.42.
            m.Jar(i == 1 ? Indigo : g.Pottery, (i * 0.48 - 0.48, top, 0), 0.42 + i % 2 * 0.14);
        }
    }

    /// <summary>A barrow, a hand cart, a lacquered wagon; they point along +x.</summary>
    public static void Cart(MeshBuilder m, Grade g)
    {
        var (length, width, wheel) = g.Pick((1.2, 0.8, 0.3), (1.7, 1.1, 0.48), (2, 1.2, 0.55));
        var (floor, rim) = (wheel + 0.05, wheel + 0.55);
        m.Box(g.Wood, (0, floor, 0), (length, rim - floor, width), 1.12);
        // The body is a solid box; this dark sheet, 0.01 above its top, makes it look hollow.
        m.Tile(g.Wood.Darker(0.5), (0, rim + 0.01, 0), length, width - 0.06);
        foreach (var side in (int[])[-1, 1])
        {
            m.Beam(g.Trim,
                (length / 2, floor, side * width * 0.42), (-length / 2 - 0.8, floor + 0.25, side * width * 0.42), 0.09);
            m.Box(g.Wood.Darker(0.2), (-length * 0.4, 0, side * width * 0.4), (0.09, floor, 0.09));
            // A barrow's two wheels sit 0.1 apart ahead of the body and pass for one; other carts
            // carry theirs outside the sides.
            using var _ = m.At(g.Poor ? (length * 0.62, wheel, side * 0.05) : (0.2, wheel, side * (width / 2 + 0.14)));
            m.CartWheel(DarkTimber, g.Splendid ? Gold : PaleTimber, wheel);
        }

        m.Lump(g.Pick(Earth, Grass, Straw), (0.2, rim, 0), (length * 0.5, 0.35, width * 0.75));
        if (g.Splendid)
        {
            m.Dot(Gold, (-0.55, floor + 0.26, width * 0.56), 0.17);
            m.Pennant(Gold, (length / 2, rim, -width / 2), 1.3);
        }

        for (var i = 0; i < g.Additions; i++)
        {
            // The first bucket rides on the cart, the next two stand on the ground beside it at x
            // -0.9 and -0.3.
            m.Bucket(i == 1 ? Timber : PaleTimber,
                i == 0 ? (-length * 0.3, rim, 0) : (i * 0.6 - 1.5, 0, width / 2 + 0.5), 0.24, 0.38);
        }
    }

    /// <summary>A rain butt with its frog, then a well, then a well with a roof.</summary>
    public static void Well(MeshBuilder m, Grade g)
    {
        if (g.Poor)
        {
            // The jar's lid takes the colour of water and so serves as the surface of the full
            // butt.
            m.Jar(Clay, default, 1.3, Water);
            m.Ball(Leaf, (-0.2, 1.38, 0.2), (0.2, 0.13, 0.2), 6);
            m.Sphere(Paper, (-0.34, 1.5, 0.2), 0.06, 4);
            m.Sphere(Paper, (-0.18, 1.5, 0.33), 0.06, 4);
        }
        else
        {
            m.Cylinder(g.Masonry.Darker(0.15), default, 1.2, 0.12);
            m.Bucket(g.Masonry, default, 0.95, 0.8, hoop: g.Masonry.Darker(0.25));
            m.Box(g.Wood, (-0.95, 0, 0), (0.16, g.Splendid ? 2.5 : 1.9, 0.16));
            m.Box(g.Wood, (0.95, 0, 0), (0.16, g.Splendid ? 2.5 : 1.9, 0.16));
            m.Rod(Timber, (-1.2, 1.7, 0), (1.05, 1.7, 0), 0.08);
            m.Rod(Hemp, (-0.3, 1.7, 0), (0.3, 1.7, 0), 0.15);
            m.Cord(Hemp, 0.03, (0, 1.7, 0.1), (0, 1.2, 0.1));
            m.Bucket(PaleTimber, (0, 0.95, 0.1), 0.2, 0.3);
        }

        if (g.Splendid)
        {
            m.GableRoof(GlazedGreen, (0, 2.4, 0), 2.5, 1.5, 0.5, ribGap: 0.45);
        }

        for (var i = 0; i < g.Additions; i++)
        {
            // The wider ring clears the well's base: 1.5 less the bucket's 0.27 leaves 1.23,
            // against a base radius of 1.2.
            m.Bucket(g.Wood, Xyz.Around(-80 + i * 42, g.Poor ? 1 : 1.5), 0.27, 0.42, hoop: g.Trim);
        }
    }

    /// <summary>A spoked wheel about the origin, its axle along z.</summary>
    public static void CartWheel(this MeshBuilder m, Color rim, Color spokes, double radius)
    {
        using var _ = m.At(default, pitch: 90);
        m.Ring(rim, (0, -0.05, 0), radius, radius * 0.22, 0.1);
        // Three cords at 0, 60 and 120 degrees make six spokes, since the negative radius carries
        // each through the hub to the far side.
        for (var angle = 0; angle < 180; angle += 60)
        {
            m.Cord(spokes, 0.045, Xyz.Around(angle, radius * 0.85), Xyz.Around(angle, -radius * 0.85));
        }

        m.Cylinder(spokes, (0, -0.09, 0), radius * 0.2, 0.18, 5);
    }
}
