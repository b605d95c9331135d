namespace CFramework;

/// <summary>Helpers for scene objects, lists and ground geometry.</summary>
public static partial class StagelExtension
{
    /// <summary>Calls back with the object and all below it, level by level.</summary>
    public static void IterateGameObject(this SceneObject go, Action<SceneObject> callback)
    {
        var pending = new Queue<SceneObject>([go]);
        while (pending.TryDequeue(out var node))
        {
            foreach (var child in node.Children)
            {
                pending.Enqueue(child);
            }

            callback(node);
        }
    }

    /// <summary>The same walk, with each object's path from <paramref name="go"/>.</summary>
    public static void IterateGameObject(this SceneObject go, Action<SceneObject, string> callback) =>
        go.IterateGameObject(node => callback(node, go.GetPath(node)));

    public static T GetMissingComponent<T>(this SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    public static void SetAllLayer(this SceneObject go, Layer layer) => go.IterateGameObject(node => node.Layer = layer);

    /// <summary>The names from below <paramref name="root"/> down to <paramref name="start"/>, joined by "/".</summary>
    public static string GetPath(this SceneObject root, SceneObject start) =>
        start == root ? ""
        : start.Parent is null || start.Parent == root ? start.Name
        : $"{root.GetPath(start.Parent)}/{start.Name}";

    public static string GetPathToRoot(this SceneObject t) => t.Path;

    public static SceneObject CreateGameObject(this SceneObject parent, string name) => parent.AddChild(name);

    public static void DeleteAllChildren(this SceneObject t)
    {
        for (var i = t.Children.Count - 1; i >= 0; i--)
        {
            t.Children[i].Destroy();
        }
    }

    public static Material GetMaterial(this MeshRenderer renderer) => renderer.Material;

    /// <summary>Fades into a clip from whatever pose is on show, even in the middle of another fade.</summary>
    public static void ForceCrossFade(this ClipPlayer animator, string name, float duration, float normalizedTime = 0)
    {
        animator.Play(name, duration);
        animator.Seek(normalizedTime);
    }

    public static void SwitchAt<T>(this IList<T> list, int i1, int i2) => (list[i1], list[i2]) = (list[i2], list[i1]);

    /// <summary>Appends the item unless an equal one is in the list.</summary>
    public static void AddOnce<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }

    /// <summary>Despite its name, <paramref name="endIndex"/> is the length of the part.</summary>
    public static string SubStringFromStartToEnd(this string text, int startIndex, int endIndex) =>
        text.Substring(startIndex, endIndex);
}
