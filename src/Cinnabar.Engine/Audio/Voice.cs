namespace Cinnabar.Engine.Audio;

/// <summary>One playing of a clip: the state that a source shares with the audio thread.</summary>
internal sealed class Voice
{
    /// <summary>A change of volume is spread over about 10 ms, because a jump is heard as a click.</summary>
    private const float GainStep = 100f / SoundClip.SampleRate;

    private SoundClip? clip;
    private bool loop;
    private long position;
    private float gain;
    private SoundFeed? feed;
    private float[] streamed = [];

    public float Volume { get; set; } = 1;

    public void Restart(SoundClip newClip, bool looping)
    {
        Close();
        clip = newClip;
        loop = looping;
        position = 0;
        gain = Volume;
    }

    /// <summary>Lets go of the thread that makes a streamed clip.</summary>
    public void Close()
    {
        feed?.Dispose();
        feed = null;
    }

    /// <summary>
    /// Adds the next stretch to <paramref name="output"/>. A clip that is still being made starts once it is ready.
    /// </summary>
    public void AddTo(Span<float> output)
    {
        if (clip is { IsStreamed: true })
        {
            AddStream(output, clip);
            return;
        }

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

    /// <summary>A stream plays on by itself when it loops; otherwise it stops at the clip's length.</summary>
    private void AddStream(Span<float> output, SoundClip streamedClip)
    {
        // Opened on the first mix, so that a host without a speaker never starts making it.
        feed ??= new SoundFeed(streamedClip.Open());
        var end = (long)(streamedClip.Length * SoundClip.SampleRate) * SoundClip.Channels;
        var wanted = loop ? output.Length : (int)Math.Clamp(end - position, 0, output.Length);
        if (streamed.Length < wanted)
        {
            streamed = new float[output.Length];
        }

        var count = feed.Read(streamed.AsSpan(0, wanted));
        position += count;
        for (var i = 0; i + 1 < count; i += SoundClip.Channels)
        {
            gain += Math.Clamp(Volume - gain, -GainStep, GainStep);
            output[i] += streamed[i] * gain;
            output[i + 1] += streamed[i + 1] * gain;
        }
    }
}
