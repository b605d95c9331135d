/*
 * Collects what the game logs from before its start until after it is disposed, with a rewarded
 * video watched in between, then checks that nothing rises above Debug while the Debug lines are
 * there.
 */
using Cinnabar.Engine.Hosting;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Publisher;

public sealed class PlayerLogTests
{
    [Fact]
    public void AFreshStartAndAVideoLeaveThePlayersLogEmptyAndTellTheFullLogWhatTheStandInDid()
    {
        var lines = new List<(LogLevel Level, string Text)>();
        void Record(LogLevel level, string text) => lines.Add((level, text));
        Log.Written += Record;
        try
        {
            using var game = GameSession.InCity();
            Mgr.adMgr.ShowRewardAD("Reward", _ => { });
            game.Run(0.5);
            game.WatchVideo();
            game.Run(60);
        }
        finally
        {
            // Log.Written outlives this test, so a handler left on it would go on collecting from
            // later games.
            Log.Written -= Record;
        }

        Assert.Equal([], lines.Where(line => line.Level > LogLevel.Debug).Select(line => line.Text));
        Assert.Contains(lines, line => line.Text.Contains("emfile.json", StringComparison.Ordinal));
        Assert.True(lines.Count(line => line.Level == LogLevel.Debug) > 5);
    }
}
