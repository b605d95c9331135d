namespace Cinnabar.Content.Sounds;

/// <summary>
/// A stereo buffer that notes are mixed into. On a looping track, whatever rings past the end is heard at the start.
/// </summary>
internal sealed class Track(float seconds, bool loops = false)
{
    public const int Rate = SoundClip.SampleRate;

    private const float ClosingFade = 0.03f;

    private readonly float[] left = new float[(int)(seconds * Rate)];
    private readonly float[] right = new float[(int)(seconds * Rate)];

    /// <summary>Mixes in a note at a time in seconds, panned from -1 (left) to 1.</summary>
    public Track Add(float time, float[] note, float gain = 1, float pan = 0)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var start = (int)(time * Rate);
        var count = loops ? note.Length : Math.Min(note.Length, left.Length - start);
        for (var i = 0; i < count; i++)
        {
            var at = (start + i) % left.Length;
            left[at] += note[i] * gain * toLeft;
            right[at] += note[i] * gain * toRight;
        }

        return this;
    }

    /// <summary>Sets the sound in a hall; <paramref name="amount"/> is the level of the echo.</summary>
    public Track InHall(float amount)
    {
        new Hall(detune: 0).Apply(left, amount, loops);
        new Hall(detune: 37).Apply(right, amount, loops);
        return this;
    }

    /// <summary>The interleaved samples, scaled so that the loudest reaches <paramref name="peak"/>.</summary>
    public short[] Finish(float peak)
    {
        var scale = peak * short.MaxValue / MathF.Max(left.Max(MathF.Abs), right.Max(MathF.Abs));
        var samples = new short[left.Length * SoundClip.Channels];
        for (var i = 0; i < left.Length; i++)
        {
            var gain = loops ? scale : scale * MathF.Min(1, (left.Length - 1 - i) / (ClosingFade * Rate));
            samples[2 * i] = (short)(left[i] * gain);
            samples[2 * i + 1] = (short)(right[i] * gain);
        }

        return samples;
    }
}
