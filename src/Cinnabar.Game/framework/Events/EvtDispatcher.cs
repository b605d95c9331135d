namespace CFramework;

/// <summary>The process-wide event bus. Listeners run inside <see cref="Trigger"/>, the most recently added first.</summary>
public static class EvtDispatcher
{
    // Each array is replaced rather than changed, so a running trigger walks a snapshot without copying it.
    private static readonly Dictionary<Events, Listener[]> evts = [];

    /// <summary>Subscribes a callback. One that is added twice runs twice.</summary>
    public static void AddListener(Events evt, Action<object[]>? cb)
    {
        evts[evt] = [.. evts.GetValueOrDefault(evt, []), new Listener(cb)];
    }

    /// <summary>Ends every subscription of the callback to the event.</summary>
    public static void RemoveListener(Events evt, Action<object[]>? cb)
    {
        if (!evts.TryGetValue(evt, out var listeners))
        {
            return;
        }

        // Marked, so that a delivery already under way skips it too.
        foreach (var listener in listeners.Where(listener => listener.Callback == cb))
        {
            listener.IsRemoved = true;
        }

        evts[evt] = Array.FindAll(listeners, listener => !listener.IsRemoved);
    }

    /// <summary>Forgets the event with all its listeners.</summary>
    public static void RemoveListener(Events evt)
    {
        if (evts.Remove(evt, out var listeners))
        {
            Array.ForEach(listeners, listener => listener.IsRemoved = true);
        }
    }

    public static void RemoveAllListener()
    {
        foreach (var evt in evts.Keys.ToArray())
        {
            RemoveListener(evt);
        }
    }

    public static bool HasEvent(Events evt) => evts.ContainsKey(evt);

    /// <summary>Delivers the payload. A listener that throws is logged; it stops neither the others nor the sender.</summary>
    public static void Trigger(Events evt, params object[] param)
    {
        if (!evts.TryGetValue(evt, out var listeners))
        {
            return;
        }

        for (var i = listeners.Length - 1; i >= 0; i--)
        {
            if (!listeners[i].IsRemoved)
            {
                Deliver(evt, listeners[i].Callback, param);
            }
        }
    }

    private static void Deliver(Events evt, Action<object[]>? callback, object[] param)
    {
        if (callback is null)
        {
            Log.Error("evt is NULL!!");
            return;
        }

        try
        {
            callback(param);
        }
        catch (Exception exception)
        {
            Log.Error($"Event is Trigger:{evt}:{exception}");
        }
    }

    private sealed class Listener(Action<object[]>? callback)
    {
        public Action<object[]>? Callback { get; } = callback;

        public bool IsRemoved { get; set; }
    }
}
