/*
 * Builds rooms and upgrade items through Showroom and ItemModels and measures their geometry:
 * walkable ground, triangle counts, gaps between beds, sight lines between seats, and the travel
 * of an animated device. The constructor loads the tables that the builders draw on, then each
 * test builds what it needs and shares no room with another. The list of rooms also feeds the
 * theories of RoomLayoutTests and RoomSpotsTests, so a row added here widens those as well.
 */
using Cinnabar.Content;
using Cinnabar.Content.Cities;
using Cinnabar.Content.Models;
using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Content;

public sealed class RoomBuilderTests
{
    private const int TriangleBudget = 3800;

    // Seen from above at a slant, straw that rises off one bed must not reach the next.
    private const float BedGap = 0.2f;

    public RoomBuilderTests() => BuiltTables.Load();

    /// <summary>
    /// The rows hold only a kind and an index, because the runner reads this static list without
    /// needing an instance, and so without the constructor's load.
    /// </summary>
    public static TheoryData<eUnlockType, int> Rooms => new()
    {
        { eUnlockType.PrisonRoom, 0 }, { eUnlockType.PrisonRoom, 1 }, { eUnlockType.LifeRoom, 0 }, { eUnlockType.BathRoom, 0 },
        { eUnlockType.TortureRoom, 0 }, { eUnlockType.TortureRoom, 1 }, { eUnlockType.TortureRoom, 2 },
        { eUnlockType.TortureRoom, 3 }, { eUnlockType.TortureRoom, 4 }, { eUnlockType.TortureRoom, 5 },
        { eUnlockType.CleanRoom, 0 }, { eUnlockType.CarRoom, 0 },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void EveryPlaceThatPeopleWalkToCanBeReachedFromTheLane(eUnlockType kind, int index)
    {
        var room = Showroom.Build(kind, index).Owner;
        // The floor has to be in the room before the bake, which takes the room as it then stands.
        room.Add(new NavFloor { Size = new Vector3(30) });
        var ground = GroundBaker.Bake(room);
        // Places keep their queue order, since neighbours in this list are later held at least 1.2
        // apart.
        var line = room.GetAllBelow<QueueCom>(true).SelectMany(queue => queue.queuePos).ToList();
        // Entries may be null, as a room without a dining hall, pool or cleaner yields nothing
        // there; OfType drops them, so only places that exist are checked.
        SceneObject?[] goals =
        [
            .. line,
            .. room.GetAllBelow<BedCom>(true).Select(bed => bed.triggerPos),
            .. room.GetAllBelow<BaseLifeObjectCom>(true).Select(spot => spot.peopleEnterPos),
            .. room.GetAllBelow<InteractiveCom>(true).Select(device => device.triggerPos),
            .. room.GetAllBelow<NoLevelInteractiveCom>(true).Select(seat => seat.triggerPos),
            .. room.GetAllBelow<CarriageCom>(true).SelectMany(carriage => new[] { carriage.triggerPos, carriage.Owner }),
            room.Get<DiningHallCom>()?.cookerPos, room.Get<BathRoomCom>()?.enterPoolPos, room.Get<CleanRoomCom>()?.cleanerPos,
        ];
        Assert.All(goals.OfType<SceneObject>(), goal => Assert.True(ground.Contains(goal.Position), $"{goal.Path} is blocked"));
        Assert.All(line.Zip(line.Skip(1)),
            pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second.Position) >= 1.2f));

        // Whoever gets up is put on the nearest ground, which must not be on the other side of a wall.
        SceneObject[] perches =
        [
            .. room.GetAllBelow<BaseLifeObjectCom>(true).Select(spot => spot.peopleActivePos),
            .. room.GetAllBelow<InteractiveCom>(true).SelectMany(device => device.prisonerAnimPos),
            .. room.GetAllBelow<ChairCom>(true).SelectMany(seat => seat.prisonerAnimPos),
            .. room.GetAllBelow<BathPoolCom>(true).SelectMany(pool => pool.bathPosList).Select(spot => spot.Owner),
        ];
        // The landing is compared in world coordinates, which relies on the room being centred on
        // the origin. Abs folds both sides into one test: with a collider 8 wide, half is 4, and a
        // landing at x = -4.3 becomes 4.3 and fails.
        var half = room.Need<BoxCollider>().Size / 2;
        Assert.All(perches, perch =>
        {
            var landing = Vector3.Abs(ground.Nearest(perch.Position));
            Assert.True(landing.X < half.X && landing.Z < half.Z, $"{perch.Path} leads out of the room");
        });
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void AFullyFurnishedRoomStaysWithinItsTriangleBudget(eUnlockType kind, int index)
    {
        var room = Showroom.Furnish(Showroom.Build(kind, index, city: 2), quality: 1);
        // People and carriages are told by their ancestors, so every mesh below one is left out of
        // the count.
        var scenery = room.GetAllBelow<MeshRenderer>().Where(part => part.Owner.GetAbove<BasePeopleCom>() is null
            && part.Owner.GetAbove<CarriageCom>() is null);
        // The lower bound of 1 fails a room that came out with no scenery, which would otherwise
        // pass any budget.
        Assert.InRange(scenery.Sum(part => part.Mesh!.TriangleCount), 1, TriangleBudget);
    }

