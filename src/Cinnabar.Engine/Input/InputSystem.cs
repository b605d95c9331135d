using Cinnabar.Engine.Canvas;

namespace Cinnabar.Engine.Input;

/// <summary>
/// Deals out the player's input. A press belongs to the interface or, when it hits none, to the gestures; the wheel scrolls the
/// list under the pointer or, over the scene, pinches.
/// </summary>
public sealed class InputSystem : WorldSystem
{
    private const float DragThreshold = 18;

    /// <summary>How soon after a release a press still belongs to the same run, as a double click's half does.</summary>
    private const float RunGapSeconds = 0.5f;

    /// <summary>
    /// How far from where the last press was let go a press still belongs to its run. The halves of a double click land on one
    /// spot; a press elsewhere, once the pointer had time to be taken there, was aimed at what the player saw there.
    /// </summary>
    private const float RunReach = 2 * DragThreshold;

    /// <summary>How soon after a click the second half of a double click comes.</summary>
    private const float DoubleClickSeconds = 0.4f;

    /// <summary>Quicker than anyone takes the pointer from one button to another and clicks again.</summary>
    private const float ReachSeconds = 0.15f;

    /// <summary>The longest that a quick tap holds the pointer down; a longer press is a hold, and its player watches.</summary>
    private const float TapSeconds = 0.1f;

    private readonly PointerRouter router = new();
    private Vector2 pressPosition;

    /// <summary>Where the last press was let go: a hold may have crept a little way from where it began.</summary>
    private Vector2 releasePosition;
    private bool pressedInterface;
    private bool hasStrayed;
    private bool isStray;
    private SceneObject? lastClicked;
    private float clickedAt = float.NegativeInfinity;
    private long pressFrame = -1;
    private float pressedAt = float.NegativeInfinity;
    private long releaseFrame = -1;
    private float releasedAt = float.NegativeInfinity;

    /// <summary>The button went down and its release has not come, whether or not a press is still under way.</summary>
    private bool isDown;

    public static InputSystem Current => World.Current.System<InputSystem>();

    /// <summary>The player asked to go back. Nothing in the engine answers it: what "back" means is the game's to say.</summary>
    public event Action? BackAsked;

    /// <summary>Enter was pressed with no text field to take it: the key that a message's only answer waits for.</summary>
    public event Action? EnterAsked;

    /// <summary>Whether the pointer is over something that reacts to a click.</summary>
    public bool WantsHandCursor =>
        Receivers.PressTarget(CanvasSystem.Current.Hit(Position)) is { } target
            && target.Get<Control>() is not { IsUsable: false };

    public bool WantsTextInput => Field is not null;

    internal GestureRecognizer Gestures { get; } = new();

    internal Vector2 Position { get; private set; }

    internal bool IsHeld { get; private set; }

    // A press can end while the button stays down: the window lost the focus under it, or an overlay that came took it away.
    // What waits for the player's hand to rest waits for the release all the same, for he is still holding.
    internal bool IsDown => isDown || IsHeld;

    internal bool WentDown => pressFrame == Time.FrameCount;

    internal bool WentUp => releaseFrame == Time.FrameCount;

    /// <summary>When the first press of the present run of clicks came: presses in quick succession make one run.</summary>
    internal float RunBeganAt { get; private set; } = float.NegativeInfinity;

    internal float PressedAt => pressedAt;

    internal float ReleasedAt => releasedAt;

    /// <summary>
    /// Whether a press at a point comes on the spot where the last one was let go, as soon after it as a double click's second
    /// half comes: the same hand's, going on with what it was doing.
    /// </summary>
    internal bool FollowsLastRelease(Vector2 position) =>
        Time.Real - releasedAt < DoubleClickSeconds && Vector2.Distance(position, releasePosition) <= RunReach;

    private TextField? Field => router.Selection.IfAlive()?.Get<TextField>();

