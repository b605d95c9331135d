namespace Cinnabar.Engine.Scene;

public sealed partial class World
{
    /// <summary>Plays one frame, given the real seconds since the last one.</summary>
    public void Frame(double realSeconds)
    {
        Clock.Advance(realSeconds, IsWatched);
        for (var posted = inbox.Count; posted > 0 && inbox.TryDequeue(out var action); posted--)
        {
            Log.Guard(action);
        }

        DeliverInput();
        EachSystem(static system => system.BeforeTick());
        while (Clock.NextFixedStep())
        {
            Scheduler.FixedTick();
        }

        Scheduler.Tick();
        Waiters.Resume(Clock);
        EachSystem(static system => system.AfterTick());
        Scheduler.LateTick();
        EachSystem(static system => system.AfterLateTick());
        while (frameEnd.TryDequeue(out var action))
        {
            action();
        }

        Scheduler.ForgetDestroyed();
    }

    /// <summary>
    /// Tells everything that the game went to the background or came back. The host plays no frames in between.
    /// </summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus != focused)
        {
            HasFocus = focused;
            EachSystem(system => system.WhenFocusChanged(focused));
            Scheduler.Broadcast(component => component.WhenFocusChanged(focused));
        }
    }

    /// <summary>Gives every component its last call. The host flushes the preferences afterwards.</summary>
    public void Quit() => Scheduler.Broadcast(static component => component.WhenQuitting());

    private void DeliverInput()
    {
        while (input.TryDequeue(out var inputEvent))
        {
            for (var i = 0; i < systems.Count; i++)
            {
                Log.Guard(static call => call.System.HandleInput(call.Event), (System: systems[i], Event: inputEvent));
            }
        }
    }

    private void EachSystem(Action<WorldSystem> phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            Log.Guard(phase, systems[i]);
        }
    }
}
