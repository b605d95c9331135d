namespace Cinnabar.Game.UI;

/// <summary>How far what the bar draws may grow before the screen's edge would cut it.</summary>
internal static class ScreenRoom
{
    /// <summary>
    /// The swell, up to <paramref name="most"/>, that leaves everything <paramref name="node"/> draws whole on the screen when it
    /// grows about its own place: the money sits close to the edge.
    /// </summary>
    public static float Swell(SceneObject node, float most)
    {
        var pivot = node.Position.XY();
        var half = Screen.Size / 2;
        var swell = most;
        foreach (var box in Drawn(node))
        {
            swell = Math.Min(swell, Growth(pivot.X - box.Min.X, pivot.X + half.X));
            swell = Math.Min(swell, Growth(box.Max.X - pivot.X, half.X - pivot.X));
            swell = Math.Min(swell, Growth(pivot.Y - box.Min.Y, pivot.Y + half.Y));
            swell = Math.Min(swell, Growth(box.Max.Y - pivot.Y, half.Y - pivot.Y));
        }

        return Math.Max(0, swell);
    }

    // How much longer a reach from the pivot may grow before it passes the edge at that distance.
    private static float Growth(float reach, float toEdge) => reach <= 0 ? float.MaxValue : (toEdge / reach) - 1;

    private static IEnumerable<Rect> Drawn(SceneObject node) => node.Children.Where(child => child.ActiveSelf).SelectMany(child =>
        child.Get<Widget>() is null ? Drawn(child) : Drawn(child).Append(child.Area.ScreenRect));
}
