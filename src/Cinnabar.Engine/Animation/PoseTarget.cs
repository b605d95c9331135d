/*
 * Carries a finished pose to what is seen. ClipPlayer makes one target on its first posing and
 * keeps it, refills the pose from rest each time, lets the clip write and blend into it, then
 * calls Apply.
 */
namespace Cinnabar.Engine.Animation;

/// <summary>What a <see cref="ClipPlayer"/> moves.</summary>
internal abstract class PoseTarget(int count)
{
    public JointPose[] Pose { get; } = new JointPose[count];

    public abstract void Apply();
}

/// <summary>Ordinary scene objects, one to each entry of the pose.</summary>
internal sealed class TreeTarget(List<SceneObject> parts) : PoseTarget(parts.Count)
{
    /// <summary>
    /// Taken once, at construction, so each Apply starts from the same rest and nothing adds up: a
    /// part resting at height 2 with an offset of 0.5 stands at 2.5 however often it is applied.
    /// </summary>
    private readonly JointPose[] rest =
        [.. parts.Select(part => new JointPose(part.LocalPosition, part.LocalRotation, part.LocalScale))];

    public override void Apply()
    {
        for (var i = 0; i < rest.Length; i++)
        {
            parts[i].LocalPosition = rest[i].Offset + Pose[i].Offset;
            // The pose turns the part about its own rested axes, while the offset above runs along
            // its parent's.
            parts[i].LocalRotation = rest[i].Rotation * Pose[i].Rotation;
            parts[i].LocalScale = rest[i].Scale * Pose[i].Scale;
        }
    }
}

/// <summary>The joints of one mesh, and the sockets that ride on them.</summary>
internal sealed class JointedTarget(SceneObject root, Skeleton skeleton) : PoseTarget(skeleton.Joints.Count)
{
    private readonly SceneObject?[] sockets =
        [.. skeleton.Joints.Select(joint => joint.Socket is { } path ? root.Child(path) : null)];

    public Matrix4x4[] Matrices { get; } = new Matrix4x4[skeleton.Joints.Count];

    public override void Apply()
    {
        Span<JointPose> placed = stackalloc JointPose[Pose.Length];
        skeleton.Resolve(Pose, placed);
        for (var i = 0; i < placed.Length; i++)
        {
            Matrices[i] = skeleton.MatrixOf(i, placed[i]);
            if (sockets[i] is { } socket)
            {
                // Resolved offsets are in the mesh's space, so they suit only a socket whose
                // parent shares that space.
                socket.LocalPosition = placed[i].Offset;
                socket.LocalRotation = placed[i].Rotation;
            }
        }
    }
}
