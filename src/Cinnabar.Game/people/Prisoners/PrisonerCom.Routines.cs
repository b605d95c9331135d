namespace Cinnabar.Game.People;

public sealed partial class PrisonerCom
{
    /// <summary>The torture window is open and there is still something to reform.</summary>
    public bool IsDueForTorture => tortureSchedule?.IsWorking() == true && !IsCiviMax();

    internal static PrisonCom Prison => CityCom.inst.prison;

    public void Sleep(BedCom b) => ChangeState(new PrisonerSleepState(this, b, room));

    public void GoToSelfBedAndSleep() => GoToBedAndSleep(bed, room);

    public void GoToBedAndSleep(BedCom bed, PrisonRoomCom room)
    {
        LeaveLine();
        SwitchTask(new PrisonerGoToBedAndSleepTask(this, bed, room));
    }

    public void LifeInRoom()
    {
        LeaveLine();
        SwitchTask(new PrisonerLifeInRoomTask(this, room));
    }

    public void GoToTorture(InteractiveCom device) => SwitchTask(new PrisonerGoToTortureTask(this, device));

    public void GoToLifeInteractive(NoLevelInteractiveCom seat, LifeRoomCom room) =>
        SwitchTask(new PrisonerGoToLifeInteractiveTask(this, seat, room));

    public void GoOutPrison(bool immediately)
    {
        Prison.RemovePeopleFromTorture(this);
        Prison.RemovePeopleFromLifeRoom(this);
        Prison.RemovePeopleFromPrisonRoom(this);
        SwitchTask(new PrisonerGoOutPrisonTask(this, CityCom.inst, immediately));
    }

    /// <summary>
    /// In the torture window: off to the shortest torture line, or back to the cell when there is none to go to.
    /// </summary>
    public void OnFindAndGotoTorture()
    {
        if (tortureSchedule?.IsWorking() != true)
        {
            return;
        }

        if (!IsCiviMax() && Prison.GetleastPeopleTortureRoom() is { } tortureRoom)
        {
            JoinLine(tortureRoom.queue);
            CheckTortureRoomTypeAndTalk(tortureRoom);
        }
        else
        {
            LifeInRoom();
        }
    }

    /// <summary>In the morning window: off to a service room not yet visited today, or back to the cell.</summary>
    public void OnFindAndGotoLifeRoom()
    {
        if (lifeSchedule?.IsWorking() != true)
        {
            return;
        }

        if (Prison.GetleastPeopleLifeRoomAndExcept(model.info.todaysLifeRoomIds) is { } lifeRoom && lifeRoom.queue.IsAlive())
        {
            JoinLine(lifeRoom.queue);
            CheckLifeRoomTypeAndTalk(lifeRoom);
        }
        else
        {
            LifeInRoom();
        }
    }

    public void CheckLifeRoomTypeAndTalk(LifeRoomCom? r) => currentTalkingType = r switch
    {
        DiningHallCom => eTalkType.PrisonerDining,
        BathRoomCom => eTalkType.PrisonerBath,
        _ => currentTalkingType,
    };

    public void CheckTortureRoomTypeAndTalk(TortureRoomCom r) => currentTalkingType = eTalkType.PrisonerTorture;

    public void AddTodayLifeRoomRecord(int dataId) => model.AddTodayLifeRoom(dataId);

    /// <summary>Drops the current errand and queues. Nobody stands in two lines: the absent one would block the other.</summary>
    internal void JoinLine(QueueCom line)
    {
        RemoveAllTask();
        if (currentQueue != line)
        {
            LeaveLine();
        }

        line.AddPeople(this);
    }

    /// <summary>
    /// Lets a window's end take the prisoner out of its line, and has him stand where he is. Each one taken off a line walks
    /// those behind him up, so that one let go while still on his way up would walk on to the place he was sent to, where all
    /// let go after him walk as well, and the next window would send them off from there as one.
    /// </summary>
    internal void LeaveLineAtWindowEnd(Action leave)
    {
        var waited = currentQueue.IsAlive();
        leave();
        if (waited && GetCurrentTask() is null && GetCurrentState() is BasePeopleWalkState)
        {
            Idle();
            agent?.Halt();
        }
    }

    private void LeaveLine() => currentQueue.IfAlive()?.RemoveAndCloseUp(this);
}
