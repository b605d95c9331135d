/*
 * Streams interleaved float samples into a WAV file through one reused byte buffer. The
 * constructor creates the file and writes the complete header from the frame count it is given;
 * each Write then appends samples, and Dispose closes the file. Nothing goes back to correct the
 * header, so the calls to Write must together supply exactly frames times Channels samples.
 */
using System.Buffers.Binary;
using Cinnabar.Engine.Audio;

namespace Cinnabar.Tools.Sounds;

/// <summary>Writes 16-bit stereo PCM to a WAV file as it comes, so a long piece never has to be held whole.</summary>
internal sealed class WaveWriter : IDisposable
{
    private const int HeaderBytes = 44;
    private const int BytesPerFrame = SoundClip.Channels * sizeof(short);

    private readonly FileStream file;
    private readonly byte[] buffer = new byte[64 * 1024];

    public WaveWriter(string path, long frames)
    {
        file = File.Create(path);
        var dataBytes = (uint)(frames * BytesPerFrame);
        Span<byte> header = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own tag and size field, 8 bytes, so it is the data plus 36.
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], dataBytes + HeaderBytes - 8);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        // Format 1 marks plain integer PCM.
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], SoundClip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], SoundClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], SoundClip.SampleRate * BytesPerFrame);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], BytesPerFrame);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(header[40..], dataBytes);
        file.Write(header);
    }

    /// <summary>The 16-bit value that a sample from -1 to 1 is stored as.</summary>
    public static short Quantise(float sample) =>
        (short)Math.Clamp(MathF.Round(sample * short.MaxValue), -short.MaxValue, short.MaxValue);

    public void Write(ReadOnlySpan<float> samples)
    {
        while (!samples.IsEmpty)
        {
            // A span larger than the buffer goes out in pieces of up to 32768 samples: 40000
            // become 32768, then 7232.
            var count = Math.Min(samples.Length, buffer.Length / sizeof(short));
            for (var i = 0; i < count; i++)
            {
                // Quantise clamps, so a sample of 1.5 is stored as 32767 instead of wrapping
                // round.
                BinaryPrimitives.WriteInt16LittleEndian(buffer.AsSpan(i * sizeof(short)), Quantise(samples[i]));
            }

            file.Write(buffer, 0, count * sizeof(short));
            samples = samples[count..];
        }
    }

    public void Dispose() => file.Dispose();
}
