namespace Cinnabar.Game.Court;

/// <summary>One piece of a puzzle, which knows whether it is over its own outline.</summary>
public sealed class PuzzleGameDragCom : Component, ITriggerListener
{
    /// <summary>How the name of every piece begins, and of nothing else.</summary>
    public const string NamePrefix = "Cub";

    private const float EffectLift = 0.1f;
    private const float EffectSeconds = 2;

    public int index;

    /// <summary>It touches its own outline.</summary>
    public bool putRight;

    /// <summary>It has been placed.</summary>
    public bool isFinish;

    public Vector3 originPos;
    public Quaternion originRot;
    public Vector3 originScale;
    public SceneObject? target;
    public Vector3 targetPos;
    public Quaternion targetRot;

    /// <summary>Lets go: the piece drops into its outline, or goes back to where it started.</summary>
    public void CheckReach()
    {
        if (!putRight)
        {
            ResetPos();
            return;
        }

        isFinish = true;
        target?.SetActive(false);
        Pose(targetPos, targetRot);
        Mgr.effectMgr.CreateEffect("PuzzleGameEffect", targetPos + (Vector3.UnitY * EffectLift), true, EffectSeconds);
    }

    public void ResetPos() => Pose(originPos, originRot);

    public void WhenTriggerEntered(Collider other)
    {
        if (IsOwnOutline(other))
        {
            putRight = true;
            (target, targetPos, targetRot) = (other.Owner, other.Owner.Position, other.Owner.Rotation);
        }
    }

    public void WhenTriggerHeld(Collider other)
    {
        if (!putRight)
        {
            WhenTriggerEntered(other);
        }
    }

    public void WhenTriggerLeft(Collider other) => putRight &= !IsOwnOutline(other);

    protected override void WhenCreated() =>
        (originPos, originRot, originScale) = (Owner.Position, Owner.Rotation, Owner.LocalScale);

    private bool IsOwnOutline(Collider other) => other.Owner.Get<PuzzleGameTriggerCom>()?.index == index;

    private void Pose(Vector3 position, Quaternion rotation) =>
        (Owner.Position, Owner.Rotation, Owner.LocalScale) = (position, rotation, originScale);
}
