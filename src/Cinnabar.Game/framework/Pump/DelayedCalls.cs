namespace CFramework;

/// <summary>Delayed work on behalf of a component. The frame pump outlives every scene, so it needs a guard.</summary>
public static class DelayedCalls
{
    /// <summary>Runs an action after a delay of game time, unless the component is gone by then.</summary>
    public static void RunAfter(this Component owner, float seconds, Action action) =>
        SupportBehavior.inst?.AddCbAfter(seconds, () =>
        {
            if (owner.IsAlive())
            {
                action();
            }
        });
}
