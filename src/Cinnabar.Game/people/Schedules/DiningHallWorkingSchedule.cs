/*
 * Opens the hall through TryOpen, which refuses a locked one and otherwise frees the tables before
 * marking it working. A normal start then calls the workers, while a late one goes through
 * InitCooker; the end does nothing for a locked hall.
 */
namespace Cinnabar.Game.People;

/// <summary>The cook's shift.</summary>
public sealed class DiningHallWorkingSchedule(float start, float end, DiningHallCom diningHall)
    : ServiceRoomSchedule(start, end, diningHall)
{
    public override void OnStart(float sec)
    {
        if (TryOpen())
        {
            diningHall.CallAllWorkers();
        }
    }

    public override void OnAlreadyStart(float sec)
    {
        if (TryOpen())
        {
            diningHall.InitCooker(true);
        }
    }

    public override void OnEnd(float sec)
    {
        if (diningHall.IsUnlocked())
        {
            base.OnEnd(sec);
        }
    }

    private bool TryOpen()
    {
        if (!diningHall.IsUnlocked())
        {
            return false;
        }

        diningHall.ReleaseAllTables();
        diningHall.isWorking = true;
        return true;
    }
}
