using System.Diagnostics;
using Cinnabar.Desktop.Hosting;

namespace Cinnabar.Desktop.Tests;

/// <summary>The game in a real window on a virtual screen, whose window another program destroys.</summary>
public sealed class WindowLossTests : IDisposable
{
    // Plays the game, waits until its window is up and watched, destroys the window as a window-killing tool does, and
    // ends as the game does.
    private const string Script = """
        "$@" 2>"$CINNABAR_ERRORS" &
        game=$!
        for _ in $(seq 600); do
          grep -q "The window is shown" "$CINNABAR_LOG" 2>/dev/null && break
          sleep 0.1
        done
        xdotool search --name '^Cinnabar$' windowclose
        wait "$game"
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("cinnabar-").FullName;

    [Fact]
    public void AWindowDestroyedFromOutsideEndsTheGameSavedAndPrintsNothing()
    {
        var (errors, log) = (Path.Combine(folder, "errors"), Path.Combine(folder, LogFile.FileName));
        string[] game = ["dotnet", typeof(Launcher).Assembly.Location, "--data-dir", folder, "--debug"];
        var start = new ProcessStartInfo(
            "xvfb-run", ["--auto-servernum", "--server-args", "-screen 0 1280x1080x24", "bash", "-c", Script, "bash", .. game])
        {
            Environment =
            {
                ["CI"] = "true", ["SDL_AUDIO_DRIVER"] = "dummy", ["CINNABAR_ERRORS"] = errors, ["CINNABAR_LOG"] = log,
            },
        };

        using var run = Process.Start(start)!;
        run.WaitForExit();

        // The full log, asked for to see when the window is up, shows its lines on the console too: nothing else is printed.
        Assert.DoesNotContain(File.ReadLines(errors), line => !line.StartsWith("Debug: ", StringComparison.Ordinal)
            && !line.StartsWith("Info: ", StringComparison.Ordinal));
        // It ends by the way of a quit, which saves; Xlib on its own would have ended it at the first error, with a failure.
        Assert.Equal(0, run.ExitCode);
        Assert.Contains(File.ReadLines(log), line => line.Contains("destroyed by another program", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
