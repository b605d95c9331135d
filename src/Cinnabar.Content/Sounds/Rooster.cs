/*
 * Synthesises a crow: four syllables are mixed into one track, given an echo and scaled to a peak.
 * Each is a buzz of eight harmonics sent through three resonators. Phase, rasp and filters carry
 * over between samples, so samples must be computed in time order.
 */
using static Cinnabar.Content.Sounds.Instruments;

namespace Cinnabar.Content.Sounds;

/// <summary>Cock-a-doodle-doo: a rasping buzz through the resonances of a beak.</summary>
internal static class Rooster
{
    public const float Seconds = 2.2f;

    public static short[] Render() => new Track(Seconds)
        .Add(0, Syllable(0.15f, from: 430, top: 560, to: 520), 0.7f)
        .Add(0.19f, Syllable(0.13f, from: 540, top: 670, to: 640), 0.8f)
        .Add(0.35f, Syllable(0.2f, from: 590, top: 740, to: 690), 0.9f)
        .Add(0.59f, Syllable(1.05f, from: 640, top: 790, to: 520))
        .InHall(0.3f)
        .Finish(peak: 0.3f);

    private static float[] Syllable(float seconds, float from, float top, float to)
    {
        var noise = new Random((int)top);
        Resonator[] beak = [new(820, 300), new(1550, 320), new(2500, 500)];
        float phase = 0;
        float rasp = 0;
        return Note(seconds, time =>
        {
            var progress = time / seconds;
            rasp += (noise.NextSingle() * 2 - 1 - rasp) * 0.02f;
            // The fourth power delays the fall: halfway through, only a sixteenth of it is done.
            var hertz = float.Lerp(float.Lerp(from, top, Rise(time, 0.07f)), to, MathF.Pow(progress, 4));
            // Phase advances half a turn per cycle of the pitch, so sines of 2n times phase sound
            // at n times the pitch, and the sine of phase alone an octave below.
            phase = (phase + MathF.PI * hertz * (1 + 0.22f * rasp + 0.008f * MathF.Sin(time * 70)) / Track.Rate) % MathF.Tau;
            float buzz = 0;
            for (var n = 1; n <= 8; n++)
            {
                buzz += MathF.Sin(2 * n * phase) / MathF.Sqrt(n);
            }

            // The voice cracks: every other pulse is weaker, which adds the hoarse octave below.
            buzz *= 1 + 0.3f * MathF.Sin(phase) + 2 * rasp;
            var voiced = beak[0].Next(buzz) + beak[1].Next(buzz) * (1.2f - 0.6f * progress) + beak[2].Next(buzz) * 0.5f;
            return voiced * Rise(time, 0.025f) * Rise(seconds - time, seconds * 0.3f);
        });
    }
}
