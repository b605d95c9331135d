using System.Diagnostics;

namespace Cinnabar.Tools.Bench;

/// <summary>The cost of a frame: its median and its longest time, and the mean of what it allocates on the main thread.</summary>
internal readonly record struct Sample(double Milliseconds, double Worst, long Bytes)
{
    public static Sample Of(int frames, Action frame)
    {
        var times = new double[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        return new Sample(times[frames / 2], times[^1], bytes / frames);
    }
}
