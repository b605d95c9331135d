using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Every guard who stands at a post, by day or by night, stands clear of the lantern posts of the rooms.</summary>
public sealed class GuardPostTests
{
    /// <summary>Half the stone foot of a gate post, and half a body.</summary>
    private const float Clear = 0.29f + 0.3f;

    /// <summary>How far a guard at his post stands from the walls of a room: a body and a half.</summary>
    private const float OffAWall = 1.2f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoGuardStandsInAGatePost(int city)
    {
        using var session = InCity(city);
        var prison = CityCom.inst.prison;
        var posts = Posts();
        var rooms = prison.Owner.Root.GetAllBelow<BaseUnlockRoomCom>(true).ToList();
        var gates = rooms.SelectMany(Footprints.GatePosts).ToList();

        // Nor does he stand in the gap between two rooms, where he was drawn in the corner of their walls.
        Assert.All(prison.standSoldiersPosList, post => Assert.All(rooms, room => Assert.True(
            OffThePlot(room, post.Owner.Position) >= OffAWall,
            $"{post.Owner.Path} stands {OffThePlot(room, post.Owner.Position):0.00} from the walls of {room.Owner.Path}")));
        Assert.NotEmpty(gates);
        Assert.All(posts, post => Assert.All(gates, gate => Assert.True(
            Vectors.GroundDistance(post.Position, gate.Place) >= Clear,
            $"{post.Path} stands {Vectors.GroundDistance(post.Position, gate.Place):0.00} from the gate post of {gate.Room}")));
    }

    /// <summary>The game in one of the cities, by day.</summary>
    internal static GameSession InCity(int city)
    {
        var session = GameSession.WithoutScene(1);
        session.EnterCity();
        if (city > 0)
        {
            session.TravelTo(city);
        }

        return session;
    }

    /// <summary>
    /// Every place where a guard stands: the posts about the prison, in the carriage yard and in the court, and the stops at
    /// each end of a patrol's beat.
    /// </summary>
    internal static SceneObject[] Posts()
    {
        var (prison, router) = (CityCom.inst.prison, CityCom.inst.prison.carRoom.carriageRouter);
        return
        [
            .. prison.standSoldiersPosList.Select(post => post.Owner), router.carSoldierPos1, router.carSoldierPos2,
            .. CityCom.inst.court.soldierPos, .. prison.walkingGuardCtrlList.SelectMany(beat => beat.waypoints),
        ];
    }

    /// <summary>How far a place lies outside the outline of a room's plot; 0 on it.</summary>
    private static float OffThePlot(BaseUnlockRoomCom room, Vector3 place)
    {
        var half = room.Owner.Get<Cinnabar.Engine.Picking.BoxCollider>()!.Size.XZ() / 2;
        var outside = Vector2.Max(Vector2.Abs(room.Owner.ToLocal(place).XZ()) - half, Vector2.Zero);
        return outside.Length();
    }
}
