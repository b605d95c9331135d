using System.Diagnostics;

namespace Cinnabar.Engine.Hosting;

/// <summary>Tells the full log when a step of the start was reached, to show where a launch spends its time.</summary>
public static class Milestone
{
    // The wall clock is read once, for the time before this class was first used; from then on a clock that nobody can
    // set counts, so a clock moved while the game runs, or set far off before it started, writes no absurd figure.
    private static readonly long Counted = Stopwatch.GetTimestamp();
    private static readonly double BeforeCounting = AgeOnTheWallClock();

    /// <summary>The time since the program was started, in milliseconds.</summary>
    public static double SinceStart => BeforeCounting + Stopwatch.GetElapsedTime(Counted).TotalMilliseconds;

    public static void Reached(string step) => Log.Debug($"{step}, {SinceStart:0} ms after the start.");

    /// <summary>The program's age by the wall clock, unless it is below nothing or above the uptime.</summary>
    private static double AgeOnTheWallClock()
    {
        var age = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        return age >= 0 && age <= Environment.TickCount64 ? age : 0;
    }
}
