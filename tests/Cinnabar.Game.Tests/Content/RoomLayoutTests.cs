using Cinnabar.Content.Cities;
using Cinnabar.Content.Models;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools;

namespace Cinnabar.Game.Tests.Content;

/// <summary>People stand clear of the furniture, and the furniture clear of the walls, whatever level each item is at.</summary>
public sealed class RoomLayoutTests
{
    /// <summary>Half a body's width: a person standing nearer than this to an item is drawn inside it.</summary>
    private const float Body = 0.3f;

    /// <summary>
    /// One who goes up to an item to use it stands against it, and may lean over it: only his own middle must stay out.
    /// </summary>
    private const float OwnItem = 0.1f;

    /// <summary>What of his own item lies lower than this, slippers by a bed or a cushion before a shrine, he steps on.</summary>
    private const float Knee = 0.3f;

    /// <summary>What lies lower than this is drawn on the floor, a rug or a mat, and may be stood on.</summary>
    private const float Floor = 0.06f;

    /// <summary>A prop that rises no higher than this is paving or a mat, which items may stand on.</summary>
    private const float Shin = 0.2f;

    /// <summary>A prop wider than this is a pool or a pit that items are set into, not one they stand beside.</summary>
    private const float Basin = 2f;

    /// <summary>
    /// The camera looks down at a slant, so an item nearer than this to a prop on the floor, a woodpile beside a counter,
    /// reads as built into it.
    /// </summary>
    private const float Clear = 0.3f;

    /// <summary>What hangs higher than this is over a person's head.</summary>
    private const float Head = 1.9f;

    public RoomLayoutTests() => BuiltTables.Load();

    public static TheoryData<eUnlockType, int> Rooms => RoomBuilderTests.Rooms;

