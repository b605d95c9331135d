namespace Cinnabar.Engine.Tweening;

/// <summary>
/// A change that unfolds over time. It starts by itself on the next frame, reads its starting value when its delay is over,
/// lands exactly on its end value and ends quietly when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private double elapsed;
    private long cycle;
    private bool hasBegun;
    private bool hasArrived;

    private double delay;
    private int loops = 1;
    private bool swings;
    private IMortal? lifetime;
    private Action? onStep;
    private Action? onEnd;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        TweenRunner.Current.Add(this);
    }

    /// <summary>What <see cref="Tweens.StopTweens"/> and <see cref="Tweens.FinishTweens"/> know this tween by.</summary>
    public object? Target { get; }

    /// <summary>The seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has finished or was stopped.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>A tween inside a sequence is driven by that sequence alone.</summary>
    internal bool IsNested { get; set; }

    internal double TotalSeconds => loops == Forever ? double.PositiveInfinity : delay + (double)Duration * loops;

    internal virtual bool IsOrphaned => Target is IMortal { IsDestroyed: true } || lifetime is { IsDestroyed: true };

    /// <summary>Ends the tween where it is, without calling back.</summary>
    public void Stop() => IsActive = false;

    /// <summary>Jumps to the end and calls back. An endless tween has no end and plays on.</summary>
    public void Finish()
    {
        if (IsActive && loops != Forever && !IsOrphaned)
        {
            Seek(TotalSeconds);
        }
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its start, delay included.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsActive || (time < delay && !hasBegun))
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isOver = time >= TotalSeconds;
        ShowPass(Math.Max(0, time - delay), isOver);
        onStep?.Invoke();

        var arrives = isOver && !hasArrived && IsActive;
        hasArrived = isOver;
        if (arrives)
        {
            IsActive = IsNested;
            onEnd?.Invoke();
        }
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Shows one pass as it is after <paramref name="seconds"/>, from 0 to <see cref="Duration"/>.</summary>
    private protected abstract void Show(float seconds);

    /// <summary>Called between two passes of a loop, with the point at which the earlier one ends.</summary>
    private protected virtual void EndPass(float seconds, bool restarts)
    {
    }

    private void ShowPass(double time, bool isOver)
    {
        var pass = isOver ? loops - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        if (pass > cycle)
        {
            EndPass(RunsBackwards(cycle) ? 0 : Duration, !swings);
        }

        cycle = pass;
        var seconds = isOver ? Duration : (float)(time - pass * (double)Duration);
        Show(RunsBackwards(pass) ? Duration - seconds : seconds);
    }

    private bool RunsBackwards(long pass) => swings && pass % 2 == 1;
}
