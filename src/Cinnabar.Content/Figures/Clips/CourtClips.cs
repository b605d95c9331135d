/*
 * Poses petitioners, prisoners and officials for the court, one function of the phase for each
 * act. All turns them into looping clips, and Repertoire puts those in its shared list. Two
 * functions serve beyond this class: CellClips plays Write for a prisoner, and StaffClips passes
 * Bow a guard's stance. Poses at the table take their hand heights from TableHeight, so they
 * follow it if it changes.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Beats;

namespace Cinnabar.Content.Figures;

/// <summary>The drum, the hearing and its officers.</summary>
internal static class CourtClips
{
    /// <summary>
    /// Repertoire replaces clips by name: Laden supplies its own PeopleSalute in place of the one
    /// here, so renaming it on one side would leave both in that set.
    /// </summary>
    public static Clip[] All =>
    [
        Loop("PeopleDrumming", 2, Drum),
        Loop("PeopleKneel", 2, Plead),
        Loop("PrisonerKneel", 4, t => (Kneeling with { Head = (6, 0, 0), Mouth = -0.1, Brows = -0.8 }).Breathing(t)),
        Loop("PeopleHappy", 1.2, Cheer),
        Loop("PeopleFail", 1.6, Wail),
        Loop("PeopleSalute", 2, t => Bow(t, Upright with { Hands = (0.07, 1.02, 0.46) })),
        Loop("PeopleManEvent", 3, BeSearched),
        Loop("PeopleWomanEvent", 3, BeSearched),
        Loop("PeopleRobed", 1, _ => Upright with { Head = (6, 0, 0), Hands = (0.8, 0.88, 0.1), Mouth = 0.35 }),
        Loop("MasterSitting", 4, t => Seated.Breathing(t)),
        Loop("MasterClapping", 2, StrikeTable),
        Loop("ShiYeSitting", 2.4, Write),
    ];

    /// <summary>
    /// Leaves the hands as the greeting has them, which lets a guard bow without tilting his staff.
    /// Down by 0.35, up from 0.6 to 0.85.
    /// </summary>
    public static Stance Bow(double t, in Stance greeting) => greeting.Towards(
        greeting with { Hips = (0, 0.55, -0.1), Torso = (36, 0, 0), Head = (8, 0, 0), Eyes = 0, Mouth = 0.3 },
        Hold(t, 0.1, 0.85, 0.25));

    public static Stance Write(double t) => Seated with
    {
        Torso = (8, -6 + (4 * Wave(t)), 0),
        Head = (10 + (3 * Wave(t, 4)), 10 * Wave(t), 5),
        Anchored = 1,
        Right =
            (0.2 + (0.12 * Wave(t)) + (0.04 * Wave(t, 8)), TableHeight + 0.2 + (0.04 * Bounce(t, 6)), 0.55 + (0.05 * Wave(t, 5))),
        RightGrip = (10 * Wave(t, 5), 0, -15 + (12 * Wave(t, 8))),
        Left = (-0.28, TableHeight + 0.08, 0.5),
        Eyes = 0.7 * Blink(t),
        Brows = 0.4,
    };

    // The sticks lie along the hands' x axes, so each grip turns that axis forwards.
    private static Stance Drum(double t)
    {
        // The left runs a sixth of the clip ahead, half of one stroke, so one stick is fully
        // raised as the other strikes. A strike is at 0, where Bounce turns sharply, which makes
        // six in the clip. The divisor must be 6.0: in whole numbers 1 / 6 is 0 and the sticks
        // would fall together.
        var (right, left) = (Bounce(t, 3), Bounce(t + (1 / 6.0), 3));
        return new Stance
        {
            Hips = (0, 0.52 + (0.04 * Bounce(t, 6)), 0),
            Torso = (4, 20 * (right - left), 0),
            Head = (-8, -12 * (right - left), 0),
            Feet = (0.24, 0, 0),
            Anchored = 1,
            Right = (0.3 + (0.3 * right), 1.12 + (0.3 * right), 0.54 - (0.46 * right)),
            Left = (-0.3 - (0.3 * left), 1.12 + (0.3 * left), 0.5 - (0.42 * left)),
            RightGrip = (0, -90, 22 + (85 * right)),
            LeftGrip = (0, 90, -22 - (85 * left)),
            Mouth = -0.8,
            Brows = 1,
        };
    }

    /// <summary>
    /// Seven mouth movements still close the loop, because Bounce takes the absolute value and ends
    /// at 0 for odd counts too.
    /// </summary>
    private static Stance Plead(double t) => Kneeling with
    {
        Torso = (6 + (7 * Wave(t, 2)), 10 * Wave(t), 0),
        Head = (-10 + (5 * Wave(t, 4)), -6 * Wave(t), 5 * Wave(t)),
        Right = (0.48 + (0.1 * Wave(t, 2)), 1.05 + (0.2 * Wave(t, 2, 0.2)), 0.38),
        Left = (-0.16 - (0.3 * Hold(t, 0.4, 1, 0.2)), 0.92, 0.38),
        Eyes = 1.1 * Blink(t),
        Mouth = -0.1 - (0.7 * Bounce(t, 7)),
        Brows = -1,
    };

    private static Stance Cheer(double t)
    {
        // Drives the whole figure. The feet ramp on this height, not on time, and stay down until
        // it passes 0.15; by then the hips have risen from 0.46 to about 0.54, so the legs stretch
        // before they leave the ground.
        var jump = Bounce(t, 2);
        return new Stance
        {
            Hips = (0, 0.46 + (0.55 * jump), 0),
            Body = (0, 0, 8 * Wave(t)),
            Head = (-10, 0, 8 * Wave(t)),
            Hands = (0.66, 1.1 + (0.45 * jump), 0.15),
            Feet = (0.15 + (0.14 * jump), 0.55 * Ramp(jump, 0.15, 1), -0.1 * jump),
            Skirt = (1 + (0.15 * jump), 0.85, 1 + (0.15 * jump)),
            Eyes = 0.25,
            Mouth = 1,
            Brows = -0.4,
        };
    }

    private static Stance Wail(double t) => Kneeling with
    {
        Torso = (8 + (20 * Wave(t)), 0, 0),
        Head = (-4 + (12 * Wave(t, 1, -0.1)), 16 * Wave(t, 3), 0),
        Right = (0.5, 1.12 - (0.32 * Wave(t, 2)), 0.34),
        Left = (-0.5, 1.12 + (0.32 * Wave(t, 2)), 0.34),
        Eyes = 0,
        Mouth = -1,
        Brows = -1,
    };

    // Nearly still, so that the lens view and the clothed figure stay in register.
    private static Stance BeSearched(double t) => new()
    {
        Head = (12, 9 * Wave(t), 0),
        Hands = (0.76, 0.9 + (0.015 * Wave(t, 6)), 0.05),
        Feet = (0.2, 0, 0),
        Eyes = 1.1 * Blink(t),
        Mouth = -0.15,
        Brows = -1,
    };

    private static Stance StrikeTable(double t)
    {
        var resting = Seated with { Anchored = 1, Hands = (0.3, TableHeight + 0.1, 0.5), Brows = 1, Mouth = -0.1 };
        var raised = resting with { Hips = Seated.Hips.Up(0.08), Torso = (-12, 14, 6), Right = (0.62, 1.62, 0.1), Eyes = 1.2 };
        var struck = resting with { Torso = (16, -10, 0), Head = (-14, 8, 0), Left = (-0.4, 1.15, 0.7), Mouth = -1 };
        // Each step blends from the result of the one before, so their order matters. The hand is
        // up by 0.25, comes down between 0.3 and 0.35, a tenth of a second in this clip, and rests
        // on the table until 0.75.
        return resting.Towards(raised, Ramp(t, 0, 0.25)).Towards(struck, Ramp(t, 0.3, 0.35)).Towards(resting, Ramp(t, 0.75, 1));
    }
}
