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

    /// <summary>
    /// The room left between a sign's board and the hand that taps beside it, so that the fingertip stays a little below the
    /// board's frame, even at the top of its bob.
    /// </summary>
    private const float SignGap = 8;

    /// <summary>How far the picture of the hand reaches from its origin, unmirrored, bob and all: behind, ahead, below.</summary>
    private const float HandBehind = 45;

    private const float HandSpread = 140;

    private const float HandLength = 200;

    /// <summary>The widget that the hand points at, or null when it points at the middle of the hole.</summary>
    private SceneObject? pointedWidget;

    /// <summary>Where the thing that the stand-in button covers is seen on the screen.</summary>
    private Rect subjectExtent;

    /// <summary>
    /// Has the hand tap a widget at one of its ends and hang outside it, so that the widget's words stay readable, on the
    /// side where it lies over no other control. Null puts it back in the middle of the hole, for a point of the scene.
    /// </summary>
    public void PointAt(SceneObject? widget)
    {
        pointedWidget = widget;
        PlaceHand(tapPoint);
    }

    private void PlaceHand(Vector2 holeCenter)
    {
        var pointed = pointedWidget.IfAlive();
        if (pointed == m_panel.OpenBtn.Owner && openBtnWidget.IfAlive() is { } covered)
        {
            pointed = covered;
        }
        else if (pointed == m_panel.OpenBtn.Owner && !TryExtentOfSubject(out subjectExtent))
        {
            pointed = null;
        }

        if (pointed is null)
        {
            var flip = new Vector2(
                holeCenter.X > (Screen.Width / 2) - HandReach ? -1 : 1,
                holeCenter.Y < HandReach - (Screen.Height / 2) ? -1 : 1);
            m_panel.HandGo.LocalPosition = new Vector3(ClearOfSigns(holeCenter, flip), 0);
            m_panel.HandGo.LocalRotation = Quaternion.Identity;
            m_panel.HandGo.LocalScale = new Vector3(flip, 1);
            return;
        }

        // Chosen afresh each frame: the neighbours of a button may still be sliding in after it has come to rest.
        var pose = pointed != m_panel.OpenBtn.Owner
            ? HandPlaces.Choose(pointed, EndInset, m_panel.HandGo)
            : HandPlaces.Beside(subjectExtent);
        var origin = pose.Tip + pose.Turned(new Vector2(0, TapDepth) - TapTip);
        m_panel.HandGo.LocalPosition = new Vector3(origin, 0);
        m_panel.HandGo.LocalRotation = pose.Rotation;
        m_panel.HandGo.LocalScale = new Vector3(pose.Scale, 1);
    }

    /// <summary>
    /// Where the hand goes to tap a point of the city: there, unless its picture would lie on the name of a sign, such as a
    /// cell's "Earth Cell" in the middle of the light; then just below the sign's board, or above it for a hand that points
    /// down, so that it points at the sign and leaves every word of it, and the frame around them, in sight.
    /// </summary>
    private static Vector2 ClearOfSigns(Vector2 point, Vector2 flip)
    {
        if (Camera.Main is not { } camera)
        {
            return point;
        }

        foreach (var sign in UnlockSignalCom.Standing)
        {
            if (sign.NameOnScreen(camera) is { IsEmpty: false } name && FramedBoard(name) is var board
                && HandPicture(point, flip).Overlaps(board.Grow(SignGap)))
            {
                point.Y = flip.Y > 0 ? board.Min.Y - SignGap : board.Max.Y + SignGap;
            }
        }

        return point;
    }

    /// <summary>Where the picture of a hand tapping a point of the city is drawn, with room for its bob.</summary>
    private static Rect HandPicture(Vector2 origin, Vector2 flip)
    {
        var (a, b) = (new Vector2(-HandBehind, 0) * flip, new Vector2(HandSpread, -HandLength) * flip);
        return new Rect(origin + Vector2.Min(a, b), origin + Vector2.Max(a, b));
    }

    /// <summary>
    /// Where the round body of the thing of the scene under the stand-in button is drawn, such as the court's bubble, so that
    /// the hand taps its rim from beside it. A thing larger than the hole, like a whole cell, is tapped in the middle of the
    /// hole instead.
    /// </summary>
    private bool TryExtentOfSubject(out Rect extent)
    {
        extent = default;
        if (openBtnSubject.IfAlive() is not { } subject || Camera.Main is not { } camera)
        {
            return false;
        }

        var parts = subject.Subtree()
            .Where(node => node.IsActive && node.Get<MeshRenderer>() is { Mesh: not null })
            .Select(node => Corners(node.Get<MeshRenderer>()!.Mesh!.Bounds)
                .Select(corner => camera.WorldToScreen(Vector3.Transform(corner, node.WorldMatrix)).XY())
                .ToList())
            .Select(corners => new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)))
            .ToList();
        if (parts.Count == 0)
        {
            return false;
        }

        // The body is the largest part: with the gavel that wags at the bubble's side, the square stood wider than the bubble
        // and higher, and the fingertip off its rim once the bubble was drawn smaller.
        var drawn = parts.Aggregate((all, part) => all.Union(part));
        extent = RoundBody(parts.MaxBy(part => part.Width * part.Height));
        return drawn.Width <= 2 * HoleRadius && drawn.Height <= 2 * HoleRadius;
    }

    /// <summary>
    /// The square round the round body at the top of a thing drawn within <paramref name="drawn"/>, as wide as the thing,
    /// such as the court's bubble above its tail. The corners of the whole box lie off the picture, on what stands under the
    /// bubble: a hand tapping there seemed to point at the plaintiff's head.
    /// </summary>
    private static Rect RoundBody(Rect drawn)
    {
        var radius = Math.Min(drawn.Width, drawn.Height) / 2;
        var middle = new Vector2(drawn.Center.X, drawn.Max.Y - radius);
        return Rect.Around(middle, new Vector2(2 * radius));
    }

    private static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(corner => new Vector3(
        (corner & 1) == 0 ? box.Min.X : box.Max.X,
        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
}
