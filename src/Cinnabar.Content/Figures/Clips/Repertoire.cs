/*
 * Gathers the clips of the other classes into one shared list and makes a set from it for each
 * kind of bearing. Plain takes the list as it is; the others go through Replacing, which swaps in
 * clips of the same name. Callers can thus ask any set for Stand or Walk and get that set's own
 * version.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Beats;

namespace Cinnabar.Content.Figures;

/// <summary>Everybody knows every clip; the sets differ in how their people stand and walk.</summary>
internal static class Repertoire
{
    public const string Stand = "PeopleStand";
    public const string Walk = "PeopleWalk";

    private static readonly Stance WithBowl = new() { Left = (-0.2, 0.88, 0.44), Mouth = 0.3 };

    /// <summary>
    /// Must stay above the sets and below WithBowl: static initialisers, those of properties
    /// included, run in textual order.
    /// </summary>
    private static readonly Clip[] Shared =
    [
        .. Gaits.Pair(Stand, Walk, Upright),
        .. Gaits.Pair("PrisonerStand", "PrisonerWalk", Upright with { Torso = (6, 0, 0), Mouth = -0.1, Brows = -0.7 }),
        .. Gaits.Pair("PrisonerStandWithBowl", "PrisonerWalkWithBowl", WithBowl, leftSwing: 0),
        .. IdleClips.All,
        .. CourtClips.All,
        .. CellClips.All,
        .. PunishmentClips.All,
        .. StaffClips.All,
    ];

    public static ClipSet Plain { get; } = new(Shared);

    /// <summary>Hands folded in the sleeves.</summary>
    public static ClipSet Demure { get; } = Bearing(Upright with { Hands = (0.07, 0.8, 0.38), Head = (0, 0, 4) }, swing: 0);

    /// <summary>Bent with age, hands behind the back.</summary>
    public static ClipSet Stooped { get; } =
        Bearing(Upright with { Torso = (16, 0, 0), Head = (-14, 0, 0), Hands = (0.14, 0.7, -0.36) }, swing: 0);

    /// <summary>Chest out, fists on the hips.</summary>
    public static ClipSet Proud { get; } =
        Bearing(Upright with { Torso = (-6, 0, 0), Hands = (0.44, 0.74, 0.12), Feet = (0.2, 0, 0), Brows = 0.5 }, swing: 0.7);

    /// <summary>Carrying something upright in the right hand, clear of the face.</summary>
    public static ClipSet Laden { get; } = Replacing(
    [
        .. Gaits.Pair(Stand, Walk, Upright with { Right = (0.56, 0.85, 0.24), Left = (-0.5, 0.7, 0.1) }, 0.6, 0.3),
        StaffClips.ArmedSalute,
    ]);

    public static ClipSet Floating { get; } = Replacing(Loop(Stand, 4, Hover), Loop(Walk, 4, Hover));

    /// <summary>
    /// With a swing of 0 the hands stay where the stance puts them, even in the walk.
    /// </summary>
    private static ClipSet Bearing(Stance stance, double swing) => Replacing(Gaits.Pair(Stand, Walk, stance, swing, swing));

    /// <summary>
    /// DistinctBy keeps the first clip of a name, so the replacements have to come before the
    /// shared ones.
    /// </summary>
    private static ClipSet Replacing(params Clip[] clips) => new(clips.Concat(Shared).DistinctBy(clip => clip.Name));

    /// <summary>
    /// Serves as both stand and walk at the same length, so the two clips agree at every phase.
    /// </summary>
    private static Stance Hover(double t) => new()
    {
        Hips = (0, 1 + (0.1 * Wave(t, 2)), 0),
        Body = (0, 8 * Wave(t), 2 * Wave(t, 2, 0.25)),
        Head = (0, 0, 6 * Wave(t)),
        Right = (0.6, 0.92, 0.22),
        Left = (-0.55 + (0.08 * Wave(t, 4)), 1.15, 0.28),
        Airborne = 1,
        Eyes = Blink(t),
        Mouth = 0.5,
    };
}
