namespace Cinnabar.Content.Effects;

/// <summary>The few kinds of particle that every effect is a variation on.</summary>
internal static class Styles
{
    public static readonly Color Gold = Color.Hex(0xFFD866);
    public static readonly Color Cream = Color.Hex(0xFFF8E8);

    /// <summary>Round clouds that are thrown outwards and then hang in the air.</summary>
    public static readonly ParticleStyle Cloud = new()
    {
        Shape = ParticleShape.Puff,
        Life = (0.6f, 0.95f),
        Cone = (55, 90),
        Speed = (3, 5),
        Drag = 4.5f,
        Gravity = -1.4f,
        Size = (0.8f, 1.2f),
        Growth = 1.6f,
        Spin = (-50, 50),
        Color = Cream,
        FadeOut = 0.55f,
        Shaded = true,
    };

    /// <summary>A cloud that drifts up from a pot or a fire.</summary>
    public static readonly ParticleStyle Wisp = Cloud with
    {
        Life = (1.6f, 2.4f),
        Cone = (0, 12),
        Speed = (0.7f, 1.1f),
        Drag = 0.3f,
        Gravity = -0.1f,
        Wander = 0.12f,
        Size = (0.45f, 0.7f),
        Growth = 2.2f,
        FadeIn = 0.2f,
        FadeOut = 0.7f,
    };

    public static readonly ParticleStyle Twinkle = new()
    {
        Shape = ParticleShape.Star,
        Life = (0.5f, 0.9f),
        Cone = (10, 100),
        Speed = (3, 7),
        Drag = 3.5f,
        Size = (0.5f, 0.95f),
        Growth = 0.35f,
        Color = Cream,
        EndColor = Gold,
        Radiance = 0.2f,
    };

    public static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Glow,
        Burst = 1,
        Life = 0.35f,
        Size = 2,
        Growth = 2,
        Color = Gold,
        FadeOut = 0.9f,
        Radiance = 0.6f,
    };

    public static readonly ParticleStyle Ring = Flash with
    {
        Shape = ParticleShape.Ring,
        Size = 0.8f,
        Growth = 4,
        Radiance = 0.2f,
    };

    /// <summary>Something small and heavy, tossed up to fall again.</summary>
    public static readonly ParticleStyle Tossed = new()
    {
        Life = (0.85f, 1.1f),
        Cone = (5, 22),
        Speed = (7.5f, 11),
        Gravity = 19,
        Size = (0.6f, 0.75f),
        FadeOut = 0.15f,
    };
}
