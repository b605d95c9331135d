namespace Cinnabar.Engine.Animation;

// A figure is posed only while something draws it, so a crowd off the screen costs no more than its clocks.
public sealed partial class ClipPlayer : IJointSource
{
    /// <summary>Below this speed, in units a second, a gait shows its halted clip.</summary>
    private const float CreepSpeed = 0.1f;

    private const float GaitEaseSeconds = 0.12f;

    /// <summary>More of a cycle than this in one frame would only flicker.</summary>
    private const float LongestGaitStep = 0.22f;

    private (Vector3 Position, double Time)? lastStep;

    /// <summary>The joints of the mesh on this object.</summary>
    public Skeleton? Skeleton { get; set; }

    /// <summary>Without a skeleton: the objects that a pose's entries move, from where they first stood.</summary>
    public List<SceneObject>? Parts { get; set; }

    private bool IsOnShow => Skeleton is null || Owner.World is not { } world || drawnFrame >= world.Clock.FrameCount - 1;

    Matrix4x4[]? IJointSource.JointsForDrawing()
    {
        drawnFrame = Owner.World?.Clock.FrameCount ?? 0;
        if (isStale)
        {
            Pose();
        }

        return (target as JointedTarget)?.Matrices;
    }

    private void BeginFade(float seconds)
    {
        fadeLength = 0;
        if (seconds > 0 && target is not null && IsOnShow && Owner.World is { } world)
        {
            target.Pose.CopyTo(fadeFrom ??= new JointPose[target.Pose.Length], 0);
            (fadeStart, fadeLength) = (world.Clock.Real, seconds);
        }
    }

    private void ShowChange()
    {
        isStale = true;
        if (IsOnShow)
        {
            Pose();
        }
    }

    private void Pose()
    {
        isStale = false;
        target ??= Skeleton is null ? new TreeTarget(Parts ?? []) : new JointedTarget(Owner, Skeleton);
        var pose = target.Pose.AsSpan();
        pose.Fill(JointPose.Rest);
        var clip = Current ?? Clips?.Find(DefaultClip);
        if (clip is { Stride: > 0 })
        {
            PoseGait(clip, pose);
        }
        else
        {
            lastStep = null;
            clip?.Motion(clip.PhaseAt(Elapsed), pose);
        }

        if (fadeLength > 0)
        {
            var progress = (float)(Owner.World!.Clock.Real - fadeStart) / fadeLength;
            Blend(fadeFrom, pose, Math.Min(progress, 1));
            fadeLength = progress < 1 ? fadeLength : 0;
        }

        target.Apply();
    }

    private void PoseGait(Clip clip, Span<JointPose> pose)
    {
        var (position, now) = (Owner.Position, Owner.World?.Clock.Now ?? 0);
        if (lastStep is var (lastPosition, lastTime) && now > lastTime)
        {
            var (moved, seconds) = (Vector3.Distance(position, lastPosition), (float)(now - lastTime));
            gaitPhase = (gaitPhase + Math.Min(moved / clip.Stride, LongestGaitStep)) % 1;
            gaitWeight = Math.Clamp(gaitWeight + ((moved > CreepSpeed * seconds ? seconds : -seconds) / GaitEaseSeconds), 0, 1);
        }

        lastStep = (position, now);
        clip.Motion(gaitPhase, pose);
        if (gaitWeight < 1 && clip.Halted is { } halted)
        {
            Span<JointPose> still = stackalloc JointPose[pose.Length];
            still.Fill(JointPose.Rest);
            halted.Motion(halted.PhaseAt((float)(now % halted.Length)), still);
            Blend(still, pose, gaitWeight);
        }
    }

    private static void Blend(ReadOnlySpan<JointPose> from, Span<JointPose> pose, float amount)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = JointPose.Lerp(from[i], pose[i], amount);
        }
    }
}
