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

    /// <summary>
    /// The most by which the fingertip keeps in from a widget's end, so that it points at the widget and no other.
    /// </summary>
    private const float EndInset = 36;

    /// <summary>The widget that the hand points at, or null when it points at the middle of the hole.</summary>
    private SceneObject? pointedWidget;

    /// <summary>
    /// Has the hand tap a widget at one of its ends and hang outside it, so that the widget's words stay readable, on the
    /// side where it lies over no other control. Null puts it back in the middle of the hole, for a point of the scene.
    /// </summary>
    public void PointAt(SceneObject? widget)
    {
        pointedWidget = widget;
        PlaceHand(center);
    }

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

        // Chosen afresh each frame: the neighbours of a button may still be sliding in after it has come to rest.
        var (scale, tip) = HandPlaces.Choose(pointed, EndInset);
        var origin = tip + new Vector2(0, TapDepth * scale.Y) - (TapTip * scale);
        m_panel.HandGo.LocalPosition = new Vector3(origin, 0);
        m_panel.HandGo.LocalScale = new Vector3(scale, 1);
    }
}
