namespace Cinnabar.Engine.Animation;

/// <summary>How far one joint, or one part of an object tree, is from its rest.</summary>
public record struct JointPose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Lerp(in JointPose from, in JointPose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}
