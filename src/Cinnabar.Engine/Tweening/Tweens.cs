namespace Cinnabar.Engine.Tweening;

/// <summary>Starts and ends tweens. Those of objects and widgets are extension methods on their target.</summary>
public static partial class Tweens
{
    /// <summary>An empty time line, to be filled at once.</summary>
    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="show"/>.</summary>
    public static Tween Progress(float seconds, Action<float> show, object? target = null) =>
        new ValueTween<bool>(target, seconds, static () => true, (_, t) => show(t));

    public static Tween Value(Func<float> get, Action<float> set, float end, float seconds, object? target = null) =>
        Blend(get, set, end, seconds, target, float.Lerp);

    public static Tween Value(Func<int> get, Action<int> set, int end, float seconds, object? target = null) =>
        Blend(get, set, end, seconds, target, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds, object? target = null) =>
        Blend(get, set, end, seconds, target, Vector2.Lerp);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, object? target = null) =>
        Blend(get, set, end, seconds, target, Vector3.Lerp);

    public static Tween Value(Func<Color> get, Action<Color> set, Color end, float seconds, object? target = null) =>
        Blend(get, set, end, seconds, target, Color.Lerp);

    /// <summary>Ends the target's tweens where they are. An object and each of its components are different targets.</summary>
    public static void StopTweens(this object target) => TweenRunner.Current.EachOf(target, static tween => tween.Stop());

    /// <summary>Holds the target's tweens where they are, or lets them go on from there.</summary>
    public static void PauseTweens(this object target, bool paused) =>
        TweenRunner.Current.EachOf(target, tween => tween.IsPaused = paused);

    /// <summary>Takes the target's tweens to their ends, callbacks included.</summary>
    public static void FinishTweens(this object target) => TweenRunner.Current.EachOf(target, static tween => tween.Finish());

    /// <summary>Whether any of the target's tweens is under way.</summary>
    public static bool HasTweens(this object target)
    {
        var any = false;
        TweenRunner.Current.EachOf(target, _ => any = true);
        return any;
    }

    private static Tween Blend<T>(Func<T> get, Action<T> set, T end, float seconds, object? target, Func<T, T, float, T> mix) =>
        new ValueTween<T>(target, seconds, get, (start, t) => set(t == 1 ? end : mix(start, end, t)));
}
