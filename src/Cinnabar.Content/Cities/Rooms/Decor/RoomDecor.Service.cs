/*
 * Draws the fixed scenery of the dining hall, bath house, cleaners' room and carriage yard. Each
 * method lays the floor and walls, then hangs things on the back and side walls inside using
 * blocks, where positions are measured from that wall, and then adds props in the room's own
 * space. Scenery does not stop walkers: the room builders block the ground under it with numbers
 * of their own, so moving a prop here may mean moving a block there.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Cities;

internal static partial class RoomDecor
{
    /// <summary>
    /// BathRoom also sets its steam at this height and sinks its bathers by it.
    /// </summary>
    public const double PoolWater = 0.55;

    public static Xyz Stove => (0, 0, -3.7);

    /// <summary>
    /// BathRoom blocks this same ground and lays out its bathing spots from it, so a change here
    /// moves them too. The rim, at 0.66, stands 0.11 above the water.
    /// </summary>
    public static (Xyz Centre, Xyz Size) Pool => ((-2.35, 0, 0.2), (6.8, 0.66, 5.4));

    public static void DiningHall(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        m.Paving(PaleTimber.Lighter(0.15), (0, RoomPlan.FloorTop, 1.45), plan.Width - RoomPlan.Wall, 8.7, 3.4, 0.72);
        // The brick kitchen floor runs from z = -5.8 to -2.9, where the timber floor begins, so
        // neither can be resized alone. The stove stands on the brick.
        m.Paving(Brick.Lighter(0.3), (0, RoomPlan.FloorTop, -4.35), plan.Width - RoomPlan.Wall, 2.9, 1.2, 0.95);
        m.Walls(plan, theme, Timber);
        m.Rug(Red.Lighter(0.1), Gold.Darker(0.1), (0, 0, 1.3), 1.7, 8);
        using (plan.OnBackWall(m))
        {
            m.Window(-4.7, 2.4, 1.45);
            Strings(m, ChiliDevice.Hot, -2.2, 2.1);
            Strings(m, Paper, -1.7, 5.9);
            using var _ = m.At((0, 1.85, 0.03), roll: 45);
            // A panel grows upwards from its base, so starting half its height down puts its
            // middle on the pivot, and the 45 degree roll makes it a diamond centred on the gold
            // dot.
            m.Panel(Red, (0, -0.45, 0), 0.9, 0.9);
            m.Dot(Gold, (0, 0, 0.01), 0.28);
        }

        using (plan.OnSideWall(m))
        {
            m.Window(-2.2, 2.2);
            m.Window(3, 2.2);
            m.Banner(Indigo, 0.4);
            m.Lantern((-4.2, 2.15, 0.45));
            m.Lantern((4.9, 2.15, 0.45));
        }

        // Called after the wall blocks have closed, since the range takes its place from the
        // room's space.
        Range(m);
        m.Sack((6, 0, -4.9), 0.95);
        m.Jar(DarkTimber, (6, 0, -3.8), 0.9, Red);
        m.Logs((-2.3, 0, -5), 3, 0.9, 0.14);
    }

    public static void BathRoom(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        Floor(m, plan, Color.Hex(0xC6D8CE), 1.35, 1.3);
        m.Walls(plan, theme, Water.Darker(0.1));
        Tank(m, Pool.Centre, Pool.Size, Marble, PoolWater);
        // Taking 0.36 off each measure sets the posts 0.18 inside the pool's outer edge, so they
        // straddle the rim.
        foreach (var corner in Props.Corners(Pool.Size.X - 0.36, Pool.Size.Z - 0.36))
        {
            m.Bevel(Marble, Pool.Centre + corner, (0.55, 0.85, 0.55), 0.1);
            m.Sphere(Celadon, Pool.Centre + corner.Up(0.98), 0.2, 6);
        }

        // The step on the side where BathRoom marks the pool's entry.
        m.Bevel(Marble.Darker(0.08), Pool.Centre + (Pool.Size.X / 2 + 0.15, 0, 0), (0.5, 0.3, 1.8));
        // Boards from z = -4.85 to -3.55, under the places at z = -4.05 where bathers stand before
        // the hangers.
        m.Paving(PaleTimber, (0, 0.06, -4.2), 11.6, 1.3, 2.9, 0.33);
        using (plan.OnSideWall(m))
        {
            // Positions along this wall match the room's z, so the windows are above BathRoom's
            // tubs at z = -1.1 and 2.9.
            m.Window(-1.1, 2);
            m.Window(2.9, 2);
            m.Banner(Indigo, 0.9);
            m.Lantern((-3.4, 2.15, 0.45));
        }

        using (plan.OnBackWall(m))
        {
            // Midway between the hangers at 0 and 3.9 to either side.
            m.Lantern((-1.95, 2.15, 0.45), 0.26);
            m.Lantern((1.95, 2.15, 0.45), 0.26);
        }

        m.Trestle(PaleTimber, (-4.6, 0, 4.5), (2, 0.45, 0.7));
        m.Bevel(Paper, (-4.2, 0.45, 4.5), (0.55, 0.25, 0.45));
        m.Bevel(Blossom, (-4.9, 0.45, 4.5), (0.55, 0.18, 0.45));
        m.Bucket(PaleTimber, (5.9, 0, 0.9), 0.35, 0.5);
        m.Jar(Celadon, (6, 0, -3.6), 0.7, DarkTimber);
        m.Lump(Leaf, (6, 0.65, -3.6), (0.9, 0.9, 0.9));
    }

    public static void CleanRoom(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        Floor(m, plan, theme.Floor.Mix(Celadon, 0.25), 1.2, 1.2);
        m.Walls(plan, theme, Celadon.Darker(0.2));
        using (plan.OnSideWall(m))
        {
            m.Window(-0.4);
            m.Lantern((-2.4, 2.15, 0.45));
        }

        using (plan.OnBackWall(m))
        {
            Color[] washing = [Indigo.Lighter(0.2), Paper, Blossom, Jade.Lighter(0.2)];
            m.Cord(Bamboo, 0.05, (-0.4, 2.25, 0.35), (4.4, 2.25, 0.35));
            foreach (var (i, cloth) in washing.Index())
            {
                var drop = m.Random(0.8, 1.15);
                // The drop is taken from 2.3, so all the tops line up just over the cord while the
                // hems hang unevenly, between 1.15 and 1.5. At 1.05 apart, cloths 0.8 wide leave
                // gaps of 0.25.
                m.Panel(cloth, (0.3 + i * 1.05, 2.3 - drop, 0.41), 0.8, drop);
            }
        }

        m.Bucket(PaleTimber, (-3.5, 0, 3.4), 0.75, 0.5, Water.Lighter(0.3));
        m.Lump(Porcelain, (-3.6, 0.4, 3.4), (0.7, 0.3, 0.7));
        m.Beam(Timber, (-3.3, 0.3, 3.2), (-3, 1, 2.8), 0.5, 0.07);
        m.Disc(Water.Lighter(0.2), (-2.4, 0.05, 2.9), 0.55, 8);
        m.Litter(Leaf, (0.2, 0, -1), 1.1, 8);
    }

    public static void Yard(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        // Kept 0.025 below the paving of the bays, so that the two surfaces do not flicker through
        // each other.
        m.Tile(Earth.Lighter(0.1), (0, RoomPlan.FloorTop - 0.015, 0), plan.Width, plan.Depth);
        m.Walls(plan, theme, Timber);
        // Bays and straw take their x from the places where the carriages are parked, but their z
        // is fixed here.
        foreach (var place in CarriageYard.ParkingPlaces)
        {
            m.Paving(theme.Floor, (place.X, RoomPlan.FloorTop + 0.01, 2), 3.1, 8.4, 1.5, 1.05);
            m.Litter(Straw, (place.X, 0, -3.3), 1.6, 14);
        }

        using (plan.OnBackWall(m))
        {
            m.Awning(Straw.Darker(0.08), (-0.2, 2.3, 0), plan.Width - 1.4, 1.35, 0.55, ribGap: 0.45);
            // The outer posts stand 0.3 in from the awning's ends, at -6.5 and 6.1 for a yard 14
            // wide.
            foreach (var x in (double[])[-6.2, -2.1, 2.1, 5.8])
            {
                m.Box(Timber, (x, 0, 1.15), (0.2, 2.35, 0.2));
            }

            m.Lantern((-2.1, 1.75, 1.5));
            m.Lantern((2.1, 1.75, 1.5));
        }

        using (plan.OnSideWall(m))
        {
            m.Window(-1.5, 2);
            m.Window(4, 2);
            // Placed after the windows because it shifts everything drawn from here to the end of
            // the block.
            using var _ = m.At((1.25, 1.6, 0.1));
            m.CartWheel(DarkTimber, PaleTimber, 0.7);
        }

        m.Hay((5.1, 0, -4.9), (2.2, 1.9, 2));
        m.Hay((3.2, 0, -4.8), (1.5, 1.2, 1.4));
        // Both troughs lie within the strip along the back that CarriageYard blocks, z = -7 to
        // -4.1.
        Trough(m, (0, 0, -4.7), Straw);
        Trough(m, (-4.1, 0, -4.7), Water);
        m.Sack((-6, 0, -4.6));
    }

    /// <summary>The brick stove, with its wok, steamers and soup.</summary>
    private static void Range(MeshBuilder m)
    {
        // The height of the cooking surface: bricks up to 0.68 and a 0.1 slab. The steamers and
        // soup stand on it, while the wok starts at the slab's underside and so sits sunk in it.
        const double top = 0.78;
        using var _ = m.At(Stove);
        m.Box(Brick, default, (2.9, top - 0.1, 1));
        m.Bevel(Plaster, (0, top - 0.1, 0), (3.05, 0.1, 1.15), 0.04);
        m.Bowl(Iron, (0, top - 0.1, -0.05), 0.48, Paper);
        DiningFurniture.Steamer(m, (-1, top, 0), 3);
        m.Bucket(Bronze, (1, top, 0), 0.36, 0.42, Flame.Lighter(0.2));
        foreach (var x in (double[])[-0.8, 0.8])
        {
            // The bricks' front is at z = 0.5, so the dark mouth is drawn 0.01 before it and the
            // flame 0.01 before that, or they would be hidden.
            m.Cutout(Ink, (x, 0.05, 0.51), 0, (-0.3, 0), (-0.3, 0.3), (-0.15, 0.48), (0.15, 0.48), (0.3, 0.3), (0.3, 0));
            m.Flame((x, 0.05, 0.52), 0.36);
        }
    }

    private static void Trough(MeshBuilder m, Xyz at, Color feed)
    {
        m.Box(Timber, at, (2.3, 0.65, 0.7), 1.15);
        // Just above the box's top at 0.65, so the feed or water shows.
        m.Tile(feed, at.Up(0.66), 2.4, 0.58);
    }
}
