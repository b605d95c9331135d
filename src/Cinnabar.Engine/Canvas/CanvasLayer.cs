namespace Cinnabar.Engine.Canvas;

/// <summary>
/// Puts the widgets below it on the screen. Layers are drawn by ascending order, equal orders as they stand in the tree.
/// A nested layer keeps its ancestors' alpha and escapes their clipping.
/// </summary>
public sealed class CanvasLayer : Component
{
    public int Order { get; set; }
}
