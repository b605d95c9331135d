namespace Cinnabar.Game.Tutorial;

/// <summary>
/// Where the tutorial's hand may tap a widget: at either end of it, from below or from above. A place whose picture leaves
/// every word of the widget itself in sight comes first. Then one where the hand seems to point at no other button: its
/// finger touches no neighbour, as it would under the first of a stack of verdicts, and its picture lies on no other button's
/// caption, such as a side button's name. Among those, a hand of full size goes before one drawn smaller, which is there for
/// a button whose neighbours leave no more room, and then the hand goes where it hides the least of the other buttons and
/// words on the screen, such as a cell's income beside a close cross, and the earliest of equals wins.
/// </summary>
internal static class HandPlaces
{
    /// <summary>How far the picture of the hand spreads past its fingertip: on the side it leans to, behind, and below.</summary>
    private const float Spread = 130;

    private const float Behind = 60;

    private const float Length = 200;

    /// <summary>How far from the fingertip the finger itself reaches, before the palm begins.</summary>
    private const float Finger = 100;

    /// <summary>
    /// How far the picture reaches past the fingertip into the widget, and behind it, at the ends of its bob. Into the widget
    /// it is drawn 17 past the tip: no more is kept clear, or a hand beside a round button, level with its face, would seem to
    /// lie on the caption under the button.
    /// </summary>
    private const float Into = 18;

    private const float Back = 75;

    /// <summary>
    /// How far off the rim of a round thing the fingertip rests: at the end of its bob the finger just reaches the rim.
    /// </summary>
    private const float RimClear = 12;

    /// <summary>The room left between the words of a widget and a hand that taps it from the side, beside them.</summary>
    private const float Gap = 8;

    /// <summary>
    /// The sizes that the hand may shrink to, tapping from the side, where only a smaller hand leaves the words around in sight.
    /// </summary>
    private static readonly float[] Smaller = [0.8f, 0.65f];

    /// <summary>The words of the widget, which the hand must leave wholly in sight.</summary>
    private static List<Rect> Words(SceneObject widget) => [.. widget.GetAllBelow<Label>()
        .Where(label => label.Owner.IsActive && label.Text.Length > 0)
        .Select(label => label.WordsOnScreen)
        .Where(rect => !rect.IsEmpty)];

    /// <summary>
    /// The words that stand beside the widget in its own card and say what it is for, such as the name and description of
    /// the item that a "Buy" button buys. They matter as much as the widget's own.
    /// </summary>
    private static List<Rect> CardWords(SceneObject widget) => widget.Parent is not { } card ? [] : [.. card.Children
        .Where(node => node != widget && node.IsActive && node.Get<Label>() is { Text.Length: > 0 })
        .Select(node => node.Get<Label>()!.WordsOnScreen)
        .Where(rect => !rect.IsEmpty)];

    /// <summary>The widget with the words that belong to it, which may stand out past its edge, like a caption.</summary>
    private static Rect Extent(SceneObject widget) => widget.Subtree()
        .Where(node => node.IsActive && node.Get<Label>() is { Text.Length: > 0 })
        .Select(node => node.Area.ScreenRect)
        .Aggregate(widget.Area.ScreenRect, static (a, b) => a.Union(b));

    /// <summary>How the hand is laid and the point of the widget's edge that its fingertip taps.</summary>
    /// <param name="hand">Left out of what the hand should not cover.</param>
    public static HandPose Choose(SceneObject widget, float endInset, SceneObject hand) =>
        Choose(widget, Extent(widget), endInset, hand);

