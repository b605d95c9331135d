namespace Cinnabar.Game.Tutorial;

/// <summary>
/// Makes a press that strays into a drag end without a tap. The overlay's surfaces cover what the player may want to scroll,
/// like the map under the clerk's words, and a drag there is an attempt to scroll, never an answer to the line.
/// </summary>
public sealed class NoTapOnDrag : Component, IDragReceiver;
