/*
 * Turns the command line into a goal, a session and a bot, plays until the goal is reached, and
 * answers with an exit code. Create declares the options and hands their values to Run, which sets
 * the clock, decides whether pace will be judged, lets the bot play and prints its logbook. The
 * game's state is read through DataStatic, so those readings need a started session.
 */
using System.CommandLine;
using Cinnabar.Desktop;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>
/// The verb <c>playtest</c>: a bot plays the real game without a window, and fails on an error, a stall or, from a new game,
/// a pace outside its bands.
/// </summary>
internal static class PlaytestCommand
{
    public static Command Create()
    {
        var until = new Option<Goal?>("--until")
        {
            Description = "Where to stop.",
            HelpName = "tutorial|rank:N|end",
            Required = true,
            CustomParser = given => Goal.Parse(given.Tokens[0].Value),
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Makes the run repeatable.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var frameRate = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 30 };
        var dataFolder = new Option<string>("--data-dir") { Description = "Plays on the save in this folder.", HelpName = "DIR" };
        var speed = new Option<bool>("--speed") { Description = "Holds the speed button whenever there is nothing to do." };
        var random = new Option<bool>("--random-clicks") { Description = "Also clicks, drags and scrolls at random." };
        var trace = new Option<bool>("--trace") { Description = "Prints a line for every quest, promotion and day." };
        frameRate.AcceptOnlyFromAmong("15", "30", "60", "120");

        var command = new Command("playtest", "Let a bot play the game.")
        {
            until, seed, dataFolder, frameRate, speed, random, trace,
        };
        // The parser gives null for a text that is no goal, and this check turns that null into a
        // readable error. It looks only at a single token; a missing option is left to Required.
        // With an error the action does not run, so the action can take the goal as not null.
        command.Validators.Add(given =>
        {
            if (given.GetResult(until) is { Tokens: [var goal] } && Goal.Parse(goal.Value) is null)
            {
                given.AddError($"\"{goal.Value}\" is no goal: give tutorial, rank:1 to rank:{Goal.TopRank}, or end.");
            }
        });
        command.SetAction(given => Run(
            given.GetValue(until)!,
            new SessionOptions
            {
                Opening = Opening.Real,
                Seed = given.GetValue(seed),
                FramesPerSecond = given.GetValue(frameRate),
                DataFolder = given.GetValue(dataFolder),
            },
            new BotOptions(given.GetValue(seed), given.GetValue(speed), given.GetValue(random))
            {
                Trace = given.GetValue(trace) ? Console.Out : null,
            }));
        return command;
    }

    /// <summary>
    /// Gives 0 when the goal is reached and no stray is found, and Launcher.Failure for strays or a
    /// SessionException; other exceptions pass through.
    /// </summary>
    private static int Run(Goal goal, SessionOptions session, BotOptions options)
    {
        try
        {
            using var game = new GameSession(session);
            ResumeWallClock(game);
            // The bands of pace were measured on the attentive bot from a new game.
            var paced = options is { UsesSpeedButton: false, ClicksAtRandom: false } && IsNewGame();
            // Newness is settled above, before the bot moves: play can change both the rank and
            // the tutorial, and IsNewGame would then say no.
            var bot = new Bot(game, options);
            try
            {
                bot.PlayUntil(goal.IsReached);
            }
            finally
            {
                // In a finally block, so the logbook is printed also when play ends in an
                // exception, and ahead of the failure's message.
                bot.Logbook.Print(Console.Out);
            }

            var strays = paced ? Pace.Strays(bot.Logbook.Figures, goal == Goal.End).ToList() : [];
            strays.ForEach(stray => Console.Error.WriteLine($"Seed {options.Seed}: the game's pace has changed: {stray}."));
            return strays.Count == 0 ? 0 : Launcher.Failure;
        }
        catch (SessionException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Launcher.Failure;
        }
    }

    private static bool IsNewGame() =>
        DataStatic.player.GetOfficialRank() == 1 && !DataStatic.tutorial.HasFinishBeginTutorial();

    /// <summary>A save is taken up at the moment it was left, so that what is being built is ready when it was due.</summary>
    private static void ResumeWallClock(GameSession game)
    {
        // A null or empty time leaves the clock as the session set it.
        if (DataStatic.player.GetCurrentCityModel().info.lastStayTime is { Length: > 0 } left)
        {
            game.Host.SetWallClock(TimeUtils.GetDateTime(left));
        }
    }
}
