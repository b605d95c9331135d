/*
 * Poses prisoners suffering on the devices. In most of these functions one weight between 0 and 1,
 * such as drenched, jolt or up, says how far the mishap has gone, and the shaking is multiplied by
 * it so that it dies away with it. All wraps them in looping clips for Repertoire's shared list.
 * Two have partners in StaffClips with equal clip lengths and matching phases, so a change of
 * timing there belongs here too.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Beats;

namespace Cinnabar.Content.Figures;

/// <summary>Slapstick on the six devices. The devices are built to the heights given here.</summary>
internal static class PunishmentClips
{
    private const double BenchHeight = 0.55;
    private const double BarHeight = 2.3;
    /// <summary>
    /// Used both for the clip's stride and for the feet in PushMill. The two must agree, or the
    /// feet slide on the ground.
    /// </summary>
    private const double MillStride = 0.9;

    public static Clip[] All =>
    [
        Loop("PrisonerWater", 1.6, Splutter),
        Loop("PrisonerPunishment1", 2.6, EatChili),
        Loop("PrisonerPunishment2", 1, BeSpanked),
        Loop("PrisonerPunishment3", 0.55, RunInWheel),
        Loop("PrisonerPunishment4", 2.2, PullUp),
        Loop("PrisonerMilling", 1, PushMill) with { Stride = (float)MillStride },
    ];

    private static Stance Splutter(double t)
    {
        // Starts at 0.42, just as the throw in StaffClips.ThrowWater is complete; both clips last
        // 1.6 seconds. Until then he only waits, wide-eyed.
        var drenched = Hold(t, 0.42, 1, 0.1);
        return new Stance
        {
            Hips = (0, 0.57 + (0.05 * drenched * Bounce(t, 8)), -0.1),
            Torso = (4 - (8 * drenched), 12 * drenched * Wave(t, 5), 0),
            Head = (10 - (14 * drenched), 35 * drenched * Wave(t, 5), 0),
            Hands = (0.14, 0.72, -0.36),
            RightFoot = (0.17, 0.18 * drenched * Math.Max(0, Wave(t, 5)), 0),
            LeftFoot = (-0.17, 0.18 * drenched * Math.Max(0, -Wave(t, 5)), 0),
            Eyes = 1.25 * (1 - drenched),
            Mouth = -0.3 - (0.7 * drenched),
            Brows = -1,
        };
    }

    private static Stance EatChili(double t)
    {
        var dreading = Seated with { Right = (0.36, 0.92, 0.48), Head = (4, 14, 0), Eyes = 1.2, Mouth = -0.2, Brows = -1 };
        var biting =
            dreading with { Right = (0.1, 1.12, 0.56), RightGrip = (-25, 0, 15), Head = default, Eyes = 0, Mouth = -0.9 };
        var burning = dreading with
        {
            Hips = Seated.Hips.Up(0.14 * Bounce(t, 10)),
            Torso = (-10, 0, 0),
            Head = (-4, 20 * Wave(t, 7), 0),
            Right = (0.66, 1.3, 0.15),
            Left = (-0.24 + (0.16 * Wave(t, 14)), 1.25, 0.56),
            RightFoot = (0.2, 0.3 + (0.14 * Wave(t, 10)), 0.38),
            LeftFoot = (-0.2, 0.3 - (0.14 * Wave(t, 10)), 0.38),
            Eyes = 1.35,
            Mouth = -1,
        };
        // Bites by 0.22, burns from 0.34 and is back in dread at 1, ready to loop. Later blends
        // cover earlier ones, so they must stay in order of time.
        return dreading
            .Towards(biting, Ramp(t, 0.08, 0.22))
            .Towards(burning, Ramp(t, 0.34, 0.4))
            .Towards(dreading, Ramp(t, 0.88, 1));
    }

    private static Stance BeSpanked(double t)
    {
        // Leaps up in 0.07 of the clip and settles over 0.4. The leap begins at 0.48, as the
        // stroke in StaffClips.Beat ends at 0.5; both clips last one second.
        var jolt = Ramp(t, 0.48, 0.55) - Ramp(t, 0.6, 1);
        return new Stance
        {
            Hips = (0, BenchHeight + 0.26 + (0.06 * jolt), 0),
            Body = (90, 0, 0),
            Torso = (-8 - (24 * jolt), 0, 0),
            Head = (-28 - (12 * jolt), 14 * jolt * Wave(t, 4), 0),
            Hands = (0.46 + (0.24 * jolt), 1.2 + (0.2 * jolt), 0.36 - (0.36 * jolt)),
            Airborne = 1,
            Feet = (0.16 + (0.08 * jolt), 0.2 * jolt, 0.1 - (0.45 * jolt)),
            Toes = 60,
            Skirt = (1, 0.8, 0.8),
            Eyes = 1.35 * jolt,
            Mouth = -0.2 - (0.8 * jolt),
            Brows = -1,
        };
    }

    /// <summary>
    /// Hips, body and feet are those of the ordinary trot. The arms are replaced by circles half a
    /// turn apart.
    /// </summary>
    private static Stance RunInWheel(double t) => Gaits.Trot(Upright, t) with
    {
        Torso = (-4, 12 * Wave(t), 0),
        Right = (0.6, 1.25 + (0.25 * Wave(t)), 0.25 * Wave(t, 1, 0.25)),
        Left = (-0.6, 1.25 - (0.25 * Wave(t)), -0.25 * Wave(t, 1, 0.25)),
        Eyes = 1.3,
        Mouth = -1,
        Brows = -1,
    };

    private static Stance PullUp(double t)
    {
        // Climbs slowly for half the clip, then drops within 0.13 of it. The hands stay on the bar
        // while the hips go from 1.12 to 1.7.
        var up = Ramp(t, 0.05, 0.55) - Ramp(t, 0.72, 0.85);
        return new Stance
        {
            Hips = (0.015 * up * Wave(t, 22), 1.12 + (0.58 * up), 0.1 - (0.08 * up)),
            Body = (-8, 0, 0),
            Head = (-10, 0, 0),
            Anchored = 1,
            Hands = (0.42, BarHeight, 0.5),
            Airborne = 1,
            RightFoot = (0.16, 0.14 * up * (1 + Wave(t, 6)), 0.16 * Wave(t, 6, 0.25) * up),
            LeftFoot = (-0.16, 0.14 * up * (1 - Wave(t, 6)), -0.16 * Wave(t, 6, 0.25) * up),
            Toes = 35,
            Eyes = 0.8 * (1 - up),
            Mouth = -0.7,
            Brows = (2 * up) - 1,
        };
    }

    /// <summary>
    /// A foot is down for 0.6 of the cycle, so the two overlap and one is always on the ground,
    /// unlike in the trot with its 0.3. Moved back by 0.16, a planted foot travels from 0.11 to
    /// -0.43, behind the leaning body.
    /// </summary>
    private static Stance PushMill(double t) => new()
    {
        Hips = (0, 0.52 + (0.02 * Wave(t, 2)), -0.05),
        Body = (16, 0, 4 * Wave(t)),
        Torso = (8, 0, 0),
        Head = (-22, 0, -6 * Wave(t)),
        Anchored = 1,
        Hands = (0.28, 0.95, 0.7),
        RightFoot = Step(t, 0.15, MillStride, 0.6, 0.14) + (0, 0, -0.16),
        LeftFoot = Step(t + 0.5, -0.15, MillStride, 0.6, 0.14) + (0, 0, -0.16),
        Eyes = 0.4,
        Mouth = -0.6,
        Brows = -1,
    };
}
