/*
 * Opens the evening by taking the prisoner off the torture and service rooms before LifeInRoom
 * starts. If the evening is already under way, he is put beside his bed first, or beside a free
 * one when his own is gone.
 */
namespace Cinnabar.Game.People;

/// <summary>The evening, at the activity spots of the prisoner's cell.</summary>
public sealed class PrisonerRoomSchedule(float start, float end, PrisonerCom prisoner) : OwnedSchedule(start, end, prisoner)
{
    public override void OnStart(float sec)
    {
        PrisonerCom.Prison.RemovePeopleFromTorture(prisoner);
        PrisonerCom.Prison.RemovePeopleFromLifeRoom(prisoner);
        prisoner.canMakeDemands = true;
        prisoner.CloseSelfBubble();
        prisoner.LifeInRoom();
    }

    public override void OnAlreadyStart(float sec)
    {
        if (prisoner.isNew)
        {
            return;
        }

        prisoner.canMakeDemands = true;
        if (!prisoner.bed.IsAlive() && PrisonerCom.Prison.GetFreeRoom() is { } cell && cell.GetFreeBed() is { } bed)
        {
            prisoner.room = cell;
            prisoner.door = cell.door;
            prisoner.bed = bed;
        }

        // With no bed at all he stays where he is, since life in the room falls back on the bed.
        if (prisoner.bed.IsAlive())
        {
            prisoner.PlaceAt(prisoner.bed.GetTriggerPos(), prisoner.Owner.Rotation);
            prisoner.LifeInRoom();
        }
    }
}
