using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>
/// The one skeleton that all people share. At rest it faces +z, its right side is +x, and its limbs hang straight.
/// </summary>
internal static class Rig
{
    public const string Origin = "origin";
    public const string LeftHand = "Forearm_L_2";
    public const string RightHand = "Forearm_R_2";
    public const string Head = "polySurface181";
    public const string Rope = "rope";

    public const double HipHeight = 0.58;
    public const double AnkleHeight = 0.09;

    public static Skeleton Skeleton { get; } = new(
    [
        new Joint(-1, new Vector3(0, (float)HipHeight, 0)),
        Under(Bone.Hips, (0, 0.68, 0)),
        Under(Bone.Hips, (0, 0.64, 0), Rope),
        Under(Bone.Torso, (0, 1.18, 0), Head),
        Under(Bone.Head, (0, 1.56, 0.38)),
        Under(Bone.Head, (0, 1.385, 0.42)),
        Under(Bone.Head, (-0.18, 1.71, 0.37)),
        Under(Bone.Head, (0.18, 1.71, 0.37)),
        .. Arm(Bone.LeftArm, -1, LeftHand),
        .. Arm(Bone.RightArm, 1, RightHand),
        .. Leg(Bone.LeftThigh, -1),
        .. Leg(Bone.RightThigh, 1),
    ]);

    public static Vector3 Pivot(Bone bone) => Skeleton.Joints[(int)bone].Pivot;

    /// <summary>Makes what is built next move with a joint.</summary>
    public static void Bind(this MeshBuilder m, Bone bone) => m.Joint = (byte)bone;

    /// <summary>Builds something on the right (1) and again, mirrored, on the left (-1).</summary>
    public static void BothSides(this MeshBuilder m, Action<int> build)
    {
        build(1);
        using var mirrored = m.Scaled((-1, 1, 1));
        build(-1);
    }

    /// <summary>A mesh that is carried about, so that no ground darkens its lower parts.</summary>
    public static Mesh Carried(Action<MeshBuilder> build) => MeshBuilder.Whole(m =>
    {
        m.GroundShade = 0;
        build(m);
    });

    private static Joint Under(Bone parent, Xyz pivot, string? socket = null) =>
        new((int)parent, pivot, socket is null ? null : $"{Origin}/{socket}");

    private static Joint[] Arm(Bone arm, int side, string socket) =>
    [
        Under(Bone.Torso, (0.28 * side, 1.06, 0)),
        Under(arm, (0.28 * side, 0.82, 0)),
        Under(arm + 1, (0.28 * side, 0.52, 0), socket),
    ];

    private static Joint[] Leg(Bone thigh, int side) =>
    [
        Under(Bone.Hips, (0.14 * side, 0.56, 0)),
        Under(thigh, (0.14 * side, 0.31, 0)),
        Under(thigh + 1, (0.14 * side, AnkleHeight, 0)),
    ];
}
