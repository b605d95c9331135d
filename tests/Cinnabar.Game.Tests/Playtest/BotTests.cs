/*
 * Lets a Bot play through the headless game to show that play moves forward and that a standstill
 * is reported usefully. One test cuts a single GameSession into seeded sittings with restarts
 * between them until the goal is reached. The other blocks a panel's close button and reads the
 * exception PlayUntil throws.
 */
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class BotTests
{
    [Fact]
    public void AGameThatIsQuitOrKilledEveryFewMinutesStillGetsOn()
    {
        var (whim, goal) = (new Random(1), Goal.Rank(3));
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real });
        for (var sitting = 1; !goal.IsReached(); sitting++)
        {
            Assert.True(sitting < 60, Sight.Describe());
            var seconds = whim.Next(10, 240);
            new Bot(game, new BotOptions(Seed: sitting, ClicksAtRandom: true))
                .PlayUntil(() => game.World.Clock.Real > seconds || goal.IsReached());
            if (!goal.IsReached())
            {
                // Away for 0 to 19 minutes, and killed about half the time; the seeded Random
                // repeats the same choices on each run.
                game.Restart(away: TimeSpan.FromMinutes(whim.Next(20)), killed: whim.Next(2) == 0);
            }
        }
    }

    [Fact]
    public void AStallIsReportedWithTheSeedAndWhatIsOnScreen()
    {
        using var game = GameSession.InCity();
        var bot = new Bot(game, new BotOptions(Seed: 7));
        game.SkipTutorials();
        bot.PlayUntil(() => Sight.IsFreePlay);
        Mgr.uiMgr.Add<MapPanel>().m_panel.CloseBtn.Interactable = false;

        var stall = Assert.Throws<SessionException>(() => bot.PlayUntil(Goal.End.IsReached));

        Assert.Matches("(?s)Seed 7.*stalled.*MapPanel", stall.Message);
    }
}
