namespace Cinnabar.Engine.Animation;

/// <summary>One pivot of a jointed mesh.</summary>
/// <param name="Parent">The index of an earlier joint, or -1.</param>
/// <param name="Pivot">Where it lies in the mesh's space.</param>
/// <param name="Socket">The path of a descendant that rides on the joint, such as a hand that things are put into.</param>
public readonly record struct Joint(int Parent, Vector3 Pivot, string? Socket = null);

/// <summary>The joints of a rigid jointed mesh. A joint's scale moves its children but does not stretch them.</summary>
public sealed class Skeleton(params Joint[] joints) : Asset
{
    public IReadOnlyList<Joint> Joints => joints;

    /// <summary>Turns a pose relative to each parent into one whose offsets are the pivots' places in the mesh's space.</summary>
    public void Resolve(ReadOnlySpan<JointPose> pose, Span<JointPose> placed)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var (parentIndex, pivot, _) = joints[i];
            var parent = parentIndex < 0 ? JointPose.Rest : placed[parentIndex];
            var arm = parentIndex < 0 ? pivot : (pivot - joints[parentIndex].Pivot) * parent.Scale;
            placed[i] = new JointPose(
                parent.Offset + Vector3.Transform(arm + pose[i].Offset, parent.Rotation),
                parent.Rotation * pose[i].Rotation,
                pose[i].Scale);
        }
    }

    /// <summary>What takes a joint's vertices to its resolved place.</summary>
    internal Matrix4x4 MatrixOf(int joint, in JointPose placed)
    {
        var matrix = Matrix4x4.CreateScale(placed.Scale) * Matrix4x4.CreateFromQuaternion(placed.Rotation);
        matrix.Translation = placed.Offset - Vector3.TransformNormal(joints[joint].Pivot, matrix);
        return matrix;
    }
}
