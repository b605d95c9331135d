namespace Cinnabar.Game.UI;

/// <summary>
/// Where the shown parts of a piece of the interface lie on the screen, for what floats over the city to keep clear of.
/// </summary>
internal static class ScreenPieces
{
    /// <summary>
    /// Kept between calls, so that looking every frame allocates nothing. Read the answer before the next call.
    /// </summary>
    private static readonly List<Rect> Found = [];

    /// <summary>The shown buttons below this object; a button's own insides are not searched.</summary>
    public static List<Rect> Buttons(SceneObject node) => Search(node, static child => child.Get<Button>() is not null);

    /// <summary>The shown buttons below this object, each with what it draws beyond its edge, such as its caption.</summary>
    public static List<Rect> ButtonsWhole(SceneObject node)
        => Search(node, static child => child.Get<Button>() is not null, whole: true);

    /// <summary>The shown pictures and texts below this object, each whole: a picture's own insides are not searched.</summary>
    public static List<Rect> Drawn(SceneObject node) => Search(node, static child => child.Get<Widget>() is not null);

    /// <summary>The same, leaving out what is drawn under any of <paramref name="skipping"/>.</summary>
    public static List<Rect> Drawn(SceneObject node, params SceneObject?[] skipping) =>
        Search(node, static child => child.Get<Widget>() is not null, skipping: skipping);

    /// <summary>
    /// The shown pictures and texts below this object, and those inside them, each on its own: so the clock's dial, which
    /// stands out of its frame, is found where it is drawn, and the empty corner between the two is not.
    /// </summary>
    public static List<Rect> DrawnEach(SceneObject node)
        => Search(node, static child => child.Get<Widget>() is not null, deep: true);

    private static List<Rect> Search(
        SceneObject node, Func<SceneObject, bool> isPiece, bool whole = false, bool deep = false, SceneObject?[]? skipping = null)
    {
        Found.Clear();
        Gather(node);
        return Found;

        void Gather(SceneObject node)
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                var child = node.Children[i];
                if (!child.ActiveSelf || (skipping is not null && Array.IndexOf(skipping, child) >= 0))
                {
                    continue;
                }

                if (!isPiece(child))
                {
                    Gather(child);
                }
                else
                {
                    if ((whole ? Extent(child) : child.Area.ScreenRect) is { IsEmpty: false } rect)
                    {
                        Found.Add(rect);
                    }

                    if (deep)
                    {
                        Gather(child);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Where the models of a thing in the city are drawn on the screen; with <paramref name="evenHidden"/>, where they would
    /// be, for a thing put away that may come back.
    /// </summary>
    public static Rect ModelOnScreen(SceneObject thing, Camera camera, bool evenHidden = false)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in thing.Subtree())
        {
            if ((evenHidden || part.IsActive) && part.Get<MeshRenderer>() is { Mesh: { } mesh })
            {
                var (low, high) = (mesh.Bounds.Min, mesh.Bounds.Max);
                for (var corner = 0; corner < 8; corner++)
                {
                    var at = new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y,
                        (corner & 4) == 0 ? low.Z : high.Z);
                    var seen = camera.WorldToScreen(Vector3.Transform(at, part.WorldMatrix)).XY();
                    (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
                }
            }
        }

        return min.X > max.X ? default : new Rect(min, max);
    }

    /// <summary>What a piece and everything shown inside it cover together.</summary>
    private static Rect Extent(SceneObject piece)
    {
        var box = piece.Area.ScreenRect;
        foreach (var part in piece.Subtree())
        {
            if (part.IsActive && part.Get<Widget>() is not null && part.Area.ScreenRect is { IsEmpty: false } rect)
            {
                box = box.IsEmpty ? rect : new Rect(Vector2.Min(box.Min, rect.Min), Vector2.Max(box.Max, rect.Max));
            }
        }

        return box;
    }
}
