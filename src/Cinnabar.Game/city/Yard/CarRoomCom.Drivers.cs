namespace Cinnabar.Game.City;

public sealed partial class CarRoomCom
{
    private const float StaffGap = 0.5f;

    private bool IsBoarding => isSendingDrivers || driversOnTheWay > 0;

    /// <summary>The shift starts.</summary>
    public void StarTakePrisoner() => StartShift(CallAllWorkerGoToWork);

    /// <summary>The shift was already running.</summary>
    public void StarTakePrisonerNow() => StartShift(CallAllWorkerAlreadyOnPos);

    public void StartTakePrisoner()
    {
        if (IsUnlocked() && !IsBoarding)
        {
            _ = SendDrivers();
        }
    }

    /// <summary>The convoy leaves once every driver sent has boarded, whatever carriages were bought meanwhile.</summary>
    public void SoldierGoToAndCarriageReadyToGo(BasePeopleCom soldier, CarriageCom car)
    {
        driversOnTheWay++;
        var step = car.triggerPos.Position;
        WalkBy(soldier, car.WayRound(soldier.Owner.Position), () => soldier.ChangeState(new PromptWalkState(soldier, step, () =>
        {
            SetCanClickCarRoom(false);
            car.SetSoldierOnCar(true);
            soldier.Owner.Destroy();
            driversOnTheWay--;
            if (!IsBoarding)
            {
                carriageRouter.GoOutCarriage();
            }
        })));
    }

    /// <summary>Payload: where a carriage has parked and its driver gets off.</summary>
    public void OnCreateCarSoldierGoBack(Vector3 arrival)
    {
        var driver = CreateDriver(arrival);
        var home = carSoldierBirthPos.Position;
        // The carriage he gets off is the one whose getting-off point this is.
        var parked = carriageRouter.carriages.FirstOrDefault(carriage => carriage.triggerPos.Position == arrival);
        // Round the cart, then home, where he is taken away as he comes near the gate: one who stood on its point until the
        // next look had the next driver home, or one setting out from there, inside him.
        WalkBy(driver, parked?.WayRound(home).Reverse().ToList() ?? [], () => driver.SwitchTask(new GoToDeadTask(driver, home)));
    }

    /// <summary>Walks by each corner in turn, round a horse and cart, and then goes on as told.</summary>
    private static void WalkBy(BasePeopleCom walker, IReadOnlyList<Vector3> corners, Action then)
    {
        if (corners.Count > 0)
        {
            walker.ChangeState(new PromptWalkState(walker, corners[0], () => WalkBy(walker, [.. corners.Skip(1)], then)));
        }
        else
        {
            then();
        }
    }

    public void CallAllCarInPositionAndBack() => carriageRouter.AllCarriageGoBack();

    private void StartShift(Action postGuards)
    {
        if (!DataStatic.player.HasAddedPrisonerToday())
        {
            StartTakePrisoner();
        }

        postGuards();
        isWorking = true;
    }

    private async Routine SendDrivers()
    {
        isSendingDrivers = true;
        await Wait.Real(StaffGap, this);
        foreach (var carriage in carriageRouter.carriages.Where(carriage => carriage.IsUnlocked()))
        {
            await Wait.Real(StaffGap, this);
            SoldierGoToAndCarriageReadyToGo(CreateDriver(carSoldierBirthPos.Position), carriage);
        }

        isSendingDrivers = false;
    }

    private BasePeopleCom CreateDriver(Vector3 position)
    {
        var driver = driverSoldierPrefab.Instantiate(position, Quaternion.Identity).Need<BasePeopleCom>();
        driver.Owner.SetActive(true);
        driver.SetMeshName("soldier2", true);
        driver.walkAnimName = People.People.Walk;
        return driver;
    }
}
