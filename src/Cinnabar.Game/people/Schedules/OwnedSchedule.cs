namespace Cinnabar.Game.People;

/// <summary>A window that serves one facility or person, and falls silent once that one is gone.</summary>
public abstract class OwnedSchedule : ScheduleHandler
{
    protected OwnedSchedule(float start, float end, Component owner) : base(start, end)
    {
        SetCallback(WhileAlive(OnStart), WhileAlive(OnEnd), WhileAlive(OnAlreadyStart));

        Action<float> WhileAlive(Action<float> handler) => sec =>
        {
            if (owner.IsAlive())
            {
                handler(sec);
            }
        };
    }

    /// <summary>The window opens on the running clock: people set out on foot.</summary>
    public abstract void OnStart(float sec);

    /// <summary>The window is found open: people are put in place at once.</summary>
    public virtual void OnAlreadyStart(float sec) => OnStart(sec);

    public virtual void OnEnd(float sec) { }
}
