using System.Runtime.CompilerServices;

namespace Cinnabar.Engine.Timing;

/// <summary>
/// Something for a <see cref="Routine"/> to await. It resumes from the frame loop, on a later frame at the earliest. If its
/// owner is destroyed first, the routine ends there, quietly.
/// </summary>
public readonly record struct Wait : INotifyCompletion
{
    internal IMortal? Owner { get; private init; }

    private double RealDue { get; init; }

    private double ScaledDue { get; init; }

    private double SeenDue { get; init; }

    private long BegunInFrame { get; init; }

    private Func<bool>? Condition { get; init; }

    public bool IsCompleted => false;

    public static Wait NextFrame(IMortal? owner = null) => new() { Owner = owner, BegunInFrame = Time.FrameCount };

    /// <summary>Real seconds, which neither a pause nor the game's speed changes.</summary>
    public static Wait Real(float seconds, IMortal? owner = null) =>
        NextFrame(owner) with { RealDue = World.Current.Clock.Real + seconds };

    /// <summary>Real seconds during which a player could watch: for what is shown to be read.</summary>
    public static Wait Seen(float seconds, IMortal? owner = null) =>
        NextFrame(owner) with { SeenDue = World.Current.Clock.Seen + seconds };

    public static Wait Scaled(float seconds, IMortal? owner = null) =>
        NextFrame(owner) with { ScaledDue = World.Current.Clock.Now + seconds };

    /// <summary>Asks the condition once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition, IMortal? owner = null) => NextFrame(owner) with { Condition = condition };

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => World.Current.Waiters.Add(this, continuation);

    internal bool IsDue(Clock clock)
    {
        const double slack = 1e-6;
        return clock.FrameCount > BegunInFrame && clock.Real + slack >= RealDue && clock.Now + slack >= ScaledDue
            && clock.Seen + slack >= SeenDue
            && (Condition?.Invoke() ?? true);
    }
}
