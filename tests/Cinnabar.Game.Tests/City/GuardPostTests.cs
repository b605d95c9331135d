using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Every guard who stands at a post, by day or by night, stands clear of the lantern posts of the rooms and in the open.</summary>
public sealed class GuardPostTests
{
    /// <summary>Half the stone foot of a gate post, and half a body.</summary>
    private const float Clear = 0.29f + 0.3f;

    /// <summary>How far a guard at his post stands from the nearest wall, post or fence.</summary>
    private const float Stride = 1;

    /// <summary>How far from a guard at his post another guard stands or walks by, for the two to be seen apart.</summary>
    private const float OffTheBeat = 2;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoGuardStandsInAGatePost(int city)
    {
        using var session = GameSession.WithoutScene(1);
        session.EnterCity();
        if (city > 0)
        {
            session.TravelTo(city);
        }

        var prison = CityCom.inst.prison;
        var router = prison.carRoom.carriageRouter;
        SceneObject[] posts =
        [
            .. prison.standSoldiersPosList.Select(post => post.Owner), router.carSoldierPos1, router.carSoldierPos2,
            .. CityCom.inst.court.soldierPos,
        ];
        var gates = prison.Owner.Root.GetAllBelow<BaseUnlockRoomCom>(true).SelectMany(GatePosts).ToList();
        Assert.NotEmpty(gates);
        Assert.All(posts, post => Assert.All(gates, gate => Assert.True(
            Vectors.GroundDistance(post.Position, gate.Place) >= Clear,
            $"{post.Path} stands {Vectors.GroundDistance(post.Position, gate.Place):0.00} from the gate post of {gate.Room}")));
    }

    // A guard of the prison stands in the open, a stride from any wall, post or plot, so that he is not drawn inside the corner
    // of a room as the camera sees it, and well off the patrols' beats and the other posts, so that nobody walks through him.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryPrisonGuardStandsInTheOpen(int city)
    {
        using var session = GameSession.WithoutScene(1);
        session.EnterCity();
        if (city > 0)
        {
            session.TravelTo(city);
        }

        var prison = CityCom.inst.prison;
        var posts = prison.standSoldiersPosList.Select(post => post.Owner).ToList();
        var footprints = Footprints.All(session.World);
        List<string> faults = [];
        foreach (var (i, post) in posts.Index())
        {
            faults.AddRange(footprints.Where(footprint => Footprints.Clearance(footprint, post.Position) < Stride)
                .Select(footprint => $"{post.Path} at {post.Position:0.0} stands "
                    + $"{Footprints.Clearance(footprint, post.Position):0.00} from {footprint.Owner.Path}"));
            faults.AddRange(prison.walkingGuardCtrlList.Select(beat => (beat, apart: FromBeat(beat, post.Position)))
                .Where(near => near.apart < OffTheBeat)
                .Select(near => $"{post.Path} at {post.Position:0.0} stands {near.apart:0.00} from {near.beat.Owner.Path}"));
            faults.AddRange(posts.Skip(i + 1).Where(other => Vectors.GroundDistance(post.Position, other.Position) < OffTheBeat)
                .Select(other => $"{post.Path} at {post.Position:0.0} and another at {other.Position:0.0}"));
        }

        Assert.NotEmpty(posts);
        Assert.True(faults is [], string.Join('\n', faults.Distinct()));
    }

    /// <summary>How near a guard on his beat comes to a point, on the ground.</summary>
    private static float FromBeat(WalkingGuardCtrlCom beat, Vector3 point) => beat.waypoints
        .Zip(beat.waypoints.Skip(1).Append(beat.waypoints[0]))
        .Min(leg => Vectors.GroundDistance(point, Nearest(leg.First.Position, leg.Second.Position, point)));

    private static Vector3 Nearest(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        return from + (along * Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1));
    }

    /// <summary>Where a room's gate posts stand: one at the open corner of a yard, else one at each side of the door.</summary>
    private static IEnumerable<(string Room, Vector3 Place)> GatePosts(BaseUnlockRoomCom room)
    {
        if (room.Owner.Get<BoxCollider>() is not { } box)
        {
            return [];
        }

        var (width, depth) = (box.Size.X, box.Size.Z);
        var (front, beside) = ((depth - (float)RoomPlan.Wall) / 2, (float)(RoomPlan.Doorway + RoomPlan.Wall) / 2);
        Vector3[] places = room is CarRoomCom
            ? [new(((float)RoomPlan.Wall - width) / 2, 0, front)]
            : [new(-beside, 0, front), new(beside, 0, front)];
        return places.Select(place => (room.Owner.Path, room.Owner.ToWorld(place)));
    }
}
