/*
 * Puts sessions through long wear, with one test following days and journeys for steady growth and
 * the other throwing random gestures at the game.
 */
using Cinnabar.Tools.Endurance;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests.Endurance;

/// <summary>Small sizes of <c>./dev.sh soak</c> and <c>./dev.sh monkey</c>.</summary>
public sealed class WearTests
{
    [Fact]
    public void DaysAndJourneysLeaveNothingBehind()
    {
        using var game = GameSession.InCity();
        var soak = new Soak(game);
        soak.BuildEveryCity();
        var trend = soak.Follow(days: Soak.Stretches, journeys: 2 * Soak.Stretches);
        var leaks = string.Join("; ", trend.SteadyGrowth().Concat(trend.MemoryGrowth()));
        Assert.True(leaks.Length == 0, $"{leaks}: {trend.Checkpoints[^1].GrowthSince(trend.Checkpoints[0])}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void RandomGesturesBreakNothingAndTheBotPlaysOn(int rank)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real });
        // For rank 0 the condition holds from the start, so the gestures meet a new game; for 2
        // the bot first earns the rank. The rank also seeds the gestures, which keeps each case
        // repeatable.
        new Bot(game, new BotOptions()).PlayUntil(() => rank == 0 || Goal.Rank(rank).IsReached());
        Monkey.Play(game, seed: rank, gestures: 1500);
    }
}
