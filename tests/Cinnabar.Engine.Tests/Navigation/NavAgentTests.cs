/*
 * Checks that agents find short ways over baked ground, keep to it, and arrive on time while their
 * bodies are drawn apart. The constructor bakes a yard with a wall and scattered rocks, and puts
 * one agent on it. An agent's owner follows the path exactly, while its body, a child object, may
 * be drawn to one side; tests therefore measure the owner for arrival and the body for spacing.
 * The surface is in the world before an agent is sent anywhere.
 */
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Timing;

namespace Cinnabar.Engine.Tests;

public sealed class NavAgentTests : EngineTest
{
    /// <summary>
    /// The spacing given to each walker, and the measure for how near two bodies may come.
    /// </summary>
    private const float Elbow = 1;

    private readonly WalkableGround ground;
    private readonly NavAgent agent;

    public NavAgentTests()
    {
        var yard = SceneObject.Create("yard");
        yard.Add(new NavFloor { Size = new(60, 0, 60) });
        // The wall covers x from -0.5 to 0.5 and z from -5 to 5, across the straight way between
        // the points that several tests use.
        yard.Add(new NavObstacle { Size = new(1, 2, 10) });
        for (var i = 0; i < 60; i++)
        {
            // The rocks' centres keep at least 9 from the middle line in z, on alternate sides,
            // which leaves the ground around the wall open.
            var rock = yard.AddChild("rock", new(Dice.Range(-28, 28), 0, Dice.Range(9, 28) * (i % 2 == 0 ? 1 : -1)));
            rock.LocalEuler = new(0, i % 3 * 35, 0);
            rock.Add(new NavObstacle { Size = new(Dice.Range(1, 6), 1, 1) });
        }

        ground = GroundBaker.Bake(yard);
        yard.Add(new NavSurface { Ground = ground });
        // The default start is the middle of the wall, so tests that need a certain start warp or
        // move the agent first.
        agent = Walker(default);
    }

    [Theory]
    [InlineData(1, 120)]
    [InlineData(5, 30)]
    public void ItTakesTheShortestWayRoundAWallAndStopsExactlyAtTheGoal(float scale, int framesPerSecond)
    {
        (Time.Scale, Host.FramesPerSecond) = (scale, framesPerSecond);
        agent.Warp(new(-5, 0, 1));
        agent.GoTo(new(5, 0, 1));
        // The ground keeps about 0.3 clear of the wall, so the way bends near (-0.8, 5.3) and
        // (0.8, 5.3): two legs of about 6.0 and 1.6 between them. Round the other end it would be
        // nearly 17.
        Assert.Equal(13.65, agent.RemainingDistance, 0.1);

        // At speed 5 the way takes about 2.73 s of game time. Dividing by the scale gives 2.8 s of
        // it in both cases, and the position must be exact even when a frame's stride is longer
        // than what is left.
        Host.Run(2.8 / scale);
        Assert.Equal(new Vector3(5, 0, 1), agent.Owner.Position);
    }

    // Set off together, one a step behind the other or on one spot, or meeting head on, two walkers are drawn apart as they go,
    // yet each walks his own path at full speed, arrives when he would alone, at any frame rate, and stands on his goal.
    [Theory]
    [InlineData(30, -4.7f, 7, 22, 7)]
    [InlineData(120, -4.7f, 7, 22, 7)]
    [InlineData(30, -5, 7, 21, 7)]
    [InlineData(120, 20, 7, -5, 7)]
    [InlineData(60, 7.5f, 19.5f, 7.5f, -5.5f)]
    public void TwoWhoWalkTogetherOrMeetAreDrawnApartAndArriveOnTime(int framesPerSecond, float fromX, float fromZ, float toX,
        float toZ)
    {
        Host.FramesPerSecond = framesPerSecond;
        var other = Walker(new(fromX, 0, fromZ));
        agent.Warp(new(-5, 0, 7));
        agent.GoTo(new(20, 0, 7));
        other.GoTo(new(toX, 0, toZ));
        // Taken before the first step, these are the times each would need alone, against which
        // the arrivals are checked.
        var (mine, theirs) = (agent.RemainingDistance / agent.Speed, other.RemainingDistance / other.Speed);

        var closest = float.MaxValue;
        // The first and last 0.6 s are left out, since the bodies are then still moving apart or
        // coming back in.
        for (var walked = 0.0; walked < Math.Min(mine, theirs) - 0.6; walked += Time.Delta)
        {
            Host.Step();
            if (walked > 0.6)
            {
                closest = Math.Min(closest, Vectors.GroundDistance(Body(agent), Body(other)));
            }
        }

        Assert.InRange(closest, Elbow * 0.8f, Elbow * 2);
        // Runs to a frame and a half after the earlier arrival is due, so that rounding to whole
        // frames cannot fail the test.
        Host.Run(Math.Min(mine, theirs) - Time.Now + (1.5 / framesPerSecond));
        var early = mine < theirs ? agent : other;
        Assert.False(early.IsWalking);
        Host.Run(Math.Abs(mine - theirs) + 0.6);
        foreach (var (walker, goal) in (ReadOnlySpan<(NavAgent, Vector3)>)[(agent, new(20, 0, 7)), (other, new(toX, 0, toZ))])
        {
            Assert.Equal(goal, walker.Owner.Position);
            // Once both stand, the bodies must have come back from the side onto their owners.
            Assert.Equal(0, Vector3.Distance(goal, Body(walker)), 1e-4);
        }
    }

