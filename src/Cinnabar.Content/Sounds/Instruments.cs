namespace Cinnabar.Content.Sounds;

/// <summary>The instruments. Each answers the mono samples of one note.</summary>
internal static partial class Instruments
{
    private const float Rate = Track.Rate;

    private static readonly int[] pentatonic = [0, 2, 4, 7, 9];

    /// <summary>The pitch in hertz of a step of the five-note scale on D; step 0 is the D above middle C.</summary>
    public static float Pitch(int step)
    {
        var octave = (int)MathF.Floor(step / 5f);
        return 293.66f * MathF.Pow(2, octave + pentatonic[step - octave * 5] / 12f);
    }

    /// <summary>A plucked silk string, which the left hand sets trembling once it has sounded.</summary>
    public static float[] Zither(float hertz, float seconds)
    {
        const float PluckPoint = 0.17f;
        var partials = new List<(float, float, float)>();
        for (var n = 1; n <= 12 && n * hertz < 7000; n++)
        {
            var stiffness = MathF.Sqrt(1 + 0.00012f * n * n);
            partials.Add((n * stiffness, MathF.Sin(MathF.PI * n * PluckPoint) / MathF.Pow(n, 1.35f), 0.9f + hertz * n / 520));
        }

        var still = Struck(hertz, seconds + 0.01f, [.. partials]);
        var trembling = Note(seconds, time =>
        {
            var depth = 0.00016f * Rise(time - 0.3f, 0.5f);
            var at = (time + depth * (1 + MathF.Sin(MathF.Tau * 5.2f * time))) * Rate;
            return float.Lerp(still[(int)at], still[(int)at + 1], at % 1) * Rise(seconds - time, 0.5f);
        });
        NoteBuffers.Give(still);
        return trembling;
    }

    /// <summary>A bamboo flute: it scoops up to the note, swells, and gains a vibrato as the breath goes on.</summary>
    public static float[] Flute(float hertz, float seconds)
    {
        const float Release = 0.16f;
        var noise = new Random((int)hertz);
        var breath = new Resonator(hertz * 2, width: 260);
        float phase = 0;
        return Note(seconds + Release, time =>
        {
            var vibrato = MathF.Sin(MathF.Tau * 4.9f * time) * Rise(time - 0.22f, 0.6f);
            phase = (phase + MathF.Tau * hertz * (1 + 0.007f * vibrato - 0.025f * MathF.Exp(-time * 32)) / Rate) % MathF.Tau;
            var level = Rise(time, 0.08f) * Rise(seconds + Release - time, Release * 1.6f) * (1 + 0.08f * vibrato);
            var tone = MathF.Sin(phase) + level * (0.22f * MathF.Sin(2 * phase) + 0.11f * MathF.Sin(3 * phase));
            return level * (tone + 0.3f * breath.Next(noise.NextSingle() * 2 - 1));
        });
    }

    public static float[] WoodBlock(float hertz) =>
        Struck(hertz, 0.16f, (1, 1, 48), (1.58f, 0.4f, 75), (2.71f, 0.25f, 120), (4.3f, 0.1f, 210));

    public static float[] Coin(float hertz) =>
        Struck(hertz, 0.4f, (1, 1, 15), (1.73f, 0.5f, 20), (2.33f, 0.35f, 28), (3.9f, 0.1f, 45));

    public static float[] Bell(float hertz, float seconds) => Struck(
        hertz, seconds, (1, 1, 4 / seconds), (2, 0.25f, 7 / seconds), (2.76f, 0.18f, 11 / seconds), (5.4f, 0.05f, 22 / seconds));

    /// <summary>Samples a wave given as a function of time.</summary>
    public static float[] Note(float seconds, Func<float, float> wave)
    {
        var samples = NoteBuffers.Take((int)(seconds * Rate));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = wave(i / Rate);
        }

        return samples;
    }

    /// <summary>A smooth step from 0, at time 0, to 1 after <paramref name="length"/>.</summary>
    public static float Rise(float time, float length)
    {
        var t = Math.Clamp(time / length, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A body ringing in several modes, each dying away at its own rate.</summary>
    private static float[] Struck(float hertz, float seconds, params (float Ratio, float Level, float Decay)[] modes)
    {
        var samples = NoteBuffers.Take((int)(seconds * Rate));
        foreach (var (ratio, level, decay) in modes)
        {
            var step = Complex.FromPolarCoordinates(Math.Exp(-decay / Rate), Math.Tau * hertz * ratio / Rate);
            Complex wave = level;
            for (var i = 0; i < samples.Length; i++, wave *= step)
            {
                samples[i] += (float)wave.Imaginary;
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Rise(i / Rate, 0.0015f) * Rise(seconds - i / Rate, seconds / 5);
        }

        return samples;
    }
}
