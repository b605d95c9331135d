namespace Cinnabar.Engine.Scene;

// Space is left-handed: x right, y up, z forward. Angles are degrees. Matrices act on row vectors.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a rotated object sits under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldIsStale = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> may differ from when it was last read.</summary>
    public int MoveStamp { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An object scaled to nothing answers the offset from its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : worldPoint - Position;

    /// <summary>Turns the forward axis towards a world point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > 1e-10f)
        {
            Forward = point - Position;
        }
    }

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(euler));

    internal void MarkMoved()
    {
        // A stale object's descendants are stale already: none can be read without refreshing its ancestors.
        if (worldIsStale)
        {
            return;
        }

        worldIsStale = true;
        MoveStamp++;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var parentScale = Parent?.Scale ?? Vector3.One;
        Position = position;
        Rotation = rotation;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
        {
            LocalScale = scale / parentScale;
        }
    }
}
