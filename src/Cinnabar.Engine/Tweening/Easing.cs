namespace Cinnabar.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>. Each is written once as its "in" form and mirrored for the others.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps time from 0 to 1 onto progress, which is exactly 0 and 1 at the ends and may overshoot between.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuart => Quart(t),
        Ease.OutQuart => Out(Quart, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => Out(Bounce, t),
        _ => t,
    };

    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    private static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // Three hops, each twice as long and four times as high as the one before, and the rise of a fourth; measured in 22nds.
    private static float Bounce(float t)
    {
        var x = t * 22;
        var (peak, halfWidth) = x switch
        {
            < 2 => (1, 1),
            < 6 => (4, 2),
            < 14 => (10, 4),
            _ => (22, 8),
        };
        return (halfWidth * halfWidth - (x - peak) * (x - peak)) / 64;
    }
}
