using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Timing;

namespace Cinnabar.Engine.Tests;

public sealed class NavAgentTests : EngineTest
{
    private readonly WalkableGround ground;
    private readonly NavAgent agent;

    public NavAgentTests()
    {
        var yard = SceneObject.Create("yard");
        yard.Add(new NavFloor { Size = new(60, 0, 60) });
        yard.Add(new NavObstacle { Size = new(1, 2, 10) });
        for (var i = 0; i < 60; i++)
        {
            var rock = yard.AddChild("rock", new(Dice.Range(-28, 28), 0, Dice.Range(9, 28) * (i % 2 == 0 ? 1 : -1)));
            rock.LocalEuler = new(0, i % 3 * 35, 0);
            rock.Add(new NavObstacle { Size = new(Dice.Range(1, 6), 1, 1) });
        }

        ground = GroundBaker.Bake(yard);
        yard.Add(new NavSurface { Ground = ground });
        agent = SceneObject.Create("walker").Add(new NavAgent { Speed = 5 });
    }

    [Theory]
    [InlineData(1, 120)]
    [InlineData(5, 30)]
    public void ItTakesTheShortestWayRoundAWallAndStopsExactlyAtTheGoal(float scale, int framesPerSecond)
    {
        (Time.Scale, Host.FramesPerSecond) = (scale, framesPerSecond);
        agent.Warp(new(-5, 0, 1));
        agent.GoTo(new(5, 0, 1));
        Assert.Equal(13.65, agent.RemainingDistance, 0.1);

        Host.Run(2.8 / scale);
        Assert.Equal(new Vector3(5, 0, 1), agent.Owner.Position);
    }

    [Fact]
    public void NoWayEverCrossesAnObstacle()
    {
        for (var trip = 0; trip < 300; trip++)
        {
            agent.GoTo(new(Dice.Range(-32, 32), 0, Dice.Range(-32, 32)));
            while (agent.IsWalking)
            {
                World.Frame(0.1);
                Assert.InRange(Vector3.Distance(ground.Nearest(agent.Owner.Position), agent.Owner.Position), 0, 0.05);
            }

            Assert.Equal(agent.Destination, agent.Owner.Position);
        }
    }

    [Theory]
    [InlineData(3, -3)]
    [InlineData(2, 3)]
    public void AWalkerMovedMidWalkFindsANewWayFromWhereItStands(float x, float z)
    {
        agent.Warp(new(-5, 0, 1));
        agent.GoTo(new(5, 0, 1));
        Host.Run(0.4);
        Assert.True(agent.IsWalking);

        // Beyond the wall from where it was: the old way's next corner now lies through the wall.
        agent.Owner.Position = new(x, 0, z);
        while (agent.IsWalking)
        {
            World.Frame(0.1);
            Assert.InRange(Vector3.Distance(ground.Nearest(agent.Owner.Position), agent.Owner.Position), 0, 0.05);
        }

        Assert.Equal(new Vector3(5, 0, 1), agent.Owner.Position);
    }

    [Fact]
    public void ADisabledAgentMayStandAnywhereAndSnapsBackWhenEnabled()
    {
        agent.Enabled = false;
        agent.Owner.Position = new(0.2f, 1, 0);
        Host.Step();
        Assert.Equal(new Vector3(0.2f, 1, 0), agent.Owner.Position);

        agent.Enabled = true;
        Assert.InRange(Vector3.Distance(new(0.8f, 0, 0), agent.Owner.Position), 0, 0.03);
    }
}
