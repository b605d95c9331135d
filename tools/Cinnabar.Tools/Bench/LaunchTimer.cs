using System.Diagnostics;
using Cinnabar.Desktop.Hosting;
using Cinnabar.Desktop.Rendering;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Tools.Bench;

/// <summary>
/// Times the published game from its launch to the first frame of the city, on a copy of a save, with the files already
/// in the system's cache as they are when a player starts it again.
/// </summary>
internal static class LaunchTimer
{
    private const int Launches = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Publishes the game, and keeps a copy of a save beside it; answers the published program.</summary>
    public static string Publish(string save, out string kept)
    {
        var published = Path.Combine(AppContext.BaseDirectory, "published");
        kept = Path.Combine(AppContext.BaseDirectory, "late-save");
        Directory.CreateDirectory(kept);
        foreach (var file in Directory.GetFiles(save))
        {
            File.Copy(file, Path.Combine(kept, Path.GetFileName(file)), overwrite: true);
        }

        var project = Path.Combine(Linter.RepositoryContent, "..", "src", "Cinnabar.Desktop");
        Run("dotnet", "publish", project, "-r", "linux-x64", "-o", published, "--verbosity", "quiet", "--nologo");
        return Path.Combine(published, "cinnabar");
    }

    /// <summary>Answers the median of a few launches after one that only warms the files.</summary>
    public static double Measure(string program, string save)
    {
        var times = Enumerable.Range(0, Launches + 1).Select(_ => Launch(program, save)).ToArray();
        return Sample.Median(times[1..]);
    }

    private static double Launch(string program, string save)
    {
        var folder = Directory.CreateTempSubdirectory("cinnabar-launch").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(save))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            var log = Path.Combine(folder, LogFile.FileName);
            var start = new ProcessStartInfo(program, ["--data-dir", folder, "--lang", "en"]) { RedirectStandardError = true };
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
            var clock = Stopwatch.StartNew();
            using var game = Process.Start(start)!;
            game.ErrorDataReceived += (_, _) => { };
            game.BeginErrorReadLine();
            while (!(File.Exists(log) && File.ReadAllText(log).Contains(FrameRenderer.InSight, StringComparison.Ordinal)))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                {
                    throw new InvalidOperationException($"The published game showed no city; its log: {log}");
                }

                Thread.Sleep(5);
            }

            var elapsed = clock.Elapsed.TotalMilliseconds;
            Run("kill", "-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (!game.WaitForExit(Patience))
            {
                game.Kill();
            }

            return elapsed;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments))!;
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"'{program} {string.Join(' ', arguments)}' failed with {process.ExitCode}.");
        }
    }
}
