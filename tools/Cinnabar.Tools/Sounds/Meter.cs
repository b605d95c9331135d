using Cinnabar.Engine.Audio;

namespace Cinnabar.Tools.Sounds;

/// <summary>What a clip measures as it is written: its peak, its level and loudness, and how its samples move.</summary>
internal sealed class Meter
{
    private readonly Loudness loudness = new();
    private readonly long[] stepCounts = new long[short.MaxValue * 2 + 1];
    private short[] first = [];
    private short[] last = [0, 0];
    private double squares;
    private long samples;
    private int peak;

    /// <summary>The loudest sample, in dB under full scale.</summary>
    public double PeakDecibels => Decibels(peak / (double)short.MaxValue);

    public double RmsDecibels => Decibels(Math.Sqrt(squares / Math.Max(1, samples)) / short.MaxValue);

    public double Lufs => loudness.Integrated;

    /// <summary>The jump from the last frame back to the first, as a loop plays on: the larger of the two ears.</summary>
    public int SeamStep => first.Length < 2 ? 0 : Math.Max(Math.Abs(first[0] - last[0]), Math.Abs(first[1] - last[1]));

    /// <summary>The step between neighbouring samples that a given share of all steps stays within.</summary>
    public int TypicalStep(double share)
    {
        var wanted = (long)(share * stepCounts.Sum());
        for (long i = 0, seen = 0; i < stepCounts.Length; i++)
        {
            if ((seen += stepCounts[i]) >= wanted)
            {
                return (int)i;
            }
        }

        return 0;
    }

    public void Add(ReadOnlySpan<float> block)
    {
        loudness.Add(block);
        for (var i = 0; i < block.Length; i++)
        {
            var sample = WaveWriter.Quantise(block[i]);
            if (samples >= SoundClip.Channels)
            {
                stepCounts[Math.Abs(sample - last[i % SoundClip.Channels])]++;
            }
            else
            {
                first = [.. first, sample];
            }

            last[i % SoundClip.Channels] = sample;
            peak = Math.Max(peak, Math.Abs((int)sample));
            squares += (double)sample * sample;
            samples++;
        }
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
