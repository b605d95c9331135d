/*
 * Poses guards and other staff at their tasks. The guards' poses start from OnGuard, whose right
 * hand holds the staff at StaffGrip; the other trades start from Seated, Upright or a fresh
 * stance. All makes the clips for Repertoire's shared list, while ArmedSalute stays out of it,
 * because it bears the name of the bow in CourtClips and is meant to replace that in the Laden
 * set.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Beats;

namespace Cinnabar.Content.Figures;

/// <summary>Guards, the cook, the cleaner and the visitors at their work.</summary>
internal static class StaffClips
{
    /// <summary>The height of the fist when a guard's staff stands on the ground.</summary>
    public const double StaffGrip = 0.85;

    private static readonly Stance OnGuard = new()
    {
        Torso = (-3, 0, 0),
        Right = (0.58, StaffGrip, 0.22),
        Left = (-0.38, 0.72, 0.08),
        Anchored = 1,
        Feet = (0.19, 0, 0),
        Mouth = -0.05,
        Brows = 0.7,
    };

    public static Clip[] All =>
    [
        .. Gaits.Pair("SoldierStand", "SoldierWalk", OnGuard, rightSwing: 0.4),
        Loop("PrisonGuardStand", 8, KeepWatch),
        Loop("SoldierStandKnock", 0.4, Knock),
        Loop("SoldierPunishment1", 1, Beat),
        Loop("SoldierPunishment3", 1.6, ThrowWater),
        Loop("DriverSitting", 1.2, Drive),
        Loop("ChiefCook", 2.4, Stir),
        Loop("CleanerClean", 1, Sweep),
        Loop("TaiJianRead", 3, Proclaim),
        Loop("PeopleTanjian", 3, Beckon),
    ];

    /// <summary>A bow that keeps the staff upright.</summary>
    public static Clip ArmedSalute => Loop("PeopleSalute", 2, t => CourtClips.Bow(t, OnGuard with { Left = (0, 0.9, 0.46) }));

    /// <summary>
    /// Fits two breaths of four seconds into the clip. The remainder brings the phase back below 1,
    /// which the blink needs: it comes at a fixed phase and doesn't repeat by itself. The head
    /// looks 40 degrees one way, then the other.
    /// </summary>
    private static Stance KeepWatch(double t) => OnGuard.Breathing(t * 2 % 1) with
    {
        Head = (0, 40 * (Hold(t, 0.1, 0.35, 0.06) - Hold(t, 0.55, 0.8, 0.06)), 0),
    };

    /// <summary>
    /// The fist rises from 0.85 to 1.17 and drops back; Bounce turns sharply at 0, so the knock
    /// falls where the clip loops.
    /// </summary>
    private static Stance Knock(double t) => OnGuard with
    {
        Hips = (0, 0.54 + (0.04 * Bounce(t)), 0),
        Right = OnGuard.Right.Up(0.32 * Bounce(t)),
        Mouth = -0.8,
        Brows = 1,
    };

    private static Stance Beat(double t)
    {
        var raised = OnGuard with { Torso = (-12, 15, 0), Right = (0.55, 1.5, 0), RightGrip = (-35, 0, 0), Left = (0, 1, 0.4) };
        var struck = raised with { Torso = (20, -15, 0), Right = (0.2, 1.05, 0.6), RightGrip = (88, 0, 0), Mouth = -0.9 };
        // Strikes between 0.38 and 0.5, then lifts slowly from 0.6. PunishmentClips.BeSpanked is
        // timed to this stroke.
        return raised.Towards(struck, Ramp(t, 0.38, 0.5) - Ramp(t, 0.6, 1));
    }

    private static Stance ThrowWater(double t)
    {
        var back =
            OnGuard with { Hips = (0, 0.5, -0.08), Torso = (16, 35, 0), Right = (0.55, 0.62, -0.1), Left = (0.1, 0.7, 0.35) };
        var thrown = OnGuard with
        {
            Hips = (0, 0.6, 0.1),
            Torso = (4, -18, 0),
            Right = (0.15, 1.35, 0.72),
            Left = (-0.14, 1.1, 0.6),
            RightGrip = (105, 0, 0),
            Mouth = 1,
        };
        // The throw is complete at 0.42, when PunishmentClips.Splutter starts to react.
        return back.Towards(thrown, Ramp(t, 0.28, 0.42) - Ramp(t, 0.62, 1));
    }

    private static Stance Drive(double t) => Seated with
    {
        Hips = Seated.Hips.Up(0.03 * Bounce(t, 4)),
        Torso = (4, 0, 4 * Wave(t)),
        Head = (0, 0, -4 * Wave(t)),
        Hands = (0.18, 0.88 + (0.05 * Wave(t, 2)), 0.46),
    };

    /// <summary>
    /// Right hand and quarter-cycle shift make an ellipse at a constant height, three times round
    /// in the clip.
    /// </summary>
    private static Stance Stir(double t) => new()
    {
        Hips = (0.04 * Wave(t, 3), 0.57, 0),
        Torso = (8, -12 + (8 * Wave(t, 3)), 4 * Wave(t, 3)),
        Head = (0, 10, -8 * Wave(t, 3)),
        Anchored = 1,
        Right = (0.2 + (0.13 * Wave(t, 3)), 1.2, 0.55 + (0.1 * Wave(t, 3, 0.25))),
        RightGrip = (125, -15, 0),
        Left = (-0.44, 0.74, 0.06),
        Eyes = 0.3,
        Mouth = 0.7,
    };

    /// <summary>
    /// Both hands follow one wave, but the lower right hand travels 0.24 to either side and the
    /// upper left only 0.1. The grip tilts with them, from -14 to 38 degrees, so the broom swings
    /// as if from its top.
    /// </summary>
    private static Stance Sweep(double t) => new()
    {
        Hips = (-0.05 * Wave(t), 0.54, -0.04),
        Torso = (14, 22 * Wave(t), 0),
        Head = (0, -8 * Wave(t), 0),
        Feet = (0.22, 0, 0),
        Anchored = 1,
        Right = (0.08 + (0.24 * Wave(t)), 0.74, 0.56),
        Left = (0.02 + (0.1 * Wave(t)), 0.96, 0.46),
        RightGrip = (-24, 0, 12 + (26 * Wave(t))),
        Eyes = 0.7,
        Mouth = 0.2,
    };

    private static Stance Proclaim(double t) => new()
    {
        Torso = (-6, 0, 3 * Wave(t)),
        Head = (-4 + (5 * Wave(t, 3)), 14 * Wave(t), 0),
        Hands = (0.38, 0.92, 0.44),
        RightGrip = (0, 0, -30),
        Eyes = 0.6,
        Mouth = 0.9 * Bounce(t, 9),
        Brows = -0.4,
    };

    private static Stance Beckon(double t)
    {
        var waiting = Upright with { Left = (-0.46, 0.72, 0.18), Right = (0.16, 1.14, 0.44), Head = (4, 0, 8), Brows = -0.6 };
        var waving = waiting with
        {
            Hips = (0, 0.6 + (0.04 * Bounce(t, 6)), 0),
            Torso = (0, 0, 8),
            Head = (-6, 0, 6),
            Right = (0.64 + (0.13 * Wave(t, 6)), 1.46, 0.2),
            RightGrip = (0, 0, 35 * Wave(t, 6, -0.2)),
            Mouth = 0.8,
        };
        // Waves fully from 0.17 to 0.58 and is done by 0.7. The eyes are set after the blend and
        // replace its result, with the blink at 0.8, once he is waiting again.
        return waiting.Towards(waving, Hold(t, 0.05, 0.7)) with { Eyes = Blink(t, 0.8) };
    }
}
