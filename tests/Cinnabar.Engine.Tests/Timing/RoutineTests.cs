/*
 * Runs small routines on the test host and judges them by what they leave in a shared list. Note
 * adds its text once its wait is over and After adds "after" once the routine it awaits is over,
 * so the list shows which routines ended and in what order.
 */
using Cinnabar.Engine.Timing;

namespace Cinnabar.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> done = [];

    /// <summary>
    /// At scale 5 the four scaled seconds pass in 0.8 real ones, ahead of the real wait; at scale 0
    /// they never pass.
    /// </summary>
    [Theory]
    [InlineData(0, "real")]
    [InlineData(5, "scaled real")]
    public void RealWaitsIgnoreTheTimeScale(float scale, string expected)
    {
        Time.Scale = scale;
        _ = Note(Wait.Real(1), "real");
        _ = Note(Wait.Scaled(4), "scaled");
        Host.Run(1);
        Assert.Equal(expected, string.Join(' ', done));
    }

    // What waits to be read counts only the time during which a player could watch: the rest of the world plays on.
    [Fact]
    public void AWaitForTheWatchedTimeStandsStillWhileNobodyWatches()
    {
        _ = Note(Wait.Seen(2), "read");
        _ = Note(Wait.Real(2), "real");
        Host.Run(1);
        World.IsWatched = false;
        Host.Run(60);
        Assert.Equal(["real"], done);
        World.IsWatched = true;
        // The watched time is now 1.9 of 2 seconds, and the next run brings it to 2.1.
        Host.Run(0.9);
        Assert.Equal(["real"], done);
        Host.Run(0.2);
        Assert.Equal(["real", "read"], done);
    }

    [Fact]
    public void ARoutineEndsWithItsOwnerOrWhenStoppedAndTakesItsCallerAlong()
    {
        var owner = SceneObject.Create("owner");
        _ = After(Note(Wait.Real(1, owner), "orphan"));
        Note(Wait.Real(1), "stopped").Stop();
        _ = After(Note(Wait.Real(1), "inner"));
        owner.Destroy();
        Host.Run(2);
        // A single "after" shows that the caller awaiting the orphan ended with it.
        Assert.Equal(["inner", "after"], done);
    }

    [Fact]
    public void AFailureIsLoggedEvenIfNobodyAwaitsIt()
    {
        _ = After(Fail());
        Host.Step();
        ExpectError("boom");
        Assert.Empty(done);

        static async Routine Fail()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("boom");
        }
    }

    private async Routine Note(Wait wait, string text)
    {
        await wait;
        done.Add(text);
    }

    private async Routine After(Routine routine)
    {
        await routine;
        done.Add("after");
    }
}
