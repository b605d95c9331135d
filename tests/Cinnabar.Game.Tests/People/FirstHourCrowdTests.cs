using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>
/// The first hour as the bot plays it, on seeds where several prisoners are let go at once: nobody stands inside anybody
/// for longer than it takes to pass, at the exit nor on the way home.
/// </summary>
public sealed class FirstHourCrowdTests
{
    [Theory]
    [InlineData(227, "fr")]
    [InlineData(211, "en")]
    public void NobodyStandsInAnother(int seed, string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real, Seed = seed, Language = language });
        var crowding = SceneObject.Create("crowding").Add<Crowding>();
        new Bot(game, new BotOptions(Seed: seed)).PlayUntil(() => game.World.Clock.Real > 3600);
        Assert.True(crowding.Faults is [], string.Join("\n", crowding.Faults));
    }
}
