namespace Cinnabar.Game.People;

/// <summary>One errand in a person's list. The last one stays current, and keeps being run, after it has finished.</summary>
public abstract class BaseTask
{
    public bool isFinished;
    public float lastCheckTime;
    public float checkGap = 0.5f;

    public virtual void Enter() => lastCheckTime = Time.Now;

    /// <summary>Runs every frame while the task is current.</summary>
    public virtual void Excute()
    {
        if (Cadence.IsDue(ref lastCheckTime, checkGap))
        {
            ExcuteInGap();
        }
    }

    /// <summary>The periodic work, at most once per <see cref="checkGap"/>.</summary>
    public virtual void ExcuteInGap() { }

    public virtual void Exit() => isFinished = true;

    public virtual bool IsFinish() => isFinished;
}
