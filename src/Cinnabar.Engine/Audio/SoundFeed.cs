namespace Cinnabar.Engine.Audio;

/// <summary>
/// Keeps a stream a second or so ahead of the speaker, on a thread of its own, so the audio thread only copies. A stream
/// that cannot keep up is heard as a gap, never as a stall of the device.
/// </summary>
internal sealed class SoundFeed : IDisposable
{
    private const int BlockSamples = SoundClip.SampleRate / 10 * SoundClip.Channels;
    private const int AheadSamples = 12 * BlockSamples;

    // A plain object, not a Lock, because the maker waits on it for room.
    private readonly object gate = new();
    private readonly float[] ring = new float[AheadSamples];
    private readonly ISoundStream stream;
    private long made;
    private long played;
    private bool closed;

    public SoundFeed(ISoundStream stream)
    {
        this.stream = stream;
        new Thread(Make) { IsBackground = true, Name = "Sound stream", Priority = ThreadPriority.AboveNormal }.Start();
    }

    /// <summary>Copies what is ready into <paramref name="samples"/>, and answers how many that was.</summary>
    public int Read(Span<float> samples)
    {
        lock (gate)
        {
            var count = (int)Math.Min(samples.Length, made - played);
            for (var i = 0; i < count; i++)
            {
                samples[i] = ring[(played + i) % AheadSamples];
            }

            played += count;
            Monitor.PulseAll(gate);
            return count;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Monitor.PulseAll(gate);
        }
    }

    private void Make() => Log.Guard(() =>
    {
        var block = new float[BlockSamples];
        while (true)
        {
            lock (gate)
            {
                while (!closed && made + BlockSamples - played > AheadSamples)
                {
                    Monitor.Wait(gate);
                }

                if (closed)
                {
                    return;
                }
            }

            stream.Read(block);
            lock (gate)
            {
                for (var i = 0; i < block.Length; i++)
                {
                    ring[(made + i) % AheadSamples] = block[i];
                }

                made += block.Length;
            }
        }
    });
}
