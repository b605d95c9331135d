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

    // Let go of by the device, on its own time or at the window's end, the prisoner moves on at the errand's next look: to the
    // next line, or home once the window is over, rather than standing on the device's spot where the next one sent to it walks
    // into him. One on his way to a device the window's end has freed turns back then too. The look keeps to the errand's
    // second, so that the day runs the same at every frame rate.
    public override void ExcuteInGap()
    {
        if (!HoldsDevice || (isStartedTorture && Time.Now - startTortureSec > tortureLastSec))
        {
            MoveOn();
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

    /// <summary>To the next line while the window lasts; after it, back to the cell rather than standing by the device.</summary>
    private void MoveOn()
    {
        if (prisoner.IsDueForTorture)
        {
            prisoner.OnFindAndGotoTorture();
        }
        else
        {
            prisoner.LifeInRoom();
        }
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
