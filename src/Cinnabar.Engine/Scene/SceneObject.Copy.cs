namespace Cinnabar.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>A dormant deep copy under the same name. <see cref="TreeCopier"/> says which values travel.</summary>
    public SceneObject Copy() => TreeCopier.Copy(this);

    /// <summary>A live deep copy named "…(Clone)", with the same local pose. Its creation hooks have run on return.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => NamedCopy().Spawn(parent);

    /// <summary>A live deep copy that already stands at a world pose when its creation hooks run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = NamedCopy();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.Spawn(parent);
    }

    /// <summary>This one node, without children or components.</summary>
    internal SceneObject CopyNode() => new(Name)
    {
        Tag = Tag,
        Layer = Layer,
        ActiveSelf = ActiveSelf,
        localPosition = localPosition,
        localRotation = localRotation,
        localScale = localScale,
    };

    private SceneObject NamedCopy()
    {
        var copy = Copy();
        copy.Name += "(Clone)";
        return copy;
    }
}
