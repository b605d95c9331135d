/*
 * Calls the cleaners to work when the shift starts, or puts them in place when it is already
 * running, and keeps isWorking in step until they are sent off.
 */
namespace Cinnabar.Game.People;

/// <summary>The cleaners' shift.</summary>
public sealed class CleanRoomWorkingSchedule(float start, float end, CleanRoomCom cleanRoom)
    : OwnedSchedule(start, end, cleanRoom)
{
    public override void OnStart(float sec)
    {
        cleanRoom.CallAllCleanersWork();
        cleanRoom.isWorking = true;
    }

    public override void OnAlreadyStart(float sec)
    {
        cleanRoom.PutAllCleanerInPos();
        cleanRoom.isWorking = true;
    }

    public override void OnEnd(float sec)
    {
        cleanRoom.CallAllCleanersWorkOff();
        cleanRoom.isWorking = false;
    }
}
