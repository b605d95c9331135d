namespace CFramework;

/// <summary>
/// One event of the <see cref="EvtDispatcher"/> together with the types of its payload, so that the compiler checks the
/// sender and every listener against each other. It travels as the same boxed array as ever: listeners that still take the
/// array read what they always read.
/// </summary>
public abstract class EvtKey(Events id)
{
    public Events Id { get; } = id;

    /// <summary>Ends a subscription made by one of the keys' Subscribe calls.</summary>
    public void Unsubscribe(Action<object[]> subscription) => EvtDispatcher.RemoveListener(Id, subscription);

    protected void Send(params object?[] payload) => EvtDispatcher.Trigger(Id, payload!);

    /// <returns>The callback that the bus holds, which ends the subscription.</returns>
    protected Action<object[]> Listen(Action<object[]> callback, EventSubscriptions? into)
    {
        if (into is null)
        {
            EvtDispatcher.AddListener(Id, callback);
        }
        else
        {
            into.Add(Id, callback);
        }

        return callback;
    }
}
