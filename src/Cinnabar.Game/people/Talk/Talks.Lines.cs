/*
 * Fills the table behind Talks.Of, which calls this once, on the first request for a kind of line.
 * Each row has Add look up the texts numbered 1 to n there and then, so Bye with 3 reads
 * Talk_Bye_1 to Talk_Bye_3. A count above the number of texts asks for keys that have none; one
 * below it leaves the last lines unsaid.
 */
namespace Cinnabar.Game.People;

public static partial class Talks
{
    /// <summary>How many lines each kind has; the texts are "Talk_{kind}_{1..n}".</summary>
    private static void FillTable()
    {
        Add(eTalkType.BadPrisonRoom, 3);
        Add(eTalkType.BadTortureRoom, 3);
        Add(eTalkType.BadDiningHall, 3);
        Add(eTalkType.GoodPrisonRoom, 3);
        Add(eTalkType.GoodTortureRoom, 3);
        Add(eTalkType.GoodDiningHall, 3);
        Add(eTalkType.SleepSpeaking, 9);
        Add(eTalkType.Passager, 10);
        Add(eTalkType.Cooker, 5);
        Add(eTalkType.WalkingGuard, 10);
        Add(eTalkType.StandingGuard, 7);
        Add(eTalkType.ShiYeWorking, 3);
        Add(eTalkType.ShiYeWalking, 2);
        Add(eTalkType.CleanerWorking, 3);
        Add(eTalkType.CleanerWalking, 2);
        Add(eTalkType.PrisonerDining, 3);
        Add(eTalkType.PrisonerBath, 4);
        Add(eTalkType.PrisonerTorture, 5);
        Add(eTalkType.PrisonerGoOutPrison, 5);
        Add(eTalkType.Bye, 3);
        Add(eTalkType.PrisonerCiviMax, 2);
        Add(eTalkType.WeiWu, 1);
        Add(eTalkType.AutoCourt, 3);
    }
}
