using System.Diagnostics;

namespace Cinnabar.Tools.Bench;

/// <summary>
/// Frames of the game and bare draws of the same scenes, taken turn about in one process, so that whatever else the machine
/// is doing weighs on both alike. A frame's time is the game's alone: its logic and its draw.
/// </summary>
internal sealed record Alternation(Sample Frames, Sample Logic, double VsBare)
{
    /// <param name="move">Changes the view before each frame; it is not timed.</param>
    /// <param name="step">Plays the game's logic.</param>
    /// <param name="draw">Draws the frame and waits for it.</param>
    /// <param name="prepareBare">Readies what the bare draw takes from the frame; it is not timed.</param>
    /// <param name="drawBare">Draws the same scene bare and waits for it.</param>
    public static Alternation Of(int frames, Action move, Action step, Action draw, Action prepareBare, Action drawBare)
    {
        var logic = new double[frames];
        var ratios = new double[frames];
        var times = new double[frames];
        var bytes = 0L;
        for (var i = 0; i < frames; i++)
        {
            move();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            logic[i] = Time(step);
            var drawn = Time(draw);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times[i] = logic[i] + drawn;
            prepareBare();
            ratios[i] = drawn / Time(drawBare);
        }

        var frame = new Sample(Sample.Median(times), times.Max(), bytes / frames);
        return new Alternation(frame, new Sample(Sample.Median(logic), logic.Max(), 0), Sample.Median(ratios));
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
