namespace Cinnabar.Game.People;

/// <summary>The afternoon, spent going from one torture room to the next.</summary>
public sealed class PrisonerTortureSchedule(float start, float end, PrisonerCom prisoner) : OwnedSchedule(start, end, prisoner)
{
    /// <summary>Seconds between cell-mates setting off, in which one walks clear of the door before the next comes.</summary>
    private const float FileGap = 0.6f;

    public override void OnStart(float sec)
    {
        prisoner.canMakeDemands = false;
        prisoner.CloseSelfBubble();

        // Cell-mates file out of their door one after another, rather than all through it at once.
        var turn = prisoner.room.IsAlive() && prisoner.bed.IsAlive() ? prisoner.room.GetBedIndex(prisoner.bed) : 0;
        if (turn > 0)
        {
            prisoner.RunAfter(turn * FileGap, prisoner.OnFindAndGotoTorture);
        }
        else
        {
            prisoner.OnFindAndGotoTorture();
        }
    }

    public override void OnAlreadyStart(float sec)
    {
        if (prisoner.isNew)
        {
            return;
        }

        if (!prisoner.IsCiviMax())
        {
            prisoner.canMakeDemands = false;
            if (PrisonerCom.Prison.GetleastPeopleTortureRoom() is { } room)
            {
                prisoner.JoinLine(room.queue);
                room.queue.MakePeopleInPos(prisoner);
                return;
            }
        }

        prisoner.LifeInRoom();
    }

    public override void OnEnd(float sec)
    {
        prisoner.currentTalkingType = eTalkType.None;
        prisoner.LeaveLineAtWindowEnd(() => PrisonerCom.Prison.RemovePeopleFromTorture(prisoner));
        prisoner.CloseSelfBubble();
    }
}
