namespace Cinnabar.Engine.Graphics;

/// <summary>The picture on a particle.</summary>
public enum ParticleShape
{
    Glow,
    Puff,
    Star,
    Ring,
    Drop,
    Flame,
    Petal,
    Coin,
    Ingot,
    Fly,
}

/// <summary>A value drawn anew for each particle, between two bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}

/// <summary>How an emitter's particles are born, move and look. Lengths are world units, times seconds, angles degrees.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>How many particles appear at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second until it is stopped.</summary>
    public float Rate { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The half extents of the ellipsoid in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The direction they leave in, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Their angle from <see cref="Direction"/>.</summary>
    public Spread Cone { get; init; }

    public Spread Speed { get; init; }

    /// <summary>The downward pull; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air takes their starting speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they stray from their path, to and fro.</summary>
    public float Wander { get; init; }

    /// <summary>How fast they stray, in radians a second.</summary>
    public float WanderRate { get; init; } = 3;

    public Spread Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The turn in the picture's plane, each second. Spinning particles start at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>The turn about the upright axis each second, as of a tossed coin.</summary>
    public float Tumble { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the end of life, when it differs.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of life spent fading in.</summary>
    public float FadeIn { get; init; } = 0.05f;

    /// <summary>The share of life spent fading out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>From 0, which covers what lies behind, to 1, which adds light to it.</summary>
    public float Radiance { get; init; }

    /// <summary>Whether they darken with the sky, as smoke does and sparks do not.</summary>
    public bool Shaded { get; init; }
}
