/*
 * Draws the fixed scenery of a cell and its gate, and holds the floor and bar helpers. CellRoom
 * passes Cell to its site to be drawn and hangs CellGate as a separate, movable leaf.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Cities;

/// <summary>The floors, walls and fixed props by which each kind of room is known.</summary>
internal static partial class RoomDecor
{
    /// <summary>
    /// The height of the bars' tops above the ground, not their length: a gate bar starting at 0.15
    /// is 1.15 long.
    /// </summary>
    private const double BarHeight = 1.3;

    public static void Cell(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        Floor(m, plan, theme.Floor.Darker(0.06), 1.9, 1.25);
        m.Walls(plan, theme, Stone.Darker(0.08));
        foreach (var patch in (Xyz[])[(-3.4, 0, -1.6), (0.6, 0, -1.7), (2.6, 0, 1.2), (-1.8, 0, 3.4), (3.2, 0, -3.4)])
        {
            m.Disc(Straw.Mix(theme.Floor, 0.35), patch.Up(0.04), m.Random(0.45, 0.65), 7);
            m.Litter(Straw, patch, 0.9, 14);
        }

        m.Sphere(Iron, (2.2, 0.22, 4), 0.23, 7);
        m.Cord(Iron, 0.04, (2.2, 0.07, 4), (2.6, 0.07, 4.35), (3.1, 0.07, 4.25));

        using (plan.OnBackWall(m))
        {
            // The windows and the torch sit midway between CellRoom's beds at x = 1.6, -0.15, -1.9
            // and -3.65, so they must move with the beds.
            m.BarredWindow(0.72);
            m.BarredWindow(-2.78);
            m.Torch(-1.02);
            m.Cutout(Ink, (2.85, 0.03, 0.03), 0, (-0.18, 0), (-0.16, 0.22), (0, 0.32), (0.16, 0.22), (0.18, 0));
        }

        using (plan.OnSideWall(m))
        {
            m.BarredWindow(3.1);
            Tally(m, (0.9, 1.95, 0.01));
            Tally(m, (1.6, 1.8, 0.01));
        }

        foreach (var (centre, size) in plan.LowWalls)
        {
            // Bars run along the wall's longer side and stop 0.2 short of each end; a wall 4 long
            // gets 3.6 of bars. They start at the low wall's top.
            Xyz half = size.X > size.Z ? (size.X / 2 - 0.2, 0, 0) : (0, 0, size.Z / 2 - 0.2);
            Bars(m, centre - half, centre + half, RoomShell.LowHeight);
        }
    }

    /// <summary>The barred gate, reaching along -x from its hinge.</summary>
    public static void CellGate(MeshBuilder m)
    {
        // The hinge is at the origin because the leaf turns about it. CellRoom sets it half a
        // doorway to +x, so the shut gate spans the opening.
        Xyz latch = (-RoomPlan.Doorway, 0, 0);
        Bars(m, default, latch, 0.15);
        m.Beam(DarkTimber, (0, 0.2, 0), latch.Up(0.2), 0.12);
        m.Beam(DarkTimber, (0, 0.2, 0.04), latch + (0, BarHeight, 0.04), 0.07, 0.1);
        m.Box(Gold, latch + (0.3, 0.6, 0.05), (0.3, 0.26, 0.16));
    }

    private static void Floor(MeshBuilder m, RoomPlan plan, Color color, double stoneX, double stoneZ) =>
        m.Paving(color, (0, RoomPlan.FloorTop, 0), plan.Width - RoomPlan.Wall, plan.Depth - RoomPlan.Wall, stoneX, stoneZ);

    private static void Bars(MeshBuilder m, Xyz from, Xyz to, double foot)
    {
        // Rounding down keeps the gaps at 0.48 or wider: a run of 2 gives 4 gaps of 0.5 and five
        // bars. The ends must be at least 0.48 apart, or there are no gaps to divide by.
        var gaps = (int)((to - from).Vector.Length() / 0.48);
        for (var i = 0; i <= gaps; i++)
        {
            m.Lathe(Timber, from + (to - from) * ((double)i / gaps), 4, (0.06, foot), (0.06, BarHeight));
        }

        m.Beam(DarkTimber, from.Up(BarHeight), to.Up(BarHeight), 0.13, 0.1);
    }

    /// <summary>Five days, scratched on the wall.</summary>
    private static void Tally(MeshBuilder m, Xyz at)
    {
        for (var i = 0; i < 4; i++)
        {
            m.Panel(Timber, at + (i * 0.12, 0, 0), 0.04, 0.36);
        }

        // The four strokes span 0 to 0.36, so the slanting fifth overshoots them by 0.08 at either
        // side.
        m.Cutout(Timber, at, 0, (-0.08, 0.03), (-0.08, 0.08), (0.44, 0.33), (0.44, 0.28));
    }
}
