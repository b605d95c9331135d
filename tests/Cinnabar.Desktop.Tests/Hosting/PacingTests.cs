/*
 * Checks how many frames the loop plays and draws as its window is focused, covered, exposed or
 * pointed at. No real window or clock takes part: a test sets the state of a Pacing, passes Draws
 * the seconds of a frame and checks the answer. Pacing remembers earlier calls, so their order
 * matters.
 */
using Cinnabar.Desktop.Hosting;

namespace Cinnabar.Desktop.Tests;

public sealed class PacingTests
{
    private const double Display = 60;

    /// <summary>
    /// A second of the loop in each state, after another: frames played, of which drawn. The logic never falls below its rate.
    /// </summary>
    [Theory]
    [InlineData(true, false, 60, 60)]
    [InlineData(false, false, 30, 4)]
    [InlineData(true, true, 30, 0)]
    [InlineData(false, true, 30, 0)]
    public void ASecondDrawsOnlyWhatCanBeSeen(bool focused, bool covered, int played, int drawn)
    {
        var pacing = new Pacing { Focused = focused, Covered = covered };
        var frames = (int)Math.Round(1 / pacing.Period(Display));
        Assert.Equal(played, frames);
        // The first second is thrown away: a fresh Pacing draws its first frame at once, which
        // would spoil the count of the steady rate below.
        Enumerable.Range(0, frames).ToList().ForEach(_ => pacing.Draws(pacing.Period(Display), Display));
        Assert.Equal(drawn, Enumerable.Range(0, frames).Count(_ => pacing.Draws(pacing.Period(Display), Display)));
    }

    [Fact]
    public void AWindowThatComesIntoSightIsDrawnAtOnce()
    {
        var pacing = new Pacing { Focused = false };
        Assert.True(pacing.Draws(1 / Pacing.LogicRate, Display));
        Assert.False(pacing.Draws(1 / Pacing.LogicRate, Display));
        pacing.Covered = true;
        Assert.False(pacing.Draws(10, Display));
        pacing.Covered = false;
        pacing.Expose();
        Assert.True(pacing.Draws(1 / Pacing.LogicRate, Display));
    }

    [Fact]
    public void APointerOverAWindowBehindDrawsItInFullForAWhile()
    {
        var pacing = new Pacing { Focused = false };
        pacing.Draws(1 / Pacing.LogicRate, Display);
        pacing.Pointed();
        // Stops one frame short of the span, so that rounding at its very end can't decide the
        // result.
        var (frame, frames) = (1 / Display, (int)(Pacing.Attention * Display) - 1);
        Assert.All(Enumerable.Range(0, frames), _ => Assert.True(pacing.Draws(frame, Display)));
        // One step as long as the whole span outlasts whatever is left of it.
        pacing.Draws(Pacing.Attention, Display);
        Assert.False(pacing.InFull);
        // Being covered outweighs the pointer.
        pacing.Covered = true;
        pacing.Pointed();
        Assert.False(pacing.Draws(frame, Display));
    }
}
