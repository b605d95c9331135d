namespace Cinnabar.Content;

/// <summary>The door between a host and the game: everything there is to load, and how to start.</summary>
public static class GameContent
{
    /// <summary>Every template, scene, sprite, sound and text file. Each is built when it is first asked for.</summary>
    public static AssetCatalog Catalog { get; } = AssetCatalog.Discover(typeof(GameContent).Assembly);
}
