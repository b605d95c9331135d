namespace Cinnabar.Game.City;

public sealed partial class ClockCom
{
    /// <summary>Runs the callback when the clock starts, or at once if it has.</summary>
    public void AddStartCb(Action? cb)
    {
        if (startSec != NotStarted)
        {
            cb?.Invoke();
        }
        else if (!startCallbacks.Contains(cb))
        {
            startCallbacks.Add(cb);
        }
    }

    /// <summary>Calls back each day on the first step past <paramref name="time"/>, and at once if today's has gone by.</summary>
    public void AddListener(float time, Action<float>? cb)
    {
        var listener = new TimeCallback(time, cb);
        timeCallbacks.TryAdd(time, []);
        timeCallbacks[time].Add(listener);
        FireIfDue(listener);
    }

    public void RemoveListener(float time, Action<float>? cb)
    {
        if (timeCallbacks.TryGetValue(time, out var listeners) && listeners.Find(each => each.callback == cb) is { } listener)
        {
            // Marked as fired, so that a pass which has already picked it up leaves it alone.
            listener.SetHasTriggerToday(true);
            listeners.Remove(listener);
        }
    }

    /// <summary>Fires the callbacks that are due.</summary>
    public void RefreshDayTimeCallback()
    {
        if (AnyDue())
        {
            IterateCallback(FireIfDue);
        }
    }

    /// <summary>Visits a snapshot of the callbacks, so the visitor may add and remove listeners.</summary>
    public void IterateCallback(Action<TimeCallback> cb) => timeCallbacks.Values.SelectMany(group => group).ToList().ForEach(cb);

    private bool AnyDue()
    {
        foreach (var (_, listeners) in timeCallbacks)
        {
            foreach (var listener in listeners)
            {
                if (IsDue(listener))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool IsDue(TimeCallback listener) => !listener.HasTriggerToday() && listener.GetTriggerTime() < currentSec;

    private void FireIfDue(TimeCallback listener)
    {
        if (IsDue(listener))
        {
            listener.SetHasTriggerToday(true);
            listener.Trigger(currentSec);
        }
    }
}
