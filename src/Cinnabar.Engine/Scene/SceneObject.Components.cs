namespace Cinnabar.Engine.Scene;

public sealed partial class SceneObject
{
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a new component. On an active object its creation hook runs before the call returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose values are already set: <c>node.Add(new Lamp { Glow = 1 })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.WhenAttached();
        component.Sync();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that the template must have.</summary>
    public T Need<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The component on the descendant at a path; both must exist. View binders are made of these.</summary>
    public T At<T>(string path) where T : class => At(path).Need<T>();

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object or below it. Switched-off descendants are passed over unless asked for.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].ActiveSelf ? children[i].GetBelow<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every match on this object and below it, parents first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    internal void Remove(Component component) => components.Remove(component);

    private void CollectBelow<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectBelow(found, includeInactive);
            }
        }
    }
}
