namespace Cinnabar.Tools.Headless;

/// <summary>Brings a game to the start of a tutorial, for tests and screenshots.</summary>
public static class TutorialStaging
{
    /// <summary>A new game that has sat through the comic and stands at the first step of the first run.</summary>
    public static GameSession FirstRun(SessionOptions options)
    {
        var game = new GameSession(options with { Opening = Opening.Real });
        try
        {
            game.RunUntilOpen<TutorialPanel>();
            game.RunUntilInCity();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