    [Theory]
    [MemberData(nameof(Rooms))]
    public void EveryPlaceWherePeopleStandIsClearOfEveryItemAtEveryLevel(eUnlockType kind, int index)
    {
        var room = Showroom.Build(kind, index).Owner;
        var stands = StandingPlaces(room).ToList();
        var faults = new List<string>();
        foreach (var item in room.GetAllBelow<BaseUpgradeCom>(true))
        {
            foreach (var (level, model) in item.levels.Index())
            {
                var (whole, tall) = (Triangles(model, Floor).ToList(), Triangles(model, Knee).ToList());
                foreach (var stand in stands)
                {
                    var own = stand.IsWithin(item.Owner);
                    var near = (own ? tall : whole).Select(triangle => Distance(stand.Position.XZ(), triangle))
                        .DefaultIfEmpty(float.MaxValue).Min();
                    if (near < (own ? OwnItem : Body))
                    {
                        faults.Add($"{stand.Path} stands {near:0.00} from {item.Owner.Name} at level {level}");
                    }
                }
            }
        }

        Assert.True(faults is [], string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void NoItemReachesIntoAWallOrTheRailingAtAnyLevel(eUnlockType kind, int index)
    {
        var room = Showroom.Build(kind, index);
        var size = room.Owner.Need<BoxCollider>().Size;
        var plan = new RoomPlan(size.X, size.Z, OpenFront: kind == eUnlockType.CarRoom);
        var (faults, walls) = (new List<string>(), plan.TallWalls.Concat(plan.LowWalls).ToList());
        foreach (var item in room.unlockableObjs)
        {
            foreach (var (level, model) in item.levels.Index())
            {
                var inside = Triangles(model, Floor).SelectMany(triangle => (Vector3[])[triangle.A, triangle.B, triangle.C])
                    .Select(room.Owner.ToLocal).FirstOrDefault(point => walls.Exists(wall => Within(point, wall)));
                if (inside != default)
                {
                    faults.Add($"{item.Owner.Name} at level {level} reaches {inside:0.00} into a wall");
                }
            }
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void EveryPlaceWherePeopleStandSitOrLieIsHalfABodyFromTheWalls(eUnlockType kind, int index)
    {
        var room = Showroom.Build(kind, index).Owner;
        var size = room.Need<BoxCollider>().Size;
        var plan = new RoomPlan(size.X, size.Z, OpenFront: kind == eUnlockType.CarRoom);
        SceneObject?[] places =
        [
            .. StandingPlaces(room),
            .. room.GetAllBelow<BaseLifeObjectCom>(true).Select(spot => spot.peopleActivePos),
            .. room.GetAllBelow<BedCom>(true).Select(bed => bed.peopleLiedownPos),
            .. room.GetAllBelow<ToiletCom>(true).Select(toilet => toilet.peopleSitPos),
        ];
        var faults = places.OfType<SceneObject>().Distinct().Select(place => (place, at: room.ToLocal(place.Position)))
            .Select(spot => (spot.place, near: plan.TallWalls.Concat(plan.LowWalls).Min(wall => Gap(spot.at, wall))))
            .Where(spot => spot.near < Body).Select(spot => $"{spot.place.Path} is {spot.near:0.00} from a wall");
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>Bought items stand clear of each other and of the room's own props, at every level in every city.</summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void NoItemStandsInAnotherOrInTheRoomsPropsAtAnyLevelInAnyCity(eUnlockType kind, int index)
    {
        var faults = new List<string>();
        for (var city = 0; city < 3; city++)
        {
            var room = Showroom.Build(kind, index, city);
            var size = room.Owner.Need<BoxCollider>().Size;
            var walls = new RoomPlan(size.X, size.Z, OpenFront: kind == eUnlockType.CarRoom).TallWalls;
            var props = Boxes(room.unlockedObj!.GetAllBelow<MeshRenderer>(true).Where(part =>
                    part.Owner.GetAbove<BaseUpgradeCom>() is null && part.Owner.GetAbove<BasePeopleCom>() is null))
                .Where(box => box.Min.Y < Knee && box.Max.Y > Shin
                    && Math.Max(box.Max.X - box.Min.X, box.Max.Z - box.Min.Z) < Basin
                    && !walls.Any(wall => Gap(room.Owner.ToLocal((box.Min + box.Max) / 2), wall) < Clear)).ToList();
            var items = room.unlockableObjs.Select(item => (item.Owner.Name,
                Levels: item.levels.Select(model => Boxes(model.GetAllBelow<MeshRenderer>(true)).ToList()).ToList())).ToList();
            foreach (var (i, (name, levels)) in items.Index())
            {
                foreach (var (level, boxes) in levels.Index())
                {
                    var prop = props.FirstOrDefault(prop => boxes.Any(box => Overlap(box, prop, Clear)));
                    if (prop != default)
                    {
                        faults.Add($"city {city}: {name} at level {level} stands in a prop near {prop.Max:0.00}");
                    }

                    faults.AddRange(items.Skip(i + 1).SelectMany(other => other.Levels.Index()
                        .Where(them => boxes.Any(box => them.Item.Any(theirs => Overlap(box, theirs, 0))))
                        .Select(them => $"city {city}: {name} at level {level} stands in {other.Name} at {them.Index}")));
                }
            }
        }

        Assert.True(faults is [], string.Join('\n', faults.Distinct()));
    }

    /// <summary>The box about each triangle of some parts, in the world, that rises off the floor below a head.</summary>
    private static IEnumerable<(Vector3 Min, Vector3 Max)> Boxes(IEnumerable<MeshRenderer> parts) =>
        parts.Where(part => part.Mesh is not null).SelectMany(part =>
        {
            var (mesh, world) = (part.Mesh!, part.Owner.WorldMatrix);
            return Enumerable.Range(0, mesh.Indices.Length / 3).Select(i =>
            {
                var (a, b, c) = (Vector3.Transform(mesh.Vertices[mesh.Indices[3 * i]].Position, world),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[(3 * i) + 1]].Position, world),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[(3 * i) + 2]].Position, world));
                return (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            });
        }).Where(box => box.Item2.Y > Floor && box.Item1.Y < Head);

    /// <summary>Whether two boxes come nearer than a gap on the ground while sharing some height.</summary>
    private static bool Overlap((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b, float gap) =>
        a.Min.X < b.Max.X + gap && b.Min.X < a.Max.X + gap && a.Min.Z < b.Max.Z + gap && b.Min.Z < a.Max.Z + gap
        && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>How far a point on the ground is from a wall seen from above; 0 inside it.</summary>
    private static float Gap(Vector3 point, (Xyz Centre, Xyz Size) wall)
    {
        var x = MathF.Max(0, MathF.Abs(point.X - wall.Centre.X) - (wall.Size.X / 2));
        var z = MathF.Max(0, MathF.Abs(point.Z - wall.Centre.Z) - (wall.Size.Z / 2));
        return MathF.Sqrt((x * x) + (z * z));
    }

    /// <summary>Every place that someone walks to and stands at, rather than sits or lies on.</summary>
    private static IEnumerable<SceneObject> StandingPlaces(SceneObject room)
    {
        SceneObject?[] places =
        [
            .. room.GetAllBelow<QueueCom>(true).SelectMany(queue => queue.queuePos),
            .. room.GetAllBelow<BedCom>(true).Select(bed => bed.triggerPos),
            .. room.GetAllBelow<BaseLifeObjectCom>(true).Select(spot => spot.peopleEnterPos),
            .. room.GetAllBelow<LifeObjectIdleCom>(true).Select(spot => spot.peopleActivePos),
            .. room.GetAllBelow<InteractiveCom>(true).Select(device => device.triggerPos),
            .. room.GetAllBelow<NoLevelInteractiveCom>(true).Select(seat => seat.triggerPos),
        ];
        return places.OfType<SceneObject>().Distinct();
    }

    /// <summary>The triangles of a model, in the world, that rise above a height and start below a person's head.</summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(SceneObject model, float floor) =>
        model.GetAllBelow<MeshRenderer>(true).Where(part => part.Mesh is not null).SelectMany(part =>
        {
            var (mesh, world) = (part.Mesh!, part.Owner.WorldMatrix);
            return Enumerable.Range(0, mesh.Indices.Length / 3).Select(i => (
                Vector3.Transform(mesh.Vertices[mesh.Indices[3 * i]].Position, world),
                Vector3.Transform(mesh.Vertices[mesh.Indices[(3 * i) + 1]].Position, world),
                Vector3.Transform(mesh.Vertices[mesh.Indices[(3 * i) + 2]].Position, world)));
        }).Where(triangle => MathF.Max(triangle.Item1.Y, MathF.Max(triangle.Item2.Y, triangle.Item3.Y)) > floor
            && MathF.Min(triangle.Item1.Y, MathF.Min(triangle.Item2.Y, triangle.Item3.Y)) < Head);

    /// <summary>How far a point on the ground is from a triangle seen from above; 0 under it.</summary>
    private static float Distance(Vector2 point, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (a, b, c) = (triangle.A.XZ(), triangle.B.XZ(), triangle.C.XZ());
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));

        // A wall seen from above is a line, which has no inside.
        var flat = MathF.Abs(Side(a, b, c)) < 1e-6f;
        if (!flat && ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0)))
        {
            return 0;
        }

        return MathF.Min(Vector2.Distance(point, point.NearestOnSegment(a, b)), MathF.Min(
            Vector2.Distance(point, point.NearestOnSegment(b, c)), Vector2.Distance(point, point.NearestOnSegment(c, a))));
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));

    private static bool Within(Vector3 point, (Xyz Centre, Xyz Size) wall) =>
        point.Y > Floor && Math.Abs(point.X - wall.Centre.X) < wall.Size.X / 2
        && Math.Abs(point.Z - wall.Centre.Z) < wall.Size.Z / 2;
}
