using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class BotTests
{
    [Theory]
    [InlineData(1)]
    public void AGameThatIsQuitOrKilledEveryFewMinutesStillGetsOn(int seed)
    {
        var (whim, goal) = (new Random(seed), Goal.Rank(3));
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real, Seed = seed });
        for (var sitting = 1; !goal.IsReached(); sitting++)
        {
            Assert.True(sitting < 60, Sight.Describe());
            var seconds = whim.Next(10, 240);
            new Bot(game, new BotOptions(seed + sitting, ClicksAtRandom: true))
                .PlayUntil(() => game.World.Clock.Real > seconds || goal.IsReached());
            if (!goal.IsReached())
            {
                game.Restart(away: TimeSpan.FromMinutes(whim.Next(20)), killed: whim.Next(2) == 0);
            }
        }
    }

    [Fact]
    public void AStallIsReportedWithTheSeedAndWhatIsOnScreen()
    {
        using var game = GameSession.InCity();
        game.RunUntil(() => Sight.IsFreePlay);
        Mgr.uiMgr.Add<MapPanel>().m_panel.CloseBtn.Interactable = false;

        var stall = Assert.Throws<SessionException>(() => new Bot(game, new BotOptions(Seed: 7)).PlayUntil(Goal.End.IsReached));

        Assert.Matches("(?s)Seed 7.*stalled.*MapPanel", stall.Message);
    }
}
