using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The walls, paving, gates and gardens that hold a city's rooms together.</summary>
public static class Yamen
{
    private const double FrontGateOpening = 4;
    private const double PrisonGateOpening = 4.2;
    private const double CarriageGateOpening = 8;

    /// <summary>
    /// How much further out than the avenue's edge the posts beside it stand, so that the patrol up the avenue, passing
    /// behind them, has the top of each post drawn below his feet rather than across him.
    /// </summary>
    private const double LampPostsOut = 1.1;

    public static void Lay(Ground ground)
    {
        Pave(ground);
        Wall(ground);
        FurnishFront(ground);
        foreach (var lot in ground.Plan.Lots)
        {
            if (lot.IsRoom)
            {
                ground.MakeWalkable(lot.Area);
            }
            else
            {
                Gardens.Lay(ground, lot);
            }
        }
    }

    private static void Pave(Ground ground)
    {
        var (plan, floor) = (ground.Plan, ground.Plan.Theme.Floor);
        ground.Pave(plan.Forecourt, floor);
        ground.Pave(plan.WardersPost, floor);
        ground.Pave(plan.Avenue, floor.Lighter(0.3), 2.1, 2);
        ground.MakeWalkable(Area.Around(plan.Yard, 14, 14));
        ground.MakeWalkable(Area.Around(plan.Court, 2 * CourtHall.Half, 2 * CourtHall.Half));
        ground.Reserve(Area.Around(plan.Court, 2 * CourtHall.Half + 2, 2 * CourtHall.Half + 2));

        // A convict's short way from the bench to the prison gate.
        ground.Pave(Area.Between(plan.CourtSide * CityPlan.AvenueHalf, plan.Court.Z + 1,
            plan.Court.X - plan.CourtSide * CourtHall.Half, plan.Court.Z + 4), floor);
        foreach (var lane in plan.Lanes)
        {
            ground.Pave(lane with { MinX = CityPlan.AvenueHalf }, floor);
            ground.Pave(lane with { MaxX = -CityPlan.AvenueHalf }, floor);
            for (var x = CityPlan.AvenueHalf + 0.7; x < lane.MaxX; x += 12.5)
            {
                foreach (var side in (int[])[-1, 1])
                {
                    LampPost(ground, lane, side * (x + LampPostsOut));

                    // Small enough to peep over the room before it without hiding the queue behind. Before the first lane
                    // the ground is the prison wall's foot: a crown there stood over the wall, as if it grew on it, and was
                    // drawn over the patrol behind it. No tree grows there, but its dice are cast, so that the rest of the
                    // city grows as it did.
                    Xyz tree = (side * Math.Min(x + 9.4, lane.MaxX), 0, lane.MaxZ + 1);
                    if (lane == plan.Lanes[0])
                    {
                        ground.SpareTree();
                    }
                    else
                    {
                        ground.PlantTree(tree, scale: 0.72);
                    }
                }
            }
        }
    }

    /// <summary>
    /// A lamp post by a lane, on the bare ground before it, where nobody walks. The first lane's patrol walks close behind
    /// that ground, where any post would be drawn across him and its lantern across his face, so the first lane's posts stand
    /// outside the prison's wall instead, far enough before him to be drawn below his feet, with their lanterns hung outwards
    /// clear of the wall and away from the prison's gate.
    /// </summary>
    private static void LampPost(Ground ground, Area lane, double x)
    {
        var first = lane == ground.Plan.Lanes[0];
        Xyz post = (x, 0, first ? CityPlan.PrisonWallZ + 0.6 : lane.MaxZ + 0.5);
        var yaw = first ? (x < 0 ? 90 : 180) : 0;
        ground.Put(first ? $"WallLampPost{yaw}" : "LampPost", post, m =>
        {
            using var _ = m.At(default, yaw: yaw);
            m.LampPost();
        }, 1.2);
        ground.Block(Area.Around(post, 0.5, 0.5));
    }

