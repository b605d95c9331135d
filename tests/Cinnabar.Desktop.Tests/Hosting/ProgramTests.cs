/*
 * Checks what the player and the log are told when the game starts, fails to start or runs on, and
 * which language a locale gets. The start itself is tested in a real child process, whose error
 * output, exit code and log file are examined; the other tests call the classes directly. Those
 * that need files share one temporary folder, deleted in Dispose.
 */
using System.Diagnostics;
using Cinnabar.Desktop.Hosting;
using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Storage;

namespace Cinnabar.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of data starts with an empty
    /// folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("cinnabar-").FullName;

    [Theory]
    [InlineData("--frobnicate", "--frobnicate", false)]
    [InlineData("--lang xx", "Unknown language", false)]
    [InlineData("--seed many", "seed must be a whole number", false)]
    [InlineData("--data-dir file/below", "cannot write", false)]
    [InlineData("--data-dir taken", "already using", false)]
    [InlineData("--data-dir locked", "is a folder", true)]
    [InlineData("--lang de --data-dir taken", "benutzt bereits seinen Datenordner", false)]
    [InlineData("--data-dir free", "no display", true)]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine(string arguments, string expected, bool logged)
    {
        // A plain file, so that no folder can be made at file/below.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        // A folder stands where the name lock is wanted, which gives the "is a folder" case.
        Directory.CreateDirectory(Path.Combine(folder, "locked", "lock"));
        // Held until the test ends, so the folder is still in use while the child process starts.
        // The child's working directory makes its relative "taken" the same folder.
        using var otherCopy = new Preferences(Path.Combine(folder, "taken"), tell: _ => { });
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(Launcher).Assembly.Location}\" {arguments}")
        {
            WorkingDirectory = folder,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "absent", ["CI"] = "true" },
        };

        using var game = Process.Start(start)!;
        // Read to the end before waiting: a child that filled the pipe while nobody read it would
        // never exit.
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        Assert.Contains(expected, Assert.Single(lines), StringComparison.Ordinal);
        Assert.InRange(game.ExitCode, Launcher.Failure, Launcher.BadUsage);

        // Only a folder that the game has made its own gets the reason in its log, and only once.
        var log = new FileInfo(Path.Combine(folder, arguments.Split(' ')[^1], LogFile.FileName));
        // The last argument serves as the folder's name. For "--lang xx" that gives a folder xx
        // which doesn't exist, so there is no log, as the row expects.
        Assert.Equal(logged, log.Exists
            && File.ReadLines(log.FullName).Count(line => line.Contains(expected, StringComparison.Ordinal)) == 1);
    }

    [Fact]
    public void AReasonForTheLogIsWrittenInEnglishWords()
    {
        var said = new PlayerMessage("Host_TablesDamaged", "DataSources.bytes").Then("Host_Reinstall");
        Assert.Equal(
            "The game’s data file DataSources.bytes is damaged or incomplete. Installing the game again should mend it.",
            new StartupException(said).Message);
    }

    [Theory]
    [InlineData(false, "Info: started|Warning: wrong", "Warning: wrong")]
    [InlineData(true, "Debug: chatter|Info: started|Warning: wrong", "Debug: chatter|Info: started|Warning: wrong")]
    public void DebugLinesReachOnlyTheFullLog(bool full, string inFile, string onConsole)
    {
        var console = new StringWriter();
        using (new LogFile(folder, console, verbose: full))
        {
            Log.Debug("chatter");
            Log.Info("started");
            Log.Warn("wrong");
        }

        // Cuts each line after the first space at or beyond index 11, so that what stands before
        // the level is not compared. The log is read only after its using block has closed it.
        var file = File.ReadLines(Path.Combine(folder, LogFile.FileName)).Select(line => line[(line.IndexOf(' ', 11) + 1)..]);
        Assert.Equal(inFile.Split('|'), file);
        Assert.Equal(onConsole.Split('|'), console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void TheLogIsCappedKeepsTheLatestAndDoesNotDrownInRepeats()
    {
        var console = new StringWriter();
        using (new LogFile(folder, console))
        {
            // A thousand lines of over 4000 characters come to some 4 MB, of which the size check
            // below lets no more than twice MaxBytes remain.
            for (var i = 0; i < 1000; i++)
            {
                Log.Info($"{i} {new string('x', 4000)}");
            }

            for (var i = 0; i < 1000; i++)
            {
                Log.Warn("again");
            }
        }

        // Adds up whatever files the log has left in the folder, not just the current one.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), LogFile.MaxBytes / 2, 2 * LogFile.MaxBytes);
        Assert.Contains(
            "again (512 times)", File.ReadLines(Path.Combine(folder, LogFile.FileName)).Last(), StringComparison.Ordinal);
        // The Info lines stay off the console. Ten lines for a thousand repeats fit a warning
        // written at counts 1, 2, 4 and so on up to 512, since the next doubling, 1024, is never
        // reached.
        Assert.Equal(10, console.ToString().Count(character => character == '\n'));
    }

    /// <summary>
    /// The region can change the answer, as TW does for zh, and a language without a match gives
    /// null, which a caller must expect.
    /// </summary>
    [Theory]
    [InlineData("zh", "CN", "zh")]
    [InlineData("zh", "TW", "zh-HK")]
    [InlineData("pt", "BR", "pt")]
    [InlineData("nl", null, null)]
    public void ALocaleChoosesItsLanguage(string language, string? region, string? expected) =>
        Assert.Equal(expected, Languages.OfLocale(language, region));

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
