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
        var bounds = LitBounds(widget);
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

        var own = widget.Area.ScreenRect;
        var bounds = LitBounds(widget);
        var wasShut = halfSize == target;
        (center, target) = (bounds.Center, bounds.Size / 2);
        holeMargin = Math.Min(RectMargin, RoomAround(widget, own, bounds) / 2);
        halfSize = wasShut ? target : halfSize;
    }

    /// <summary>
    /// The widget with the badges that lie on it, like the quest strip's medal and its "Go": lit by halves, they would read as
    /// something else to leave alone.
    /// </summary>
    private static Rect LitBounds(SceneObject widget)
    {
        var own = widget.Area.ScreenRect;
        return Others(widget)
            .Where(other => other.Overlaps(own) && !other.Contains(own.Center))
            .Aggregate(own, static (a, b) => a.Union(b));
    }

    /// <summary>
    /// How far off the nearest other button stands; a backdrop spread under the widget, or a badge on it, is none.
    /// </summary>
    private static float RoomAround(SceneObject widget, Rect own, Rect bounds) => Others(widget)
        .Where(other => !other.Contains(own.Center) && !other.Overlaps(own))
        .Select(other => Math.Max(Gap(bounds.Min.X, bounds.Max.X, other.Min.X, other.Max.X),
            Gap(bounds.Min.Y, bounds.Max.Y, other.Min.Y, other.Max.Y)))
        .DefaultIfEmpty(float.MaxValue)
        .Min();

    /// <summary>
    /// Where the other buttons that could be pressed stand, with their captions, such as the "Go" below the quest medal; a glow
    /// round a button is no part of it.
    /// </summary>
    private static IEnumerable<Rect> Others(SceneObject widget) => World.Current.Running<Button>()
        .Select(button => button.Owner)
        .Where(other => other.Get<Button>()!.IsUsable && other.IsActive && !other.IsWithin(widget) && !widget.IsWithin(other))
        .Select(other => other.GetAllBelow<Label>().Where(caption => caption.Owner.IsActive && caption.Text.Length > 0)
            .Select(caption => caption.Owner.Area.ScreenRect)
            .Where(rect => !rect.IsEmpty)
            .Aggregate(other.Area.ScreenRect, static (a, b) => a.Union(b)))
        .Where(other => !other.IsEmpty);

    private static float Gap(float min, float max, float otherMin, float otherMax) =>
        Math.Max(0, Math.Max(otherMin - max, min - otherMax));
}
