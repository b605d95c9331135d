namespace Cinnabar.Engine.Audio;

/// <summary>Sums the playing sources. A host with a sound device calls <see cref="Mix"/> from its audio thread.</summary>
public sealed class SoundMixer : WorldSystem
{
    private readonly List<Voice> voices = [];

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal void Start(Voice voice, SoundClip clip, bool loop)
    {
        lock (voices)
        {
            voice.Restart(clip, loop);
            if (!voices.Contains(voice))
            {
                voices.Add(voice);
            }
        }
    }

    internal void Stop(Voice voice)
    {
        lock (voices)
        {
            voices.Remove(voice);
            voice.Close();
        }
    }
}
