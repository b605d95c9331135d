namespace Cinnabar.Engine.Tweening;

// The options chain: obj.ScaleTo(1.2f, 0.5f).Eased(Ease.OutBack).After(1).Then(Done).
public abstract partial class Tween
{
    internal bool UsesRealTime { get; private set; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    /// <summary>Waits before it begins; a loop waits only once.</summary>
    public Tween After(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays that many passes, each from the start.</summary>
    public Tween Looped(int passes = Forever)
    {
        loops = passes < 0 ? Forever : Math.Max(1, passes);
        return this;
    }

    /// <summary>Plays that many passes, every second one backwards.</summary>
    public Tween BackAndForth(int passes = Forever)
    {
        swings = true;
        return Looped(passes);
    }

    /// <summary>Ignores the time scale, so it also plays while the game is paused.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Also ends with <paramref name="owner"/>: for targets that are never destroyed, such as materials.</summary>
    public Tween BoundTo(IMortal owner)
    {
        lifetime = owner;
        return this;
    }

    /// <summary>Calls back after every step, the last included.</summary>
    public Tween EachStep(Action action)
    {
        onStep += action;
        return this;
    }

    /// <summary>Calls back at the end, unless the tween is stopped or loses its target first.</summary>
    public Tween Then(Action? action)
    {
        onEnd += action;
        return this;
    }
}
