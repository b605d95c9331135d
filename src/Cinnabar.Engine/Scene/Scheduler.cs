/*
 * Sorts components by the tick hooks their types override, so a tick walks just those with that
 * hook. World.Frame drives the ticks, and each goes through Run, which first starts the components
 * that RunningChanged has queued. Destroyed components stay listed until ForgetDestroyed sweeps
 * them at the end of the frame, so no removal shifts the indexes while a tick walks a list.
 */
using System.Collections;
using System.Reflection;

namespace Cinnabar.Engine.Scene;

/// <summary>Keeps a world's components in creation order and calls their recurring hooks.</summary>
internal sealed class Scheduler
{
    private static readonly Dictionary<Type, (bool Fixed, bool Tick, bool Late)> HooksByType = [];

    private readonly List<Component> all = [];
    private readonly List<Component> fixedTickers = [];
    private readonly List<Component> tickers = [];
    private readonly List<Component> lateTickers = [];
    private readonly Queue<Component> starting = [];
    /// <summary>
    /// Members is a List of Type, held as IList so that RunningChanged can change it without
    /// knowing the type.
    /// </summary>
    private readonly List<(Type Type, IList Members)> rosters = [];
    private bool holdsDestroyed;

    public void Add(Component component)
    {
        var hooks = HooksOf(component.GetType());
        all.Add(component);
        (hooks.Fixed ? fixedTickers : null)?.Add(component);
        (hooks.Tick ? tickers : null)?.Add(component);
        (hooks.Late ? lateTickers : null)?.Add(component);
    }

    /// <summary>
    /// Expects IsRunning to hold its new value already. A component that resumes goes to the end of
    /// its rosters, so their order can drift from creation order.
    /// </summary>
    public void RunningChanged(Component component)
    {
        if (component is { IsRunning: true, IsStarted: false })
        {
            starting.Enqueue(component);
        }

        foreach (var (type, members) in rosters)
        {
            if (!type.IsInstanceOfType(component))
            {
                continue;
            }

            if (component.IsRunning)
            {
                members.Add(component);
            }
            else
            {
                members.Remove(component);
            }
        }
    }

    /// <summary>
    /// The first call for a type builds its roster; later calls return that same list, kept up to
    /// date by RunningChanged.
    /// </summary>
    public List<T> Running<T>() where T : class
    {
        foreach (var (type, members) in rosters)
        {
            if (type == typeof(T))
            {
                return (List<T>)members;
            }
        }

        List<T> roster = [.. all.Where(static component => component.IsRunning).OfType<T>()];
        rosters.Add((typeof(T), roster));
        return roster;
    }

    public void FixedTick() => Run(fixedTickers, static component => component.FixedTick());

    public void Tick() => Run(tickers, static component => component.Tick());

    public void LateTick() => Run(lateTickers, static component => component.LateTick());

    /// <summary>Calls a rare hook on every component of an active object, started or not.</summary>
    public void Broadcast(Action<Component> hook) =>
        all.FindAll(component => !component.IsDestroyed && component.Owner.IsActive).ForEach(component => component.Invoke(hook));

    public void NoteDestroyed() => holdsDestroyed = true;

    public void ForgetDestroyed()
    {
        if (holdsDestroyed)
        {
            holdsDestroyed = false;
            foreach (var list in (ReadOnlySpan<List<Component>>)[all, fixedTickers, tickers, lateTickers])
            {
                list.RemoveAll(static component => component.IsDestroyed);
            }
        }
    }

    private static (bool Fixed, bool Tick, bool Late) HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out var hooks))
        {
            HooksByType[type] = hooks = (Overrides(type, nameof(FixedTick)), Overrides(type, nameof(Tick)),
                Overrides(type, nameof(LateTick)));
        }

        return hooks;
    }

    /// <summary>
    /// Reflection finds the most derived version of the hook, so a declaring type of Component
    /// means that nothing overrides it. A class overriding just Tick gets (false, true, false).
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private void Run(List<Component> components, Action<Component> hook)
    {
        while (starting.TryDequeue(out var component))
        {
            // It may have stopped since it was queued, or be queued twice after stopping and
            // resuming.
            if (component is { IsRunning: true, IsStarted: false })
            {
                // Set before the hook runs, so that stopping and resuming inside WhenStarted does
                // not queue it again.
                component.IsStarted = true;
                component.Invoke(static component => component.WhenStarted());
            }
        }

        // Hooks may add components meanwhile, so this goes by index and rereads Count. A newcomer
        // is not started yet and is passed over; one that begins running during Tick starts when
        // LateTick calls Run.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, IsStarted: true } component)
            {
                component.Invoke(hook);
            }
        }
    }
}
