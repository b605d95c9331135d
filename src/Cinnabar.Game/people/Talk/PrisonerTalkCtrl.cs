/*
 * Shows night talk as bubbles over prisoners. Each factory creates a scene object, adds this
 * component and starts a routine on it: two prisoners take turns through a script, while a single
 * one says one line. Both routines are paced by Say, which raises the bubble and returns the wait
 * for it, and both destroy the object at their end.
 */
namespace Cinnabar.Game.People;

/// <summary>A scripted exchange between sleeping cell-mates, on an object that lasts only as long as the exchange.</summary>
public sealed class PrisonerTalkCtrl : Component
{
    private const float LineSeconds = 3;

    public PrisonerCom? prisoner1;
    public PrisonerCom? prisoner2;

    private const int ExchangeLines = 9, SleepLines = 4;

    public static PrisonerTalkCtrl MakePrisonerTalk(PrisonerCom p1, PrisonerCom p2)
    {
        var ctrl = SceneObject.Create("PrisonerTalkCtrl").Add<PrisonerTalkCtrl>();
        ctrl.SetRoomTalkPrisoners(p1, p2);
        return ctrl;
    }

    public static PrisonerTalkCtrl MakePrisonerSleepBubble(PrisonerCom p)
    {
        var ctrl = SceneObject.Create("PrisonerSleepCtrl").Add<PrisonerTalkCtrl>();
        ctrl.SetSleepTalkPrisoner(p);
        return ctrl;
    }

    public void SetRoomTalkPrisoners(PrisonerCom p1, PrisonerCom p2)
    {
        (prisoner1, prisoner2) = (p1, p2);
        // Not awaited: the routine runs on after this returns, and cleans up by destroying the
        // owner.
        _ = Converse(p1, p2);
    }

    public void SetSleepTalkPrisoner(PrisonerCom p)
    {
        prisoner1 = p;
        _ = Mumble(p);
    }

    /// <summary>
    /// A prisoner who is gone yields null, which fails the pattern and so counts as not asleep.
    /// </summary>
    private static bool IsAsleep(PrisonerCom prisoner) => prisoner.IfAlive()?.GetCurrentState() is PrisonerSleepState;

    private async Routine Converse(PrisonerCom first, PrisonerCom second)
    {
        var lines = Talks.Lines("Talk_CellMates", ExchangeLines);
        // Both are looked at again before each line, so that one waking or leaving ends the
        // exchange once the current line's wait is over. Even lines go to the first: of nine, he
        // has five and the second four.
        for (var i = 0; i < lines.Length && IsAsleep(first) && IsAsleep(second); i++)
        {
            await Say(i % 2 == 0 ? first : second, lines[i]);
        }

        Owner.Destroy();
    }

    private async Routine Mumble(PrisonerCom sleeper)
    {
        var lines = Talks.Lines("Talk_CellSleep", SleepLines);
        await Say(sleeper, lines[TalkRounds.Next("Talk_CellSleep", lines.Length)]);
        Owner.Destroy();
    }

    private Wait Say(PrisonerCom speaker, Spoken line)
    {
        GameEvents.OnTalkBubble.Raise(line.By(speaker.Sex), speaker.Owner, Vector3.Zero, LineSeconds, speaker.TakeBubbleId());
        // As long as the bubble is given to last, so that the next line does not overlap it.
        return Wait.Real(LineSeconds, this);
    }
}
