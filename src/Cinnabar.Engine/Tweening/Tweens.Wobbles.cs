namespace Cinnabar.Engine.Tweening;

// Shakes and punches: both die away and leave the object exactly as they found it.
public static partial class Tweens
{
    private const int UsualSwingRate = 10;
    private const float UsualScatter = 90;

    /// <summary>Rattles the object by up to <paramref name="degrees"/> about each axis.</summary>
    /// <param name="rate">Swings per second.</param>
    /// <param name="scatter">How many degrees each swing may stray from going straight back.</param>
    public static Tween ShakeRotation(
        this SceneObject node, float seconds, float degrees, int rate = UsualSwingRate, float scatter = UsualScatter)
    {
        var stops = ShakeStops(seconds, degrees, rate, scatter);
        return Wobble(
            node, seconds, stops, () => node.LocalRotation, (rest, by) => node.LocalRotation = rest * Rotations.Euler(by));
    }

    /// <summary>Like <see cref="ShakeRotation"/>, for the scale.</summary>
    public static Tween ShakeScale(
        this SceneObject node, float seconds, float strength, int rate = UsualSwingRate, float scatter = UsualScatter) =>
        WobbleScale(node, seconds, ShakeStops(seconds, strength, rate, scatter));

    /// <summary>Swells the object by <paramref name="amount"/> and lets it spring back.</summary>
    /// <param name="rate">Swings per second.</param>
    /// <param name="recoil">How far it swings past its rest, from 0 to 1.</param>
    public static Tween PunchScale(
        this SceneObject node, Vector3 amount, float seconds, int rate = UsualSwingRate, float recoil = 1) =>
        WobbleScale(node, seconds, FadingStops(seconds, rate, swing => swing % 2 == 0 ? amount : -amount * recoil));

    private static Tween WobbleScale(SceneObject node, float seconds, Vector3[] stops) =>
        Wobble(node, seconds, stops, () => node.LocalScale, (rest, by) => node.LocalScale = rest + by);

    private static Vector3[] ShakeStops(float seconds, float strength, int rate, float scatter)
    {
        var heading = Dice.Range(0f, 360f);
        return FadingStops(seconds, rate, swing =>
        {
            heading += 180 + Dice.Range(-scatter, scatter);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));

            // Only z shows on a flat widget, so it always swings from side to side.
            return new Vector3(cos, sin, swing % 2 == 0 ? 1 : -1) / MathF.Sqrt(2) * strength;
        });
    }

    private static Vector3[] FadingStops(float seconds, int rate, Func<int, Vector3> extreme)
    {
        var swings = Math.Max(2, (int)(seconds * rate));
        var extremes = Enumerable.Range(0, swings - 1).Select(swing => extreme(swing) * (1 - (float)swing / swings));
        return [Vector3.Zero, .. extremes, Vector3.Zero];
    }

    private static Tween Wobble<T>(SceneObject node, float seconds, Vector3[] stops, Func<T> read, Action<T, Vector3> offset)
    {
        return new ValueTween<T>(node, seconds, read, Show).Eased(Ease.Linear);

        void Show(T rest, float t)
        {
            var along = Math.Clamp(t, 0, 1) * (stops.Length - 1);
            var leg = Math.Min((int)along, stops.Length - 2);
            offset(rest, Vector3.Lerp(stops[leg], stops[leg + 1], Ease.InOutSine.At(along - leg)));
        }
    }
}
