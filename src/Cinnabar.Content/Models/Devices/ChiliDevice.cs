/*
 * Builds the chili eater's furniture and, as a separate mesh, the pepper. Table first draws the
 * table inside a frame pushed forward past the seat's reach, then leaves that frame and draws the
 * seat about the origin. Pepper has its own origin at the stalk, and Plate gives the point where
 * one waits on the table.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>A seat at the origin, and a table of ever hotter peppers before it.</summary>
public static class ChiliDevice
{
    public static readonly Color Hot = Color.Hex(0xE3301E);

    /// <summary>Where the next pepper lies waiting.</summary>
    public static Xyz Plate => (0.62, Seating.TableTop + 0.1, 0.75);

    public static void Table(MeshBuilder m, Grade g)
    {
        const double top = Seating.TableTop;
        using (m.At((0, 0, 0.45 + Seating.Reach)))
        {
            m.Trestle(g.Splendid ? DarkTimber : g.Wood, default, (g.Pick(1.5, 1.8, 2), top, 0.9), g.Poor ? null : g.Trim);
            if (g.Splendid)
            {
                m.Lathe(Gold, (-0.35, top, 0.05), 8, (0.25, 0), (0.16, 0.1), (0.44, 0.24), (0.44, 0.32), (0.38, 0.32));
                m.Disc(Hot, (-0.35, top + 0.31, 0.05), 0.39, 8);
                m.Cylinder(Bronze, (-0.35, top + 0.3, 0.05), 0.13, 0.25, 6, 0.6);
                m.Flame((-0.35, top + 0.55, 0.05), 0.3);
                m.Panel(Gold, (0, 0.25, 0.46), 1, top - 0.25);
            }
            else
            {
                m.Bowl(g.Pottery, (-0.3, top, 0), g.Pick(0.28, 0.38, 0), g.Poor ? Leaf : Hot);
            }

            for (var i = 0; i < g.Additions; i++)
            {
                // Baskets step from left to right: i = 0, 1, 2 gives x = -0.75, 0, 0.75.
                m.Basket((i * 0.75 - 0.75, 0, 0.85), 0.33, 0.3, i == 1 ? Flame : Hot);
            }
        }

        if (g.Poor)
        {
            m.Stool(g, default);
            return;
        }

        // The first pair is zero because a poor grade has already returned with its stool.
        var (half, height) = g.Pick((0, 0), (0.42, 1.2), (0.62, 1.9));
        m.Bevel(g.Wood, default, (half * 2, 0.4, 0.7));
        // The back widens to 1.2 times the seat before it peaks: a half of 0.62 spreads to 0.744
        // at height 1.6, then closes to a point at 1.9.
        m.Cutout(g.Wood, (0, 0.4, -0.45), 0.12,
            (-half, 0), (-half * 1.2, height - 0.3), (0, height), (half * 1.2, height - 0.3), (half, 0));
        m.Panel(g.Splendid ? Gold : Hemp, (0, 0.5, -0.38), half * 1.4, height - 0.5);
        if (g.Splendid)
        {
            for (var tongue = -1; tongue <= 1; tongue++)
            {
                m.Flame((tongue * 0.66, 2.25 - Math.Abs(tongue) * 0.28, -0.45), 0.55);
            }
        }
    }

    /// <summary>The pepper that is eaten: its stalk is at the origin and it points up.</summary>
    public static void Pepper(MeshBuilder m, Grade g)
    {
        // Grade and additions both feed one scale, so a splendid pepper with three additions is
        // 0.85 + 0.09 = 0.94.
        using var _ = m.At(default, scale: g.Pick(0.5, 0.65, 0.85) + g.Additions * 0.03);
        m.Lathe(Leaf.Darker(0.2), default, 5, (0.04, -0.15), (0.04, 0.05), (0.17, 0.14));
        m.Lathe(g.Poor ? Grass : Hot, default, 6, (0.15, 0.12), (0.19, 0.3), (0.13, 0.65), (0, 1));
    }
}
