namespace Cinnabar.Engine.Input;

/// <summary>Finds the components that want a pointer event and calls them, each safe from the others' failures.</summary>
internal static class Receivers
{
    /// <summary>The object itself or its nearest ancestor that has an enabled receiver of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? node)
    {
        while (node is not null && !Has<T>(node))
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>The object that a press on <paramref name="node"/> belongs to.</summary>
    public static SceneObject? PressTarget(SceneObject? node)
    {
        while (node is not null && !Has<IPressReceiver>(node) && !Has<IClickReceiver>(node))
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>A snapshot, since a receiver may add or destroy components.</summary>
    public static T[] On<T>(SceneObject? node) =>
        node.IsAlive() && node.IsActive ? [.. node.Components.Where(component => component.Enabled).OfType<T>()] : [];

    public static void Send<T>(T[] receivers, Action<T> call)
    {
        foreach (var receiver in receivers)
        {
            Log.Guard(call, receiver);
        }
    }

    private static bool Has<T>(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and T)
            {
                return true;
            }
        }

        return false;
    }
}
