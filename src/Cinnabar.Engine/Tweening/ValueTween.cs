namespace Cinnabar.Engine.Tweening;

/// <summary>
/// Reads a starting value once, then hands it to <paramref name="show"/> with the eased progress at every step.
/// </summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> read, Action<T, float> show) : Tween(target, duration)
{
    private T start = default!;

    private protected override void Begin() => start = read();

    private protected override void Show(float seconds) => show(start, Duration > 0 ? Curve.At(seconds / Duration) : 1);
}
