namespace Cinnabar.Game.People;

// Every wait here is real time and belongs to the carriage, so leaving the city drops a trip where it stands.
public sealed partial class CarriageCom
{
    private const float WaypointReach = 1;
    private const float WaypointCheckGap = 0.5f;
    private const float UnloadGap = 0.2f;

    /// <summary>Follows a route to its end, giving up the one that the carriage was on.</summary>
    public Routine MoveTo(RouterCom r)
    {
        drive?.Stop();
        return drive = Drive(r);
    }

    public Routine Go(RouterCom r) => MoveTo(r);

    public async Routine GoOut(RouterCom outRouter)
    {
        await Go(outRouter);
        SetActive(false);
    }

    /// <summary>Comes in from outside the city, unloads its criminals into the queue, and parks.</summary>
    public void GoIn(RouterCom enterRouter, RouterCom stayRouter, QueueCom queue, Action<CarriageCom>? cb) =>
        _ = ComeIn(enterRouter, stayRouter, queue, cb);

    /// <summary>A route with a cursor of its own.</summary>
    public RouterCom Copy(RouterCom r) => r.Owner.Instantiate(r.Owner.Position, r.Owner.Rotation).Need<RouterCom>();

    public int GetCanMakeCriminalNum(QueueCom queue) =>
        Math.Min(DataStatic.player.GetCanAddPrisonerNum() - queue.GetCurrentPeopleNum(), maxPrisonerNum);

    public async Routine MakeCriminals(QueueCom queue)
    {
        for (var left = GetCanMakeCriminalNum(queue); left > 0; left--)
        {
            await Wait.Real(UnloadGap, this);
            var evt = CityCom.inst.GetRandomCatchEvtModel()!;
            GameEvents.CreateCriminal.Raise(evt, (GetCurrentLevelGo() ?? horse).Position, true);
            var criminal = (CriminalCom)CityCom.inst.lastCreatedPeople!;
            criminal.evt = evt;
            await Wait.Real(UnloadGap, this);
            if (criminal.IsAlive())
            {
                queue.AddPeople(criminal);
            }
        }
    }

    private async Routine Drive(RouterCom route)
    {
        horseAgent.IfAlive()?.Enabled = true;
        PlayHorseWalkAnim();
        route.Reset();
        lineBehind = null;
        while (route.IsAlive() && !route.IsLastPoint() && horseAgent.IsAlive())
        {
            var from = route.routers[route.index].Position;
            var waypoint = headingFor = route.GoToNextPoint().Position;
            if (route.IsLastPoint())
            {
                LastLeg(from, waypoint);
            }

            isMoving = true;
            horseAgent.GoTo(waypoint);
            while (horseAgent.IsAlive() && horse.Position.DistanceXZ(waypoint) > WaypointReach)
            {
                await Wait.Real(WaypointCheckGap, this);
            }
        }

        PlayHorseIdleAnim();
        isMoving = false;
    }

    private async Routine ComeIn(RouterCom enterRouter, RouterCom stayRouter, QueueCom queue, Action<CarriageCom>? cb)
    {
        var route = Copy(enterRouter);

        // Out of sight, it waits for the one before it to move on from where it comes into the city.
        await Wait.Until(() => !route.IsAlive() || IsRoomAt(route.routers[0]), this);
        AppearAt(route.routers[0]);
        await Go(route);
        route.Owner.Destroy();
        await MakeCriminals(queue);
        cb?.Invoke(this);
        await Go(stayRouter);

        // The yard may have been upgraded while the carriage parked, which leaves the old level's driver aboard.
        soldier.ForEach(driver => driver.SetActive(false));
        GameEvents.OnCreateCarSoldierGoBack.Raise(triggerPos.Position);
    }

    private void AppearAt(SceneObject point)
    {
        horseAgent.Enabled = false;
        SetSoldierOnCar(true);
        horse.Rotation = point.Rotation;
        horse.Position = horseWasAt = point.Position;
        lineBehind = null;
        GetCurrentLevelGo()?.Position = horse.Position - horse.Forward;
        CountCarPosition(true);
        SetActive(true);
    }
}
