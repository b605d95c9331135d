using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>
/// The curves and stances that clips are written with. A clip is a function of its phase <c>t</c>, from 0 to 1.
/// </summary>
internal static class Beats
{
    public const double SeatHeight = 0.4;
    public const double TableHeight = 0.75;

    public static readonly Stance Upright = new();

    public static readonly Stance Seated = new()
    {
        Hips = (0, SeatHeight + 0.13, 0),
        Feet = (0.17, 0.1, 0.3),
        Hands = (0.24, 0.72, 0.32),
        Skirt = (1.05, 0.45, 1.2),
    };

    public static readonly Stance Kneeling = new()
    {
        Hips = (0, 0.33, 0),
        Feet = (0.15, 0.04, -0.24),
        Toes = 120,
        Hands = (0.22, 0.62, 0.3),
        Skirt = (1.15, 0.78, 1.25),
    };

    public static Clip Loop(string name, double seconds, Func<double, Stance> act) =>
        new(name, (float)seconds, (phase, pose) => act(phase).Write(pose));

    /// <summary>A sine that goes round so many times in the clip.</summary>
    public static double Wave(double t, double cycles = 1, double shift = 0) => Math.Sin(Math.Tau * ((t * cycles) + shift));

    /// <summary>Hops from 0 to 1 and back, so many times in the clip.</summary>
    public static double Bounce(double t, double cycles = 1) => Math.Abs(Wave(t, cycles / 2));

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static double Ramp(double t, double from, double to)
    {
        var x = Math.Clamp((t - from) / (to - from), 0, 1);
        return x * x * (3 - (2 * x));
    }

    /// <summary>Rises to 1 after one phase and is back at 0 by another.</summary>
    public static double Hold(double t, double from, double to, double ease = 0.12) =>
        Ramp(t, from, from + ease) - Ramp(t, to - ease, to);

    /// <summary>Eyes that are open but for one blink.</summary>
    public static double Blink(double t, double at = 0.7) => 1 - Hold(t, at, at + 0.06, 0.025);

    /// <summary>The stance with a slow breath and a blink.</summary>
    public static Stance Breathing(this in Stance stance, double t) => stance with
    {
        Hips = stance.Hips.Up(0.012 * (Wave(t, 2) - 1)),
        Torso = stance.Torso + (1.5 * Wave(t, 2, 0.2), 0, 0),
        Head = stance.Head + (1.5 * Wave(t, 2, 0.1), 7 * Wave(t), 2 * Wave(t, 1, 0.25)),
        Eyes = stance.Eyes * Blink(t),
    };

    /// <summary>
    /// Where a foot is in a gait. For the first <paramref name="contact"/> of the cycle it is on the ground, and passes
    /// backwards exactly as fast as the body goes forwards.
    /// </summary>
    public static Xyz Step(double t, double x, double stride, double contact, double lift)
    {
        t %= 1;
        var reach = stride * contact / 2;
        var swing = (t - contact) / (1 - contact);
        return t < contact
            ? (x, 0, reach - (stride * t))
            : (x, lift * Bounce(swing), double.Lerp(-reach, reach, Ramp(swing, 0.1, 0.9)));
    }
}
