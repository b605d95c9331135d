/*
 * Assembles a city's prison from its plan: it builds a room for each lot of the kinds it handles,
 * groups cells, torture rooms and life rooms into zones, and then adds guards, rubbish and mice.
 * The PrisonCom made first is the shared state, and the later steps read its room lists and append
 * to its other lists. Rooms are matched back to their lots by position, so they must be placed
 * before zones are formed, and zones must exist before guards and rubbish are assigned to them.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The prison: its rooms and zones on their lots, its entrance, and the guards, rubbish and mice of its lanes.</summary>
internal static class PrisonSet
{
    /// <summary>A full convoy, and a pair from the court.</summary>
    private const int EntryQueueLength = 14;

    /// <summary>
    /// The slices taken in AddZones depend on this: the plan must supply at least six cells and at
    /// least four torture rooms, or a slice fails or leaves a zone with no rooms to measure.
    /// </summary>
    private const int RoomsInAZone = 3;

    public static PrisonCom Build(SceneObject logic, CityPlan plan, SceneObject staffDoor)
    {
        // Entrance marks are all offsets from the prison wall, so moving the wall carries the
        // doorway, escorts and queue along with it.
        const double gate = CityPlan.PrisonWallZ;
        var root = logic.AddChild("Prison");
        var services = root.AddChild("LifeRooms");
        var prison = root.Add(new PrisonCom
        {
            prisonRooms = Rooms(root.AddChild("PrisonRooms"), plan, LotKind.Cell, CellRoom.Build),
            tortureRooms = Rooms(root.AddChild("TortureRooms"), plan, LotKind.Torture, TortureRoom.Build),
            lifeRooms = [.. Rooms(services, plan, LotKind.Dining, DiningHall.Build),
                .. Rooms(services, plan, LotKind.Bath, BathRoom.Build)],
            cleanRoom = Rooms(root, plan, LotKind.Cleaners, CleanRoom.Build)[0],
            carRoom = ConvoySet.Build(root, plan, staffDoor),
            enterPos = root.Mark("Entrance", (0.6, 0, gate + 1), 180),
            outPos = root.Mark("Exit", (-1, 0, gate + 1.4)),
            enterSoldierPos1 = root.Mark("FrontEscort", (2.4, 0, gate + 4)),
            enterSoldierPos2 = root.Mark("BackEscort", (-2.2, 0, gate + 5.5)),
            enterPrisonQueue = root.Queue<QueueCom>("EntryQueue", 180,
                Marks.Line((0.8, 0, gate + 3.6), (0, 0, 1), EntryQueueLength)),
            bossSoldiersPosList = [root.Mark("WardersSeat", plan.WardersSeat)],
        });
        // The order matters from here. Guards loop over prison.zones and rubbish searches it, so
        // if either ran first there would be no zone posts, or heaps with no target zone.
        AddZones(prison, plan);
        SignPlace.LeanFromTheSideButtons(root, prison.zones);
        AddGuards(prison, plan);
        AddRubbish(prison, plan);
        AddMice(root, plan);
        return prison;
    }

    /// <summary>
    /// Sorting by lot index makes a room's place in the list independent of the order of the plan's
    /// lots, and zones are cut by that place. Each room stands at its lot's centre, which is how
    /// later steps find the lot again. A kind with no lots gives an empty list, so the plan needs a
    /// cleaners' lot for the [0] in Build.
    /// </summary>
    private static List<T> Rooms<T>(SceneObject parent, CityPlan plan, LotKind kind, Func<int, int, CityTheme, T> build)
        where T : Component =>
    [
        .. plan.Lots.Where(lot => lot.Kind == kind).OrderBy(lot => lot.Index)
            .Select(lot => parent.AddChild(build(plan.Id, lot.Index, plan.Theme).Owner).Placed(lot.Area.Centre).Need<T>()),
    ];

    /// <summary>The order is that of the prison's row in the tables, which saves rely on.</summary>
    private static void AddZones(PrisonCom prison, CityPlan plan)
    {
        var (cells, tortures, parent) = (prison.prisonRooms, prison.tortureRooms, prison.Owner.AddChild("Zones"));
        // The results are kept because a later zone names an earlier one as the zone to be
        // unlocked before it: the second group of cells follows the first, and the second torture
        // group follows the first.
        var firstCells = Zone(cells[..RoomsInAZone], opensFirstRoom: true);
        var firstTortures = Zone(tortures[..RoomsInAZone], opensFirstRoom: false);
        var moreCells = Zone(cells[RoomsInAZone..(2 * RoomsInAZone)], opensFirstRoom: false, after: firstCells);
        Zone([prison.lifeRooms[0]], opensFirstRoom: true);
        Zone([prison.lifeRooms[1]], opensFirstRoom: true);
        Zone(tortures[RoomsInAZone..], opensFirstRoom: false, after: firstTortures);
        // Exactly six cells make two zones and no more, since a third slice would be empty. With
        // eight, the third zone takes the last two and follows the second.
        if (cells.Count > 2 * RoomsInAZone)
        {
            Zone(cells[(2 * RoomsInAZone)..], opensFirstRoom: false, after: moreCells);
        }

        // Appends to prison.zones as a side effect, so the order of the calls above is the order
        // of the list. A null "after" leaves the zone without a predecessor.
        ZoneCom Zone(IReadOnlyList<BaseUnlockRoomCom> rooms, bool opensFirstRoom, ZoneCom? after = null)
        {
            // The plot is the rectangle around the lots of all the rooms, grown by 0.4. Single
            // throws if a room's position falls in no lot or in more than one, so lots must not
            // overlap at room centres.
            var area = rooms.Select(room => plan.Lots.Single(lot => lot.Area.Contains(room.Owner.Position)).Area)
                .Aggregate((all, next) => all.Including(next)).Grown(0.4);
            // The count is read before the zone is added, so names start at Zone1 and match list
            // position plus one.
            var zone = ZonePlot.Build($"Zone{prison.zones.Count + 1}", (float)area.Width, (float)area.Depth, plan.Theme);
            parent.AddChild(zone.Owner).Placed(area.Centre);
            (zone.containRooms, zone.preUnlockRooms) = ([.. rooms], opensFirstRoom ? [rooms[0]] : []);
            (zone.preUnlockZone, zone.needFindLowestPrice) = (after, true);
            prison.zones.Add(zone);
            return zone;
        }
    }

    private static void AddGuards(PrisonCom prison, CityPlan plan)
    {
        var guards = prison.Owner.AddChild("Guards");
        // This post by the gate belongs to no zone, hence the null.
        Post((-2.6, 0, CityPlan.PrisonWallZ + 2.4), 0, null);
        // Each zone's guard stands before the middle of the gap beside its first room: just off the one room's wall, he was
        // drawn in the corner between the two.
        foreach (var zone in prison.zones)
        {
            // The first room alone decides where the guard stands, so reordering a zone's rooms
            // moves him as well.
            var lot = plan.Lots.Single(lot => lot.Area.Contains(zone.containRooms[0].Owner.Position));
            Post((lot.Area.MaxX + 1.25, 0, lot.Area.MaxZ + 0.7), -30, zone);
        }

        // The beat up the avenue stops short of the beat along the first lane, which would walk through him as he stood.
        var (first, last) = (plan.Lanes[0], plan.Lanes[^1]);
        Patrol((-1.8, 0, first.MaxZ - 2.6), (-1.8, 0, last.MaxZ - 1));
        Patrol((first.MaxX - 8, 0, first.MaxZ - 0.9), (first.MinX + 8, 0, first.MaxZ - 0.9));

        void Post(Xyz at, double yaw, ZoneCom? zone) =>
            prison.standSoldiersPosList.Add(guards.Mark("Post", at, yaw).Add(new StandPosCom { targetZone = zone }));

        void Patrol(Xyz from, Xyz to)
        {
            var beat = guards.AddChild("Patrol");
            var guard = PersonTemplates.PatrolGuard();
            beat.AddChild(guard.Owner).Placed(from);
            // The guard is set down at the near end, so the route opens with the far end and then
            // brings him back to where he began.
            prison.walkingGuardCtrlList.Add(beat.Add(new WalkingGuardCtrlCom
            {
                guard = guard,
                waypoints = [beat.Mark("Far end sec:4", to, -40), beat.Mark("Near end sec:3", from, -40)],
            }));
        }
    }

    private static void AddRubbish(PrisonCom prison, CityPlan plan)
    {
        var heaps = prison.Owner.AddChild("Rubbish");
        // Rooms centred 25 or more to either side of the avenue get no heap.
        var besideRooms = plan.Lots.Where(lot => lot.IsRoom && Math.Abs(lot.Area.Centre.X) < 25);
        foreach (var lot in besideRooms)
        {
            var spot = heaps.Mark("Heap", (lot.Area.Centre.X + 2.6, 0, lot.Area.MaxZ + 3.4));
            // Find gives null where no zone contains a room on this lot, and the heap is then left
            // without a target zone.
            prison.garbages.Add(spot.Add(new RubbishCom
            {
                targetZone = prison.zones.Find(zone => zone.containRooms.Exists(room => lot.Area.Contains(room.Owner.Position))),
                rubbishs =
                [
                    .. Enumerable.Range(0, Finds.RubbishKinds)
                        .Select(kind =>
                            spot.AddChild(Model.Movable($"Rubbish{kind}", m => Finds.Rubbish(m, kind), $"rubbish/{kind}"))),
                ],
            }));
        }
    }

    private static void AddMice(SceneObject prison, CityPlan plan)
    {
        var (nest, mouse) = (prison.AddChild("Mice"), PersonTemplates.Mouse());
        // Four runs for each of the first two lanes make eight, all 1.4 inside the lane's far
        // edge. The sequence is evaluated afresh at each use, but gives the same places each time.
        var places = plan.Lanes.Take(2)
            .SelectMany(lane => ((double[])[-19, -7, 6, 18]).Select(x => (Xyz)(x, 0, lane.MaxZ - 1.4)));
        // The mouse starts on the first run, at x = -19 in the first lane. First throws if the
        // plan has no lanes.
        nest.AddChild(mouse.Owner).Placed(places.First());
        nest.Add(new MouseRootCom { mousePrefab = mouse, routeList = [.. places.Select(place => nest.Mark("Run", place))] });
    }
}
