namespace Cinnabar.Engine.Timing;

/// <summary>Every random draw of the game. It is the world's one seeded source, so a run repeats from its seed.</summary>
public static class Dice
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>The upper bound is excluded; an empty range answers its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>
    /// A source of its own, seeded by one draw from this, for what draws at moments that hang on the frame rate: its draws,
    /// however many and whenever they come, never shift the draws of anything else, and a run still repeats from its seed.
    /// </summary>
    public static Random Fork() => new(World.Current.Random.Next());

    public static Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