    private static void Wall(Ground ground)
    {
        var (plan, theme, box) = (ground.Plan, ground.Plan.Theme, ground.Plan.Compound);
        var openings = new[] { Opening(plan.FrontGate.X, FrontGateOpening + 1.4), Opening(plan.Yard.X, CarriageGateOpening) }
            .Order().ToArray();
        Wall(ground, new Area(box.MinX, 0, openings[0].From, 0), 1.7);
        Wall(ground, new Area(openings[0].To, 0, openings[1].From, 0), 1.7);
        Wall(ground, new Area(openings[1].To, 0, box.MaxX, 0), 1.7);
        Wall(ground, new Area(box.MinX, CityPlan.PrisonWallZ, -PrisonGateOpening / 2, CityPlan.PrisonWallZ), 2.2);
        Wall(ground, new Area(PrisonGateOpening / 2, CityPlan.PrisonWallZ, box.MaxX, CityPlan.PrisonWallZ), 2.2);
        Wall(ground, box with { MaxZ = box.MinZ }, 2.8);
        Wall(ground, box with { MinX = box.MaxX }, 2.8);
        Wall(ground, box with { MaxX = box.MinX }, 1.7);
        foreach (var (x, z) in ((double, double)[])[(box.MinX, 0), (box.MaxX, 0), (box.MinX, box.MinZ), (box.MaxX, box.MinZ)])
        {
            ground.PutInTheWay("Watchtower", (x, 0, z), m => Watchtower(m, plan), 3, 3);
        }

        ground.Put("FrontGate", plan.FrontGate, m => m.YamenGate(theme.Roof, Palette.Cinnabar, FrontGateOpening));
        ground.Put("PrisonGate", (0, 0, CityPlan.PrisonWallZ), m => m.PrisonGate(theme.Roof, PrisonGateOpening));
        ground.MakeWalkable(Area.Around(plan.FrontGate, FrontGateOpening, 3));
        ground.Pave(Area.Around((plan.Yard.X, 0, 0), CarriageGateOpening, 0.8), theme.Floor.Darker(0.1));
        foreach (var side in (int[])[-1, 1])
        {
            ground.PutInTheWay("Lion", plan.FrontGate + (side * 3.7, 0, 1.7), m => m.Lion(default), 1.2, 1.6);
            ground.Block(Area.Around(plan.FrontGate + (side * 2.4, 0, 0), 0.8, 2.6));
            ground.Block(Area.Around((side * (PrisonGateOpening / 2 + 0.7), 0, CityPlan.PrisonWallZ), 1.4, 1.7));
            ground.PutInTheWay("GateBanner", (plan.Yard.X + side * (CarriageGateOpening / 2 + 0.5), 0, 0.8),
                m => m.Banner(Palette.Indigo, default, 5.2), 0.6, 0.6);
        }

        static (double From, double To) Opening(double x, double width) => (x - width / 2, x + width / 2);
    }

    /// <param name="line">An area with no width or no depth.</param>
    private static void Wall(Ground ground, Area line, double height)
    {
        var (theme, length) = (ground.Plan.Theme, line.Width + line.Depth);
        var pieces = (int)Math.Ceiling(length / 14);
        ground.Block(line.Grown(0.4));
        for (var i = 0; i < pieces; i++)
        {
            var along = (i + 0.5) / pieces;
            ground.Put($"Wall {line.Width / pieces:0.##}x{line.Depth / pieces:0.##}x{height}",
                (line.MinX + line.Width * along, 0, line.MinZ + line.Depth * along),
                m =>
                {
                    using var _ = m.At(default, yaw: line.Width > 0 ? 0 : -90);
                    m.YamenWall(theme.Wall, theme.Roof, length / pieces, height);
                });
        }
    }

    private static void Watchtower(MeshBuilder m, CityPlan plan)
    {
        m.Box(plan.Climate.Brick, default, (3.2, 3, 3.2), 0.88);
        m.Bevel(Palette.DarkTimber, (0, 3, 0), (3.4, 0.2, 3.4));
        m.Chamber((0, 3.2, 0), 2.3, 2.3, 1.7);
        m.HipRoof(plan.Theme.Roof, (0, 4.8, 0), 4.4, 4.4, 1.5);
    }

    private static void FurnishFront(Ground ground)
    {
        var (plan, theme) = (ground.Plan, ground.Plan.Theme);
        var official = new HouseStyle(theme.Wall, theme.Roof, theme.Trim);
        ground.Put("Residence", plan.Residence, m => m.House(official, 10, storeys: 2), 11.5, 7);
        ground.Put("Barracks", plan.Barracks, m => m.House(official with { Wood = Palette.Timber }, 9), 10.5, 7);
        foreach (var house in (Xyz[])[plan.Residence, plan.Barracks])
        {
            ground.Pave(new Area(house.X - 1.4, house.Z + Houses.Depth / 2, house.X + 1.4, CityPlan.ForecourtZ), theme.Floor);
        }

        ground.Put("WardersDesk", plan.WardersSeat,
        m =>
        {
            m.Desk(Palette.Jade.Darker(0.2), 2.2);
            m.Rod(Palette.Bamboo, (1.5, 0, -0.9), (1.2, 3.4, -0.8), 0.06, 4);
            m.Lathe(Palette.Gold, (1.2, 0, -0.8), 10, (1.7, 2.75), (1.7, 3), (0, 3.6));
            m.Jars((-1.6, 0, -1));
        });
        ground.Block(Area.Around(plan.WardersSeat + (0, 0, 0.95), 2.2, 0.9));
        ground.Put("Well", (-plan.CourtSide * 8.5, 0, -11.5), m => m.Well(theme.Roof), 3.4);
        for (var z = CityPlan.ForecourtZ - 1; z > -19; z -= 8.4)
        {
            foreach (var x in (double[])[CityPlan.AvenueHalf + 0.6, -CityPlan.AvenueHalf - 0.6])
            {
                ground.Put("StoneLamp", (x, 0, z), m => m.StoneLamp(), 1);
                ground.Block(Area.Around((x, 0, z), 0.9, 0.9));
            }
        }

        ground.Put("Rockery", (plan.CourtSide * 5.4, 0, -19.5), m => m.Rockery(), 2.4);
        ground.PlantTree((-plan.CourtSide * 11, 0, -16.5), kind: 0, scale: 0.85);
    }
}
