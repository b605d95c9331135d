using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Tools.Endurance;

/// <summary>Does nothing but click, drag and scroll at random, and then hands the game back to the bot.</summary>
public static class Monkey
{
    /// <summary>One gesture in this many is followed by a wait, so that clocks, videos and visitors get their turn.</summary>
    private const int GesturesToAWait = 12;
    private const double LongestWait = 8;

    /// <summary>With the campaign over there is nothing left to achieve, and the bot need only keep going.</summary>
    private const double MinutesAfterTheEnd = 10;

    /// <exception cref="SessionException">An error was logged, a balance went below zero, or the bot cannot play on.</exception>
    public static void Play(GameSession game, int seed, int gestures)
    {
        var (hand, whim) = (new ClicksAtRandom(game, seed), new Random(seed));
        for (var made = 0; made < gestures; made++)
        {
            hand.Fidget();
            game.Run(whim.Next(GesturesToAWait) == 0 ? whim.NextDouble() * LongestWait : 0);
            if (DataStatic.player.info is var save && (save.gem < 0 || save.cities.Exists(city => city.coin < 0)))
            {
                throw new SessionException($"Seed {seed}: a balance is negative after {made} gestures.");
            }
        }

        var (rank, start) = (DataStatic.player.GetOfficialRank(), game.World.Clock.Real);
        new Bot(game, new BotOptions(seed)).PlayUntil(rank < Goal.TopRank
            ? Goal.Rank(rank + 1).IsReached
            : () => Goal.End.IsReached() && game.World.Clock.Real > start + (MinutesAfterTheEnd * 60));
    }
}
