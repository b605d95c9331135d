namespace Cinnabar.Game.People;

/// <summary>
/// A guard with a post to return to. The courthouse's guards are plain ones, and say nothing: the chatter is inherited for the
/// standing guard, the one kind of guard that talks, and a plain guard has no topic.
/// </summary>
public class SoldierCom : ChatteringStaffCom
{
    public SceneObject standingPos = null!;

    protected override eTalkType Topic => eTalkType.None;

    public override void InitAnimName()
    {
        walkAnimName = Soldier.Walk;
        idleAnimName = Soldier.Stand;
    }

    public void SetStandPos(SceneObject t) => standingPos = t;

    public bool IsNotInPosition() => !IsWithin(standingPos.Position, 1);

    /// <summary>Escorts a convict to a point, then comes back.</summary>
    public void FollowPrisonerGoTo(Vector3 p) => MoveTo(p, ComeBackToCourt);

    public virtual void ComeBackToCourt() => WalkToPost();

    public void PlayStandAndKnockAnim(float sec)
    {
        PlayAnim(Soldier.StandKnock);
        this.RunAfter(sec, () =>
        {
            // A guard who has been sent off meanwhile must not be stopped on the way.
            if (!IsWalking)
            {
                Idle();
            }
        });
    }

    public void GoBackToHome() { }

    /// <summary>
    /// Walks back to the post and stands on it, facing its way. Arrival is looked at once a second, so that he may be noticed
    /// there a step short of it, and would stand that step off his post, beside his fellows, until his next errand.
    /// </summary>
    protected void WalkToPost() => MoveTo(standingPos.Position, () => StandAt(standingPos));
}
