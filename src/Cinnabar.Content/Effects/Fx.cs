using static Cinnabar.Content.Effects.Styles;

namespace Cinnabar.Content.Effects;

/// <summary>
/// Effects to build into rooms and people. Each is the emitter on a new object, for the caller to parent and place.
/// </summary>
public static class Fx
{
    /// <summary>Steam over a pot or a pool, thick enough to read as hot from the overview. Always on.</summary>
    public static ParticleEmitter Steam(float radius = 0.3f) => Automatic(
        "Steam",
        Wisp with { Rate = 3 + 4 * radius, Area = new(radius, 0, radius), Color = Color.White.WithAlpha(0.6f) });

    /// <summary>Flames about <paramref name="size"/> tall, with embers and a glow. Always on.</summary>
    public static ParticleEmitter Fire(float size = 0.7f)
    {
        var flame = new ParticleStyle
        {
            Shape = ParticleShape.Flame,
            Rate = 14,
            Life = (0.4f, 0.6f),
            Area = new Vector3(0.16f, 0, 0.16f) * size,
            Speed = (size, 1.5f * size),
            Size = (0.7f * size, size),
            Growth = 0.35f,
            Color = Gold,
            EndColor = Color.Hex(0xF0481E),
            FadeIn = 0.15f,
            Radiance = 0.15f,
        };
        var embers = flame with
        {
            Shape = ParticleShape.Glow,
            Rate = 3,
            Life = (0.9f, 1.4f),
            Size = 0.25f * size,
            Wander = 0.15f,
        };
        var glow = Flash with { Rate = 4, Life = 0.8f, Size = 2.6f * size, Growth = 1.1f, FadeIn = 0.5f, FadeOut = 0.5f };
        return Automatic("Fire", glow with { Color = Color.Hex(0xFF9A3C).WithAlpha(0.22f) }, flame, embers);
    }

    /// <summary>Stars that wink around something precious. Always on.</summary>
    public static ParticleEmitter Sparkle(float radius = 0.9f) => Automatic(
        "Sparkle",
        Twinkle with { Rate = 7, Area = new(radius, radius * 0.6f, radius), Speed = 0.6f, Cone = 0, Drag = 0, FadeIn = 0.3f });

    /// <summary>The dust and sparks left at the heels of someone in a hurry. On while its object is active.</summary>
    public static ParticleEmitter SpeedTrail() => Automatic(
        "SpeedTrail",
        Cloud with { Rate = 16, Life = 0.5f, Speed = 1, Size = (0.35f, 0.55f), Color = Cream.WithAlpha(0.8f) },
        Twinkle with { Rate = 12, Area = new(0.4f, 0.3f, 0.4f), Cone = (0, 25), Speed = (2, 5), Size = (0.35f, 0.6f) });

    /// <summary>A bright mote that leaves a trail as it is moved. On while its object is active.</summary>
    public static ParticleEmitter Spark(float size = 0.6f) => Automatic(
        "Spark",
        Flash with { Rate = 60, Life = 0.3f, Size = size, Growth = 0.3f, Radiance = 0.3f },
        Twinkle with { Rate = 40, Life = 0.4f, Cone = (0, 180), Speed = 2 * size, Size = (0.3f * size, 0.6f * size) });

    /// <summary>Water thrown about, between Play and Stop.</summary>
    public static ParticleEmitter WaterSplash() => Manual(
        "WaterSplash",
        Cloud with { Rate = 9, Life = 0.5f, Speed = 2, Size = (0.35f, 0.55f), Color = Color.Hex(0xE4F7FA).WithAlpha(0.8f) },
        Tossed with
        {
            Shape = ParticleShape.Drop,
            Rate = 36,
            Life = (0.45f, 0.65f),
            Area = new(0.25f, 0, 0.25f),
            Cone = (10, 35),
            Speed = (3.5f, 6),
            Size = (0.2f, 0.36f),
            Color = Color.Hex(0x9BDCEC),
            Shaded = true,
        });

    /// <summary>The red breath of someone who has eaten a chili, between Play and Stop.</summary>
    public static ParticleEmitter ChiliSmoke() => Manual(
        "ChiliSmoke",
        Wisp with
        {
            Rate = 9,
            Life = (0.9f, 1.3f),
            Cone = (0, 28),
            Speed = (1.4f, 2.2f),
            Size = (0.3f, 0.5f),
            Color = Color.Hex(0xF2552C),
            EndColor = Color.Hex(0xFFD9B0),
        },
        Twinkle with { Shape = ParticleShape.Flame, Rate = 7, Cone = (10, 50), Speed = 4, Size = 0.45f, Color = Gold });

    /// <summary>A low ring of dust for each Play.</summary>
    public static ParticleEmitter Dust() => Manual(
        "Dust",
        Cloud with { Burst = 9, Cone = (78, 90), Speed = (2.5f, 3.5f), Size = (0.45f, 0.7f), Color = Color.Hex(0xE4D2AE) });

    /// <summary>A conjuror's cloud, big enough to hide a person, for each Play.</summary>
    public static ParticleEmitter Poof() => Manual(
        "Poof",
        Cloud with { Burst = 10, Cone = (70, 90) },
        Cloud with { Burst = 9, Cone = (0, 35), Speed = (3, 9) },
        Twinkle with { Burst = 8, Cone = (10, 65), Speed = (5, 9) });

    /// <summary>The flash and stars of a blow, for each Play.</summary>
    public static ParticleEmitter Hit() => Manual(
        "Hit", Flash with { Size = 1.2f }, Ring, Twinkle with { Burst = 8, Life = (0.35f, 0.55f), Cone = (30, 85) });

    /// <summary>An effect that starts whenever its object is activated. Later layers are drawn over earlier ones.</summary>
    public static ParticleEmitter Automatic(string name, params ParticleStyle[] layers) =>
        Build(name, layers, playOnEnable: true);

    /// <summary>An effect that waits for Play.</summary>
    public static ParticleEmitter Manual(string name, params ParticleStyle[] layers) => Build(name, layers, playOnEnable: false);

    private static ParticleEmitter Build(string name, ParticleStyle[] layers, bool playOnEnable) =>
        new SceneObject(name).Add(new ParticleEmitter { Effect = new ParticleEffect(layers), PlayOnEnable = playOnEnable });
}
