namespace Cinnabar.Engine.Audio;

/// <summary>One playing of a clip: the state that a source shares with the audio thread.</summary>
internal sealed class Voice
{
    /// <summary>A change of volume is spread over about 10 ms, because a jump is heard as a click.</summary>
    private const float GainStep = 100f / SoundClip.SampleRate;

    private SoundClip? clip;
    private bool loop;
    private int position;
    private float gain;

    public float Volume { get; set; } = 1;

    public void Restart(SoundClip newClip, bool looping)
    {
        clip = newClip;
        loop = looping;
        position = 0;
        gain = Volume;
    }

    /// <summary>
    /// Adds the next stretch to <paramref name="output"/>. A clip that is still being made starts once it is ready.
    /// </summary>
    public void AddTo(Span<float> output)
    {
        if (clip?.Samples is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } samples })
        {
            return;
        }

        for (var i = 0; i + 1 < output.Length; i += SoundClip.Channels)
        {
            if (position >= samples.Length)
            {
                if (!loop)
                {
                    return;
                }

                position = 0;
            }

            gain += Math.Clamp(Volume - gain, -GainStep, GainStep);
            output[i] += samples[position++] * gain / short.MaxValue;
            output[i + 1] += samples[position++] * gain / short.MaxValue;
        }
    }
}
