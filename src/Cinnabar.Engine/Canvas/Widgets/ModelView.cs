namespace Cinnabar.Engine.Canvas;

/// <summary>
/// Shows the meshes and particles below it that are on the interface's layers, live, at its own place in the drawing order and
/// cut to its rectangle. They are seen along +z and measured in screen units.
/// </summary>
public sealed class ModelView : Image
{
    public const Layer Sees = Layer.UI | Layer.Game;

    public ModelView() => CatchesPointer = false;

    protected internal override void WhenCreated() => Sprite = new RenderTarget((int)Screen.Width, (int)Screen.Height);
}
