using static Cinnabar.Content.Sounds.Instruments;

namespace Cinnabar.Content.Sounds;

/// <summary>
/// The background music: a slow tune that zither and flute pass between them over broken chords and a wood block.
/// </summary>
internal sealed class Music
{
    public const float Seconds = Bars * BeatsPerBar * Beat;

    private const int Bars = 32;
    private const int BeatsPerBar = 4;
    private const float Beat = 0.8f;

    // Each character is half a beat: 1 2 3 5 6 are the scale's degrees, a b c the octave above 1 2 3, x y the 5 and 6 below,
    // '-' holds the note and '.' is a rest.
    private const string Degrees = "xy12356abc";
    private const string Theme = "3--56a65 3-231--- 2--35632 2-----.. 3--56a65 6-a653-- 2-3521y- 1-----..";
    private const string Answer = "6--5a-6- 5-653--- 6-a-b-a6 5-----.. a--bcba6 5-6a653- 2-352-1y 1-----..";
    private const string Interlude = "y-123--- 5-321-y- 2---3-5- x---y-2- 3-56a--- 6-53--2- y-123-2- x---....";

    // The bass note of each bar, in the same notation; it sounds an octave lower.
    private const string ThemeBass = "1y2x1y21";
    private const string AnswerBass = "y1yx1y21";
    private const string InterludeBass = "y12x1y2x";

    private readonly Track track = new(Seconds, loops: true);
    private readonly Random touch = new(5);
    private readonly Dictionary<int, float[]> strings = [];

    public static short[] Render()
    {
        var music = new Music();
        music.Verse(0, Theme, ThemeBass, flute: false, woodBlock: false);
        music.Verse(8, Theme, ThemeBass, flute: true, woodBlock: true);
        music.Verse(16, Answer, AnswerBass, flute: true, woodBlock: true);
        music.Verse(24, Interlude, InterludeBass, flute: false, woodBlock: true);
        return music.track.InHall(0.55f).Finish(peak: 0.24f);
    }

    private static int Step(char degree) => Degrees.IndexOf(degree, StringComparison.Ordinal) - 2;

    private void Verse(int firstBar, string tune, string bass, bool flute, bool woodBlock)
    {
        float start = firstBar * BeatsPerBar;
        Melody(start, tune.Replace(" ", "", StringComparison.Ordinal), flute);
        for (var bar = 0; bar < bass.Length; bar++)
        {
            var beat = start + bar * BeatsPerBar;
            Chord(beat, Step(bass[bar]) - 5, flowing: flute);
            if (woodBlock)
            {
                Knock(beat, fill: bar % 4 == 3);
            }
        }

        // A sweep up the strings leads into the next verse.
        for (var i = 0; i < 8; i++)
        {
            Pluck(start + bass.Length * BeatsPerBar - 1 + i / 8f, i - 3, 0.12f + i * 0.02f, -0.5f + i * 0.12f);
        }
    }

    private void Melody(float start, string tune, bool flute)
    {
        for (var i = 0; i < tune.Length; i++)
        {
            if (tune[i] is '-' or '.')
            {
                continue;
            }

            var beat = start + i / 2f;
            var beats = (1 + tune.Skip(i + 1).TakeWhile(c => c == '-').Count()) / 2f;
            var step = Step(tune[i]) + 5;
            if (flute)
            {
                track.Add(beat * Beat, Flute(Pitch(step), beats * Beat - 0.05f), 0.2f, 0.25f);
                continue;
            }

            Pluck(beat, step - 5, 0.5f, 0.15f);
            Pluck(beat + 0.02f, step, beats > 1 ? 0.42f : 0.3f, 0.25f);
        }
    }

    /// <summary>Root, fifth, octave and above: three scale steps make a fifth on every root that is used.</summary>
    private void Chord(float beat, int root, bool flowing)
    {
        (float Beat, int Above)[] figure = flowing
            ? [(0.5f, 3), (1, 5), (1.5f, 6), (2, 8), (3, 5), (3.5f, 3)]
            : [(1, 3), (2, 5), (3, 3)];
        Pluck(beat, root, 0.5f, -0.2f);
        foreach (var (offset, above) in figure)
        {
            Pluck(beat + offset, root + above, flowing ? 0.27f : 0.2f, -0.4f);
        }
    }

    private void Knock(float beat, bool fill)
    {
        track.Add((beat + 1) * Beat, WoodBlock(Pitch(5)), 0.1f, 0.55f);
        track.Add((beat + 3) * Beat, WoodBlock(Pitch(8)), 0.08f, 0.55f);
        if (fill)
        {
            track.Add((beat + 2.5f) * Beat, WoodBlock(Pitch(8)), 0.06f, 0.55f);
            track.Add((beat + 3.5f) * Beat, WoodBlock(Pitch(5)), 0.07f, 0.55f);
        }
    }

    private void Pluck(float beat, int step, float gain, float pan)
    {
        if (!strings.TryGetValue(step, out var note))
        {
            strings[step] = note = Zither(Pitch(step), 3);
        }

        // No player is quite on the beat, or strikes twice alike.
        track.Add(beat * Beat + touch.NextSingle() * 0.012f, note, gain * (0.88f + touch.NextSingle() * 0.24f), pan);
    }
}
