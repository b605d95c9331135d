using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Beats;

namespace Cinnabar.Content.Figures;

/// <summary>Standing and walking. People cross five units a second on short legs, so their walk is a bouncing trot.</summary>
internal static class Gaits
{
    private const double Stride = 1.8;
    private const double Contact = 0.3;

    /// <summary>The stand and the walk of someone who carries himself in a certain way.</summary>
    /// <param name="leftSwing">How freely the left arm swings, from 0 to 1.</param>
    public static Clip[] Pair(string stand, string walk, Stance bearing, double leftSwing = 1, double rightSwing = 1)
    {
        var standing = Loop(stand, 4, t => bearing.Breathing(t));
        var walking = Loop(walk, 0.36, t => Trot(bearing, t, leftSwing, rightSwing));
        return [standing, walking with { Stride = (float)Stride, Halted = standing }];
    }

    public static Stance Trot(in Stance bearing, double t, double leftSwing = 1, double rightSwing = 1)
    {
        var swing = Wave(t, 1, 0.3);
        var hop = Wave(t, 2, -0.55);
        return bearing with
        {
            Hips = (0, 0.57 + (0.05 * hop), 0),
            Body = (4, 6 * swing, 3 * Wave(t, 1, 0.1)),
            Torso = bearing.Torso + (4, -15 * swing, 0),
            Head = bearing.Head + (-6 - (2 * hop), 8 * swing, -2 * Wave(t, 1, 0.1)),
            LeftFoot = Step(t + 0.5, -0.14, Stride, Contact, 0.2),
            RightFoot = Step(t, 0.14, Stride, Contact, 0.2),
            Left = bearing.Left + (Swing(swing) * leftSwing),
            Right = bearing.Right + (Swing(-swing) * rightSwing),
            Skirt = (1, 0.9 - (0.05 * hop), 1.05 + (0.12 * Math.Abs(swing))),
        };
    }

    private static Xyz Swing(double forward) => (0, 0.12 + (0.08 * forward), 0.3 * forward);
}
