namespace CFramework;

/// <summary>Remembers what a component listens to on the event bus, so that it removes exactly that when it goes.</summary>
public sealed class EventSubscriptions
{
    private readonly List<(Events Event, Action<object[]> Listener)> subscriptions = [];

    public void Add(Events evt, Action<object[]> listener)
    {
        subscriptions.Add((evt, listener));
        EvtDispatcher.AddListener(evt, listener);
    }

    /// <summary>For a listener that does not read the payload.</summary>
    public void Add(Events evt, Action listener) => Add(evt, _ => listener());

    public void Clear()
    {
        foreach (var (evt, listener) in subscriptions)
        {
            EvtDispatcher.RemoveListener(evt, listener);
        }

        subscriptions.Clear();
    }
}