    protected internal override void HandleInput(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                MoveTo(input.Position);
                break;
            case InputKind.Press:
                PressAt(input.Position);
                isDown = true;
                break;
            case InputKind.Release:
                var released = MoveTo(input.Position);
                LetGoOfLostPress();
                EndPress(ThroughUnbidden(released, input.Position, pressedAt), mayTap: true);
                break;
            case InputKind.Cancel:
                EndPress(null, mayTap: false);
                break;
            case InputKind.Wheel:
                TurnWheel(MoveTo(input.Position), input.Wheel);
                break;
            case InputKind.Text:
                Field?.Append(input.Text);
                break;
            case InputKind.Backspace:
                Field?.EraseLast();
                break;
            case InputKind.Enter:
                bool typing = Field is not null;
                router.Select(null);
                if (!typing)
                {
                    Ask(EnterAsked);
                }

                break;
            case InputKind.Back:
                Ask(BackAsked);
                break;
        }
    }

    protected internal override void WhenFocusChanged(bool focused)
    {
        // Away from the window, the release may never come.
        isDown = false;
        EndPress(null, mayTap: false);
    }

    protected internal override void BeforeTick()
    {
        router.TickSelection();
        Gestures.TickPinch(Position);
    }

    private SceneObject? MoveTo(Vector2 position)
    {
        var pointer = new PointerEvent(position, pressPosition, position - Position);
        Position = position;
        var hit = CanvasSystem.Current.Hit(position);
        router.Hover(hit, pointer);
        hasStrayed |= IsHeld && Vector2.Distance(position, pressPosition) > DragThreshold;
        if (!hasStrayed || pointer.Delta == Vector2.Zero)
        {
            return hit;
        }

        if (pressedInterface)
        {
            router.Drag(pointer);
        }
        else
        {
            Gestures.Swipe(new Gesture(pressPosition, position));
        }

        return hit;
    }

    private void PressAt(Vector2 position)
    {
        EndPress(null, mayTap: false);
        var sinceRelease = Time.Real - releasedAt;
        var beginsRun = sinceRelease > RunGapSeconds
            || (sinceRelease >= ReachSeconds && Vector2.Distance(position, releasePosition) > RunReach);
        if (beginsRun)
        {
            RunBeganAt = Time.Real;
        }

        var hit = ThroughUnbidden(MoveTo(position), position, Time.Real);
        IsHeld = true;
        pressFrame = Time.FrameCount;
        pressedAt = Time.Real;
        isStray = lastClicked is not null && Time.Real - clickedAt < DoubleClickSeconds
            && Vector2.Distance(position, pressPosition) <= RunReach && !IsStillUnder(lastClicked, position);
        pressPosition = position;
        pressedInterface = hit is not null || isStray;
        router.Press(isStray ? null : hit, new PointerEvent(position, position));
    }

    // The halves of a double click on a button that closes its panel, or hides itself, are one gesture: the second lands on
    // whatever lay beneath, which the player never meant. So a press on the spot of a click whose button has since gone from
    // under the pointer, as soon after it as a double click's second half comes, reaches neither what lies there now nor the
    // scene behind; nor do the presses that follow it there as quickly, as a player's who was tapping the button away goes on
    // for a moment. A hand that clicks there after a pause means what it now sees.
    private static bool IsStillUnder(SceneObject aim, Vector2 position) =>
        aim.IsAlive() && aim.IsActive && Pointer.HitAll(position).Exists(hit => hit.IsWithin(aim));

    // A layer that came by itself under the resting pointer, as a clerk's line that comes at the hour, a moment before a press
    // or while it was held, is not what the player aimed at when it covered a button or the like: the press and its release
    // go to that. Nor is one that came as his hand was on its way to the button, as soon before the press as a double click's
    // second half follows its first: he was reaching for what he saw there before it came. One that covers only the scene
    // takes them, as it always would: a tap on the city was never a tap that a line could hand on, and turning its page loses
    // nothing.
    private static SceneObject? ThroughUnbidden(SceneObject? hit, Vector2 position, float pressedAt)
    {
        if (hit is null || !IsUnbidden(hit, position, pressedAt))
        {
            return hit;
        }

        var covered = Pointer.HitAll(position).Find(beneath => !IsUnbidden(beneath, position, pressedAt));
        return Receivers.PressTarget(covered) is not null ? covered : hit;
    }

    private static bool IsUnbidden(SceneObject node, Vector2 position, float pressedAt)
    {
        for (SceneObject? layer = node; layer is not null; layer = layer.Parent)
        {
            if (layer.Get<CanvasLayer>() is { CameUnbidden: { } came } && came.At >= pressedAt - CanvasLayer.UnbiddenSeconds
                && (came.At > pressedAt - DoubleClickSeconds || Vector2.Distance(came.Pointer, position) <= RunReach))
            {
                return true;
            }
        }

        return false;
    }

    // The release of a press that ended before it, as the focus was lost, makes no click, but the hand rests only from now.
    private void LetGoOfLostPress()
    {
        if (isDown && !IsHeld)
        {
            (releaseFrame, releasedAt) = (Time.FrameCount, Time.Real);
        }

        isDown = false;
    }

    private void EndPress(SceneObject? hit, bool mayTap)
    {
        if (!IsHeld)
        {
            return;
        }

        IsHeld = hasStrayed = false;
        releaseFrame = Time.FrameCount;
        releasedAt = Time.Real;
        var aim = router.Aim;
        var clicked = router.Release(hit, new PointerEvent(Position, pressPosition));

        // A tap whose button went from its spot before the release made no click, but it was aimed at that button all the same:
        // the quick presses that follow it there are the same hand's, as after a button that hides itself when clicked.
        var went = aim is not null && Time.Real - pressedAt <= TapSeconds && !IsStillUnder(aim, pressPosition) ? aim : null;
        lastClicked = isStray ? lastClicked : clicked ?? went;
        releasePosition = Position;
        clickedAt = Time.Real;

        Gestures.Lift(new Gesture(pressPosition, Position), mayTap && !pressedInterface);
    }

    private static void Ask(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener);
        }
    }

    private void TurnWheel(SceneObject? hit, float notches)
    {
        if (hit is not null)
        {
            var target = Receivers.Nearest<IWheelReceiver>(hit);
            Receivers.Send(Receivers.On<IWheelReceiver>(target), receiver => receiver.WhenWheeled(notches));
        }
        else if (!IsHeld)
        {
            Gestures.AddWheel(notches);
        }
    }
}
