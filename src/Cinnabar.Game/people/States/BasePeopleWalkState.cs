namespace Cinnabar.Game.People;

/// <summary>
/// Walking to one point. Arrival is judged by position alone, so a walker who is put at the target still gets the callback.
/// </summary>
public class BasePeopleWalkState(BasePeopleCom people, Vector3 targetPos, Action? callback, Action? failCallback) : BaseState
{
    protected const float CheckGap = 1;
    private const float ArrivalDistance = 0.4f;

    private float lastCheckTime;
    private bool hasCallback;

    public Vector3 TargetPos => targetPos;

    private bool HasArrived => people.IsAlive() && people.DistanceTo(targetPos) < ArrivalDistance;

    public override void Enter()
    {
        if (HasArrived)
        {
            // An earlier walk must not carry the person off the spot before the first check.
            people.Halt();
            return;
        }

        people.SetAgentEnable(true);
        people.SetDestination(targetPos);
        people.ResetBone();
        people.PlayAnim(people.walkAnimName);
    }

    public override void Execute()
    {
        if (IsCheckDue() && HasArrived)
        {
            hasCallback = true;
            people.Idle();
            callback?.Invoke();
        }
    }

    /// <summary>Whether to look again at whether the walker is there; once a second is close enough for most.</summary>
    protected virtual bool IsCheckDue() => Cadence.IsDue(ref lastCheckTime, CheckGap);

    public override void Exit()
    {
        if (!hasCallback)
        {
            hasCallback = true;
            failCallback?.Invoke();
        }
    }
}
