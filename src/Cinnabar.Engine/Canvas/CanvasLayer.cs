using Cinnabar.Engine.Input;

namespace Cinnabar.Engine.Canvas;

/// <summary>
/// Puts the widgets below it on the screen. Layers are drawn by ascending order, equal orders as they stand in the tree.
/// A nested layer keeps its ancestors' alpha and escapes their clipping.
/// </summary>
public sealed class CanvasLayer : Component
{
    /// <summary>How long a layer that came by itself lets the presses under the pointer through to what it covers.</summary>
    public const float UnbiddenSeconds = 0.5f;

    public int Order { get; set; }

    /// <summary>
    /// Set when the layer has come into sight by itself rather than in answer to the player, as a line that comes at the
    /// hour does: when it came, by the real clock, and where the pointer lay then.
    /// </summary>
    public (float At, Vector2 Pointer)? CameUnbidden { get; private set; }

    /// <summary>Notes that the layer has just come, by itself or not.</summary>
    public void MarkCome(bool unbidden) =>
        CameUnbidden = unbidden ? (Time.Real, InputSystem.Current.Position) : null;
}