    /// <summary>The same for a target seen on the screen as <paramref name="extent"/>, like a thing of the scene.</summary>
    public static HandPose Choose(SceneObject widget, Rect extent, float endInset, SceneObject hand)
    {
        var (inset, right) = (Math.Min(endInset, extent.Width / 4), Screen.Width / 2);

        // A widget too wide to hang a hand beside is tapped a little way in from the screen's edge. A button in a column of
        // others, such as the side buttons, has its neighbours above and below it: the hand comes at it from the open side,
        // its finger level, at the height of the button itself rather than of its caption.
        // Where the words fill the end of the widget, the fingertip may instead tap just past them, with the hand leaning away;
        // where a caption lies under a round button, as under the side buttons, the hand comes from the side above it.
        var (rightEnd, leftEnd, edge) = (extent.Max.X - inset, extent.Min.X + inset, right - Spread);
        var own = widget.Area.ScreenRect is { IsEmpty: false } drawn ? drawn : extent;
        var words = Words(widget);
        var (pastWords, beforeWords) = words.Count == 0 ? (rightEnd, leftEnd)
            : (words.Max(rect => rect.Max.X) + Back, words.Min(rect => rect.Min.X) - Back);
        HandPose[] places =
        [
            new(new(1, 1), 0, new(rightEnd, extent.Min.Y)),
            new(new(1, -1), 0, new(rightEnd, extent.Max.Y)),
            new(new(-1, 1), 0, new(leftEnd, extent.Min.Y)),
            new(new(-1, -1), 0, new(leftEnd, extent.Max.Y)),
            new(new(1, 1), 0, new(edge, extent.Min.Y)),
            new(new(1, -1), 0, new(edge, extent.Max.Y)),
            .. Level(own, words, 1)[..4],
            new(new(1, 1), 0, new(pastWords, extent.Min.Y)),
            new(new(1, -1), 0, new(pastWords, extent.Max.Y)),
            new(new(-1, 1), 0, new(beforeWords, extent.Min.Y)),
            new(new(-1, -1), 0, new(beforeWords, extent.Max.Y)),
            .. Level(own, words, 1)[4..],
            .. Smaller.SelectMany(size => Level(own, words, size)),
        ];
        var onScreen = places
            .Where(place => extent.Contains(place.Tip))
            .Where(place => Inside(Picture(place)))
            .ToList();
        if (onScreen.Count == 0)
        {
            return places[4];
        }

        var (others, clutter) = (OtherControls(widget).ToList(), HandClutter.Around(widget, extent.Center, hand));
        var (faces, card) = (HandClutter.Faces(widget, hand), CardWords(widget));
        List<Rect> captions = [.. HandClutter.Captions(widget, hand), .. NeighboursWords(widget)];
        var titles = clutter.Where(part => part.Weight >= HandClutter.TitleWeight).Select(part => part.Rect).ToList();
        return onScreen.MinBy(place =>
            ((words.Exists(Drawn(place).Overlaps) ? 1 : 0) + (card.Exists(Drawn(place).Overlaps) ? 1 : 0),
                (others.Exists(other => Picture(place, Finger).Overlaps(other)) ? 1 : 0)
                    + (captions.Exists(Drawn(place).Overlaps) ? 1 : 0),
                titles.Exists(Picture(place).Overlaps) ? 1 : 0,
                faces.Exists(face => Drawn(place).Overlaps(face) && !face.Contains(place.Tip)) ? 1 : 0,
                1 - Math.Abs(place.Scale.X),
                HandClutter.Hidden(Picture(place), clutter)));
    }

    /// <summary>
    /// The places where the hand taps the widget from one side, its finger level: at the height of the button's middle, or
    /// above or below its words. The fingertip lies on the button's own edge, not on the end of a caption wider than it, which
    /// would leave it short of the button and its light. A hand of <paramref name="size"/> less than one is drawn smaller, to
    /// fit between a round button's caption and the caption of the button above it, as in the column of side buttons.
    /// </summary>
    private static HandPose[] Level(Rect own, List<Rect> words, float size)
    {
        var middle = own.Center.Y;
        var (overWords, underWords) = words.Count == 0 ? (middle, middle)
            : (words.Max(rect => rect.Max.Y) + (Back * size) + Gap, words.Min(rect => rect.Min.Y) - (Back * size) - Gap);
        return
        [
            new(new(size, size), -1, new(own.Min.X, middle)),
            new(new(-size, size), -1, new(own.Min.X, middle)),
            new(new(size, size), 1, new(own.Max.X, middle)),
            new(new(-size, size), 1, new(own.Max.X, middle)),
            new(new(-size, size), -1, new(own.Min.X, overWords)),
            new(new(size, size), 1, new(own.Max.X, overWords)),
            new(new(size, size), -1, new(own.Min.X, underWords)),
            new(new(-size, size), 1, new(own.Max.X, underWords)),
        ];
    }

