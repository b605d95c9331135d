using Cinnabar.Engine.Navigation;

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
    /// let go after him walk as well, and the next window would send them off from there as one. One stopped while passing
    /// somebody who stands, as through another room's line, steps on to the nearest spot clear of everyone instead.
    /// </summary>
    internal void LeaveLineAtWindowEnd(Action leave)
    {
        var waited = currentQueue.IsAlive();
        leave();
        if (waited && GetCurrentTask() is null && GetCurrentState() is BasePeopleWalkState && agent is { } feet)
        {
            var heading = feet.Velocity.Flat();
            Idle();
            feet.Halt();
            if (!IsClearAt(feet.Drawn) && ClearSpotBeside(heading) is { } clear)
            {
                MoveTo(clear);
            }
        }
    }

    /// <summary>How far apart two who stand keep, so that neither is drawn in the other.</summary>
    private const float StandingApart = 0.9f;

    /// <summary>The nearest spot clear of everyone a straight walk from here, ahead first; none within a few steps.</summary>
    private Vector3? ClearSpotBeside(Vector3 heading)
    {
        if (NavSurface.Current is not { } ground)
        {
            return null;
        }

        var (from, hint) = (Owner.Position, -1);
        var ahead = heading.LengthSquared() > 1e-6f ? Vector3.Normalize(heading) : Vector3.UnitZ;
        for (var step = 1; step <= 5; step++)
        {
            var reach = StandingApart * step / 2;
            for (var turn = 0; turn < 8; turn++)
            {
                // Ahead, then a little either way of it, and round to behind.
                var angle = MathF.PI / 4 * ((turn + 1) / 2) * (turn % 2 == 0 ? 1 : -1);
                var spot = from + (Vector3.Transform(ahead, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle)) * reach);
                if (Vectors.GroundDistance(ground.Reach(from, spot, ref hint), spot) < 0.05f && IsClearAt(spot))
                {
                    return ground.Nearest(spot);
                }
            }
        }

        return null;
    }

    /// <summary>Whether nobody stands within a body's width of a spot; those still walking go on elsewhere.</summary>
    private bool IsClearAt(Vector3 spot) => !World.Current.Running<BasePeopleCom>().Any(other => other != this
        && other.IsAlive() && other is not MouseCom && other.agent is not { IsWalking: true }
        && Vectors.GroundDistance(other.agent?.Drawn ?? other.Owner.Position, spot) < StandingApart);

    private void LeaveLine() => currentQueue.IfAlive()?.RemoveAndCloseUp(this);
}
