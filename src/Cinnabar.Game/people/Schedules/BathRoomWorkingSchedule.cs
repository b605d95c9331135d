/*
 * Opens an unlocked bath by marking it working and releasing its hangars and pools before the
 * workers are called; a locked one stays shut.
 */
namespace Cinnabar.Game.People;

/// <summary>The hours in which the bath is heated.</summary>
public sealed class BathRoomWorkingSchedule(float start, float end, BathRoomCom bathRoom)
    : ServiceRoomSchedule(start, end, bathRoom)
{
    public override void OnStart(float sec)
    {
        if (bathRoom.IsUnlocked())
        {
            bathRoom.isWorking = true;
            bathRoom.ReleaseAllHangar();
            bathRoom.ReleaseAllPool();
            bathRoom.CallAllWorkers();
        }
    }
}