    /// <summary>
    /// How the hand taps a round thing of the scene drawn within <paramref name="round"/>, such as the court's bubble: its
    /// fingertip just off the rim level with the middle, the hand lying beside the thing, so that the whole face stays in
    /// sight, and the rim round it. A hand tapping the bottom of the face lay over its lower half and the tail; one resting on
    /// the rim hid a piece of it under the finger at every tap. Near an edge of the screen it comes from the other side, or
    /// from below or above.
    /// </summary>
    public static HandPose Beside(Rect round)
    {
        var (middle, reach) = (round.Center, (round.Width / 2) + RimClear);
        HandPose[] places =
        [
            new(new(1, 1), 1, middle + new Vector2(reach, 0)),
            new(new(-1, 1), -1, middle - new Vector2(reach, 0)),
            new(new(1, 1), 0, middle - new Vector2(0, reach)),
            new(new(1, -1), 0, middle + new Vector2(0, reach)),
        ];
        return places.Where(place => Inside(Picture(place))).DefaultIfEmpty(places[0]).First();
    }

    /// <summary>All that the picture of the hand may cover, the fingertip's reach into the widget with it.</summary>
    private static Rect Drawn(HandPose pose)
    {
        var (a, b) = (pose.Turned(new Vector2(-Back, Into)), pose.Turned(new Vector2(Spread, -Length)));
        return new Rect(pose.Tip + Vector2.Min(a, b), pose.Tip + Vector2.Max(a, b));
    }

    /// <summary>Where the hand is drawn, tapping at the tip: leaning as it is mirrored, and hanging away from it.</summary>
    /// <param name="length">How much of the hand, from the fingertip.</param>
    private static Rect Picture(HandPose pose, float length = Length)
    {
        var (a, b) = (pose.Turned(new Vector2(-Behind, 0)), pose.Turned(new Vector2(Spread, -length)));
        return new Rect(pose.Tip + Vector2.Min(a, b), pose.Tip + Vector2.Max(a, b));
    }

    /// <summary>
    /// The buttons that stand with the widget, under the same parent: a stack of verdicts, a row of offers. One greyed out, such
    /// as a wrong verdict that the tutorial bars, still says what it would do, and a hand on it seems to point at it. Buttons
    /// further off, or spread under the widget like a backdrop, are too far for the hand to be taken as theirs.
    /// </summary>
    private static IEnumerable<SceneObject> Neighbours(SceneObject widget)
    {
        var (group, mid) = (widget.Parent ?? widget, widget.Area.ScreenRect.Center);
        return group.Subtree()
            .Where(node => node.IsActive && node.Get<Button>() is not null && !node.IsWithin(widget) && !widget.IsWithin(node))
            .Where(node => node.Area.ScreenRect is { IsEmpty: false } rect && !rect.Contains(mid));
    }

    private static IEnumerable<Rect> OtherControls(SceneObject widget) => Neighbours(widget).Select(node => node.Area.ScreenRect);

    /// <summary>The words on the buttons beside the widget, such as what a greyed verdict would rule.</summary>
    private static IEnumerable<Rect> NeighboursWords(SceneObject widget) => Neighbours(widget)
        .SelectMany(node => node.GetAllBelow<Label>())
        .Where(label => label.Owner.IsActive && label.Text.Length > 0)
        .Select(label => label.WordsOnScreen)
        .Where(rect => !rect.IsEmpty);

    private static bool Inside(Rect rect) => Rect.Around(Vector2.Zero, Screen.Size).Intersect(rect) == rect;
}
