using System.Diagnostics;

namespace Cinnabar.Tools.Bench;

/// <summary>The cost of a frame: its median and its longest time, and the mean of what it allocates on the main thread.</summary>
internal readonly record struct Sample(double Milliseconds, double Worst, long Bytes)
{
    public static Sample Of(int frames, Action frame) => Of(frames, _ => frame());

    /// <param name="frame">Is given the frame's number.</param>
    public static Sample Of(int frames, Action<int> frame)
    {
        var times = new double[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame(i);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return new Sample(Median(times), times.Max(), bytes / frames);
    }

    public static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
