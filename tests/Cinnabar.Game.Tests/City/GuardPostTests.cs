using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Every guard who stands at a post, by day or by night, stands clear of the lantern posts of the rooms.</summary>
public sealed class GuardPostTests
{
    /// <summary>Half the stone foot of a gate post, and half a body.</summary>
    private const float Clear = 0.29f + 0.3f;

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
