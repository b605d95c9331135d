namespace Cinnabar.Game.People;

/// <summary>A torture room's hours, which begin by clearing devices still booked for someone who is gone.</summary>
public sealed class TortureRoomWorkingSchedule(float start, float end, TortureRoomCom tortureRoom)
    : OwnedSchedule(start, end, tortureRoom)
{
    public override void OnStart(float sec)
    {
        if (!tortureRoom.IsUnlocked())
        {
            return;
        }

        foreach (var device in tortureRoom.unlockableObjs.OfType<InteractiveCom>())
        {
            if (device.IsUnlocked() && !device.IsOccupied())
            {
                device.Release();
            }
        }
    }
}
