namespace Cinnabar.Engine.Input;

/// <summary>Where the pointer is, where it was last pressed and how far it has just moved, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default);

/// <summary>Hears of presses. Every press is followed by its release, wherever the pointer is by then.</summary>
public interface IPressReceiver
{
    void WhenPressed(PointerEvent pointer) { }

    void WhenReleased(PointerEvent pointer) { }
}

/// <summary>Hears of a press and release on the same object with no drag between them.</summary>
public interface IClickReceiver
{
    void WhenClicked(PointerEvent pointer);
}

/// <summary>Hears when the pointer comes over the object or its children, and when it leaves.</summary>
public interface IHoverReceiver
{
    void WhenEntered(PointerEvent pointer) { }

    void WhenLeft(PointerEvent pointer) { }
}

/// <summary>Hears of drags that begin on the object or its children.</summary>
public interface IDragReceiver
{
    void WhenDragBegan(PointerEvent pointer) { }

    void WhenDragged(PointerEvent pointer) { }

    void WhenDragEnded(PointerEvent pointer) { }
}

/// <summary>Hears of the wheel; notches away from the player are positive.</summary>
public interface IWheelReceiver
{
    void WhenWheeled(float notches);
}

/// <summary>Hears when the object becomes the one last pressed, on every frame while it is, and when it no longer is.</summary>
public interface ISelectReceiver
{
    void WhenSelected() { }

    void WhileSelected() { }

    void WhenDeselected() { }
}
