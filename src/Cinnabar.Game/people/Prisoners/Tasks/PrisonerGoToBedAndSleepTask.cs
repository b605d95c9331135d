namespace Cinnabar.Game.People;

/// <summary>Goes to bed. A newcomer who arrives in the afternoon is taken straight on to a torture line.</summary>
public sealed class PrisonerGoToBedAndSleepTask(PrisonerCom prisoner, BedCom bed, PrisonRoomCom room) : BaseTask
{
    private bool movingToBed = true;

    private bool IsAtBed => prisoner.IsWithin(bed.GetTriggerPos(), 1) || prisoner.IsWithin(bed.GetLiedownPos(), 1);

    public override void Enter()
    {
        base.Enter();
        bed.people = prisoner;
        prisoner.CloseSelfBubble();
        prisoner.bed = bed;
        prisoner.room = room;
        prisoner.door = room.door;
        if (IsAtBed)
        {
            // A walk that merely passes the bed must not carry the prisoner out of reach before the first check.
            prisoner.Halt();
        }
        else
        {
            prisoner.MoveTo(bed.GetTriggerPos());
        }
    }

    public override void ExcuteInGap()
    {
        if (movingToBed && IsAtBed)
        {
            movingToBed = false;
            prisoner.Sleep(bed);
            prisoner.isNew = false;
        }

        if (prisoner.IsDueForTorture && PrisonerCom.Prison.GetleastPeopleTortureRoom() is not null)
        {
            prisoner.OnFindAndGotoTorture();
        }
    }
}
