using Cinnabar.Content;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Framework;

/// <summary>A booted game with an empty screen, to which a test may add assets of its own.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest(Action<AssetCatalog>? addAssets = null) => Game = new GameSession(Options(addAssets));

    protected GameSession Game { get; }

    /// <summary>Options for the game's own content, with whatever <paramref name="addAssets"/> adds taking its place.</summary>
    public static SessionOptions Options(Action<AssetCatalog>? addAssets = null)
    {
        var assets = new AssetCatalog();
        addAssets?.Invoke(assets);
        foreach (var path in GameContent.Catalog.Paths.Except(assets.Paths).ToList())
        {
            assets.Add(path, () => GameContent.Catalog.Need<object>(path));
        }

        return new SessionOptions { Opening = Opening.NoScene, FramesPerSecond = 60, Assets = assets };
    }

    public virtual void Dispose() => Game.Dispose();

    /// <summary>A live, clickable rectangle in the middle of the screen.</summary>
    protected static SceneObject NewWidget(string name, float width = 200, float height = 100)
    {
        var widget = Mgr.uiMgr.GetUIRoot().AddChild(name);
        widget.Add<CanvasLayer>();
        widget.Add<Image>().Area.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Writes a file into the data folder and answers its path.</summary>
    protected string WriteFile(string name, string text)
    {
        var path = Path.Combine(Game.DataFolder, name);
        PathUtils.CheckPath(path);
        File.WriteAllText(path, text);
        return path;
    }
}
