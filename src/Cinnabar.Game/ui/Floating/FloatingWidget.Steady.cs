namespace Cinnabar.Game.UI;

// A mark over someone walking goes with him, and a click aimed at it would land where it had been. So a mark that asks for a
// tap waits where it is while the pointer rests on it, and while it is pressed, and then glides back over its owner.
public abstract partial class FloatingWidget : IHoverReceiver
{
    /// <summary>The longest that a pointer resting on a mark, without pressing it, keeps it from its owner.</summary>
    private const float LongestSteady = 2;

    private float pointedAt = float.NegativeInfinity;
    private bool isPointedAt;

    protected override bool IsHeldStill => KeepsOffHud && !isFinish
        && ((isPointedAt && Time.Real - pointedAt < LongestSteady) || IsPressed());

    void IHoverReceiver.WhenEntered(PointerEvent pointer) => (isPointedAt, pointedAt) = (true, Time.Real);

    void IHoverReceiver.WhenLeft(PointerEvent pointer) => isPointedAt = false;
}
