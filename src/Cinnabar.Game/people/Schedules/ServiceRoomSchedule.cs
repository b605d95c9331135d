namespace Cinnabar.Game.People;

/// <summary>The shift of a service room, whose line is let go when it closes.</summary>
public abstract class ServiceRoomSchedule(float start, float end, LifeRoomCom room) : OwnedSchedule(start, end, room)
{
    public override void OnEnd(float sec)
    {
        room.isWorking = false;
        room.CallAllWorkersWorkOff();

        // A snapshot, since each one leaves the line as it is let go.
        foreach (var prisoner in room.queue.IfAlive()?.peoples.OfType<PrisonerCom>().ToList() ?? [])
        {
            room.OnEnd(prisoner);
        }
    }
}
