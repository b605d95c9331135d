namespace Cinnabar.Game.Tutorial;

/// <summary>
/// What the panel of a target hides beneath it: a walker's bubble drifting over the city under a cell's sheet is not seen,
/// so it is nothing that the tutorial's hand could hide there.
/// </summary>
internal static class PanelCover
{
    /// <summary>Whether a panel drawn above the node's own lies over the whole of it.</summary>
    public static Func<SceneObject, bool> Beneath(SceneObject target)
    {
        if (LayerOf(target) is not { } top)
        {
            return _ => false;
        }

        // A shade over the whole screen is seen through; the sheets and cards that catch the pointer are not.
        var covers = top.Owner.Subtree()
            .Where(node => node.IsActive && node.Get<Image>() is { CatchesPointer: true })
            .Select(node => node.Area.ScreenRect)
            .Where(rect => !rect.IsEmpty && (rect.Width < Screen.Width || rect.Height < Screen.Height))
            .ToList();
        return node => LayerOf(node) is { } layer && layer.Order < top.Order
            && covers.Exists(cover => cover.Intersect(node.Area.ScreenRect) == node.Area.ScreenRect);
    }

    private static CanvasLayer? LayerOf(SceneObject? node) =>
        node is null ? null : node.Get<CanvasLayer>() is { Enabled: true } layer ? layer : LayerOf(node.Parent);
}