    // A body drawn beside its path goes as far as the ground does towards where it would stand, and stops short of a wall.
    [Theory]
    [InlineData(-3, 1, -2, 2, -2, 2)]
    [InlineData(-3, 1, 3, 1, -0.81f, 1)]
    [InlineData(2, 3, 0, 3, 0.81f, 3)]
    public void AStraightLineOnTheGroundStopsAtItsEdge(float fromX, float fromZ, float toX, float toZ, float endX, float endZ)
    {
        // The second round starts with the hint that the first one left, so both an unknown and a
        // known starting place must give the same end.
        var (hint, ends) = (-1, new List<Vector3>());
        for (var again = 0; again < 2; again++)
        {
            ends.Add(ground.Reach(new(fromX, 0, fromZ), new(toX, 0, toZ), ref hint));
        }

        Assert.All(ends, end => Assert.InRange(Vector3.Distance(new(endX, 0, endZ), end), 0, 0.02));
        Assert.All(ends, end => Assert.True(ground.Contains(end)));
    }

    // Two walkers side by side are drawn apart, and come to a doorway with room for one: their bodies are drawn in before they
    // reach it, never by more a frame than a walker's stride, at any frame rate, and stand on the walkable ground throughout.
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void BodiesDrawnApartComeInSmoothlyForADoorway(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        var hall = SceneObject.Create("hall");
        hall.Add(new NavFloor { Size = new(30, 0, 12) });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each wall begins 0.4 from the middle, so the gap is 0.8 wide. With about 0.3 kept
            // clear on either side, only some 0.1 each way can be walked.
            hall.AddChild("wall", new(0, 0, side * 3.4f)).Add(new NavObstacle { Size = new(1, 2, 6) });
        }

        var doorway = GroundBaker.Bake(hall);
        hall.Add(new NavSurface { Ground = doorway });
        var pair = new[] { Walker(new(-10, 0, -0.05f)), Walker(new(-10, 0, 0.05f)) };
        Array.ForEach(pair, walker => walker.GoTo(walker.Owner.Position with { X = 10 }));

        var (widest, inDoorway, offGround) = (0f, 0f, 0f);
        while (pair[0].IsWalking)
        {
            // ToArray takes the values now; they must be those from before the step for the
            // difference to be one frame's movement.
            var before = pair.Select(walker => walker.Aside).ToArray();
            Host.Step();
            for (var i = 0; i < pair.Length; i++)
            {
                var (walker, step) = (pair[i], Vector3.Distance(before[i], pair[i].Aside));
                Assert.True(step <= walker.Speed * Time.Delta, $"{step:0.000} aside in a frame at {walker.Owner.Position}");
                offGround = Math.Max(offGround, Vector3.Distance(doorway.Nearest(walker.Drawn), walker.Drawn));
                widest = Math.Max(widest, walker.Aside.Length());
                // Within 0.8 of the middle in x, which is half the wall's thickness and the
                // clearance, a walker counts as in the doorway.
                inDoorway = Math.Abs(walker.Owner.Position.X) < 0.8f ? Math.Max(inDoorway, walker.Aside.Length()) : inDoorway;
            }
        }

        Assert.True(widest > 0.4f && inDoorway < 0.1f, $"{widest:0.00} aside at most, {inDoorway:0.00} in the doorway");
        Assert.InRange(offGround, 0, 0.01f);
    }

    [Fact]
    public void NoWayEverCrossesAnObstacle()
    {
        for (var trip = 0; trip < 300; trip++)
        {
            // Goals may lie beyond the floor's edge at 30 or inside an obstacle, so the arrival
            // below is compared with the agent's Destination and not with the point asked for.
            // Each trip starts where the last one ended.
            agent.GoTo(new(Dice.Range(-32, 32), 0, Dice.Range(-32, 32)));
            while (agent.IsWalking)
            {
                // Each frame moves the agent up to 0.5, and its place is checked after every one,
                // so cutting across a corner would show.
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
        // In 0.4 s the agent covers about 2 of its 13.65 units and is still on the near side of
        // the wall.
        Host.Run(0.4);
        Assert.True(agent.IsWalking);

        // Beyond the wall from where it was: the old way's next corner now lies through the wall.
        agent.Owner.Position = new(x, 0, z);
        while (agent.IsWalking)
        {
            World.Frame(0.1);
            Assert.InRange(Vector3.Distance(ground.Nearest(agent.Owner.Position), agent.Owner.Position), 0, 0.05);
        }

        // The goal is kept through the move, with no second call to GoTo.
        Assert.Equal(new Vector3(5, 0, 1), agent.Owner.Position);
    }

    [Fact]
    public void ADisabledAgentMayStandAnywhereAndSnapsBackWhenEnabled()
    {
        agent.Enabled = false;
        // A point inside the wall and above the floor, where an enabled agent could not stay.
        agent.Owner.Position = new(0.2f, 1, 0);
        Host.Step();
        Assert.Equal(new Vector3(0.2f, 1, 0), agent.Owner.Position);

        agent.Enabled = true;
        // The nearest ground is beyond the wall's near face, at 0.5 plus the clearance of 0.3, and
        // at floor height.
        Assert.InRange(Vector3.Distance(new(0.8f, 0, 0), agent.Owner.Position), 0, 0.03);
    }

    /// <summary>
    /// Where the walker is drawn, which can differ from its owner's position on the path.
    /// </summary>
    private static Vector3 Body(NavAgent walker) => walker.Bodies[0].Position;

    private static NavAgent Walker(Vector3 start)
    {
        var walker = SceneObject.Create("walker");
        var agent = walker.Add(new NavAgent { Speed = 5, Spacing = Elbow, Bodies = [walker.AddChild("body")] });
        agent.Warp(start);
        return agent;
    }
}
