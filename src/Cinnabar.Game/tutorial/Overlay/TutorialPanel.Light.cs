namespace Cinnabar.Game.Tutorial;

// The hole over a widget that the player is to press.
public sealed partial class TutorialPanel
{
    /// <summary>The widget that the hole is fitted to, or null for a hole of a given size.</summary>
    private SceneObject? litWidget;

    /// <summary>How far the light of a rectangular hole spreads past its edge.</summary>
    private float holeMargin = RectMargin;

    /// <summary>
    /// Opens a hole that closes in on a widget's own bounds: a wide button is lit from end to end, and a neighbour just beside
    /// it stays dark, so that the light asks for this press and no other.
    /// </summary>
    public void SetMaskHoleOn(SceneObject widget, bool showHand)
    {
        var bounds = widget.Area.ScreenRect;
        SetMaskHoleTo(new Vector3(bounds.Center, 0), new Vector3(bounds.Size, 0), eCenterType.Rect, showHand);
        litWidget = widget;
        RefitHole();
    }

    // Followed each frame, for a panel may still be growing in or sliding, and its other buttons coming, when the step starts.
    private void RefitHole()
    {
        if (litWidget.IfAlive() is not { } widget)
        {
            return;
        }

        var bounds = widget.Area.ScreenRect;
        var wasShut = halfSize == target;
        (target, holeMargin) = (bounds.Size / 2, Math.Min(RectMargin, RoomAround(widget, bounds) / 2));
        halfSize = wasShut ? target : halfSize;
    }

    /// <summary>How far off the nearest other button stands; a backdrop spread under the widget is none.</summary>
    private static float RoomAround(SceneObject widget, Rect bounds) => World.Current.Running<Button>()
        .Select(button => button.Owner)
        .Where(other => other.Get<Button>()!.IsUsable && other.IsActive && !other.IsWithin(widget) && !widget.IsWithin(other))
        .Select(other => other.Area.ScreenRect)
        .Where(other => !other.IsEmpty && !other.Contains(bounds.Center))
        .Select(other => Math.Max(Gap(bounds.Min.X, bounds.Max.X, other.Min.X, other.Max.X),
            Gap(bounds.Min.Y, bounds.Max.Y, other.Min.Y, other.Max.Y)))
        .DefaultIfEmpty(float.MaxValue)
        .Min();

    private static float Gap(float min, float max, float otherMin, float otherMax) =>
        Math.Max(0, Math.Max(otherMin - max, min - otherMax));
}
