/*
 * Sets up a patrolling guard's clips, speed and chatter; he has a topic only while idle, so he is
 * silent between stops.
 */
namespace Cinnabar.Game.People;

/// <summary>A guard on patrol, who talks at the stops.</summary>
public sealed class WalkingGuardCom : ChatteringStaffCom
{
    private const float PatrolSpeed = 3.5f;

    protected override eTalkType Topic => IsIdle ? eTalkType.WalkingGuard : eTalkType.None;

    public override void InitAnimName()
    {
        walkAnimName = Soldier.Walk;
        idleAnimName = Soldier.GuardStand;
        // Replaces the starting gap of 12 with a random one from 12 to 20.
        RefreshTalkGap();
    }

    public override void InitAgent()
    {
        base.InitAgent();
        SetAgentSpeed(PatrolSpeed);
    }
}
