using Cinnabar.Engine.Canvas;

namespace Cinnabar.Engine.Input;

/// <summary>The pointer as the game sees it.</summary>
public static class Pointer
{
    public static Vector2 Position => InputSystem.Current.Position;

    public static bool IsHeld => InputSystem.Current.IsHeld;

    /// <summary>
    /// The button is down: a press is held, or one that was ended without its release, as by a lost focus, has not yet been let
    /// go.
    /// </summary>
    public static bool IsDown => InputSystem.Current.IsDown;

    /// <summary>Pressed in this frame. After a very quick click <see cref="WentUp"/> is true as well.</summary>
    public static bool WentDown => InputSystem.Current.WentDown;

    public static bool WentUp => InputSystem.Current.WentUp;

    /// <summary>
    /// When the run of quick presses on one spot that the present press belongs to began, such as a double click's first half.
    /// </summary>
    public static float RunBeganAt => InputSystem.Current.RunBeganAt;

    /// <summary>When the present press, or else the last one, went down, in real time: how long it is or was held.</summary>
    public static float PressedAt => InputSystem.Current.PressedAt;

    /// <summary>When the last press ended, in real time: how long the player's hand has rested.</summary>
    public static float ReleasedAt => InputSystem.Current.ReleasedAt;

    public static bool IsOverInterface(Vector2 position) => CanvasSystem.Current.Hit(position) is not null;

    /// <summary>Every object that catches the pointer at a point, the topmost first.</summary>
    public static List<SceneObject> HitAll(Vector2 position)
    {
        var hits = new List<SceneObject>();
        CanvasSystem.Current.Hit(position, hits);
        return hits;
    }

    /// <summary>Ends the press that is being held, if any, without a click or a tap.</summary>
    public static void Cancel() => InputSystem.Current.HandleInput(new InputEvent(InputKind.Cancel, Position));

    /// <summary>Hands a press to an object, whatever covers it.</summary>
    public static void SendPress(SceneObject target, PointerEvent pointer) =>
        Receivers.Send(Receivers.On<IPressReceiver>(target), receiver => receiver.WhenPressed(pointer));

    public static void SendRelease(SceneObject target, PointerEvent pointer) =>
        Receivers.Send(Receivers.On<IPressReceiver>(target), receiver => receiver.WhenReleased(pointer));

    public static void SendClick(SceneObject target, PointerEvent pointer) =>
        Receivers.Send(Receivers.On<IClickReceiver>(target), receiver => receiver.WhenClicked(pointer));
}
