/*
 * Draws the fixed scenery of six torture rooms into a MeshBuilder; the devices are not drawn here.
 * A room method starts with Correction, which lays the floor, raises the walls and dresses them,
 * and then adds its own props, many of them placed as offsets from Stores. Coordinates count from
 * whatever scope is open, so a wall scope has to be closed before anything is placed on the floor.
 * Tank and BasinWater both take their measures from Basin and draw their water through Ripples,
 * which keeps kerbs and water in step.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Cities;

internal static partial class RoomDecor
{
    /// <summary>The middle of the free corner in which each of these rooms keeps its stores.</summary>
    private static readonly Xyz Stores = (-3.6, 0, 3.3);

    /// <summary>
    /// The outer measure over the kerbs, standing on the floor: x runs from -4.6 to 4.6 and z from
    /// -4.6 to -1.7.
    /// </summary>
    public static (Xyz Centre, Xyz Size) Basin => ((0, 0, -3.15), (9.2, 0.6, 2.9));

    public static void WaterRoom(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        Correction(m, plan, theme, Water.Darker(0.2), Color.Hex(0xA9BCC0), 1.15, 1.15);
        Tank(m, Basin.Centre, Basin.Size, Stone, 0.14);
        (double, double, double)[] puddles = [(1.6, 0.4, 0.6), (2.3, 0.8, 0.4), (-2, 0.9, 0.55), (-2.6, 2.3, 0.4)];
        foreach (var (x, z, radius) in puddles)
        {
            m.Disc(Water.Lighter(0.15), (x, 0.05, z), radius, 11);
        }

        m.Bucket(Timber, Stores + (0, 0, -0.5), 0.62, 1.05);
        m.Bucket(PaleTimber, Stores + (0.3, 0, 0.6), 0.32, 0.48);
        m.Jar(Indigo, (3.9, 0, 3.8), 1.2, Water);
        m.Jar(Clay, (4, 0, 2.7), 0.9, Water);
        m.Bucket(PaleTimber, (3, 0, 4), 0.3, 0.45);
    }

    /// <summary>
    /// Drawn about the origin, so the caller has to place it. The sheet is 8.7 by 2.4 and the
    /// opening between Tank's kerbs 8.48 by 2.18, so its edges end inside the kerbs with no gap.
    /// </summary>
    public static void BasinWater(MeshBuilder m) => Ripples(m, default, Basin.Size.X - 0.5, Basin.Size.Z - 0.5);

    public static void ChiliRoom(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        Correction(m, plan, theme, Brick, Color.Hex(0xE6C8A0), 1.15, 1.15);
        using (plan.OnBackWall(m))
        {
            // These places lie near the wall's ends, clear of the torches and banner that
            // Correction hangs in the middle.
            Strings(m, ChiliDevice.Hot, -3.9, -3.4, 3.2, 3.8);
        }

        using (plan.OnSideWall(m))
        {
            Strings(m, ChiliDevice.Hot, -3.9, -3.3, 3.9);
        }

        m.Basket(Stores + (0, 0, -0.5), 0.7, 0.35, ChiliDevice.Hot);
        m.Basket(Stores + (0.2, 0, 0.7), 0.5, 0.3, Leaf);
        m.Basket((-3.3, 0, 1), 0.85, 0.12, ChiliDevice.Hot);
        m.Litter(ChiliDevice.Hot, (-2.4, 0, 1.6), 1.4, 12);
        m.Jar(DarkTimber, (3.9, 0, -3.8), 1.1, Red);
        m.Jar(Clay, (4, 0, -2.7), 0.8, Red);
    }

    public static void MillRoom(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        Correction(m, plan, theme, Straw.Darker(0.2), Earth.Lighter(0.2), 2.4, 2.4);
        using (plan.OnSideWall(m))
        {
            Strings(m, Gold, -3.9, -3.3, 3.9);
        }

        m.Sack(Stores + (-0.3, 0, -0.7), 1);
        m.Sack(Stores + (0.4, 0, -0.1));
        m.Sack(Stores + (-0.3, 0, 0.5), 0.9);
        m.Basket((-3.4, 0, 1.3), 0.6, 0.3, Gold);
        m.Litter(Straw, (-2.2, 0, 2.2), 1.3, 12);
    }

    public static void PaddleRoom(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        Correction(m, plan, theme, DeepRed.Lighter(0.1), PaleTimber, 3.2, 0.7);
        // Stays open to the end of the method, so the rack and the cushions all count from this
        // spot.
        using var _ = m.At(Stores + (0, 0, -0.3));
        m.Frame(DarkTimber, (0.1, 0.15, 0), 1.4, 0.8);
        for (var i = -1; i <= 1; i++)
        {
            m.Box(Ink, (0.1 + i * 0.42, 0, 0.12), (0.09, 1, 0.06));
            m.Box(Red, (0.1 + i * 0.42, 1, 0.12), (0.14, 0.7, 0.06), 1.8);
        }

        m.Cushion(Blossom, (0.1, 0, 0.85), (0.75, 0.22, 0.75));
        // Raised by 0.22, the height of the cushion beneath it.
        m.Cushion(Celadon, (0.15, 0.22, 0.85), (0.65, 0.2, 0.65));
    }

    public static void WheelRoom(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        Correction(m, plan, theme, Slate.Lighter(0.2), Color.Hex(0xB9B4C0), 1.6, 0.95);
        m.Bucket(Timber, Stores + (0, 0, 0.5), 0.5, 0.8);
        using (m.At(Stores + (0, 0.62, -0.6), pitch: -18))
        {
            m.CartWheel(DarkTimber, PaleTimber, 0.65);
        }

        m.Logs((-3.6, 0, 0.6), 2, 1.6);
    }

    public static void PullUpRoom(MeshBuilder m, RoomPlan plan, CityTheme theme)
    {
        Correction(m, plan, theme, GlazedGreen, Color.Hex(0xCFC78E), 2.4, 1.2);
        // The three discs rise by 0.01 each, so that the smaller ones show instead of flickering
        // in one plane.
        m.Disc(Red, (-0.9, 0.05, 0.9), 1.7, 18);
        m.Disc(Paper.Darker(0.1), (-0.9, 0.06, 0.9), 1.5, 18);
        m.Disc(Red, (-0.9, 0.07, 0.9), 0.4, 12);
        m.StoneWeight(Stone, Stores + (0.2, 0, 0.8));
        m.Rod(Timber, Stores + (0, 0.42, -1.3), Stores + (0, 0.42, 0.4), 0.06);
        // The weights' 0.42 equals the height of the bar, so they rest on the floor; change both
        // together.
        m.Rod(Stone, Stores + (0, 0.42, -1.15), Stores + (0, 0.42, -0.9), 0.42, 8);
        m.Rod(Stone, Stores + (0, 0.42, 0), Stores + (0, 0.42, 0.25), 0.42, 8);
    }

    /// <summary>
    /// The dado colour also gives the banners, 0.15 darker. Both walls keep their ends free for
    /// Strings.
    /// </summary>
    private static void Correction(
        MeshBuilder m, RoomPlan plan, CityTheme theme, Color dado, Color floor, double stoneX, double stoneZ)
    {
        Floor(m, plan, floor, stoneX, stoneZ);
        m.Walls(plan, theme, dado);
        using (plan.OnBackWall(m))
        {
            m.Torch(-1.3);
            m.Torch(1.3);
            m.Banner(dado.Darker(0.15), 0);
        }

        using (plan.OnSideWall(m))
        {
            m.Window(-1.6);
            m.Banner(dado.Darker(0.15), 0.3);
            m.Window(2.2);
        }
    }

    /// <summary>Strings of something drying, drawn on a wall.</summary>
    private static void Strings(MeshBuilder m, Color crop, params double[] places)
    {
        foreach (var x in places)
        {
            for (var i = 0; i < 4; i++)
            {
                // Bunches hang at 2.05, 1.75, 1.45 and 1.15, every second one 0.06 aside. Each is
                // 0.52 tall against a step of 0.3, so they overlap into one string.
                m.Lathe(m.Vary(crop, 0.1), (x + i % 2 * 0.06, 2.05 - i * 0.3, 0.14), 5, (0, -0.1), (0.19, 0.12), (0.05, 0.42));
            }
        }
    }

    /// <summary>Four kerbs with water between them.</summary>
    private static void Tank(MeshBuilder m, Xyz centre, Xyz size, Color kerb, double water)
    {
        const double width = 0.36;
        foreach (var side in (int[])[-1, 1])
        {
            m.Bevel(kerb, centre + (0, 0, side * (size.Z - width) / 2), (size.X, size.Y, width), 0.07);
            // The side kerbs run through the corners of the other two, and are 0.005 lower so that
            // their tops do not share a plane there.
            m.Bevel(kerb, centre + (side * (size.X - width) / 2, 0, 0), (width, size.Y - 0.005, size.Z), 0.07);
        }

        Ripples(m, centre.Up(water), size.X - width, size.Z - width);
    }

    private static void Ripples(MeshBuilder m, Xyz centre, double width, double depth)
    {
        m.Tile(Water, centre, width, depth);
        // The number of glints follows the area: the tank's sheet of 8.84 by 2.54 gives 13.5, so
        // 14 are drawn.
        for (var i = 0; i < width * depth * 0.6; i++)
        {
            // Within 0.42 of the middle either way, even the longest glint stays on the tank's
            // sheet: 0.71 is left at the ends, and half a glint is at most 0.35.
            Xyz spot = (m.Random(-0.42, 0.42) * width, 0.012, m.Random(-0.42, 0.42) * depth);
            m.Tile(Water.Lighter(0.45), centre + spot, m.Random(0.3, 0.7), 0.07);
        }
    }
}
