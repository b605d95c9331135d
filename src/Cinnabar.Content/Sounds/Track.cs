using Cinnabar.Engine.Audio;

namespace Cinnabar.Content.Sounds;

/// <summary>A stereo buffer that a short sound's notes are mixed into. Whatever rings past the end is cut off.</summary>
internal sealed class Track(float seconds)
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
        var count = Math.Min(note.Length, left.Length - start);
        for (var i = 0; i < count; i++)
        {
            left[start + i] += note[i] * gain * toLeft;
            right[start + i] += note[i] * gain * toRight;
        }

        return this;
    }

    /// <summary>Sets the sound in a hall; <paramref name="amount"/> is the level of the echo.</summary>
    public Track InHall(float amount)
    {
        new Hall(detune: 0).Process(left, amount);
        new Hall(detune: 37).Process(right, amount);
        return this;
    }

    /// <summary>The interleaved samples, scaled so that the loudest reaches <paramref name="peak"/>.</summary>
    public short[] Finish(float peak)
    {
        var scale = peak * short.MaxValue / MathF.Max(left.Max(MathF.Abs), right.Max(MathF.Abs));
        var samples = new short[left.Length * SoundClip.Channels];
        for (var i = 0; i < left.Length; i++)
        {
            var gain = scale * MathF.Min(1, (left.Length - 1 - i) / (ClosingFade * Rate));
            samples[2 * i] = (short)(left[i] * gain);
            samples[2 * i + 1] = (short)(right[i] * gain);
        }

        return samples;
    }
}
