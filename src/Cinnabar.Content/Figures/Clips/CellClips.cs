/*
 * Poses a prisoner for the pastimes of a cell as functions of a phase from 0 to 1. All wraps these
 * functions in looping clips, which Repertoire adds to its shared list. Sleepers and sit-ups start
 * from OnBack, seated pastimes from Seated, and a passing action is blended in with Towards under
 * a Hold weight. Since the clips loop, a pose has to come out the same at phase 1 as at 0, which
 * whole numbers of cycles and weights that return to 0 provide.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Beats;

namespace Cinnabar.Content.Figures;

/// <summary>A prisoner's own time: bed, meals, the bath and the pastimes of a cell.</summary>
internal static class CellClips
{
    private static readonly Stance OnBack = new()
    {
        Hips = (0, 0.25, 0.38),
        Body = (-90, 0, 0),
        Head = (40, 0, 0),
        Hands = (0.16, 0.8, 0.34),
        Airborne = 1,
        Skirt = (1, 0.9, 0.7),
    };

    /// <summary>
    /// Copies OnBack, so it must be declared after it: static fields initialise in textual order.
    /// </summary>
    private static readonly Stance Curled = OnBack with
    {
        Hips = (0.05, 0.32, 0.38),
        Body = (0, -90, 90),
        Head = (10, -35, -18),
        Right = (0.05, 1.05, 0.44),
        Left = (-0.14, 1.12, 0.44),
        RightFoot = (0.08, 0.16, 0.16),
        LeftFoot = (-0.15, 0.08, -0.05),
        Skirt = (0.85, 0.85, 1),
    };

    public static Clip[] All =>
    [
        Sleep(0, OnBack),
        Sleep(1, OnBack with { Hands = (0.58, 1.35, -0.05), Feet = (0.34, 0.04, 0), Skirt = (1.2, 0.8, 0.7) }),
        Sleep(2, Curled),
        Sleep(3, OnBack with { Head = (38, 25, 0), Left = (-0.52, 1.45, -0.05), RightFoot = (0.15, 0.26, -0.12) }),
        Loop("PeopleSitting", 4, SwingLegs),
        Loop("PrisonerSitting", 4, SwingLegs),
        Loop("PrisonerEating", 1.6, Eat),
        Loop("PrisonerBath", 2.4, Scrub),
        Loop("PrisonerToilet", 2.4, Strain),
        Loop("PrisonerRead", 3, Read),
        Loop("PrisonerWrite", 2.4, CourtClips.Write),
        Loop("PrisonerChess", 4, PlayChess),
        Loop("PrisonerPray", 3, Kowtow),
        Loop("PrisonerBoxing", 1.2, Box),
        Loop("PrisonerSitup", 1.6, SitUp),
    ];

    /// <summary>
    /// Breathes on top of the given stance, whose hands, feet and body stay as they are. The number
    /// also sets the length, from 3 seconds for 0 to 3.6 for 3, so neighbouring sleepers drift out
    /// of step.
    /// </summary>
    private static Clip Sleep(int number, Stance lying) => Loop($"PrisonerSleep{number}", 3 + (0.2 * number), t => lying with
    {
        Hips = lying.Hips.Up(0.02 * Wave(t)),
        Head = lying.Head + (-3 * Wave(t), 0, 0),
        Eyes = 0,
        Mouth = -0.35 - (0.3 * Wave(t)),
        Brows = -0.3,
    });

    private static Stance SwingLegs(double t) => Seated.Breathing(t) with
    {
        RightFoot = (0.17, 0.12, 0.3 + (0.08 * Wave(t, 3))),
        LeftFoot = (-0.17, 0.12, 0.3 - (0.08 * Wave(t, 3))),
    };

    /// <summary>
    /// Hips go back to the plain seat because breathing at a third of the phase doesn't close:
    /// Wave(t / 3, 2) is 0 at the start but about -0.87 at the end, which would show as a jerk.
    /// </summary>
    private static Stance Eat(double t) => SwingLegs(t / 3) with
    {
        Torso = (6 + (4 * Wave(t, 3)), 0, 0),
        Head = (4 + (5 * Wave(t, 3)), 0, 0),
        Left = (-0.14, 0.98, 0.52),
        Right = (0.2 - (0.06 * Wave(t, 3)), 1.17 + (0.11 * Wave(t, 3)), 0.54 + (0.06 * Wave(t, 3, 0.25))),
        Feet = (0.17, 0.1, 0.3),
        Hips = Seated.Hips,
        Eyes = 0.3,
        Mouth = 0.5 + (0.45 * Wave(t, 3)),
    };

    private static Stance Scrub(double t) => new()
    {
        Hips = (0, 0.56 + (0.03 * Wave(t, 2)), 0),
        Torso = (0, 14 * Wave(t), 8),
        Head = (-6, 0, 8 * Wave(t)),
        Right = (0.62, 1.5, 0.05),
        Left = (0.1, 1 + (0.1 * Wave(t, 6)), 0.34),
        Eyes = 0.15,
        Mouth = 0.7,
    };

    /// <summary>
    /// The tremble belongs to the target stance, so it fades in and out with the weight: full from
    /// 0.17 to 0.63, gone by 0.75.
    /// </summary>
    private static Stance Strain(double t) => Seated.Towards(
        Seated with
        {
            Torso = (18, 0, 2 * Wave(t, 14)),
            Head = (-12, 0, 0),
            Hands = (0.3, 1, 0.4),
            Eyes = 0,
            Mouth = -0.6,
            Brows = 1,
        },
        Hold(t, 0.05, 0.75));

    private static Stance Read(double t) => Seated with
    {
        Head = (6 + (6 * Wave(t, 2, 0.25)), 0, 9 * Wave(t, 2)),
        Hands = (0.22, 0.98, 0.48),
        Eyes = 0.75 * Blink(t),
        Mouth = 0.5 * Bounce(t, 6),
    };

    private static Stance PlayChess(double t)
    {
        var thinking = Seated with { Torso = (8, 0, 0), Head = (10, 0, 8), Right = (0.16, 1.16, 0.42), Eyes = 0.6, Brows = 0.8 };
        var moving = thinking with { Torso = (16, -16, 0), Head = default, Right = (0.25, 1.06, 0.62), Eyes = 1.1, Mouth = 0.8 };
        // Reaches by 0.67, holds until 0.83 and is back by 0.95. Breathing comes last so that its
        // sway and blink lie over the finished blend.
        return thinking.Towards(moving, Hold(t, 0.55, 0.95)).Breathing(t);
    }

    private static Stance Kowtow(double t)
    {
        var praying = Kneeling with { Hands = (0.06, 1.02, 0.44), Eyes = 0, Brows = -0.5 };
        // Down from 0.3 to 0.58, up again from 0.72, and upright exactly at 1, where the clip
        // starts over.
        return praying.Towards(praying with { Torso = (68, 0, 0), Head = (12, 0, 0), Hands = (0.42, 1.3, 0.4) },
            Hold(t, 0.3, 1, 0.28));
    }

    private static Stance Box(double t)
    {
        // Opposite halves of one sine, so one fist is home while the other is out: the right lands
        // at 0.125, the left at 0.375, then both again. The head turns against the torso, 22
        // degrees to its 28, to keep facing forwards.
        var (right, left) = (Math.Max(0, Wave(t, 2)), Math.Max(0, -Wave(t, 2)));
        return new Stance
        {
            Hips = (0, 0.48 + (0.03 * Bounce(t, 4)), 0),
            Torso = (4, 28 * (left - right), 0),
            Head = (0, 22 * (right - left), 0),
            Feet = (0.28, 0, 0),
            Anchored = 1,
            Right = (0.36 - (0.24 * right), 0.8 + (0.3 * right), 0.15 + (0.58 * right)),
            Left = (-0.36 + (0.24 * left), 0.8 + (0.3 * left), 0.15 + (0.58 * left)),
            Skirt = (1.15, 0.85, 1),
            Mouth = -0.5,
            Brows = 1,
        };
    }

    private static Stance SitUp(double t)
    {
        var lying = OnBack with { Hands = (0.52, 1.45, 0), Feet = (0.15, 0.18, -0.1), Brows = -0.6 };
        // Up by 0.4, down from 0.5 to 0.9, then a short rest lying flat.
        return lying.Towards(lying with { Torso = (78, 0, 0), Head = (6, 0, 0), Eyes = 0, Mouth = -0.8, Brows = 1 },
            Hold(t, 0, 0.9, 0.4));
    }
}
