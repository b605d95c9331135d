using Cinnabar.Engine.Audio;

namespace Cinnabar.Content.Sounds;

/// <summary>
/// The background music: a day in the county in eight scenes, each in its own key, mode and pace, for zither, flute,
/// fiddle, mouth organ, bells, wood block and drum. It runs more than ten minutes before it begins again, and the last scene
/// leads back into the first.
/// </summary>
internal static partial class Music
{
    /// <summary>The gain that brings the loudest moment of the whole piece to about -13 dBFS.</summary>
    private const float Level = 0.26f;
    private const float Echo = 0.55f;

    // Broken chords: the beats of the bar, and the steps of the scale above the root. Three steps make a fifth on every
    // root but 3, which no scene builds a chord on.
    private static readonly (float, int)[] plain = [(1, 3), (2, 5), (3, 3)];
    private static readonly (float, int)[] flowing = [(0.5f, 3), (1, 5), (1.5f, 6), (2, 8), (3, 5), (3.5f, 3)];
    private static readonly (float, int)[] slow = [(1, 3), (2, 5), (2.5f, 7), (3, 5)];

    public static Score Compose()
    {
        var score = new Score();
        var touch = new Random(5);
        var time = 0f;
        Func<Score, Random, float, float>[] scenes = [Dawn, Corridor, Market, Incense, Friends, Letter, Canal, Return];
        foreach (var scene in scenes)
        {
            time = scene(score, touch, time);
        }

        return score.Close(time);
    }

    /// <summary>The music from <paramref name="from"/> seconds on, round and round.</summary>
    public static ISoundStream Play(Score score, float from = 0) => new ScoreStream(score, Level, Echo, from);

    /// <summary>The keys: the pitch of each scene's 1.</summary>
    private static class Key
    {
        public const float C = 261.63f;
        public const float D = 293.66f;
        public const float LowD = D / 2;
        public const float F = 174.61f;
        public const float G = 196f;
        public const float A = 220f;
    }
}
