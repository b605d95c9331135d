using System.Diagnostics;
using System.Globalization;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Tools.Bench;

/// <summary>
/// Plays the published game in a real window on a virtual screen of its own, by the script that rests it, covers it and pans
/// it, and answers the figures that the script prints.
/// </summary>
internal static class WindowRun
{
    public static IEnumerable<(string Name, double Value)> Measure(string program, string save)
    {
        var script = Path.Combine(Linter.RepositoryContent, "..", "scripts", "window-bench.sh");
        var start = new ProcessStartInfo(
            "xvfb-run", ["--auto-servernum", "--server-args", "-screen 0 1280x1080x24", "bash", script, program, save])
        {
            RedirectStandardOutput = true,
        };
        using var run = Process.Start(start)!;
        var lines = run.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        run.WaitForExit();
        if (run.ExitCode != 0)
        {
            throw new InvalidOperationException($"The game in a window could not be measured ({run.ExitCode}).");
        }

        return lines.Select(static line => line.Split(": ")).Select(
            static pair => (pair[0], double.Parse(pair[1], CultureInfo.InvariantCulture))).ToList();
    }
}
