using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class LoadingTests
{
    private const double ShortestCityLoad = 4;
    private const double Frame = 1.0 / 30;

    /// <summary>
    /// The loading panel is up for the city's shortest load of the player's time, and lifts within a few frames of it however
    /// the frames stall: often while the city is built, or once while the bar fills, where the clock's cut to a long frame
    /// would hold the bar back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3 * Frame)]
    [InlineData(0.9, 3, (2 * 0.9) + Frame)]
    [InlineData(0.5, 102, 3 * Frame)]
    public void TheLoadingPanelIsUpForTheShortestLoadWhateverTheFramesTake(double stall, int everyFrames, double lateness)
    {
        using var game = GameSession.WithoutScene();
        var clock = game.World.Clock;
        SceneStatic.ChangeToCurrentScene();
        var start = clock.Waited;
        for (var frame = 1; Mgr.uiMgr.Get<LoadingPanel>() is not null; frame++)
        {
            Assert.True(clock.Waited - start < 2 * ShortestCityLoad, "The loading panel stays up.");
            game.World.Frame(stall > 0 && frame % everyFrames == 0 ? stall : Frame);
        }

        Assert.InRange(clock.Waited - start, ShortestCityLoad, ShortestCityLoad + lateness);
        Assert.Equal(0, game.ErrorCount);
    }
}
