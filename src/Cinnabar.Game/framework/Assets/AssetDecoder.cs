/*
 * Decodes raw file bytes by asset kind and names the result after the file. Sounds take the
 * longest path: Wave finds the format and data chunks through Chunk, checks them, and returns a
 * clip that converts its samples only when asked. Malformed input surfaces as exceptions from
 * slicing or parsing, which Decode turns into one InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;
using Cinnabar.Engine.Audio;

namespace CFramework;

/// <summary>
/// Turns a file's bytes into an asset: SVG for a texture, 16-bit WAV for a sound, UTF-8 for a text, else a bundle.
/// </summary>
public static class AssetDecoder
{
    private const int WaveHeaderLength = 12;
    private const int ChunkHeaderLength = 8;

    /// <exception cref="InvalidDataException">The bytes are not of that kind.</exception>
    public static Asset Decode(eAssetType kind, string file, byte[] bytes)
    {
        try
        {
            Asset asset = kind switch
            {
                eAssetType.Text => new TextFile(Text(bytes)),
                eAssetType.Texture => new SvgSprite(Text(bytes)),
                eAssetType.Audio => Wave(bytes),
                _ => new ResourceBundle(bytes),
            };
            asset.Name = Path.GetFileNameWithoutExtension(file);
            return asset;
        }
        catch (Exception cause) when (cause is FormatException or ArgumentOutOfRangeException or InvalidDataException)
        {
            // Truncated sounds arrive here as ArgumentOutOfRangeException from span slicing, so
            // the helpers need no length checks of their own.
            throw new InvalidDataException($"\"{file}\" is not a valid {kind} file: {cause.Message}", cause);
        }
    }

    /// <summary>
    /// GetString keeps a leading byte order mark, which would otherwise become the text's first
    /// character.
    /// </summary>
    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static SoundClip Wave(byte[] bytes)
    {
        var format = Chunk(bytes, "fmt "u8);
        // Short counts in 16-bit steps, so index 7 reads bytes 14 and 15.
        var (encoding, channels, bits) = (Short(format, 0), Short(format, 1), Short(format, 7));
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        if (encoding != 1 || bits != 16 || channels is not (1 or 2) || rate <= 0)
        {
            throw new FormatException("Only 16-bit mono or stereo PCM is supported.");
        }

        // Copied to an array because the lambda below cannot capture a span.
        var data = Chunk(bytes, "data"u8).ToArray();
        var frames = data.Length / sizeof(short) / channels;
        return new SoundClip((float)frames / rate, () =>
        {
            // The long product avoids overflow on lengthy sounds. Dividing before multiplying by
            // the output channels keeps whole frames.
            var samples = new short[(long)frames * SoundClip.SampleRate / rate * SoundClip.Channels];
            for (var i = 0; i < samples.Length; i++)
            {
                // Picks the source frame at or before the output moment, without blending. At a
                // source rate half of SampleRate, output frames 0 and 1 both read source frame 0.
                // Rounding down keeps the index below the frame count.
                var frame = (int)((long)(i / SoundClip.Channels) * rate / SoundClip.SampleRate);
                // For a mono source i % channels is 0, so every output channel gets the same
                // sample.
                samples[i] = Short(data, frame * channels + i % channels);
            }

            return samples;
        });
    }

    private static short Short(ReadOnlySpan<byte> bytes, int index) =>
        BinaryPrimitives.ReadInt16LittleEndian(bytes[(index * sizeof(short))..]);

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file.StartsWith("RIFF"u8) ? file[WaveHeaderLength..] : throw new FormatException("It has no RIFF header.");
        while (true)
        {
            // The length follows the four-byte id. A length beyond the end, or running out of
            // chunks, throws here, which is also what ends the search for a missing chunk.
            var body = rest.Slice(ChunkHeaderLength, BinaryPrimitives.ReadInt32LittleEndian(rest[id.Length..]));
            if (rest.StartsWith(id))
            {
                return body;
            }

            // Chunks are padded to even lengths: a 5-byte body takes 8 + 5 + 1 = 14 bytes.
            rest = rest[(ChunkHeaderLength + body.Length + body.Length % 2)..];
        }
    }
}
