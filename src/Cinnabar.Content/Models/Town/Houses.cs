/*
 * Builds a house from a style, a width and a number of storeys. House lays the plinth, stacks
 * Walls once per storey in a raised frame, sets Roof on top and finishes with either ShopFront or
 * a pair of jars. Walls adds the door on the ground floor through Door. The private constants tie
 * the parts together, so a change to the storey height or depth moves walls, roof and street goods
 * alike.
 */
namespace Cinnabar.Content.Models;

/// <summary>The colours and manner in which a town builds its houses.</summary>
/// <param name="SteppedGables">The end walls rise in steps above the roof, as in the south.</param>
public sealed record HouseStyle(Color Wall, Color Roof, Color Wood, bool Thatched = false, bool SteppedGables = false);

/// <summary>Houses and shops, centred on the origin, with their doors towards +z.</summary>
public static class Houses
{
    public const double Depth = 5.6;

    private const double Storey = 2.9;
    private const double Front = Depth / 2;
    private const double Ribs = 0.75;

    /// <param name="shop">The colour of a shop's awning and flag; none for a dwelling.</param>
    public static void House(this MeshBuilder m, HouseStyle style, double width, int storeys = 1, Color? shop = null)
    {
        m.Bevel(Palette.Stone, default, (width + 0.5, 0.35, Depth + 0.5), 0.08);
        m.Box(Palette.Stone.Lighter(0.15), (0, 0, Front + 0.5), (2.2, 0.18, 0.6));
        for (var storey = 0; storey < storeys; storey++)
        {
            // The frame closes after each storey, so the offsets do not add up: the storeys stand
            // at 0.3, 3.2, 6.1 and so on. The first is sunk 0.05 into the plinth.
            using var _ = m.At((0, 0.3 + storey * Storey, 0));
            m.Walls(style, width, withDoor: storey == 0);
            if (storey > 0)
            {
                m.Awning(style.Roof, (0, -0.35, Front), width + 0.6, 1.1, 0.55, Ribs);
            }
        }

        // The eaves come 0.1 below the top of the walls, so the roof overlaps them.
        m.Roof(style, width, 0.2 + storeys * Storey);
        if (shop is { } color)
        {
            m.ShopFront(color, width);
        }
        else
        {
            m.Jars((width / 2 - 0.8, 0, Front + 0.8));
        }
    }

    /// <summary>Double doors with lucky red couplets on either side.</summary>
    public static void Door(this MeshBuilder m, Color wood, Xyz at)
    {
        // The parts of the door are stacked outwards by 0.01 each, from leaves to seam to frame to
        // knobs, so that none hides the next.
        m.Panel(wood.Lighter(0.12), at + (0, 0, 0.02), 1.4, 2.05);
        m.Panel(Palette.Ink, at + (0, 0, 0.03), 0.05, 2.05);
        m.Frame(wood.Darker(0.2), at + (0, 0, 0.04), 1.4, 2.05, 0.13);
        foreach (var side in (int[])[-1, 1])
        {
            m.Dot(Palette.Gold, at + (side * 0.18, 1, 0.05), 0.08, 5);
            m.Panel(Palette.Cinnabar, at + (side * 1.05, 0.65, 0.03), 0.26, 1.3);
        }
    }

    private static void Walls(this MeshBuilder m, HouseStyle style, double width, bool withDoor)
    {
        m.Box(style.Wall, default, (width, Storey, Depth));
        // Beam and skirting are slightly larger than the wall on both axes, or they would vanish
        // into it.
        m.Box(style.Wood, (0, Storey - 0.4, 0), (width + 0.08, 0.22, Depth + 0.08));
        m.Box(style.Wall.Darker(0.22), default, (width + 0.06, 0.55, Depth + 0.06));
        // Posts stand at three corners; the one at +x and -z has none.
        foreach (var (x, z) in ((int, int)[])[(-1, -1), (-1, 1), (1, 1)])
        {
            m.Box(style.Wood, (x * width / 2, 0, z * Front), (0.3, Storey, 0.3));
        }

        // With a door, two windows leave the middle free. A window's inner edge is at a quarter of
        // the width, 2 for a house 8 wide, and the couplets reach 1.18 from the middle, so a width
        // under about 4.8 makes them meet.
        foreach (var x in withDoor ? [-0.33, 0.33] : (double[])[-0.3, 0, 0.3])
        {
            m.Lattice(style.Wood, (x * width, 1.05, Front), width * 0.16, 0.95, Palette.Paper, 0.33);
        }

        if (withDoor)
        {
            // The 0.05 lifts the foot of the door to the top of the plinth.
            m.Door(style.Wood, (0, 0.05, Front + 0.03));
        }

        // Turns the frame so that the window faces out of the -x wall, the only end wall to get
        // one.
        using var side = m.At((-width / 2, 0, 0), yaw: -90);
        m.Lattice(style.Wood, (0, 1.1, 0), 1.4, 0.9, Palette.Paper, 0.35);
    }

    private static void Roof(this MeshBuilder m, HouseStyle style, double width, double eaves)
    {
        if (style.Thatched)
        {
            for (var layer = 0; layer < 4; layer++)
            {
                // Each layer is smaller than the one below, more so in depth than in width, which
                // draws the thatch up to a ridge along x. Layers are 0.62 thick but rise by 0.52,
                // so they overlap.
                var inset = layer * 1.55;
                m.Bevel(m.Vary(style.Roof.Darker(0.12 - layer * 0.05)), (0, eaves - 0.15 + layer * 0.52, 0),
                    (width + 1.5 - inset * 0.75, 0.62, Depth + 1.5 - inset * 1.22), 0.55);
            }

            m.Rod(style.Wood, (1.2 - width / 2, eaves + 2.05, 0), (width / 2 - 1.2, eaves + 2.05, 0), 0.16, 5);
            return;
        }

        // Stepped gables take the place of the overhang at the ends, so the roof then stops at the
        // walls.
        m.GableRoof(style.Roof, (0, eaves, 0), width + (style.SteppedGables ? 0 : 1.1), Depth + 1.6, 2, style.Wall, Ribs);
        for (var step = 0; style.SteppedGables && step < 6; step++)
        {
            // The remainder picks the end of the house and the whole division the tier. The tiers
            // are 7, 4.6 and 2.2 long and end 0.9, 1.7 and 2.5 above the eaves, so the last rises
            // over the roof's 2.
            var (x, length, top) = ((step % 2 - 0.5) * width, Depth + 1.4 - step / 2 * 2.4, eaves + 0.9 + step / 2 * 0.8);
            // The tiny extra thickness per step keeps the overlapping tiers from sharing a face.
            m.Box(style.Wall, (x, eaves - 0.2, 0), (0.42 + step * 0.002, top - eaves + 0.2, length));
            m.Eave(style.Roof, (x, top, -length / 2 - 0.15), (x, top, length / 2 + 0.15), 0.8, 0);
        }
    }

    private static void ShopFront(this MeshBuilder m, Color color, double width)
    {
        m.Canopy(color, (0, 2.75, Front + 0.1), width - 1, 1.7);
        m.Lantern((width / 2 + 0.1, 2.2, Front + 0.7));
        m.Banner(color, (-width / 2 - 0.7, 0, Front + 1), 4.6);
        m.Goods((-width * 0.3, 0, Front + 1.1), Palette.Flame);
        m.Goods((width * 0.3, 0, Front + 1.1), color.Lighter(0.3));
    }
}
