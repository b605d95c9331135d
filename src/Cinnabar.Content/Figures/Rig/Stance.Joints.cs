/*
 * Converts a stance into joint poses: first the hips, torso and head, then the face, then each
 * limb through Limb.Reach. Reach wants its target in the rest space of the limb's parent, so
 * points given in the room are first taken back through the turns of the body and, for hands, the
 * torso. Some joints get only a rotation or a scale; their other fields keep what the caller's
 * span already held.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

internal readonly partial record struct Stance
{
    /// <summary>The camera looks down on everyone, so everyone holds the chin a little up.</summary>
    private const float ChinUp = -13;

    /// <summary>Turns the stance into a pose of the <see cref="Rig"/>.</summary>
    public void Write(Span<JointPose> pose)
    {
        var (body, torso) = (Rotations.Euler(Body), Rotations.Euler(Torso));
        pose[(int)Bone.Hips] = new JointPose(Hips.Vector - Rig.Pivot(Bone.Hips), body, Vector3.One);
        pose[(int)Bone.Skirt].Scale = Skirt;
        pose[(int)Bone.Torso].Rotation = torso;
        // A positive x leans forward, so the negative ChinUp lifts the face: a Head.X of 0 is
        // written as -13 degrees.
        pose[(int)Bone.Head].Rotation = Rotations.Euler(Head.X + ChinUp, Head.Y, Head.Z);
        WriteFace(pose);
        WriteArm(pose, Bone.LeftArm, Left, LeftGrip, body, torso);
        WriteArm(pose, Bone.RightArm, Right, RightGrip, body, torso);
        WriteLeg(pose, Bone.LeftThigh, LeftFoot, body);
        WriteLeg(pose, Bone.RightThigh, RightFoot, body);
    }

    /// <summary>
    /// Eyes never scale below 0.16, so a shut eye remains a slit. The mouth's size depends on the
    /// magnitude of Mouth alone, and a negative value turns the same shape upside down: the height
    /// scale is 0.45 at 0 and 1.55 at both 1 and -1.
    /// </summary>
    private void WriteFace(Span<JointPose> pose)
    {
        var (open, brows) = ((float)Math.Abs(Mouth), (float)Brows);
        pose[(int)Bone.Eyes].Scale = new Vector3(1, Math.Max(0.16f, (float)Eyes), 1);
        pose[(int)Bone.Mouth] = new JointPose(
            new Vector3(0, -0.02f * open, 0),
            Rotations.Euler(0, 0, Mouth < 0 ? 180 : 0),
            new Vector3(0.85f + (0.3f * open), 0.45f + (1.1f * open), 1));
        var lift = new Vector3(0, (0.03f * ((float)Eyes - 1)) - (0.012f * brows), 0.004f);
        pose[(int)Bone.LeftBrow] = new JointPose(lift, Brow(-1, brows), Vector3.One);
        pose[(int)Bone.RightBrow] = new JointPose(lift, Brow(1, brows), Vector3.One);
    }

    /// <summary>
    /// The side flips both the axis and the angle, so the brows tilt as mirror images, by 0.42
    /// radians at a tilt of 1.
    /// </summary>
    private static Quaternion Brow(int side, float tilt) =>
        Quaternion.CreateFromAxisAngle(Xyz.Around(side * Face.EyeYaw, 1), side * tilt * 0.42f);

    private void WriteArm(Span<JointPose> pose, Bone arm, Vector3 hand, Vector3 grip, Quaternion body, Quaternion torso)
    {
        var waist = Rig.Pivot(Bone.Torso);
        // The hand's point with the turns of body and torso undone, which holds it still in the
        // room. Anchored blends from the plain point at 0, which the torso carries along, to this
        // one at 1.
        var held = waist + Vector3.Transform(OnHips(hand, body) - waist, Quaternion.Conjugate(torso));
        var elbow = new Vector3(arm == Bone.LeftArm ? -0.7f : 0.7f, -0.5f, -0.6f);
        var turn = Quaternion.Conjugate(body * torso) * Rotations.Euler(grip);
        Limb.Reach(Rig.Skeleton, pose, (int)arm, Vector3.Lerp(hand, held, (float)Anchored), turn, elbow);
    }

    private void WriteLeg(Span<JointPose> pose, Bone thigh, Xyz foot, Quaternion body)
    {
        Vector3 ankle = foot.Up(Rig.AnkleHeight);
        var side = thigh == Bone.LeftThigh ? -1 : 1;
        // On the floor the body's turn is cancelled, so the soles stay level; in the air the feet
        // turn with the body. The target below blends in the same way.
        var level = Quaternion.Lerp(Quaternion.Conjugate(body), Quaternion.Identity, (float)Airborne);
        var target = Vector3.Lerp(OnHips(ankle, body), ankle, (float)Airborne);
        var turn = level * Rotations.Euler((float)Toes, side * 10, 0);
        Limb.Reach(Rig.Skeleton, pose, (int)thigh, target, turn, new Vector3(side * 0.15f, 0.1f, 1));
    }

    /// <summary>A point of the room as it would lie on the upright figure.</summary>
    private Vector3 OnHips(Vector3 point, Quaternion body) =>
        Rig.Pivot(Bone.Hips) + Vector3.Transform(point - Hips.Vector, Quaternion.Conjugate(body));
}
