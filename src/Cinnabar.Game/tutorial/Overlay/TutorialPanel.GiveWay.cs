namespace Cinnabar.Game.Tutorial;

// A lesson that comes by itself comes once the hand has rested, but the player may be clicking just then on a button he saw a
// moment before. Shown at once, it hid the dock and the clock and took the click, or stood over the panel the click opened.
public sealed partial class TutorialPanel
{
    /// <summary>How long a lesson that came by itself stands unseen, letting a press through to what it would cover.</summary>
    public const float GiveWaySeconds = CanvasLayer.UnbiddenSeconds;

    /// <summary>When the lesson came by itself, while it has not yet begun its first step.</summary>
    private float? givingWaySince;

    /// <summary>
    /// Whether the lesson has come by itself and stands back for a moment. The clock already stands still for it, and the coins
    /// wait as they would under its first step, which hides their counter: flown in now, they rose on a counter the lesson hid
    /// the moment after.
    /// </summary>
    public bool IsStandingBack => givingWaySince is not null;

    /// <summary>
    /// Whether the lesson is still standing back: it begins when the moment passes with the hand at rest, and a press on a button
    /// or a mark in that moment sends it away, to come again at the next rest. A press on the bare city it takes as it came,
    /// as it would have taken it shown: nothing there was what the hand reached for, and the stroke would drag the city away
    /// from under its first step.
    /// </summary>
    /// <param name="begin">It has just come by itself, and starts to stand back now.</param>
    private bool IsGivingWay(bool begin = false)
    {
        if (begin)
        {
            givingWaySince = Time.Real;
            Unseen(true);
        }

        if (givingWaySince is not { } since)
        {
            return false;
        }

        var isPressed = Pointer.IsDown || Pointer.WentUp;
        if (isPressed && Pointer.IsOverInterface(Pointer.Position))
        {
            givingWaySince = null;
            Mgr.uiMgr.Close<TutorialPanel>();
            TutorialMgr.OnGivenWay();
            return true;
        }

        if (!isPressed && Time.Real - since < GiveWaySeconds)
        {
            return true;
        }

        givingWaySince = null;
        Unseen(false);
        if (isPressed)
        {
            Pointer.Cancel();
        }

        Start();
        return true;
    }

    private void Unseen(bool unseen)
    {
        var veil = m_go.GetOrAdd<GroupAlpha>();
        (veil.Alpha, veil.CatchesPointer) = unseen ? (0f, false) : (1f, true);
    }
}
