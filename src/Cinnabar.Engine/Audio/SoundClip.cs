namespace Cinnabar.Engine.Audio;

/// <summary>
/// A sound of known length. Its samples are made on a worker thread the first time a mixer wants them, so neither start-up
/// nor a headless run pays for them.
/// </summary>
/// <param name="length">The duration in seconds.</param>
/// <param name="render">Makes the interleaved stereo samples, at <see cref="SampleRate"/>.</param>
public sealed class SoundClip(float length, Func<short[]> render) : Asset
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() =>
    {
        short[] made = [];
        Log.Guard(() => made = render());
        return made;
    }));

    /// <summary>The duration in seconds.</summary>
    public float Length => length;

    /// <summary>The interleaved samples. Reading this starts the work on them.</summary>
    public Task<short[]> Samples => samples.Value;
}
