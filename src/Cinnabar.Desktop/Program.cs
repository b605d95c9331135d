using System.CommandLine;
using System.Globalization;
using Cinnabar.Desktop.Hosting;
using Cinnabar.Engine.Storage;

namespace Cinnabar.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var language = Languages.Option();
        var dataFolder = new Option<string>("--data-dir") { Description = "Where saves and the log are kept.", HelpName = "DIR" };
        var seed = new Option<int>("--seed")
        {
            Description = "Makes every random draw repeatable.",
            HelpName = "N",
            CustomParser = given =>
            {
                if (int.TryParse(given.Tokens[^1].Value, CultureInfo.InvariantCulture, out var number))
                {
                    return number;
                }

                given.AddError("The seed must be a whole number, such as 42.");
                return 0;
            },
        };
        var debug = new Option<bool>("--debug") { Description = "Switches on the developer's tools and the full log." };
        dataFolder.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: "" }])
            {
                given.AddError("The data folder needs a name.");
            }
        });

        var command = new RootCommand("Cinnabar: hear cases, build a prison and rise through the nine ranks.")
        {
            language,
            dataFolder,
            seed,
            debug,
        };
        command.SetAction(given =>
        {
            using var host = new DesktopHost(
                given.GetValue(language) ?? Languages.OfUser(), given.GetValue(dataFolder), given.GetValue(debug));
            return Play(host, given.GetResult(seed) is null ? Random.Shared.Next() : given.GetValue(seed));
        });
        return Launcher.Run(command, args);
    }

    private static int Play(DesktopHost host, int seed)
    {
        using var signals = new QuitSignals(host.RequestQuit);
        using var log = new LogFile(host.DataFolder, Console.Error, host.Debug);
        try
        {
            // Opening the store locks the folder, so a second copy stops here, before it has a window or has touched the log.
            _ = host.Preferences;
            Milestone.Reached("The save folder is open");
            Log.Info($"Started in \"{host.Language}\" with the seed {seed}.");
            using var loop = new GameLoop(host, seed);
            loop.Run();
            return 0;
        }
        catch (Exception cause) when (Launcher.IsExplained(cause))
        {
            // The console comes first, for the box waits for the player; a player who started the game from a menu sees only
            // the box. Both speak the player's language; the log keeps the reason that the system gave.
            var said = cause switch
            {
                StorageException storage => storage.Said,
                StartupException startup => startup.Said,
                _ => null,
            };
            var shown = said is null ? cause.Message : host.Texts.Word(said);
            Console.Error.WriteLine(shown);
            if (cause is StorageException { FolderIsUsable: false })
            {
                // A second copy must leave the log of the copy that owns the folder alone, and a folder that cannot be
                // written has none.
                log.Dispose();
            }
            else
            {
                log.Keep(cause.Message);
            }

            if (MayLackConsole())
            {
                Show(host, seed, shown);
            }

            return Launcher.Failure;
        }
        catch (Exception cause) when (!Launcher.IsExplained(cause))
        {
            Log.Error(cause);
            return Launcher.Failure;
        }
    }

    /// <summary>
    /// Shows why the game stops in a window of its own, where the player's language is lettered as everywhere in the game; the
    /// system's box, which may lack the glyphs and sets the whole message on one line, only when there can be no such window.
    /// </summary>
    private static void Show(DesktopHost host, int seed, string message)
    {
        try
        {
            using var loop = new GameLoop(host, seed);
            loop.Tell(message);
        }
        catch (StartupException)
        {
            GlWindow.ShowError(message);
        }
    }

    /// <summary>
    /// Started from a menu or by a double click, on any system, the program has no console that the player sees. A script must
    /// never meet a box.
    /// </summary>
    private static bool MayLackConsole() => Environment.GetEnvironmentVariable("CI") is null;
}
