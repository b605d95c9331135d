namespace Cinnabar.Engine.Timing;

/// <summary>Every random draw of the game. It is the world's one seeded source, so a run repeats from its seed.</summary>
public static class Dice
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>The upper bound is excluded; an empty range answers its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
