namespace Cinnabar.Engine.Scene;

public sealed partial class SceneObject
{
    public SceneObject? Parent { get; private set; }

    /// <summary>The children, in drawing order. Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. A value past either end is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && Parent.children.Remove(this))
            {
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Parent.NotifyChildrenChanged();
            }
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Appends a child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child) => child.Spawn(this);

    /// <summary>Appends a new empty child and returns it.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Moves the object under another parent, as its last child, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this) || (World is not null && parent.World is null)))
        {
            throw new InvalidOperationException(
                $"\"{Path}\" cannot go under \"{parent.Path}\": it is destroyed, dormant or below it.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].WhenReparented(keepWorldPose);
        }

        if (parent is null)
        {
            World?.AddRoot(this);
        }
        else if (World is null && parent.World is not null)
        {
            Enter(parent.World);
        }

        RefreshActivity();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a "/"-separated path of names, active or not; null when there is none.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Child"/>, for a path that the template must have.</summary>
    public SceneObject At(string path) =>
        Child(path) ?? throw new InvalidOperationException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>This object and all below it, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    private void Detach()
    {
        if (Parent is null)
        {
            World?.RemoveRoot(this);
        }
        else if (Parent.children.Remove(this))
        {
            Parent.NotifyChildrenChanged();
        }
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].WhenChildrenChanged();
        }
    }
}
