/*
 * Names the kinds of line for bubbles. A member's name is itself part of the text keys, as in
 * Talk_Bye_3, so renaming one changes which texts are looked up.
 */
namespace Cinnabar.Game.People;

/// <summary>Who speaks, and about what.</summary>
public enum eTalkType
{
    None,
    BadPrisonRoom,
    BadTortureRoom,
    BadDiningHall,
    GoodPrisonRoom,
    GoodTortureRoom,
    GoodDiningHall,
    SleepSpeaking,
    Passager,
    Cooker,
    WalkingGuard,
    StandingGuard,
    ShiYeWorking,
    ShiYeWalking,
    CleanerWorking,
    CleanerWalking,
    PrisonerDining,
    PrisonerBath,
    PrisonerTorture,
    PrisonerGoOutPrison,
    Bye,
    PrisonerCiviMax,
    WeiWu,
    AutoCourt,
}