    [Fact]
    public void EveryPurchaseChangesWhatThePlayerSees()
    {
        // Range(3, 8) starts at 3 and gives eight values, so each kind is tried with ladders of 3
        // to 10 levels.
        var ladders = ItemModels.Kinds.SelectMany(kind => Enumerable.Range(3, 8).Select(levels => (kind, levels)));
        foreach (var (kind, levels) in ladders)
        {
            var looks = Enumerable.Range(0, levels).Select(level => ItemModels.Build(kind, Grade.Of(level, levels)))
                .Select(model => model.Need<MeshRenderer>().Mesh!.Vertices).ToList();
            // Only neighbouring levels are compared, as a purchase moves one step: a ladder of 3
            // checks 0 with 1 and 1 with 2. The same vertices in the same order count as no
            // change.
            Assert.All(looks.Zip(looks.Skip(1)),
                pair => Assert.False(pair.First.SequenceEqual(pair.Second), $"{kind} of {levels}"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBedsOfACellLieApartAtEveryLevel(int index)
    {
        var beds = Showroom.Build(eUnlockType.PrisonRoom, index).unlockableObjs.OfType<BedCom>().ToList();
        Assert.Equal(4, beds.Count);
        // The first bed's level count drives the loop, so the other beds need at least as many
        // levels.
        foreach (var level in Enumerable.Range(0, beds[0].levels.Count))
        {
            // Each bed's floor outline, as the level's model draws it where the bed stands.
            var outlines = beds.Select(bed =>
            {
                var model = bed.levels[level];
                // Vertices of every height are taken, so straw overhanging the frame widens the
                // outline. They are moved to the world first, because beds can only be compared in
                // one common space.
                var floor = model.GetAllBelow<MeshRenderer>().SelectMany(part =>
                    part.Mesh!.Vertices.Select(vertex => part.Owner.ToWorld(vertex.Position))).ToList();
                return (Left: floor.Min(point => point.X), Right: floor.Max(point => point.X));
            }).OrderBy(outline => outline.Left).ToList();
            // Sorted by left edge, neighbours are enough to check. A bed ending at x = 1.0 needs
            // the next to begin beyond 1.2. Depth is ignored, so the beds must lie side by side
            // along X.
            Assert.All(outlines.Zip(outlines.Skip(1)), pair =>
                Assert.True(pair.First.Right + BedGap < pair.Second.Left, $"level {level}: {pair.First} meets {pair.Second}"));
        }
    }

    [Fact]
    public void TheMillCarriesItsPusherRoundAndRunsOnToItsRest()
    {
        using var game = GameSession.WithoutScene();
        var mill = (InteractiveCom)Showroom.Build(eUnlockType.TortureRoom, index: 2).unlockableObjs[0];
        mill.Owner.Spawn(SceneObject.Create("Stage"));
        var (pusher, motion) = (mill.prisonerAnimPos[0], mill.envAnims[0]!);
        // Vector3 is a value, so this keeps the starting point while the pusher moves.
        var rest = pusher.Position;

        motion.PlayAnim();
        game.Run(2);
        // This is the straight distance from rest, not the path walked: a pusher that had just
        // come full circle would measure near 0.
        Assert.True(Vector3.Distance(rest, pusher.Position) > 2);

        motion.PlayEndAnim();
        game.Run(2);
        Assert.True(Vector3.Distance(rest, pusher.Position) < 0.001f);
    }

    // Seen at a slant, no diner at a table is drawn in front of another at the same table, which read as two on one seat.
    [Fact]
    public void NoTwoDinersAtATableAreDrawnAsOne()
    {
        const double twoHalfBodies = 0.8;
        var tables = Showroom.Build(eUnlockType.LifeRoom, 0).unlockableObjs.OfType<TableCom>().ToList();
        // Assert.All passes on an empty list, so a room without tables has to fail here.
        Assert.NotEmpty(tables);
        Assert.All(tables, table =>
        {
            var seats = table.interactives.Select(seat => (Xyz)seat.prisonerAnimPos[0].Position).ToList();
            Assert.Equal(4, seats.Count);
            // Each pair is tried in both orders, since one seat may hide the other but not the
            // reverse: 4 seats give 12 checks.
            Assert.All(seats.SelectMany((one, i) => seats.Where((_, j) => j != i).Select(other => (one, other))),
                pair => Assert.False(CameraRig.Hides(pair.one, pair.other, twoHalfBodies),
                    $"The seat at {pair.one} of {table.Owner.Path} is drawn over the one at {pair.other}"));
        });
    }

    /// <summary>
    /// The icon's name is the row's name up to its first underscore, so rows that share that prefix
    /// share one icon and Distinct checks it once. Each needs a plain and a "_white" sprite, both
    /// with at least one mesh.
    /// </summary>
    [Fact]
    public void EveryItemInTheTablesHasItsIcons() => Assert.All(
        DicStatic.upgrades.Select(row => $"Texture/UpgradeItem/{row.Name.Split('_')[0]}").Distinct(),
        path => Assert.All([path, path + "_white"],
            icon => Assert.NotEmpty(GameContent.Catalog.Need<ModelSprite>(icon).Build().GetAllBelow<MeshRenderer>())));
}
