namespace Cinnabar.Game.People;

/// <summary>
/// The evening convoy: sends the carriages out, counts them back, and has the criminals escorted into the prison. Its waits are
/// real time and end with the controller, so a run that is interrupted by a change of city is dropped.
/// </summary>
public sealed class CarriageRouterCom : Component
{
    private const float DepartureGap = 1;
    private const float TimeAway = 5;
    private const float ArrivalGap = 4;
    private const float MarchGap = 0.5f;
    private const float RearGuardDelay = 1;

    /// <summary>The carriages; each pairs with the out route and the parking route of the same index.</summary>
    public List<CarriageCom> carriages = [];

    public RouterCom enterRouter = null!;
    public List<RouterCom> outRouters = [];
    public List<RouterCom> stayRouters = [];
    public CarSoldierCom? frontSoldier;
    public CarSoldierCom? backSoldier;
    public SceneObject carSoldierPos1 = null!;
    public SceneObject carSoldierPos2 = null!;
    public SceneObject? spearSoldierPos1;
    public SceneObject? spearSoldierPos2;
    public QueueCom queue = null!;
    public int currentFinishedCarriage;
    public int currentGoOutCarriage;

    public int GetUnlockedCarriageNum() => carriages.Count(carriage => carriage.IsUnlocked());

    public void InitSoliderStandingPos()
    {
        frontSoldier?.SetStandPos(carSoldierPos1);
        backSoldier?.SetStandPos(carSoldierPos2);
    }

    /// <summary>Sends every unlocked carriage out, the last in the list first.</summary>
    public void GoOutCarriage() => _ = Depart();

    public void GoOutCarriage(CarriageCom carriage, int index) => _ = MakeTrip(carriage, index);

    public void GoInCarriage(CarriageCom carriage, int index, Action<CarriageCom>? cb) =>
        carriage.GoIn(enterRouter, stayRouters[index], queue, cb);

    /// <summary>Brings every unlocked carriage in without a trip out.</summary>
    public void AllCarriageGoBack() => _ = ComeBack();

    public void AllPrisonerGo() => _ = March();

    /// <summary>A carriage has unloaded. After the last one, the criminals of all are led in together.</summary>
    public void OnCarriageFinish(CarriageCom c)
    {
        if (!carriages.Contains(c) || ++currentFinishedCarriage < currentGoOutCarriage)
        {
            return;
        }

        AllPrisonerGo();
        currentFinishedCarriage = 0;
        CityCom.inst.prison.carRoom.SetCanClickCarRoom(true);
        DataStatic.player.SetHasAddPrisonersToday(true);
        CityCom.inst.prison.Owe(queue.peoples);
    }

    private async Routine Depart()
    {
        currentGoOutCarriage = 0;
        for (var i = carriages.Count - 1; i >= 0; i--)
        {
            await Wait.Real(DepartureGap, this);
            if (carriages[i].IsAlive() && carriages[i].IsUnlocked())
            {
                GoOutCarriage(carriages[i], i);
                currentGoOutCarriage++;
            }
        }
    }

    private async Routine MakeTrip(CarriageCom carriage, int index)
    {
        await carriage.GoOut(outRouters[index]);
        await Wait.Real(TimeAway, this);
        GoInCarriage(carriage, index, OnCarriageFinish);
    }

    private async Routine ComeBack()
    {
        for (var i = 0; i < carriages.Count; i++)
        {
            if (carriages[i].IsUnlocked())
            {
                carriages[i].SetActive(false);
                GoInCarriage(carriages[i], i, OnCarriageFinish);
                await Wait.Real(ArrivalGap, this);
            }
        }
    }

    private async Routine March()
    {
        while (!queue.AllPeopleInPosition())
        {
            await Wait.Real(MarchGap, this);
        }

        var prison = CityCom.inst.prison;
        frontSoldier.IfAlive()?.FollowPrisonerGoTo(prison.enterSoldierPos1.Position);
        while (!queue.IsEmpty())
        {
            await Wait.Real(MarchGap, this);
            if (queue.QueueMoveForward() is { } criminal)
            {
                prison.AddPeople(criminal);
            }
        }

        await Wait.Real(RearGuardDelay, this);
        backSoldier.IfAlive()?.FollowPrisonerGoTo(prison.enterSoldierPos2.Position);
    }
}
