namespace CFramework;

/// <summary>An event whose one item may be left out: it travels as [] or as [value].</summary>
public sealed class MaybeEvt<T>(Events id) : EvtKey(id) where T : struct
{
    public void Raise(T? value)
    {
        if (value is { } given)
        {
            Send(given);
        }
        else
        {
            Send();
        }
    }

    public Action<object[]> Subscribe(Action<T?> listener, EventSubscriptions? into = null) =>
        Listen(args => listener(args is [T given, ..] ? given : null), into);
}
