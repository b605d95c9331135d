using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Tools.Endurance;

/// <summary>
/// Clicks, drags and scrolls at random. By itself it would spend its life in the few panels that are hard to leave, so between
/// its bursts the bot takes it somewhere else: into a hearing, a purchase or a tutorial.
/// </summary>
public static class Monkey
{
    /// <summary>One gesture in this many is followed by a wait, so that clocks, videos and visitors get their turn.</summary>
    private const int GesturesToAWait = 12;
    private const double LongestWait = 8;
    private const int GesturesToABurst = 30;
    private const double LongestLead = 30;

    /// <summary>At each of its moves in a panel, the bot has one chance in this many of being interrupted.</summary>
    private const int MovesToAnInterruption = 12;

    /// <summary>With the campaign over there is nothing left to achieve, and the bot need only keep going.</summary>
    private const double MinutesAfterTheEnd = 10;

    /// <exception cref="SessionException">
    /// An error was logged, a balance went below zero or rose unannounced, or the bot cannot play on.
    /// </exception>
    public static void Play(GameSession game, int seed, int gestures)
    {
        var (hand, whim) = (new ClicksAtRandom(game, seed), new Random(seed));
        using var ledger = new Ledger();
        for (var made = 0; made < gestures; made++)
        {
            if (whim.Next(GesturesToABurst) == 0)
            {
                var until = game.World.Clock.Real + (whim.NextDouble() * LongestLead);
                new Bot(game, new BotOptions(seed)).PlayUntil(
                    () => game.World.Clock.Real > until || (!Sight.IsFreePlay && whim.Next(MovesToAnInterruption) == 0));
            }

            hand.Fidget();
            game.Run(whim.Next(GesturesToAWait) == 0 ? whim.NextDouble() * LongestWait : 0);
            if (DataStatic.player.info is var save && (save.gem < 0 || save.cities.Exists(city => city.coin < 0)))
            {
                throw new SessionException($"Seed {seed}: a balance is negative after {made} gestures.");
            }

            if (ledger.Unexplained() is { } unexplained)
            {
                throw new SessionException($"Seed {seed}: after {made} gestures {unexplained}.");
            }
        }

        var (rank, start) = (DataStatic.player.GetOfficialRank(), game.World.Clock.Real);
        new Bot(game, new BotOptions(seed)).PlayUntil(rank < Goal.TopRank
            ? Goal.Rank(rank + 1).IsReached
            : () => Goal.End.IsReached() && game.World.Clock.Real > start + (MinutesAfterTheEnd * 60));
    }
}
