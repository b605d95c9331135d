namespace Cinnabar.Engine.Audio;

/// <summary>A sound made as it is heard, too long to keep whole.</summary>
public interface ISoundStream
{
    /// <summary>Writes the next interleaved stereo samples, from -1 to 1, over all of <paramref name="samples"/>.</summary>
    void Read(Span<float> samples);
}
