/*
 * Holds the animation clip names as constants, grouped by who plays them, so that callers pass a
 * constant to PlayAnim or store it in a field such as walkAnimName. The values are plain strings
 * that the compiler cannot check against the clips, so a renamed clip needs its constant changed
 * too. Several classes share a member name with different values, such as Sitting in People,
 * Prisoner and Master, so the class chosen matters.
 */
namespace Cinnabar.Game.People;

/// <summary>The clips that every civilian has.</summary>
public static class People
{
    /// <summary>
    /// InitAnimName in BasePeopleCom takes this, Walk and Sitting as defaults, and RemoveBowl goes
    /// back to this and Walk.
    /// </summary>
    public const string Stand = "PeopleStand";
    public const string Drumming = "PeopleDrumming";
    public const string Fail = "PeopleFail";
    public const string Happy = "PeopleHappy";
    public const string Kneel = "PeopleKneel";
    public const string Salute = "PeopleSalute";
    public const string Sitting = "PeopleSitting";
    public const string Walk = "PeopleWalk";
    public const string ManEvent = "PeopleManEvent";
    public const string WomanEvent = "PeopleWomanEvent";
}

/// <summary>The clips of prison life.</summary>
public static class Prisoner
{
    public const string Punishment1 = "PrisonerPunishment1";
    public const string Punishment2 = "PrisonerPunishment2";
    public const string Punishment3 = "PrisonerPunishment3";
    public const string Punishment4 = "PrisonerPunishment4";
    public const string Sitting = "PrisonerSitting";
    public const string Sleep0 = "PrisonerSleep0";
    public const string Sleep1 = "PrisonerSleep1";
    public const string Sleep2 = "PrisonerSleep2";
    public const string Sleep3 = "PrisonerSleep3";
    public const string Stand = "PrisonerStand";
    public const string Walk = "PrisonerWalk";
    public const string Milling = "PrisonerMilling";
    public const string Water = "PrisonerWater";
    public const string Kneel = "PrisonerKneel";
    /// <summary>
    /// AddBowl sets this and StandWithBowl on whoever takes the bowl, since it belongs to the base
    /// person class.
    /// </summary>
    public const string WalkWithBowl = "PrisonerWalkWithBowl";
    public const string StandWithBowl = "PrisonerStandWithBowl";
    public const string Eat = "PrisonerEating";
}

/// <summary>The guards' clips.</summary>
public static class Soldier
{
    public const string Walk = "SoldierWalk";
    public const string Punishment1 = "SoldierPunishment1";
    public const string Punishment3 = "SoldierPunishment3";
    public const string Stand = "SoldierStand";
    /// <summary>
    /// The value starts with PrisonGuard, unlike its neighbours, so a name built from the class
    /// name would miss it.
    /// </summary>
    public const string GuardStand = "PrisonGuardStand";
    public const string StandKnock = "SoldierStandKnock";
}

/// <summary>The magistrate's clips.</summary>
public static class Master
{
    public const string Clapping = "MasterClapping";
    /// <summary>
    /// Not the default: InitAnimName stores People.Sitting in sitAnimName, so this clip has to be
    /// chosen explicitly.
    /// </summary>
    public const string Sitting = "MasterSitting";
}

/// <summary>The cook's clip.</summary>
public static class Chief
{
    public const string Cook = "ChiefCook";
}

/// <summary>The cleaner's clip.</summary>
public static class Cleaner
{
    public const string Clean = "CleanerClean";
}
