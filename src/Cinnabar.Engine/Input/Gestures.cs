namespace Cinnabar.Engine.Input;

/// <summary>Where a gesture began, where it is now, and how far a pinch has just closed or opened (never negative).</summary>
public readonly record struct Gesture(Vector2 StartPosition, Vector2 Position, float PinchDelta = 0);

/// <summary>Taps, swipes and pinches on the scene. What begins on the interface raises none of them.</summary>
public static class Gestures
{
    public static event Action<Gesture> Tapped
    {
        add => Recognizer.Tapped += value;
        remove => Recognizer.Tapped -= value;
    }

    public static event Action<Gesture> SwipeBegan
    {
        add => Recognizer.SwipeBegan += value;
        remove => Recognizer.SwipeBegan -= value;
    }

    public static event Action<Gesture> Swiped
    {
        add => Recognizer.Swiped += value;
        remove => Recognizer.Swiped -= value;
    }

    public static event Action<Gesture> SwipeEnded
    {
        add => Recognizer.SwipeEnded += value;
        remove => Recognizer.SwipeEnded -= value;
    }

    /// <summary>Raised on every frame of a pinch, before the event that gives its direction.</summary>
    public static event Action<Gesture> Pinched
    {
        add => Recognizer.Pinched += value;
        remove => Recognizer.Pinched -= value;
    }

    /// <summary>The fingers close; on a desktop, the wheel turns towards the player.</summary>
    public static event Action<Gesture> PinchedIn
    {
        add => Recognizer.PinchedIn += value;
        remove => Recognizer.PinchedIn -= value;
    }

    public static event Action<Gesture> PinchedOut
    {
        add => Recognizer.PinchedOut += value;
        remove => Recognizer.PinchedOut -= value;
    }

    public static event Action<Gesture> PinchEnded
    {
        add => Recognizer.PinchEnded += value;
        remove => Recognizer.PinchEnded -= value;
    }

    private static GestureRecognizer Recognizer => InputSystem.Current.Gestures;
}
