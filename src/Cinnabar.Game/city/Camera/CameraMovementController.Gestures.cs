namespace Cinnabar.Game.City;

public sealed partial class CameraMovementController
{
    private const float TapReach = 10000;

    public bool CheckUI(Vector2 screenPosition) => Pointer.IsOverInterface(screenPosition);

    /// <summary>
    /// A drag from here belongs to the interface, not the city: whatever lies under the pointer takes it, but a surface that
    /// lets pans through, like the dimmed screen behind a plain line of the clerk's.
    /// </summary>
    public static bool HoldsDrag(Vector2 screenPosition) =>
        Pointer.HitAll(screenPosition).Exists(hit => hit.Get<IPanThrough>() is not { LetsPansThrough: true });

    public void StartListening()
    {
        if (!ListeningEvents)
        {
            OnEnableFromTutorial();
            Gestures.Tapped -= HandleSimple_Tap;
            Gestures.Tapped += HandleSimple_Tap;
        }
    }

    public void StopListening()
    {
        OnDisableFromTutorial();
        Gestures.Tapped -= HandleSimple_Tap;
    }

    /// <summary>Switches dragging on, leaving taps as they are.</summary>
    public void OnEnableFromTutorial()
    {
        if (!ListeningEvents)
        {
            ListeningEvents = true;
            Gestures.SwipeBegan += HandleOn_SwipeStart;
            Gestures.Swiped += HandleOn_Swipe;
            Gestures.SwipeEnded += HandleOn_SwipeEnd;
        }
    }

    public void OnDisableFromTutorial()
    {
        ListeningEvents = false;
        Gestures.SwipeBegan -= HandleOn_SwipeStart;
        Gestures.Swiped -= HandleOn_Swipe;
        Gestures.SwipeEnded -= HandleOn_SwipeEnd;
    }

    public void HandleOn_SwipeStart(Gesture gesture)
    {
        lastSwipeStartOk = IsInitialized && !HoldsDrag(gesture.StartPosition);
        if (lastSwipeStartOk)
        {
            // The player's hand takes the camera from a flight under way, or the flight would carry the ground out from under
            // the pointer during the drag and the city on past the release. A camera held for the tutorial keeps its flight.
            if (!IsLocked && !ElementLockedOn.IsAlive())
            {
                Owner.StopTweens();
            }

            targetPosition = Owner.Position;
            lastMove = Vector3.Zero;
            status = enumStatus.SWIPE;
            lastTouch = gesture.StartPosition;
            HandleOn_Swipe(gesture);
        }
    }

    /// <summary>Moves the target so that the ground under the pointer stays under it.</summary>
    public void HandleOn_Swipe(Gesture gesture)
    {
        if (lastSwipeStartOk)
        {
            var was = GetPointInPlane(currentCamera, lastTouch, Ground);
            targetPosition = MovedWithin(targetPosition, was - GetPointInPlane(currentCamera, gesture.Position, Ground));
            lastTouch = gesture.Position;
        }
    }

    public void HandleOn_SwipeEnd(Gesture gesture)
    {
        if (status == enumStatus.SWIPE)
        {
            // The frames may not have caught up with the pointer: a quick drag can be pressed, moved and let go between two of
            // them, and then it pans all the same.
            if (!IsLocked && !ElementLockedOn.IsAlive())
            {
                KeepUnderPointer();
            }
        }

        status = enumStatus.INTERTIA;
        EvtDispatcher.Trigger(Events.OnSwipe);
    }

    public void HandleSimple_Tap(Gesture gesture)
    {
        if (IsInitialized && !CheckUI(gesture.Position)
            && Picker.Cast(currentCamera.RayThrough(gesture.Position), eventLayer, TapReach, out var hit))
        {
            hit.Owner.Click();
            EvtDispatcher.Trigger(Events.OnTap);
        }
    }

    protected override void WhenEnabled() => StartListening();

    protected override void WhenDisabled() => StopListening();
}
