/*
 * Builds two console commands that put a game through long checks and turn the outcome into an
 * exit code. Each factory declares two integer options and hands their parsed values to a check
 * inside a shared wrapper. The soak plays one city session with an offscreen viewer and judges how
 * its checkpoints develop. The monkey plays a separate session from each of five starting points,
 * one after another.
 */
using System.CommandLine;
using Cinnabar.Desktop;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;
using SkiaSharp;

namespace Cinnabar.Tools.Endurance;

/// <summary>The verbs <c>soak</c> and <c>monkey</c>: the full sizes of checks that the tests make in small.</summary>
internal static class EnduranceCommands
{
    /// <summary>The size of the picture has no bearing on leaks.</summary>
    private static readonly SKSizeI Window = new(135, 240);

    public static Command CreateSoak()
    {
        var (days, journeys) = (Number("--days", "Game days to play.", 100), Number("--journeys", "Changes of city.", 50));
        var command = new Command("soak", "Check that objects, listeners, tweens and memory level off.") { days, journeys };
        command.SetAction(given => Reporting(() => RunSoak(given.GetValue(days), given.GetValue(journeys))));
        return command;
    }

    public static Command CreateMonkey()
    {
        var (gestures, seed) = (Number("--gestures", "How many in all.", 100_000), Number("--seed", "The first of several.", 1));
        var command = new Command("monkey", "Click, drag and scroll at random, early and late in the game.") { gestures, seed };
        command.SetAction(given => Reporting(() => RunMonkey(given.GetValue(gestures), given.GetValue(seed))));
        return command;
    }

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };

    /// <summary>
    /// A check reports failure by throwing SessionException, which becomes a message on standard
    /// error and the failure code; other exceptions pass through.
    /// </summary>
    private static int Reporting(Action check)
    {
        try
        {
            check();
            return 0;
        }
        catch (SessionException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Launcher.Failure;
        }
    }

    private static void RunSoak(int days, int journeys)
    {
        using var viewer = new Viewer(Window);
        using var game = GameSession.InCity();
        var soak = new Soak(game, viewer);
        soak.BuildEveryCity();
        var trend = soak.Follow(days, journeys);
        // Indexing both ends needs at least one checkpoint; with exactly one, first and last are
        // the same.
        var (first, last) = (trend.Checkpoints[0], trend.Checkpoints[^1]);
        foreach (var (name, _) in first.Figures)
        {
            // Figures are matched by name, so each printed line is one figure's course from the
            // first checkpoint to the last.
            var values = trend.Checkpoints.Select(holdings => holdings.Figures.First(figure => figure.Name == name).Value);
            Console.WriteLine($"{name}: {string.Join(" ", values)}");
        }

        Console.WriteLine($"most_growth: {last.GrowthSince(first)}");
        Console.WriteLine($"widest_spreads: {trend.WidestSpreads()}");
        Console.WriteLine($"never_fell: {trend.LargestRisesWithoutAFall()}");
        // The pattern matches a list with at least one finding. The figures are already printed by
        // then, so a failing run shows them too.
        if (trend.SteadyGrowth().Concat(trend.MemoryGrowth()).ToList() is [_, ..] leaks)
        {
            throw new SessionException($"Over {days} days and {journeys} journeys: {string.Join("; ", leaks)}.");
        }
    }

    private static void RunMonkey(int gestures, int firstSeed)
    {
        // Null stands for a new game, which the monkey gets without the bot playing first.
        string?[] starts = [null, "tutorial", "rank:3", "rank:6", "end"];
        foreach (var (index, start) in starts.Index())
        {
            // Whole division drops the remainder: 100,000 gestures give 20,000 for each start,
            // with seeds 1 to 5 by default. Fewer than five gestures give none, yet the bot still
            // plays.
            PlayMonkey(start, firstSeed + index, gestures / starts.Length);
        }
    }

    /// <summary>Lets the bot play to a start, then the monkey loose on it.</summary>
    private static void PlayMonkey(string? start, int seed, int gestures)
    {
        var options = new SessionOptions { Opening = Opening.Real, Seed = seed };
        using var game = new GameSession(options);
        if (start is not null)
        {
            // The session, bot and monkey share this seed.
            new Bot(game, new BotOptions(seed)).PlayUntil(Goal.Parse(start)!.IsReached);
        }

        Monkey.Play(game, seed, gestures);
        Console.WriteLine($"{start ?? "new"}: {gestures} gestures with seed {seed}, and the bot played on");
    }
}
