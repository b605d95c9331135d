/*
 * Feeds the world one frame of 30 seconds at fivefold speed and counts the fixed steps it causes.
 */
using Cinnabar.Engine.Timing;

namespace Cinnabar.Engine.Tests;

public sealed class ClockTests : EngineTest
{
    [Fact]
    public void AStallIsCutToTheLongestFrameSoNothingLeapsAfterIt()
    {
        var steps = SceneObject.Create("stepper").Add<StepCounter>();
        Time.Scale = 5;
        Host.Step();
        // Drops the steps of the first frame, so only those of the stall are counted.
        steps.Count = 0;

        World.Frame(realSeconds: 30);

        Assert.Equal(Clock.LongestFrame, Time.RealDelta, 1e-6);
        Assert.Equal(5 * Clock.LongestFrame, Time.Delta, 1e-5);
        // The steps come from the shortened frame times 5, not from 150 seconds of game time.
        Assert.Equal(50, steps.Count);
    }

    private sealed class StepCounter : Component
    {
        public int Count;

        protected override void FixedTick() => Count++;
    }
}
