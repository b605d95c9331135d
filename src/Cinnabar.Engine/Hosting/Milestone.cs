using System.Diagnostics;

namespace Cinnabar.Engine.Hosting;

/// <summary>Tells the full log when a step of the start was reached, to show where a launch spends its time.</summary>
public static class Milestone
{
    private static readonly DateTime Start = Process.GetCurrentProcess().StartTime;

    /// <summary>The time since the program was started, in milliseconds.</summary>
    public static double SinceStart => (DateTime.Now - Start).TotalMilliseconds;

    public static void Reached(string step) => Log.Debug($"{step}, {SinceStart:0} ms after the start.");
}
