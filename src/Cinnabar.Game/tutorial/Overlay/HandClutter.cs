namespace Cinnabar.Game.Tutorial;

/// <summary>
/// What the tutorial's hand should leave uncovered wherever it can: every usable button and every word on the screen, and
/// how much of them a picture of the hand would hide.
/// </summary>
internal static class HandClutter
{
    /// <summary>
    /// Half of a title or a sum under the hand cannot be read, while a button's face half hidden still shows which button it
    /// is, so a word weighs more than a face of the same size: a panel's title loses to a bare chip.
    /// </summary>
    private const float WordWeight = 3;

    /// <summary>A panel's title or a sum says what the panel is or what it costs: hiding it weighs more than any prose.</summary>
    public const float TitleWeight = 12;

    /// <summary>
    /// The buttons and words outside the target. Its backdrops, and whatever spreads over the point it taps, such as a mask
    /// or a popup's dimming, are under the hand wherever it goes, so they are left out.
    /// </summary>
    public static List<(Rect Rect, float Weight)> Around(SceneObject target, Vector2 tapped, SceneObject hand)
    {
        var (world, isBeneath) = (World.Current, PanelCover.Beneath(target));
        IEnumerable<Component> parts = [.. world.Running<Button>().Where(button => button.IsUsable), .. world.Running<Label>()
            .Where(label => label.Text.Length > 0)];
        return [.. parts
            .Where(part => part.Owner is var node && node.IsActive && !node.IsWithin(target) && !target.IsWithin(node)
                && !node.IsWithin(hand) && OnCanvas(node) && !isBeneath(node))
            .Select(part => (Rect: part is Label label ? label.WordsOnScreen : part.Owner.Area.ScreenRect, Weight: Weight(part)))
            .Where(part => !part.Rect.IsEmpty && !part.Rect.Contains(tapped))];
    }

    /// <summary>
    /// The words on the other usable buttons, such as a side button's caption: a hand on one seems to point at that button.
    /// </summary>
    public static List<Rect> Captions(SceneObject target, SceneObject hand)
    {
        var isBeneath = PanelCover.Beneath(target);
        return [.. World.Current.Running<Button>()
            .Where(button => button.IsUsable && button.Owner is var node && !node.IsWithin(target) && !target.IsWithin(node)
                && !node.IsWithin(hand) && OnCanvas(node) && !isBeneath(node))
            .SelectMany(button => button.Owner.GetAllBelow<Label>())
            .Where(label => label.Owner.IsActive && label.Text.Length > 0)
            .Select(label => label.WordsOnScreen)
            .Where(rect => !rect.IsEmpty)];
    }

    /// <summary>Where the other usable buttons lie: a hand on one, even beside its caption, seems to point at it.</summary>
    public static List<Rect> Faces(SceneObject target, SceneObject hand)
    {
        var isBeneath = PanelCover.Beneath(target);
        return [.. World.Current.Running<Button>()
            .Where(button => button.IsUsable && button.Owner is var node && node.IsActive && !node.IsWithin(target)
                && !target.IsWithin(node) && !node.IsWithin(hand) && OnCanvas(node) && !isBeneath(node))
            .Select(button => button.Owner.Area.ScreenRect)
            .Where(rect => !rect.IsEmpty)];
    }

    private static float Weight(Component part) => part switch
    {
        Label label when label.Owner.Name == "TitleTxt" || label.Text.Any(char.IsDigit) => TitleWeight,
        Label => WordWeight,
        _ => 1,
    };

    /// <summary>How much of the clutter a picture of the hand hides, by weight.</summary>
    public static float Hidden(Rect picture, List<(Rect Rect, float Weight)> clutter) => clutter.Sum(part =>
        picture.Intersect(part.Rect) is { IsEmpty: false } both ? both.Width * both.Height * part.Weight : 0);

    private static bool OnCanvas(SceneObject? node) =>
        node is not null && (node.Get<CanvasLayer>() is { Enabled: true } || OnCanvas(node.Parent));
}
