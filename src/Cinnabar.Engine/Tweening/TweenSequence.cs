namespace Cinnabar.Engine.Tweening;

/// <summary>
/// Tweens, pauses and calls on one time line. Set a tween's own options before adding it, and the sequence's after the last
/// step. The sequence ends when the target of any of its tweens is destroyed.
/// </summary>
public sealed class TweenSequence(object? target = null) : Tween(target, 0)
{
    private readonly List<Step> steps = [];
    private float lastStart;
    private float position;

    internal override bool IsOrphaned => base.IsOrphaned || steps.Exists(static step => step.Tween is { IsOrphaned: true });

    /// <summary>Plays the tween after everything added so far.</summary>
    public TweenSequence Add(Tween tween) => At(Duration, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    /// <summary>Plays the tween <paramref name="seconds"/> after the sequence's start.</summary>
    public TweenSequence At(float seconds, Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
        {
            throw new ArgumentException("A tween that loops for ever cannot be part of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        return Place(new Step(seconds, seconds + (float)tween.TotalSeconds, tween, null));
    }

    public TweenSequence Wait(float seconds) => Place(new Step(Duration, Duration + seconds, null, null));

    public TweenSequence Call(Action action) => Place(new Step(Duration, Duration, null, action));

    private protected override void Show(float seconds)
    {
        if (seconds < position)
        {
            Retreat(seconds);
            return;
        }

        position = seconds;
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            var step = steps[i];
            if (!step.IsDone && step.Start <= seconds)
            {
                step.IsDone = seconds >= step.End;
                step.Tween?.Seek(step.IsDone ? step.Tween.TotalSeconds : seconds - step.Start);
                step.Action?.Invoke();
            }
        }
    }

    private protected override void EndPass(float seconds, bool restarts)
    {
        Show(seconds);
        if (restarts && IsActive)
        {
            Retreat(0);
        }
    }

    // Last first, so that of two tweens on one value the earlier has the final say.
    private void Retreat(float seconds)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (step.Start <= position && step.End >= seconds)
            {
                step.IsDone = false;
                step.Tween?.Seek(Math.Max(0, seconds - step.Start));
            }
        }

        position = seconds;
    }

    private TweenSequence Place(Step step)
    {
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        lastStart = step.Start;
        Duration = Math.Max(Duration, step.End);
        return this;
    }

    private sealed record Step(float Start, float End, Tween? Tween, Action? Action)
    {
        public bool IsDone { get; set; }
    }
}
