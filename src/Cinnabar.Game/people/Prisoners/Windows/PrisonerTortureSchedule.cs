namespace Cinnabar.Game.People;

/// <summary>The afternoon, spent going from one torture room to the next.</summary>
public sealed class PrisonerTortureSchedule(float start, float end, PrisonerCom prisoner) : OwnedSchedule(start, end, prisoner)
{
    public override void OnStart(float sec)
    {
        prisoner.canMakeDemands = false;
        prisoner.CloseSelfBubble();
        prisoner.OnFindAndGotoTorture();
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
