namespace Cinnabar.Content.Sounds;

/// <summary>The players who join the zither and the flute in the longer music.</summary>
internal static partial class Instruments
{
    /// <summary>
    /// A two-string fiddle: a bowed, reedy tone through a small snakeskin body. It slides up or down from the note before,
    /// as the finger travels along the string, and gains a slow vibrato as the bow goes on.
    /// </summary>
    public static float[] Fiddle(float hertz, float seconds, float fromHertz)
    {
        const float Release = 0.25f;
        var noise = new Random((int)(hertz * 3 + fromHertz));
        Resonator[] body = [new(620, 280), new(1350, 420), new(2900, 1100)];
        float phase = 0;
        return Note(seconds + Release, time =>
        {
            var slide = fromHertz > 0 ? float.Lerp(fromHertz, hertz, Rise(time, 0.14f)) : hertz;
            var vibrato = MathF.Sin(MathF.Tau * 5.4f * time) * Rise(time - 0.35f, 0.7f);
            phase = (phase + MathF.Tau * slide * (1 + 0.006f * vibrato) / Rate) % MathF.Tau;
            var bow = Rise(time, 0.12f) * Rise(seconds + Release - time, Release * 1.8f) * (1 + 0.06f * MathF.Sin(1.7f * time));

            // The harmonics of a bowed string, from a recurrence rather than a sine for each.
            float tone = 0, before = 0, current = MathF.Sin(phase), twice = 2 * MathF.Cos(phase);
            for (var n = 1; n <= 14 && n * hertz < 9000; n++)
            {
                tone += current / n;
                (before, current) = (current, twice * current - before);
            }

            var scrape = (noise.NextSingle() * 2 - 1) * (0.05f + 0.1f * MathF.Exp(-time * 12));
            var sound = tone + scrape;
            return bow * (0.35f * tone + body[0].Next(sound) * 1.4f + body[1].Next(sound) + body[2].Next(sound) * 0.5f);
        });
    }

    /// <summary>A low barrel drum struck softly with a padded stick: the skin sinks in pitch as it rings.</summary>
    public static float[] Drum(float hertz)
    {
        var noise = new Random((int)hertz);
        var skin = new Resonator(hertz * 3.2f, width: 240);
        float phase = 0, overtone = 0;
        return Note(0.9f, time =>
        {
            var sink = 1 + 0.35f * MathF.Exp(-time * 28);
            phase = (phase + MathF.Tau * hertz * sink / Rate) % MathF.Tau;
            overtone = (overtone + MathF.Tau * hertz * 1.52f * sink / Rate) % MathF.Tau;
            var thud = skin.Next(noise.NextSingle() * 2 - 1) * MathF.Exp(-time * 45);
            var ring = MathF.Sin(phase) * MathF.Exp(-time * 5.5f) + 0.3f * MathF.Sin(overtone) * MathF.Exp(-time * 10);
            return (ring + 0.8f * thud) * Rise(time, 0.004f) * Rise(0.9f - time, 0.2f);
        });
    }

    /// <summary>A mouth organ holding a chord: a reed in each pipe, breathing in slowly and out again.</summary>
    public static float[] MouthOrgan(float[] chord, float seconds)
    {
        float[] weights = [1, 0.55f, 0.42f, 0.22f, 0.16f, 0.08f];
        var phases = new float[chord.Length];
        return Note(seconds, time =>
        {
            float sum = 0;
            for (var pipe = 0; pipe < chord.Length; pipe++)
            {
                // Each reed sits a hair off its pitch, so the pipes beat gently against each other.
                var hertz = chord[pipe] * (1 + 0.0009f * (pipe - 1.5f));
                phases[pipe] = (phases[pipe] + MathF.Tau * hertz / Rate) % MathF.Tau;
                float before = 0, current = MathF.Sin(phases[pipe]), twice = 2 * MathF.Cos(phases[pipe]);
                for (var n = 0; n < weights.Length && (n + 1) * hertz < 8000; n++)
                {
                    sum += current * weights[n];
                    (before, current) = (current, twice * current - before);
                }
            }

            var breath = Rise(time, seconds * 0.35f) * Rise(seconds - time, seconds * 0.4f);
            return sum * breath * (1 + 0.04f * MathF.Sin(MathF.Tau * 0.7f * time)) / chord.Length;
        });
    }
}
