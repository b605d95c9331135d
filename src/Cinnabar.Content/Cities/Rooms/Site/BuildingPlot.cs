/*
 * Draws the building site that RoomSite shows while a room is locked: bare earth inside a fence,
 * with heaps of material and a scaffold in the corners. RoomSite names the mesh by plan and theme
 * alone, so the drawing may depend on nothing else. Positions are measured inwards from the fence,
 * so the heaps keep to their corners whatever the room's size.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Cities;

/// <summary>What stands in place of a locked room: fenced earth, with the timber and tiles for it waiting.</summary>
public static class BuildingPlot
{
    public static void Draw(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        // Half of RoomPlan.Wall is taken off, which puts the fence on the middle line of the later
        // walls.
        var (x, z) = (plan.Width / 2 - 0.2, plan.Depth / 2 - 0.2);
        m.Tile(Earth.Darker(0.08), (0, RoomPlan.FloorTop - 0.01, 0), plan.Width, plan.Depth);
        m.Tile(Earth, (0, RoomPlan.FloorTop, 0), plan.Width - 1.4, plan.Depth - 1.4);
        for (var i = 0; i < 9; i++)
        {
            // Each patch lies 0.002 above the last, so overlapping ones do not flicker.
            Xyz spot = (m.Random(1.5 - x, x - 1.5), 0.04 + i * 0.002, m.Random(1.5 - z, z - 1.5));
            m.Disc(i % 3 == 0 ? Earth.Mix(Grass, 0.5) : m.Vary(Earth, 0.07), spot, m.Random(0.5, 1.1), 7);
            m.Lump(i % 2 == 0 ? Grass : Stone, spot + (0.7, 0, 0.4), (0.4, 0.22, 0.4), 4);
        }

        Xyz[] corners = [(-x, 0, -z), (x, 0, -z), (x, 0, z), (-x, 0, z)];
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder leads the last corner back to the first and closes the fence.
            m.Fence(PaleTimber, corners[i], corners[(i + 1) % corners.Length], 0.95, gap: 2.4);
        }

        m.Logs((x - 1.3, 0, z - 2.4), 3, 2.8, 0.24);
        Bricks(m, (1.7 - x, 0, 1.5 - z), theme.Roof.Lighter(0.1));
        Bricks(m, (3.3 - x, 0, 1.2 - z), Brick);
        m.Lump(Straw.Mix(Earth, 0.4), (1.7 - x, 0, z - 1.7), (2, 0.8, 2), 7);
        m.Cord(Timber, 0.05, (1.9 - x, 0.5, z - 1.7), (2.3 - x, 1.6, z - 1.9));
        m.Basket((3.2 - x, 0, z - 1), 0.42, 0.4, Stone);
        Scaffold(m, (x - 0.9, 0, 0.9 - z), theme);
    }

    private static void Bricks(MeshBuilder m, Xyz at, Color color)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            for (var i = 0; i < 3 - layer; i++)
            {
                // Rows of 3, 2 and 1, each centred on the pile: the second has its bricks at
                // -0.225 and 0.225, over the joints below.
                m.Box(m.Vary(color, 0.08), at + ((i + layer / 2.0 - 1) * 0.45, layer * 0.24, 0), (0.41, 0.24, 0.85));
            }
        }
    }

    private static void Scaffold(MeshBuilder m, Xyz corner, CityTheme theme)
    {
        Xyz[] feet = [corner + (-2.8, 0, 0), corner, corner + (0, 0, 2.8)];
        for (var i = 0; i < feet.Length; i++)
        {
            m.Cord(Bamboo, 0.08, feet[i], feet[i].Up(2.5));
            if (i > 0)
            {
                m.Cord(Bamboo, 0.06, feet[i - 1].Up(2.1), feet[i].Up(2.1));
                // The first brace climbs to the corner pole and the second falls away from it, so
                // both meet there at height 2.
                m.Cord(Bamboo, 0.06, feet[i - 1].Up(i == 1 ? 0.3 : 2), feet[i].Up(i == 1 ? 2 : 0.3));
            }
        }

        m.Pennant(theme.Trim, corner.Up(2.4), 0.9);
    }
}
