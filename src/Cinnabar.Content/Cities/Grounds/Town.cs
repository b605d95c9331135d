/*
 * Lays the town in front of the compound: paved ways first, then gates, stalls, the verge across
 * the street and the houses. Much of it is put down by fixed arithmetic without asking whether the
 * ground is free; only the verge and the canal's boats test IsFree, and so rely on the ways having
 * been paved, and thereby reserved, before them. Countryside later plants round what is reserved
 * here.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The street before the yamen, with its stalls, houses and gates.</summary>
public static class Town
{
    private const double VergeZ = 13.8;
    /// <summary>
    /// Houses reserve 8.6 of this, which leaves gaps of 1.9 between neighbours.
    /// </summary>
    private const double HousePitch = 10.5;

    /// <summary>Half the width of a lamp post with its lantern, and of a figure, across the screen.</summary>
    private const double LampPostReach = 1.3;

    private static readonly Color[] Cloths = [Palette.Cinnabar, Palette.Indigo, Palette.Jade, Palette.Gold];

    public static void Lay(Ground ground)
    {
        var (plan, street) = (ground.Plan, ground.Plan.Climate.Street);
        foreach (var way in (Area[])[plan.Street, plan.Road, plan.Alley])
        {
            ground.Pave(way, street, 2.5, 1.7);
        }

        LayGates(ground);
        LayStalls(ground);
        LayVerge(ground);
        LayHouses(ground, CityPlan.HousesZ, plan.Alley.Centre.X);
        ground.Pave(Area.Between(-plan.StreetEnd, 28, plan.Road.MinX, 31), street, 2.5, 1.5);
        ground.Pave(Area.Between(plan.StreetEnd, 28, plan.Road.MaxX, 31), street, 2.5, 1.5);
        foreach (var side in (int[])[-1, 1])
        {
            // The two landmarks are staggered in depth: z is -42 on the left and -22 on the right.
            ground.Put("Landmark", (side * (plan.Compound.MaxX + 9), 0, side * 10 - 32), plan.Climate.Landmark, 8);
            House(ground, (side * (plan.Compound.MaxX + 7), 0, -3.6));
        }
    }

    private static void LayGates(Ground ground)
    {
        var (plan, brick) = (ground.Plan, ground.Plan.Climate.Brick);
        ground.Put("RoadGate", (plan.Yard.X, 0, CityPlan.TownGateZ), m => m.TownGate(brick, plan.Theme.Roof), 12, 9);
        ground.Put("HighRoad", (plan.Yard.X, 0, CityPlan.TownGateZ + 28),
            m => m.Paving(plan.Climate.Street, default, 5, 48, 2.5, 2), 6, 48);
        foreach (var side in (int[])[-1, 1])
        {
            Xyz gate = (side * plan.StreetEnd, 0, plan.Street.Centre.Z);
            // The side belongs in the name because models of one name share a mesh, and the turn
            // is drawn into the mesh. Turning also swaps the reserved sides, 9 by 12 against the
            // road gate's 12 by 9.
            ground.Put($"StreetGate{side}", gate, m => Turned(m, side * 90, () => m.TownGate(brick, plan.Theme.Roof)), 9, 12);
            ground.Put("Highway", gate + (side * 24, 0, 0), m => m.Paving(plan.Climate.Street, default, 40, 5, 2.5, 1.7), 40, 6);
            for (var z = CityPlan.TownGateZ - 4.5; plan.Climate.Walled && z > plan.Compound.MinZ - 20; z -= 12)
            {
                ground.Put("SideRampart", (gate.X, 0, z), m => Turned(m, -90, () => m.Rampart(brick, 12)), 4, 12);
            }

            // The first piece is centred 11 from the gate and 12 long, so it starts at 5, inside
            // the gate's reserved half width of 6, and leaves no gap.
            for (var x = plan.Yard.X + side * 11.0; plan.Climate.Walled && Math.Abs(x) < plan.StreetEnd + 4; x += side * 12)
            {
                ground.Put("Rampart", (x, 0, CityPlan.TownGateZ), m => m.Rampart(brick, 12), 12, 4);
            }
        }
    }

    private static void LayStalls(Ground ground)
    {
        var plan = ground.Plan;
        // Kept clear of stalls for the drum and the queue; the notice board, 7.6 beyond the front
        // gate, also falls within it.
        var drumAndQueue = new Area(plan.Drum.X - 4, 0, plan.FrontGate.X + 13, 4);
        var carriageGate = Area.Around((plan.Yard.X, 0, 2), 13, 4);
        ground.PutInTheWay("NoticeBoard", plan.FrontGate + (7.6, 0, 0.9), m => m.NoticeBoard(plan.Theme.Roof), 3.4, 0.6);
        for (var x = plan.Compound.MinX + 5; x < plan.Compound.MaxX - 4; x += 4.8)
        {
            var pitch = Area.Around((x, 0, 1.9), 3.6, 2.4);
            if (!pitch.Overlaps(drumAndQueue) && !pitch.Overlaps(carriageGate))
            {
                // Stall only reserves its ground against planting; the Block that follows is what
                // makes it an obstacle to walkers. Pitches 3.6 wide at steps of 4.8 leave passages
                // of 1.2.
                Stall(ground, pitch.Centre);
                ground.Block(pitch);
            }
        }
    }

    private static void LayVerge(Ground ground)
    {
        var plan = ground.Plan;
        if (plan.Climate.Verge == Verge.Canal)
        {
            // The canal goes first because it reserves z from 11.2 to 16.4, which makes the tests
            // for stalls and plots below fail. The lamp posts, tested from 10.65 to 11.15, still
            // fit in front of it.
            LayCanal(ground);
        }

        for (var x = 8 - plan.StreetEnd; x < plan.StreetEnd - 7; x += 8.5)
        {
            Xyz at = (x, 0, VergeZ);
            // Where the road or the alley crosses, its paving is already reserved, so the verge
            // stays open there.
            if (ground.IsFree(Area.Around(at, 7, 4)) && plan.Climate.Verge == Verge.Market)
            {
                Stall(ground, at + (-1.5, 0, 0));
                ground.Put("Wares", at + (2.6, 0, 0), m => m.Jars(default), 1.6);
            }
            else if (ground.IsFree(Area.Around(at, 7, 4)))
            {
                var flowering = ground.Pick(2) == 0;
                ground.Put($"Plot{flowering}", at, m => Plot(m, flowering), 7, 4.4);
            }

            // A post is left out where it would stand before the immortal, through her on the screen.
            Xyz post = (x + 4.2, 0, 10.9);
            if (ground.IsFree(Area.Around(post, 0.5, 0.5)) && !CameraRig.Hides(post, plan.StreetHaunt, LampPostReach))
            {
                ground.Put("LampPost", post, m => m.LampPost(), 0.8);
                ground.Block(Area.Around(post, 0.5, 0.5));
            }
        }
    }

    private static void LayCanal(Ground ground)
    {
        var plan = ground.Plan;
        for (var x = -plan.StreetEnd - 48; x < plan.StreetEnd + 48; x += 16)
        {
            Xyz boat = (x + ground.Random(-4, 4), 0, VergeZ + 0.3);
            if (ground.IsFree(Area.Around(boat, 8, 1)))
            {
                var cargo = ground.Pick(Cloths.Length);
                ground.Put($"Sampan{cargo}", boat, m => m.Sampan(Cloths[cargo]));
                ground.Put("Lotus", boat + (-4.6, 0, 0.7), m => m.Lotus(default));
            }

            // At -0.05 the water lies just above the turf, which is at -0.06.
            Ground.Flat(ground.Put("Canal", (x, -0.05, VergeZ), m => m.Canal(16, 5)));
        }

        // This has to follow the loop, or no boat would find free water. The bridges can come
        // after it, as Put reserves without testing.
        ground.Reserve(Area.Around((0, 0, VergeZ), 400, 5.2));
        ground.Put("RoadBridge", (plan.Yard.X, 0, VergeZ), m => m.Bridge(plan.Road.Width, 6));
        ground.Put("FootBridge", (plan.Alley.Centre.X, 0, VergeZ), m => m.Bridge(plan.Alley.Width, 6));
    }

    /// <summary>A row of houses along x, one of which stands exactly at <paramref name="anchorX"/>.</summary>
    private static void LayHouses(Ground ground, double z, double anchorX)
    {
        for (var i = -12; i <= 12; i++)
        {
            Xyz at = (anchorX + i * HousePitch - 1, 0, z);
            // The range of i is only a generous supply of candidates; this test drops houses near
            // the street's ends or on the road.
            if (Math.Abs(at.X) < ground.Plan.StreetEnd - 6 && !Area.Around(at, 9, 5).Overlaps(ground.Plan.Road))
            {
                House(ground, at);
            }
        }
    }

    private static void House(Ground ground, Xyz at)
    {
        var (styles, kind) = (ground.Plan.Climate.Houses, ground.Pick(6));
        // The kind alone settles style, height and cloth, so houses sharing a name can share a
        // mesh. With three styles, kind 4 takes style 1 and has no cloth, since only kinds 0 to 3
        // can be shops.
        var style = styles[kind % styles.Length];
        var isShop = kind < Cloths.Length && !style.Thatched;
        ground.Put($"House{kind}", at, m => m.House(style, 7.4, kind == 2 ? 2 : 1, isShop ? Cloths[kind] : null), 8.6, 7.4);
    }

    private static void Stall(Ground ground, Xyz at)
    {
        var cloth = ground.Pick(Cloths.Length);
        ground.Put($"Stall{cloth}", at, m => m.Stall(Cloths[cloth]), 3.8, 2.6);
    }

    private static void Plot(MeshBuilder m, bool flowering)
    {
        m.Fence(Palette.Bamboo, (-3.5, 0, -2.2), (3.5, 0, -2.2), 0.8);
        if (flowering)
        {
            m.Crop(Color.Hex(0xF0D448), 6.8, 4);
        }
        else
        {
            m.Cabbages(6.8, 3.6);
        }
    }

    private static void Turned(MeshBuilder m, double yaw, Action draw)
    {
        // The turn applies to what is drawn until the method returns; the scene object itself
        // stays unrotated.
        using var _ = m.At(default, yaw);
        draw();
    }
}
