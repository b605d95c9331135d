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
        var before = soak.StayAndTakeStock(days: 1);
        soak.Travel(journeys: 6);
        var after = soak.StayAndTakeStock(days: 3);
        var leaks = string.Join(", ", after.LeaksSince(before));
        Assert.True(leaks.Length == 0, $"{leaks}: {after.GrowthSince(before)}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void RandomGesturesBreakNothingAndTheBotPlaysOn(int rank)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real });
        new Bot(game, new BotOptions()).PlayUntil(() => rank == 0 || Goal.Rank(rank).IsReached());
        Monkey.Play(game, seed: rank, gestures: 1500);
    }
}
