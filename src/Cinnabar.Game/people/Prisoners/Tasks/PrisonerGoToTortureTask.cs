namespace Cinnabar.Game.People;

/// <summary>One use of a torture device.</summary>
public sealed class PrisonerGoToTortureTask(PrisonerCom prisoner, InteractiveCom torture) : BaseTask
{
    private const float ShortestUse = 5;

    private bool isStartedTorture;
    private float tortureLastSec;
    private float startTortureSec;

    private bool HoldsDevice => torture.IsAlive() && torture.people == prisoner;

    public override void Enter()
    {
        checkGap = 1;
        prisoner.MoveTo(torture.GetTriggerPos(), OnArrive);
        torture.people = prisoner;
    }

    public override void ExcuteInGap()
    {
        if (isStartedTorture && (!HoldsDevice || Time.Now - startTortureSec > tortureLastSec))
        {
            prisoner.OnFindAndGotoTorture();
        }
    }

    public override void Exit()
    {
        base.Exit();
        if (!HoldsDevice)
        {
            return;
        }

        // The task may see the time run out before the device does, which would then find nobody to let go.
        if (isStartedTorture)
        {
            prisoner.Owner.Position = torture.GetTriggerPos();
            torture.OnEnd();
        }

        torture.Release();
    }

    private void OnArrive()
    {
        if (isStartedTorture || isFinished)
        {
            return;
        }

        // The device moves the prisoner from here on.
        prisoner.StopCurrentState();
        isStartedTorture = true;
        tortureLastSec = Math.Max(torture.GetCurrentUseTime(), ShortestUse);
        torture.PrisonerEnter(prisoner, tortureLastSec);
        startTortureSec = Time.Now;
    }
}
