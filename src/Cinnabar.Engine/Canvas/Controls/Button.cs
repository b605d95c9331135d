namespace Cinnabar.Engine.Canvas;

/// <summary>Sinks while it is pressed and tells its listeners when it is clicked.</summary>
public class Button : Control, IPressReceiver, IClickReceiver
{
    /// <summary>
    /// How long a button that has just come into sight takes no press. A press that soon was aimed at what lay there before,
    /// as the second half of the double click that opened its panel is.
    /// </summary>
    public const float SettleSeconds = 0.5f;

    /// <summary>
    /// Quicker than anyone answers what he sees: a run of clicks that began this soon after the button came into sight began
    /// before the player could have seen it.
    /// </summary>
    public const float ReactionSeconds = 0.15f;

    /// <summary>The longest that a tap holds the pointer down; a longer press is a hold.</summary>
    private const float TapSeconds = 0.1f;

    private const float SinkDepth = 5;
    private const float SinkShrink = 10;
    private const float RiseSeconds = 0.12f;

    private bool isDown;
    private bool isHeld;
    private bool isWithdrawn;
    private float releasedAt = float.NegativeInfinity;
    private float shownAt = float.NegativeInfinity;
    private float changedUnderPressAt = float.NegativeInfinity;
    private float pressedAt = float.NegativeInfinity;
    private bool isGrab;
    private float spentAt = float.NegativeInfinity;

    /// <summary>Every listener runs, in the order of adding, even when an earlier one closes the panel or fails.</summary>
    public event Action? Clicked;

    /// <summary>False for a surface that only catches clicks. One as wide as the screen never sinks.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>
    /// False for a button that only turns a page or completes a line: a stray second click there loses nothing, so it takes a
    /// press as soon as it is in sight. Never one that began before that, though.
    /// </summary>
    public bool Settles { get; set; } = true;

    /// <summary>
    /// True for a button that spends and stays under the pointer after it has, as a price that buys the next level does: the
    /// second half of a double click on it, and the presses that follow there as quickly, were the same click's and take none.
    /// A hand that clicks again after a pause means to spend again.
    /// </summary>
    public bool SpendsOnce { get; set; }

    /// <summary>Whether the button has been in sight long enough to take a press.</summary>
    public bool IsSettled => !Settles || Time.Real - shownAt >= SettleSeconds;

    /// <summary>A press that the button took is held on it just now.</summary>
    public bool IsPressed => isDown;

    /// <summary>Runs the listeners, whether or not the player could click just now.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
        {
            Log.Guard(listener);
        }
    }

    public void ClearListeners() => Clicked = null;

    /// <summary>
    /// What a click here would do has just changed, as when a talk box turns its page: the press under way, if any, ends
    /// without a click, for nobody should answer what came after his finger went down. That press may have begun on another
    /// button, such as the speed button that went from under a held finger as the talk box came: the quick presses that the
    /// same hand goes on with there and holds, as it grabs for that button again, take no click here either.
    /// </summary>
    public void WithdrawPress()
    {
        isWithdrawn |= isHeld;
        if (Pointer.IsHeld && !isHeld)
        {
            changedUnderPressAt = Time.Real;
        }
    }

    public virtual void WhenPressed(PointerEvent pointer)
    {
        var input = InputSystem.Current;
        (isGrab, pressedAt) = (input.RunBeganAt <= changedUnderPressAt && input.FollowsLastRelease(pointer.Position), Time.Real);
        var aimed = (IsSettled || IsAimedHere()) && !IsEcho(pointer.Position);
        (isDown, isHeld, isWithdrawn) = (IsUsable && aimed, true, !aimed);
    }

    public virtual void WhenReleased(PointerEvent pointer)
    {
        isHeld = false;
        if (isDown)
        {
            isDown = false;
            releasedAt = Time.Real;
        }
    }

    public virtual void WhenClicked(PointerEvent pointer)
    {
        // A quick tap there after the hold is the player's answer to what came; a press held there is the grab.
        if (isWithdrawn || (isGrab && Time.Real - pressedAt > TapSeconds))
        {
            isWithdrawn = false;
            return;
        }

        if (IsUsable)
        {
            spentAt = Time.Real;
            Click();
        }
    }

    // A press on the spot that this button was just clicked on, as soon after the last release there as a double click's second
    // half comes, and no later after the click than a button takes to settle: a hand that keeps tapping gets through again.
    private bool IsEcho(Vector2 position) =>
        SpendsOnce && Time.Real - spentAt < SettleSeconds && InputSystem.Current.FollowsLastRelease(position);

    // A button that came into sight by itself, as the last line of a talk ends, is pressed at once by a player who was
    // waiting for it, and often with a double click: the presses of a run that began after it was seen are meant for it, and
    // a run begins wherever a press lands away from the last one. Only the presses of a run that began before it appeared, or
    // as it appeared, were aimed at what lay there before.
    private bool IsAimedHere() => InputSystem.Current.RunBeganAt >= shownAt + ReactionSeconds;

    // A press still held from before the button was hidden was aimed at what it showed then.
    protected internal override void WhenEnabled()
    {
        shownAt = Time.Real;
        WithdrawPress();
    }

    /// <summary>How the press displaces the drawing. The object's own pose is left to whoever animates it.</summary>
    internal Matrix3x2 Sinking(Rect rect)
    {
        float depth = isDown ? 1 : 1 - (Time.Real - releasedAt) / RiseSeconds;
        if (!Sinks || depth <= 0 || rect.IsEmpty || rect.Width >= Screen.Width)
        {
            return Matrix3x2.Identity;
        }

        float scale = 1 - depth * SinkShrink / MathF.Max(rect.Width, rect.Height);
        return Matrix3x2.CreateScale(scale, rect.Center) * Matrix3x2.CreateTranslation(0, -depth * SinkDepth);
    }
}
