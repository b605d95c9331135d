namespace Cinnabar.Game.Tutorial;

/// <summary>
/// What the tutorial's hand should leave uncovered wherever it can: every usable button and every word on the screen, and
/// how much of them a picture of the hand would hide.
/// </summary>
internal static class HandClutter
{
    /// <summary>
    /// The buttons and words outside the target. Its backdrops, and whatever spreads over the point it taps, such as a mask
    /// or a popup's dimming, are under the hand wherever it goes, so they are left out.
    /// </summary>
    public static List<Rect> Around(SceneObject target, Vector2 tapped, SceneObject hand)
    {
        var world = World.Current;
        IEnumerable<Component> parts = [.. world.Running<Button>().Where(button => button.IsUsable), .. world.Running<Label>()
            .Where(label => label.Text.Length > 0)];
        return [.. parts
            .Select(part => part.Owner)
            .Where(node => node.IsActive && !node.IsWithin(target) && !target.IsWithin(node) && !node.IsWithin(hand))
            .Where(OnCanvas)
            .Select(node => node.Area.ScreenRect)
            .Where(rect => !rect.IsEmpty && !rect.Contains(tapped))];
    }

    /// <summary>How much of the clutter a picture of the hand hides.</summary>
    public static float Hidden(Rect picture, List<Rect> clutter) =>
        clutter.Sum(rect => picture.Intersect(rect) is { IsEmpty: false } both ? both.Width * both.Height : 0);

    private static bool OnCanvas(SceneObject? node) =>
        node is not null && (node.Get<CanvasLayer>() is { Enabled: true } || OnCanvas(node.Parent));
}
