using Cinnabar.Engine.Hosting;

namespace Cinnabar.Content;

/// <summary>The door between a host and the game: everything there is to load, and how to start.</summary>
public static class GameContent
{
    private const string BootScene = "Boot";

    /// <summary>Every template, scene, sprite, sound and text file. Each is built when it is first asked for.</summary>
    public static AssetCatalog Catalog { get; } = AssetCatalog.Discover(typeof(GameContent).Assembly);

    /// <summary>
    /// The folder of the tables for a language. The build compiles them for every language of the game; one that it does not
    /// speak reads Chinese, as its texts do.
    /// </summary>
    public static string StreamingFolderFor(string language)
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "Streaming");
        return Path.Combine(folder, Directory.Exists(Path.Combine(folder, language)) ? language : "zh");
    }

    /// <summary>
    /// The texts of a language, read straight from the files that ship with the game, for a host that has something to say
    /// before the game has loaded its own, or without a world at all.
    /// </summary>
    public static TextBook TextsFor(string language) =>
        TextBook.Of(language, file => Catalog.Load<TextFile>(PathUtils.GetResourceResourcePath(eAssetType.Localization, file)));

    /// <summary>Begins what the game can read before it has a world, while the host opens its window.</summary>
    public static void ReadAhead(Host host) => StaticProtoDataManager.ReadAhead(host);

    /// <summary>Starts the game in the current world. From here on the host only has to play frames.</summary>
    public static void Start() => SceneLoader.LoadNow(BootScene);

    [Asset($"Scene/{BootScene}")]
    private static SceneAsset BuildBootScene() => new(() => [new SceneObject(nameof(S0)).Add<S0>().Owner]);

    [Asset("UI/UI")]
    private static SceneObject BuildInterfaceRoot() => UIManager.BuildRoot();
}
