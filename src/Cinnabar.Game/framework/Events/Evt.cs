/*
 * Carries typed payloads over the untyped bus by boxing the items in parameter order and casting
 * them back by index. Raise passes them through Send to EvtDispatcher.Trigger, so listeners have
 * run by the time it returns. Subscribe wraps the typed listener in an array callback, which
 * Listen registers directly or through the given EventSubscriptions.
 */
namespace CFramework;

// The typed keys of the bus, one class for each length of payload; the comment on each member of Events names its items.

public sealed class Evt<T1>(Events id) : EvtKey(id)
{
    public void Raise(T1 a) => Send(a);

    /// <summary>
    /// Each call builds a new wrapper, so Unsubscribe needs the returned callback; the listener
    /// itself is unknown to the bus.
    /// </summary>
    public Action<object[]> Subscribe(Action<T1> listener, EventSubscriptions? into = null) =>
        Listen(args => listener((T1)args[0]), into);
}

public sealed class Evt<T1, T2>(Events id) : EvtKey(id)
{
    public void Raise(T1 a, T2 b) => Send(a, b);

    /// <summary>
    /// Unboxing needs the exact type: an int sent through the raw array where T2 is float throws
    /// before the listener runs, and Deliver logs it.
    /// </summary>
    public Action<object[]> Subscribe(Action<T1, T2> listener, EventSubscriptions? into = null) =>
        Listen(args => listener((T1)args[0], (T2)args[1]), into);
}

public sealed class Evt<T1, T2, T3>(Events id) : EvtKey(id)
{
    public void Raise(T1 a, T2 b, T3 c) => Send(a, b, c);

    public Action<object[]> Subscribe(Action<T1, T2, T3> listener, EventSubscriptions? into = null) =>
        Listen(args => listener((T1)args[0], (T2)args[1], (T3)args[2]), into);
}

public sealed class Evt<T1, T2, T3, T4>(Events id) : EvtKey(id)
{
    public void Raise(T1 a, T2 b, T3 c, T4 d) => Send(a, b, c, d);

    /// <summary>
    /// A raw payload under four items throws on the missing index; extra items are ignored.
    /// </summary>
    public Action<object[]> Subscribe(Action<T1, T2, T3, T4> listener, EventSubscriptions? into = null) =>
        Listen(args => listener((T1)args[0], (T2)args[1], (T3)args[2], (T4)args[3]), into);
}

public sealed class Evt<T1, T2, T3, T4, T5>(Events id) : EvtKey(id)
{
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e) => Send(a, b, c, d, e);

    public Action<object[]> Subscribe(Action<T1, T2, T3, T4, T5> listener, EventSubscriptions? into = null) =>
        Listen(args => listener((T1)args[0], (T2)args[1], (T3)args[2], (T4)args[3], (T5)args[4]), into);
}

public sealed class Evt<T1, T2, T3, T4, T5, T6>(Events id) : EvtKey(id)
{
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) => Send(a, b, c, d, e, f);

    /// <summary>
    /// With into given, its Clear also ends this subscription.
    /// </summary>
    public Action<object[]> Subscribe(Action<T1, T2, T3, T4, T5, T6> listener, EventSubscriptions? into = null) =>
        Listen(args => listener((T1)args[0], (T2)args[1], (T3)args[2], (T4)args[3], (T5)args[4], (T6)args[5]), into);
}

public sealed class Evt<T1, T2, T3, T4, T5, T6, T7>(Events id) : EvtKey(id)
{
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g) => Send(a, b, c, d, e, f, g);

    public Action<object[]> Subscribe(Action<T1, T2, T3, T4, T5, T6, T7> listener, EventSubscriptions? into = null) =>
        Listen(args => listener((T1)args[0], (T2)args[1], (T3)args[2], (T4)args[3], (T5)args[4], (T6)args[5], (T7)args[6]), into);
}
