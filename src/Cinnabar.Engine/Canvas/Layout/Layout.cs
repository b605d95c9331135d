namespace Cinnabar.Engine.Canvas;

/// <summary>
/// Runs layout groups and size fitters. Between changes they leave their objects alone, so those can be animated.
/// </summary>
public static class Layout
{
    /// <summary>Lays out an object and everything below it now instead of at the end of the frame.</summary>
    public static void Rebuild(SceneObject root)
    {
        Arrange(root);
        CanvasSystem.Current.MarkFresh(root);
        Invalidate(root.Parent);
    }

    /// <summary>Asks for the layout that an object drives, and all that depend on it, to run before the next drawing.</summary>
    internal static void Invalidate(SceneObject? node)
    {
        if (node is not { IsActive: true } || (GroupOf(node) is null && FitterOf(node) is null))
        {
            return;
        }

        var canvas = CanvasSystem.Current;
        if (canvas.IsArranging)
        {
            return;
        }

        while (node.Parent is { } parent && GroupOf(parent) is not null)
        {
            node = parent;
        }

        canvas.MarkStale(node);
    }

    internal static void Arrange(SceneObject root)
    {
        var canvas = CanvasSystem.Current;
        canvas.IsArranging = true;
        try
        {
            ArrangeTree(root);
        }
        finally
        {
            canvas.IsArranging = false;
        }
    }

    internal static LayoutGroup? GroupOf(SceneObject node) => node.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static SizeFitter? FitterOf(SceneObject node) => node.Get<SizeFitter>() is { Enabled: true } fitter ? fitter : null;

    // Widths flow down the tree (a stretched label wraps) and sizes flow back up (its row grows), so a node that has just
    // changed its own size passes over its children once more.
    private static void ArrangeTree(SceneObject node)
    {
        var group = GroupOf(node);
        ArrangeChildren(node, group);
        if (FitterOf(node)?.Apply() == true)
        {
            ArrangeChildren(node, group);
        }

        group?.PlaceChildren();
    }

    private static void ArrangeChildren(SceneObject node, LayoutGroup? group)
    {
        group?.SizeChildren();
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                ArrangeTree(node.Children[i]);
            }
        }
    }
}
