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
        // One already at his bed lies down there and then: a walk that merely passes it must not carry him out of reach before
        // the first check, and one who was doing sit-ups on it would stand up on the mattress until then.
        if (IsAtBed)
        {
            prisoner.Halt();
            LieDown();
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
            LieDown();
        }

        if (prisoner.IsDueForTorture && PrisonerCom.Prison.GetleastPeopleTortureRoom() is not null)
        {
            prisoner.OnFindAndGotoTorture();
        }
    }

    private void LieDown()
    {
        movingToBed = false;
        prisoner.Sleep(bed);
        prisoner.isNew = false;
    }
}
