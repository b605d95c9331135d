namespace Cinnabar.Content.Figures;

/// <summary>
/// Bends a two-part limb that hangs straight down at rest. A limb that is too short stretches, as a puppet's may.
/// </summary>
internal static class Limb
{
    /// <summary>
    /// Puts the limb's end, the third joint from <paramref name="first"/>, at a pose in its parent's rest space.
    /// </summary>
    /// <param name="bend">The way that the elbow or knee points.</param>
    public static void Reach(Skeleton skeleton, Span<JointPose> pose, int first, Vector3 target, Quaternion turn, Vector3 bend)
    {
        var (root, middle, end) =
            (skeleton.Joints[first].Pivot, skeleton.Joints[first + 1].Pivot, skeleton.Joints[first + 2].Pivot);
        var (upper, lower) = (root.Y - middle.Y, middle.Y - end.Y);
        var along = Vector3.Normalize(target - root);
        var distance = Math.Max(Vector3.Distance(target, root), Math.Abs(upper - lower) + 0.01f);
        var stretch = Math.Max(1, distance / (upper + lower));
        (upper, lower) = (upper * stretch, lower * stretch);

        var outward = Vector3.Normalize(bend - (along * Vector3.Dot(bend, along)));
        var run = ((upper * upper) - (lower * lower) + (distance * distance)) / (2 * distance);
        var elbow = (along * run) + (outward * MathF.Sqrt(Math.Max(0, (upper * upper) - (run * run))));
        var hinge = Vector3.Cross(along, outward) * (bend.Z > 0 ? -1 : 1);
        var (upperTurn, lowerTurn) = (Hanging(elbow, hinge), Hanging((along * distance) - elbow, hinge));

        var scale = new Vector3(1, stretch, 1);
        pose[first] = new JointPose(Vector3.Zero, upperTurn, scale);
        pose[first + 1] = new JointPose(Vector3.Zero, Quaternion.Conjugate(upperTurn) * lowerTurn, scale);
        pose[first + 2].Rotation = Quaternion.Conjugate(lowerTurn) * turn;
    }

    /// <summary>The rotation that takes "down" to a direction and x to the hinge.</summary>
    private static Quaternion Hanging(Vector3 direction, Vector3 x)
    {
        var y = -Vector3.Normalize(direction);
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
