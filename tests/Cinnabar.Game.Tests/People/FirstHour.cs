using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>The first hour as the bot plays it, from the real opening, under a watcher that notes what goes wrong.</summary>
internal static class FirstHour
{
    public static void PlayWatched<TWatch>(int seed, string language, Func<TWatch, List<string>> faults)
        where TWatch : Component, new()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real, Seed = seed, Language = language });
        var watch = SceneObject.Create(typeof(TWatch).Name).Add<TWatch>();
        new Bot(game, new BotOptions(Seed: seed)).PlayUntil(() => game.World.Clock.Real > 3600);
        Assert.True(faults(watch) is [], string.Join("\n", faults(watch)));
    }
}
