/*
 * Registers named effects in the asset catalog, each as a factory that builds a new self-starting
 * object when called. The particle layers are variations on the shared styles, made with "with"
 * expressions that leave those styles unchanged. Most go through the local Add, which supplies the
 * "Effect/" prefix, while the reward effects are generated in three sizes from one table.
 */
using static Cinnabar.Content.Effects.Styles;

namespace Cinnabar.Content.Effects;

/// <summary>The effects that the game spawns by name. They are pooled, so each starts afresh whenever it is activated.</summary>
internal static class EffectLibrary
{
    private static readonly (string Name, int Pieces)[] rewardSizes = [("Small", 4), ("Normal", 9), ("Big", 18)];

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        var coin = Tossed with { Shape = ParticleShape.Coin, Size = (0.7f, 0.85f), Tumble = 420 };
        var ingot = Tossed with { Shape = ParticleShape.Ingot, Size = 0.9f, Spin = (-160, 160) };
        foreach (var (size, pieces) in rewardSizes)
        {
            Add($"{size}CoinEff", Reward(coin with { Burst = pieces }));
            Add($"{size}GemEff", Reward(ingot with { Burst = pieces }));
        }

        Add(
            "smokeeff",
            Cloud with { Burst = 9, Cone = (70, 90), Speed = (2, 3.5f) },
            Cloud with { Burst = 9, Cone = (0, 25), Speed = (2, 8) });
        Add(
            "UpgradeSmoke",
            Cloud with { Burst = 14, Cone = (78, 90), Speed = (5, 7), Size = (0.9f, 1.3f) },
            Flash with { Size = 3 },
            Twinkle with { Burst = 14, Area = new(0.9f, 0.2f, 0.9f), Cone = (0, 30), Speed = (5, 12), Life = (0.8f, 1.3f) });
        // Registered directly because Add returns the built object as it is, while this one must
        // also be moved to the puzzle layer.
        catalog.Add("Effect/PuzzleGameEffect", PiecePlaced);
        Add("flyEff", Flies());

        // Layers are computed once, at registration, and captured; the factory then builds a
        // separate object from them on each call.
        void Add(string name, params ParticleStyle[] layers) =>
            catalog.Add($"Effect/{name}", () => Fx.Automatic(name, layers).Owner);
    }

    private static SceneObject PiecePlaced()
    {
        var sparks = Twinkle with { Burst = 16, Cone = (50, 90) };
        var effect = Fx.Automatic("PuzzleGameEffect", Flash, Ring, sparks, Petals(0xF28C8C), Petals(0xFFD866)).Owner;
        effect.Layer = Layer.Puzzle;
        return effect;
    }

    /// <summary>
    /// Flash and twinkle grow with the number of pieces. Four pieces give a flash of 1.52 and 4
    /// stars; nine give 1.92 and, as the division drops the half, 6 stars; eighteen give 2.64 and
    /// 11.
    /// </summary>
    private static ParticleStyle[] Reward(ParticleStyle pieces) =>
    [
        Flash with { Size = 1.2f + (pieces.Burst * 0.08f) },
        pieces,
        Twinkle with { Burst = 2 + (pieces.Burst / 2), Cone = (10, 60) },
    ];

    /// <summary>
    /// Twinkle brings a gold end colour and some radiance, so both are cleared to keep a petal in
    /// the colour given. Speed and Drag are not set here and still come from Twinkle.
    /// </summary>
    private static ParticleStyle Petals(uint colour) => Twinkle with
    {
        Shape = ParticleShape.Petal,
        Burst = 9,
        Life = (0.9f, 1.5f),
        Cone = (45, 85),
        Size = (0.35f, 0.5f),
        Growth = 1,
        Spin = (-240, 240),
        Tumble = 300,
        Color = Color.Hex(colour),
        EndColor = null,
        Radiance = 0,
    };

    /// <summary>
    /// The effect is placed at a person's feet, so each fly darts up at once and circles at the height of the head.
    /// </summary>
    private static ParticleStyle Flies() => new()
    {
        Shape = ParticleShape.Fly,
        Burst = 3,
        Rate = 1.6f,
        Life = (2, 3),
        Speed = (40, 50),
        Drag = 20,
        Wander = 0.65f,
        WanderRate = 7,
        Size = 0.42f,
        Tumble = 1500,
        FadeIn = 0.12f,
        FadeOut = 0.1f,
    };
}
