/*
 * Filters one stream of samples, with coefficients already divided by a0. Loudness chains a shelf
 * and a high pass for each ear.
 */
using Cinnabar.Engine.Audio;

namespace Cinnabar.Tools.Sounds;

/// <summary>A second-order filter, designed by the bilinear transform for the game's sample rate.</summary>
internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    /// <summary>
    /// The last two inputs and outputs. Each channel needs its own instance, or the two would mix
    /// here.
    /// </summary>
    private double x1, x2, y1, y2;

    public static Biquad HighShelf(double hertz, double gainDecibels, double q)
    {
        var k = Math.Tan(Math.PI * hertz / SoundClip.SampleRate);
        // Turns decibels into an amplitude ratio: 4 dB gives about 1.58. Low frequencies keep a
        // gain of 1.
        var vh = Math.Pow(10, gainDecibels / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return new((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public static Biquad HighPass(double hertz, double q)
    {
        var k = Math.Tan(Math.PI * hertz / SoundClip.SampleRate);
        var a0 = 1 + k / q + k * k;
        // The weights 1, -2 and 1 sum to zero, so a constant input dies away to nothing.
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
