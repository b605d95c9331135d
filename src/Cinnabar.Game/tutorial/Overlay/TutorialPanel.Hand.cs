namespace Cinnabar.Game.Tutorial;

// The pointing hand.
public sealed partial class TutorialPanel
{
    /// <summary>Nearer than this to the right or lower edge, a hand in the middle of a hole comes from the other side.</summary>
    private const float HandReach = 190;

    /// <summary>Where the fingertip is, seen from the hand's origin, at the top of its tap.</summary>
    private static readonly Vector2 TapTip = new(13, -16);

    /// <summary>How far the fingertip reaches into a widget, at the top of its tap.</summary>
    private const float TapDepth = 6;

    /// <summary>How far the hand spreads sideways past its fingertip, and below it.</summary>
    private const float HandWidth = 130;

    private const float HandHeight = 200;

    /// <summary>
    /// The most by which the fingertip keeps in from a widget's end, so that it points at the widget and no other.
    /// </summary>
    private const float EndInset = 36;

    /// <summary>The widget that the hand points at, or null when it points at the middle of the hole.</summary>
    private SceneObject? pointedWidget;

    /// <summary>
    /// Has the hand tap a widget from below, at its end, and hang outside it, so that the widget's words stay readable.
    /// Null puts it back in the middle of the hole, for a point of the scene.
    /// </summary>
    public void PointAt(SceneObject? widget)
    {
        pointedWidget = widget;
        PlaceHand(center);
    }

    /// <summary>The widget with the words that belong to it, which may stand out past its edge, like a caption.</summary>
    private static Rect Extent(SceneObject widget) => widget.Subtree()
        .Where(node => node.IsActive && node.Get<Label>() is { Text.Length: > 0 })
        .Select(node => node.Area.ScreenRect)
        .Aggregate(
            widget.Area.ScreenRect, (all, rect) => new Rect(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));

    private void PlaceHand(Vector2 holeCenter)
    {
        if (pointedWidget.IfAlive() is not { } pointed)
        {
            m_panel.HandGo.LocalPosition = new Vector3(holeCenter, 0);
            m_panel.HandGo.LocalScale = new Vector3(
                holeCenter.X > (Screen.Width / 2) - HandReach ? -1 : 1,
                holeCenter.Y < HandReach - (Screen.Height / 2) ? -1 : 1,
                1);
            return;
        }

        var widget = Extent(pointed);
        var (right, top) = (Screen.Width / 2, Screen.Height / 2);
        var inset = Math.Min(EndInset, widget.Width / 4);
        var below = widget.Min.Y - HandHeight >= -top;
        var (x, flip) = (widget.Max.X - inset) switch
        {
            var end when end + HandWidth <= right => (end, 1),
            _ when widget.Min.X + inset - HandWidth >= -right => (widget.Min.X + inset, -1),
            _ => (right - HandWidth, 1),
        };
        var scale = new Vector2(flip, below ? 1 : -1);
        var edge = new Vector2(x, below ? widget.Min.Y : widget.Max.Y);
        var origin = edge + new Vector2(0, TapDepth * scale.Y) - (TapTip * scale);
        m_panel.HandGo.LocalPosition = new Vector3(origin, 0);
        m_panel.HandGo.LocalScale = new Vector3(scale, 1);
    }
}
