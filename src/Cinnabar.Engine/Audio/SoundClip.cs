namespace Cinnabar.Engine.Audio;

/// <summary>
/// A sound of known length. A short one is made whole, on a worker thread the first time a mixer wants it, so neither
/// start-up nor a headless run pays for it; a long one is streamed, made a little ahead of the speaker while it plays.
/// </summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<Task<short[]>> samples;
    private readonly Func<ISoundStream>? open;

    /// <param name="length">The duration in seconds.</param>
    /// <param name="render">Makes the interleaved stereo samples, at <see cref="SampleRate"/>.</param>
    public SoundClip(float length, Func<short[]> render)
    {
        Length = length;
        samples = new(() => Task.Run(() =>
        {
            short[] made = [];
            Log.Guard(() => made = render());
            return made;
        }));
    }

    private SoundClip(float length, Func<ISoundStream> open)
        : this(length, NeverWhole)
    {
        this.open = open;
    }

    /// <summary>The duration in seconds; for a stream that loops, how long it plays before it begins again.</summary>
    public float Length { get; }

    public bool IsStreamed => open is not null;

    /// <summary>The interleaved samples of a clip that is made whole. Reading this starts the work on them.</summary>
    public Task<short[]> Samples => samples.Value;

    /// <summary>A clip that is made as it plays. Each stream <paramref name="open"/> returns starts from the beginning.</summary>
    public static SoundClip Streamed(float length, Func<ISoundStream> open) => new(length, open);

    /// <summary>Reads the clip from its beginning. On a clip made whole, this waits for its samples.</summary>
    public ISoundStream Open() => open?.Invoke() ?? new SampleStream(Samples.Result);

    private static short[] NeverWhole() => throw new InvalidOperationException("A streamed sound is never made whole.");

    private sealed class SampleStream(short[] made) : ISoundStream
    {
        private int position;

        public void Read(Span<float> samples)
        {
            for (var i = 0; i < samples.Length; i++, position++)
            {
                samples[i] = position < made.Length ? made[position] / (float)short.MaxValue : 0;
            }
        }
    }
}
