using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>The furniture of the dining hall.</summary>
public static class DiningFurniture
{
    public const double TableWidth = 1.6;
    public const double SeatDistance = TableWidth / 2 + Seating.Reach;

    /// <summary>How far each seat sits along its side of the table, all the same way round.</summary>
    private const double SeatSlide = 0.46;

    /// <summary>
    /// A seat, or the place before it, on one side of the table. Each is slid along its side, the same way round: square in
    /// the middle of the sides, the seat in front lined up with the one to the right as the camera sees them, and their two
    /// diners were drawn as one.
    /// </summary>
    public static Xyz SeatAt(double degrees, double reach = SeatDistance) =>
        Xyz.Around(degrees, reach) + Xyz.Around(degrees - 90, SeatSlide);

    /// <summary>A square table with a seat on every side.</summary>
    public static void Table(MeshBuilder m, Grade g)
    {
        const double top = Seating.TableTop;
        if (g.Poor)
        {
            m.Cylinder(Timber, default, 0.5, top - 0.08, 7, 0.9);
            for (var plank = -1.5; plank < 2; plank++)
            {
                m.Box(m.Vary(g.Wood, 0.1), (plank * 0.4, top - 0.08, m.Random(-0.05, 0.05)), (0.37, 0.08, TableWidth));
            }
        }
        else
        {
            m.Trestle(g.Wood, default, (TableWidth, top, TableWidth), g.Trim, 0.14);
        }

        if (g.Splendid)
        {
            m.Disc(Gold.Darker(0.1), (0, 0.05, 0), 1.75, 12);
            m.Disc(GlazedGreen, (0, 0.06, 0), 1.63, 12);
            using var _ = m.At((0, top - 0.045, 0), yaw: 45);
            m.Rug(Paper, Gold, default, 1.08, 1.08);
        }

        for (var side = 0; side < 4; side++)
        {
            m.Stool(g, SeatAt(side * 90));
        }

        m.Bowl(g.Pick(Clay, Celadon, Gold), (0, top + 0.02, 0), g.Pick(0.22, 0.27, 0.3), g.Pick(Paper, Leaf, Brick));
        Color[] dishes = [Grass, Emphasis, Straw];
        for (var i = 0; i < g.Additions; i++)
        {
            m.Bowl(g.Pottery, Xyz.Around(i * 90 - 45, 0.66, top + 0.02), 0.18, dishes[i]);
        }
    }

    /// <summary>The long serving bench, with its steamers and wine.</summary>
    public static void Bench(MeshBuilder m, Grade g)
    {
        const double top = 0.85;
        if (g.Poor)
        {
            m.Box(Clay.Lighter(0.2), default, (2.6, top - 0.08, 0.95), 0.92);
            m.Box(g.Wood, (0, top - 0.08, 0), (2.6, 0.08, 0.9));
        }
        else
        {
            m.Box(g.Wood, default, (3, top - 0.1, 0.95));
            m.Bevel(g.Splendid ? Marble : PaleTimber, (0, top - 0.1, 0), (3.15, 0.1, 1.05), 0.03);
            for (var door = -1; door <= 1; door++)
            {
                m.Panel(g.Wood.Darker(0.25), (door * 0.95, 0.14, 0.48), 0.8, 0.5);
                m.Dot(g.Splendid ? Gold : Bronze, (door * 0.95, 0.4, 0.49), 0.1, 6);
            }
        }

        Steamer(m, (0.8, top, 0), g.Pick(1, 2, 4));
        m.Bowl(g.Pottery, (0, top, 0.1), 0.3, g.Pick(Paper, Leaf, Flame));
        for (var i = 0; i < g.Additions + (g.Splendid ? 1 : 0); i++)
        {
            m.Jar(g.Pick(Clay, DarkTimber, Celadon), (-0.6 - i * 0.24, top, i % 2 * 0.44 - 0.22), 0.5, Red);
        }
    }

    /// <summary>The chopping board, under a rack that fills with provisions.</summary>
    public static void Board(MeshBuilder m, Grade g)
    {
        const double top = 0.8;
        if (g.Poor)
        {
            m.Cylinder(Timber, default, 0.6, top, 8, 0.9);
            m.Disc(PaleTimber.Lighter(0.25), (0, top + 0.005, 0), 0.46, 8);
        }
        else
        {
            m.Trestle(g.Wood, default, (2.3, top - 0.12, 1), g.Trim, 0.16);
            m.Cylinder(PaleTimber.Lighter(0.25), (0, top - 0.12, 0), 0.46, 0.12, 8);
            m.Box(g.Wood, (-1.05, 0, -0.48), (0.1, 2.1, 0.1));
            m.Box(g.Wood, (1.05, 0, -0.48), (0.1, 2.1, 0.1));
            m.Box(g.Trim, (0, 2.05, -0.48), (2.5, 0.12, 0.14));
            var hung = g.Pick(0, 2, 4);
            for (var i = 0; i < hung; i++)
            {
                m.Lathe(i % 2 == 0 ? Brick : Bronze, ((i + 0.5) * 1.9 / hung - 0.95, 1.3, -0.42), 6,
                    (0, 0), (0.18, 0.14), (0.15, 0.4), (0.02, 0.75));
            }
        }

        m.Box(Porcelain.Darker(0.2), (0.18, top, -0.1), (0.36, 0.24, 0.03));
        m.Beam(DarkTimber, (0.34, top + 0.18, -0.1), (0.6, top + 0.28, -0.1), 0.06);
        m.Ball(g.Pick(Grass, Blossom, Emphasis), (-0.12, top + 0.1, 0.14), (0.26, 0.13, 0.14), 6);
        Color[] greens = [Grass, Flame, Plum];
        for (var i = 0; i < g.Additions; i++)
        {
            m.Basket((i * 0.72 - 0.75, 0, 0.9), 0.32, 0.3, greens[i]);
        }
    }

    /// <summary>A stack of bamboo steaming baskets.</summary>
    public static void Steamer(MeshBuilder m, Xyz at, int baskets)
    {
        const double height = 0.2;
        for (var i = 0; i < baskets; i++)
        {
            m.Lathe(Straw.Darker(i % 2 * 0.14), at.Up(i * height), 10, (0.37, 0), (0.41, height));
        }

        m.Lathe(Straw.Lighter(0.2), at.Up(baskets * height), 10, (0.41, 0), (0, 0.16));
    }
}
