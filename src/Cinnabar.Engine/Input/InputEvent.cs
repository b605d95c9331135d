namespace Cinnabar.Engine.Input;

public enum InputKind
{
    Move,
    Press,
    Release,

    /// <summary>Ends a press without a click, as when the window loses the pointer.</summary>
    Cancel,
    Wheel,
    Text,
    Backspace,
    Enter,

    /// <summary>The player asks to go back, with Esc on a keyboard.</summary>
    Back,
}

/// <summary>One thing that the player did.</summary>
/// <param name="Position">The pointer, in screen units: the origin is the centre and y is up.</param>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, string Text = "");
