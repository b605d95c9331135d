using Cinnabar.Engine.Input;

namespace Cinnabar.Engine.Tests;

/// <summary>A world with one full-screen layer, and ways to put things on it and to work the pointer.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        Root = SceneObject.Create("Root");
        Root.Area.Stretch();
        Root.Add<CanvasLayer>();
    }

    protected SceneObject Root { get; }

    protected static SceneObject Tile(SceneObject parent, float width = 200, float height = 100, float x = 0, float y = 0)
    {
        var tile = parent.AddChild("Tile");
        tile.Area.Size = new Vector2(width, height);
        tile.Area.Offset = new Vector2(x, y);
        tile.Add<Image>();
        return tile;
    }

    /// <summary>Sends the events and plays the one frame that delivers them all.</summary>
    protected void Play(params (InputKind Kind, float X, float Y)[] events)
    {
        foreach (var (kind, x, y) in events)
        {
            World.Send(new InputEvent(kind, new Vector2(x, y)));
        }

        World.Frame(1 / 60.0);
    }

    protected void Click(float x = 0, float y = 0) => Play((InputKind.Press, x, y), (InputKind.Release, x, y));

    protected void Settle()
    {
        for (int i = 0; i < 180; i++)
        {
            Play();
        }
    }
}
