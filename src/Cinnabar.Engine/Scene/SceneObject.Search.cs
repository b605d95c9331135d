namespace Cinnabar.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>The oldest active object with this name, or at this path from any ancestor; null when there is none.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        return slash < 0
            ? ActiveObjects().Where(node => node.Name == path).MinBy(node => node.Serial)
            : FindAll(path[..slash]).Select(node => node.Child(path.AsSpan(slash + 1)))
                .FirstOrDefault(found => found is { IsActive: true });
    }

    /// <summary>Every active object with this name, oldest first.</summary>
    public static IEnumerable<SceneObject> FindAll(string name) =>
        ActiveObjects().Where(node => node.Name == name).OrderBy(node => node.Serial);

    /// <summary>Every active object with this tag, oldest first.</summary>
    public static IEnumerable<SceneObject> FindTagged(string tag) =>
        ActiveObjects().Where(node => node.Tag == tag).OrderBy(node => node.Serial);

    /// <summary>The component of this type on the oldest active object that has one.</summary>
    public static T? FindComponent<T>() where T : class =>
        ActiveObjects().Where(node => node.Get<T>() is not null).MinBy(node => node.Serial)?.Get<T>();

    private static IEnumerable<SceneObject> ActiveObjects()
    {
        var pending = new Stack<SceneObject>(World.Current.Roots);
        while (pending.TryPop(out var node))
        {
            if (node.IsActive)
            {
                yield return node;
                foreach (var child in node.children)
                {
                    pending.Push(child);
                }
            }
        }
    }
}
