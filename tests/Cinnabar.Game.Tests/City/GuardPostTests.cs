using Cinnabar.Engine.Maths;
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
        var gates = prison.Owner.Root.GetAllBelow<BaseUnlockRoomCom>(true).SelectMany(Footprints.GatePosts).ToList();
        Assert.NotEmpty(gates);
        Assert.All(posts, post => Assert.All(gates, gate => Assert.True(
            Vectors.GroundDistance(post.Position, gate.Place) >= Clear,
            $"{post.Path} stands {Vectors.GroundDistance(post.Position, gate.Place):0.00} from the gate post of {gate.Room}")));
    }
}
