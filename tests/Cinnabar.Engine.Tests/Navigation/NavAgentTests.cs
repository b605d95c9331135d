using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Timing;

namespace Cinnabar.Engine.Tests;

public sealed class NavAgentTests : EngineTest
{
    private const float Pace = 1.3f;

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

    // Set off together from one spot, the later comer falls in a pace behind the first and stays there, as if in a line.
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void OneWhoWalksTheSameWayAsAnotherKeepsAPaceBehindHim(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        var (first, second) = (agent, Walker(new(-5, 0, 7)));
        (first.Spacing, first.Speed) = (Pace, second.Speed);
        first.Warp(new(-5, 0, 7));
        first.GoTo(new(20, 0, 7));
        second.GoTo(new(22, 0, 7));

        Host.Run(1);
        var (closest, farthest) = (float.MaxValue, 0f);
        for (Host.Step(); first.IsWalking; Host.Step())
        {
            var apart = Vectors.GroundDistance(first.Owner.Position, second.Owner.Position);
            (closest, farthest) = (Math.Min(closest, apart), Math.Max(farthest, apart));
        }

        Assert.Equal(Pace, closest, 0.02);
        Assert.Equal(Pace, farthest, 0.02);
        Host.Run(1);
        Assert.Equal(new Vector3(22, 0, 7), second.Owner.Position);
    }

    // Two who meet head on, or cross each other's way, lose no time to each other.
    [Theory]
    [InlineData(20, 7, -5, 7)]
    [InlineData(7.5f, 19.5f, 7.5f, -5.5f)]
    public void TwoWhoseWaysCrossPassAtFullSpeed(float fromX, float fromZ, float toX, float toZ)
    {
        var other = Walker(new(fromX, 0, fromZ));
        (agent.Spacing, agent.Speed) = (Pace, other.Speed);
        agent.Warp(new(-5, 0, 7));
        agent.GoTo(new(20, 0, 7));
        other.GoTo(new(toX, 0, toZ));

        // The two ways are as long, and meet at their middles: either walker losing a step would still be short of his goal.
        Host.Run((Math.Max(agent.RemainingDistance, other.RemainingDistance) / agent.Speed) + 0.05);
        Assert.Equal(new Vector3(20, 0, 7), agent.Owner.Position);
        Assert.Equal(new Vector3(toX, 0, toZ), other.Owner.Position);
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

    private NavAgent Walker(Vector3 start)
    {
        var walker = SceneObject.Create("other").Add(new NavAgent { Speed = 5, Spacing = Pace });
        walker.Warp(start);
        return walker;
    }
}
