namespace Cinnabar.Game.People;

/// <summary>A guard who stands at a post of the prison or the carriage yard, and grumbles.</summary>
public sealed class CarSoldierCom : SoldierCom
{
    private const float WaitAtEntrance = 5;

    protected override float TalkChance => 0.27f;

    protected override eTalkType Topic => IsIdle ? eTalkType.StandingGuard : eTalkType.None;

    public static CarSoldierCom GetSoldier(Vector3 birthPos) => Prefabs.SpawnPerson<CarSoldierCom>("CarSoldier", birthPos);

    public override void InitAnimName()
    {
        base.InitAnimName();
        idleAnimName = Soldier.GuardStand;
        RefreshTalkGap();
    }

    public override void RefreshTalkGap() => talkGap = Dice.Range(15f, 30f);

    public void MoveToStandingPos() => MoveTo(standingPos.Position, ResetToStandingPos);

    public void ResetToStandingPos()
    {
        PlaceAt(standingPos);
        Idle();
    }

    public override void ComeBackToCourt() => this.RunAfter(WaitAtEntrance, Comeback);

    /// <summary>Walks back to the post, unless the shift has ended meanwhile.</summary>
    public void Comeback()
    {
        if (currentTask is not GoToDeadTask)
        {
            WalkToPost();
        }
    }
}
