using Cinnabar.Engine.Audio;

namespace Cinnabar.Tools.Sounds;

/// <summary>
/// Integrated loudness in LUFS: each ear weighted as a listener hears (less of the deep bass, a little more of the treble),
/// averaged over 400 ms blocks that overlap by three quarters, leaving out silence and the quiet passages more than 10 LU
/// under the rest.
/// </summary>
internal sealed class Loudness
{
    private const int StepFrames = SoundClip.SampleRate / 10;

    private readonly Weighting[] ears = [new(), new()];
    private readonly List<double> steps = [];
    private double energy;
    private int frames;

    public void Add(ReadOnlySpan<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += SoundClip.Channels)
        {
            var left = ears[0].Next(samples[i]);
            var right = ears[1].Next(samples[i + 1]);
            energy += left * left + right * right;
            if (++frames == StepFrames)
            {
                steps.Add(energy / StepFrames);
                (energy, frames) = (0, 0);
            }
        }
    }

    public double Integrated
    {
        get
        {
            var blocks = Enumerable.Range(0, Math.Max(0, steps.Count - 3)).Select(i => steps.Skip(i).Take(4).Average()).ToList();
            var audible = blocks.Where(block => Lufs(block) > -70).ToList();
            if (audible.Count == 0)
            {
                return double.NegativeInfinity;
            }

            var gate = Lufs(audible.Average()) - 10;
            return Lufs(audible.Where(block => Lufs(block) > gate).DefaultIfEmpty(0).Average());
        }
    }

    private static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare);

    /// <summary>A high shelf of +4 dB above about 1.7 kHz, then a high pass at about 38 Hz.</summary>
    private sealed class Weighting
    {
        private readonly Biquad shelf = Biquad.HighShelf(1681.97, 3.99984, 0.7071752);
        private readonly Biquad highPass = Biquad.HighPass(38.1355, 0.5003270);

        public double Next(double sample) => highPass.Next(shelf.Next(sample));
    }
}
