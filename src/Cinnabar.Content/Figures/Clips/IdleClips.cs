/*
 * Supplies six one-shot fidgets, numbered from 1 in their clip names. Each act gives only the full
 * pose for a phase; Fidget blends it with Upright, plays it once and raises an event at the end.
 * An act may therefore start and finish in any pose, with no need to meet Upright itself.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Beats;

namespace Cinnabar.Content.Figures;

/// <summary>The fidgets of someone waiting in line. Each tells its listener when it is over.</summary>
internal static class IdleClips
{
    public static Clip[] All =>
    [
        Fidget(1, 2.6, Stretch),
        Fidget(2, 3, LookAbout),
        Fidget(3, 2.2, ScratchHead),
        Fidget(4, 3.2, SwatFlies),
        Fidget(5, 3, TapFoot),
        Fidget(6, 2.8, TwistWaist),
    ];

    /// <summary>
    /// The weight is 0 at both ends and 1 from phase 0.15 to 0.85, so a 2.6 second fidget takes
    /// about 0.4 seconds to ease in and as long to ease out.
    /// </summary>
    private static Clip Fidget(int number, double seconds, Func<double, Stance> act) =>
        Loop($"PrisonerIdle_{number}", seconds, t => Upright.Towards(act(t), Hold(t, 0, 1, 0.15))) with
        {
            Loops = false,
            Events = [new ClipEvent(1, "end")],
        };

    private static Stance Stretch(double t) => new()
    {
        Hips = (0, 0.62, 0.03),
        Torso = (-12, 0, 9 * Wave(t)),
        Head = (-14, 0, 0),
        Hands = (0.68, 1.55, 0),
        Eyes = 0,
        Mouth = -1,
        Brows = -0.6,
    };

    /// <summary>
    /// Torso and head turn on the same wave, so their 35 and 25 degrees add up to a look of about
    /// 60 to either side.
    /// </summary>
    private static Stance LookAbout(double t) => new()
    {
        Torso = (12, 35 * Wave(t), 0),
        Head = (-10, 25 * Wave(t), 0),
        Right = (0.36, 1.62, 0.42),
        Left = (-0.36, 0.72, -0.05),
        Eyes = 1.15,
    };

    private static Stance ScratchHead(double t) => new()
    {
        Torso = (0, 0, 6),
        Head = (4, -12, -14),
        Right = (0.56, 1.58 + (0.07 * Wave(t, 7)), 0.05),
        Eyes = 0.6,
        Mouth = -0.15,
        Brows = -1,
    };

    private static Stance SwatFlies(double t) => new()
    {
        Torso = (-6, 28 * Wave(t, 3), 8 * Wave(t, 2)),
        Head = (-14, 25 * Wave(t, 3, 0.15), 0),
        Right = (0.5 + (0.18 * Wave(t, 9)), 1.35, 0.36),
        Left = (-0.5, 1.2 + (0.22 * Wave(t, 7)), 0.36),
        Mouth = -0.6,
        Brows = 1,
    };

    /// <summary>
    /// Only the right foot is placed; the hips lean to the left, over the standing leg.
    /// </summary>
    private static Stance TapFoot(double t) => new()
    {
        Hips = (-0.04, 0.56, 0),
        Torso = (-5, 0, -4),
        Head = (3 * Wave(t, 6), 20, 6),
        Right = (-0.08, 0.92, 0.38),
        Left = (0.08, 0.84, 0.38),
        RightFoot = (0.22, 0.1 * Bounce(t, 6), 0.2),
        Eyes = 0.6,
        Mouth = -0.1,
        Brows = 0.6,
    };

    /// <summary>
    /// The quarter-cycle shift turns two sines into a circle: the hips go round three times at a
    /// radius of 0.1, and the torso leans back as they come forwards.
    /// </summary>
    private static Stance TwistWaist(double t) => new()
    {
        Hips = (0.1 * Wave(t, 3), 0.54, 0.1 * Wave(t, 3, 0.25)),
        Torso = (-14 * Wave(t, 3, 0.25), 0, 14 * Wave(t, 3)),
        Hands = (0.36, 0.74, 0.06),
        Feet = (0.22, 0, 0),
        Mouth = 0.4,
    };
}
