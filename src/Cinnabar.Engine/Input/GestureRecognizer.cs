/*
 * Turns swipes, lifts and wheel notches into gesture events. Swipe and Lift share isSwiping, so
 * the first Swipe also raises SwipeBegan and the next Lift raises SwipeEnded. AddWheel only adds
 * to pinchLeft, which repeated TickPinch calls pay out in shrinking steps, while a starting swipe
 * or a tap pays out the rest at once.
 */
namespace Cinnabar.Engine.Input;

/// <summary>Makes gestures of presses on the scene, and a short, smooth pinch of each turn of the wheel.</summary>
internal sealed class GestureRecognizer
{
    private const float PinchPerNotch = 75;
    private const float PinchRate = 16;

    private bool isSwiping;
    private float pinchLeft;

    public event Action<Gesture>? Tapped;
    public event Action<Gesture>? SwipeBegan;
    public event Action<Gesture>? Swiped;
    public event Action<Gesture>? SwipeEnded;
    public event Action<Gesture>? Pinched;
    public event Action<Gesture>? PinchedIn;
    public event Action<Gesture>? PinchedOut;
    public event Action<Gesture>? PinchEnded;

    public void Swipe(Gesture gesture)
    {
        if (!isSwiping)
        {
            FinishPinch(gesture.Position);
            isSwiping = true;
            Raise(SwipeBegan, gesture);
        }

        Raise(Swiped, gesture);
    }

    /// <summary>
    /// A lift that ends a swipe never taps, whatever mayTap says.
    /// </summary>
    public void Lift(Gesture gesture, bool mayTap)
    {
        if (isSwiping)
        {
            isSwiping = false;
            Raise(SwipeEnded, gesture);
        }
        else if (mayTap)
        {
            FinishPinch(gesture.Position);
            Raise(Tapped, gesture);
        }
    }

    public void AddWheel(float notches) => pinchLeft += notches * PinchPerNotch;

    /// <summary>
    /// At 60 frames a second, a notch of 75 first yields about 17.6; a remainder below 1 goes
    /// whole, so the easing ends.
    /// </summary>
    public void TickPinch(Vector2 position) =>
        Pinch(position, MathF.Abs(pinchLeft) < 1 ? pinchLeft : pinchLeft * (1 - MathF.Exp(-PinchRate * Time.RealDelta)));

    /// <summary>
    /// Guards each listener separately, so one that throws does not keep the gesture from the rest.
    /// </summary>
    private static void Raise(Action<Gesture>? listeners, Gesture gesture)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener, gesture);
        }
    }

    // Listeners ignore taps and swipes during a pinch, so one that is still easing out must not swallow them.
    private void FinishPinch(Vector2 position) => Pinch(position, pinchLeft);

    private void Pinch(Vector2 position, float step)
    {
        if (step == 0)
        {
            return;
        }

        pinchLeft -= step;
        var gesture = new Gesture(position, position, MathF.Abs(step));
        Raise(Pinched, gesture);
        Raise(step < 0 ? PinchedIn : PinchedOut, gesture);
        // Exact zero is reachable because the last step is pinchLeft itself.
        if (pinchLeft == 0)
        {
            Raise(PinchEnded, gesture);
        }
    }
}
