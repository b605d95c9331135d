using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>
/// Plays the game as an attentive player does, by pointer events alone. It reads the game's state to decide, but calls none of
/// its operations and watches no video.
/// </summary>
public sealed class Bot
{
    private readonly GameSession game;
    private readonly BotOptions options;
    private readonly Hand hand;
    private readonly List<IHabit> habits;

    public Bot(GameSession game, BotOptions options)
    {
        (this.game, this.options) = (game, options);
        hand = new Hand(game);
        Logbook = new Logbook(game, options.Trace);

        // The most urgent first.
        habits =
        [
            .. options.ClicksAtRandom ? [new ClicksAtRandom(game, options.Seed)] : Array.Empty<IHabit>(),
            new ClosesAdverts(hand),
            new ReadsTheComic(hand),
            new FollowsTutorials(hand, options.UsesSpeedButton),
            new HearsCases(hand),
            new AcceptsGifts(hand),
            new TakesPromotions(hand),
            new ClaimsQuests(hand),
            new Travels(hand),
            new GoesShopping(hand),
            new ClosesPanels(hand),
            .. options.UsesSpeedButton ? [new HoldsTheSpeedButton(game)] : Array.Empty<IHabit>(),
        ];
    }

    public Logbook Logbook { get; }

    /// <exception cref="SessionException">The game logged an error, or stalled.</exception>
    public void PlayUntil(Func<bool> goal)
    {
        var watchdog = new Watchdog(game, Logbook);
        IHabit? last = null;
        try
        {
            while (!goal())
            {
                last = habits.Find(habit => habit.TryMove());
                if (last is null)
                {
                    hand.Pause();
                }

                Logbook.Observe();
                watchdog.Check();
            }
        }
        catch (SessionException failure)
        {
            throw new SessionException($"Seed {options.Seed}, minute {Logbook.Minutes:0.0}, "
                + $"after {last?.GetType().Name ?? "waiting"}: {failure.Message}\n{Sight.Describe()}");
        }
    }
}
