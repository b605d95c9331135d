namespace Cinnabar.Engine.Scene;

/// <summary>
/// A service with one instance per world, made the first time <see cref="World.System"/> asks for it. Systems are called in
/// the order in which they were made.
/// </summary>
public abstract class WorldSystem
{
    public World World { get; internal set; } = null!;

    /// <summary>At the start of a frame, once for each event, in the order they happened.</summary>
    protected internal virtual void HandleInput(in InputEvent input) { }

    /// <summary>After input, before any component ticks.</summary>
    protected internal virtual void BeforeTick() { }

    /// <summary>Between the components' ticks and their late ticks.</summary>
    protected internal virtual void AfterTick() { }

    /// <summary>After the late ticks, before destruction and drawing.</summary>
    protected internal virtual void AfterLateTick() { }

    protected internal virtual void WhenFocusChanged(bool focused) { }
}
