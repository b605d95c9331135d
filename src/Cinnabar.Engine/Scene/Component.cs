namespace Cinnabar.Engine.Scene;

/// <summary>
/// Behaviour or data attached to a scene object. Hooks run only on live objects; an exception in one is logged and the frame
/// goes on. A component needs a parameterless constructor to be copied.
/// </summary>
public abstract class Component : IMortal
{
    private bool destroyNotified;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component is still created, but neither starts nor ticks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
            {
                Sync();
            }
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Removes this component alone, at the end of the frame. <c>Owner.Destroy()</c> removes the whole object.</summary>
    public void Remove()
    {
        if (Owner.World is { } world)
        {
            world.AtFrameEnd(RemoveNow);
        }
        else
        {
            RemoveNow();
        }
    }

    /// <summary>Once, the first time the object is active: inside instantiate, add or the first activation.</summary>
    protected internal virtual void WhenCreated() { }

    /// <summary>Each time the component begins to run.</summary>
    protected internal virtual void WhenEnabled() { }

    /// <summary>Once, before the first tick of any kind.</summary>
    protected internal virtual void WhenStarted() { }

    /// <summary>Every <see cref="Time.FixedStep"/> of scaled time, so never while paused.</summary>
    protected internal virtual void FixedTick() { }

    protected internal virtual void Tick() { }

    /// <summary>After every <see cref="Tick"/>, awaited delay, tween and agent of the frame.</summary>
    protected internal virtual void LateTick() { }

    /// <summary>Each time the component stops running, destruction included.</summary>
    protected internal virtual void WhenDisabled() { }

    /// <summary>Once, and only if it was created. The object still reads as alive during the call.</summary>
    protected internal virtual void WhenDestroyed() { }

    /// <summary>The game was sent to the background (false) or has come back (true).</summary>
    protected internal virtual void WhenFocusChanged(bool focused) { }

    protected internal virtual void WhenQuitting() { }

    /// <summary>For the engine's own components: it has just been added, possibly to a dormant object.</summary>
    internal virtual void WhenAttached() { }

    /// <summary>For the engine's own components: a child was added, removed or reordered.</summary>
    internal virtual void WhenChildrenChanged() { }

    /// <summary>For the engine's own components: the owner has a new parent.</summary>
    internal virtual void WhenReparented(bool keptWorldPose) { }

    internal void Invoke(Action<Component> hook) => Log.Guard(hook, this);

    /// <summary>Runs whichever hooks bring the component in line with its switches. A hook may flip those again.</summary>
    internal void Sync()
    {
        if (!IsCreated && Owner.IsActive && !destroyNotified)
        {
            IsCreated = true;
            Owner.World!.Scheduler.Add(this);
            Invoke(static component => component.WhenCreated());
        }

        var shouldRun = IsCreated && Enabled && Owner.IsActive && !destroyNotified;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            Owner.World!.Scheduler.RunningChanged(this);
            Invoke(shouldRun ? static component => component.WhenEnabled() : static component => component.WhenDisabled());
        }
    }

    internal void NotifyDestroyed()
    {
        if (destroyNotified)
        {
            return;
        }

        destroyNotified = true;
        Sync();
        if (IsCreated)
        {
            Invoke(static component => component.WhenDestroyed());
            Owner.World!.Scheduler.NoteDestroyed();
        }
    }

    private void RemoveNow()
    {
        NotifyDestroyed();
        IsDestroyed = true;
        Owner.Remove(this);
    }
}
