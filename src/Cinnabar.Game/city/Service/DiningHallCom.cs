namespace Cinnabar.Game.City;

/// <summary>The dining hall. Its cook hands each prisoner a bowl before he sits down.</summary>
public sealed class DiningHallCom : LifeRoomCom
{
    private const float ServingTime = 2;
    private const float StoveReach = 1;

    public SceneObject cookerPrefab = null!;

    /// <summary>The cook's place at the stove.</summary>
    public SceneObject cookerPos = null!;

    /// <summary>Shown while the kitchen works.</summary>
    public SceneObject? workingObj;

    public CookerCom? cooker;
    public AnimCom? chefAnim;
    public float lastOfferDineTime;
    public DiningHallWorkingSchedule? workSchedule;

    protected override ScheduleHandler? Shift => workSchedule;

    private bool IsCookAtStove => cooker.IsAlive() && cooker.DistanceTo(cookerPos.Position) < StoveReach;

    public override void CallAllWorkers()
    {
        InitCooker(false);
        cooker?.MoveTo(cookerPos.Position, PutCookerAndInitScene);
    }

    public override void CallAllWorkersWorkOff()
    {
        workingObj?.SetActive(false);

        // A hall unlocked in the very second that the shift ends never had a cook.
        cooker.IfAlive()?.GoBackToBirthPosAndDie();
        cooker = null;
        chefAnim = null;
    }

    /// <summary>Brings in the cook unless he is there; <paramref name="isNowWorking"/> puts him straight at the stove.</summary>
    public void InitCooker(bool isNowWorking)
    {
        if (!this.IsAlive())
        {
            return;
        }

        cooker = cooker.IfAlive() ?? Staff.Hire<CookerCom>(cookerPrefab, CityCom.inst.workerWorkOffPos);
        chefAnim = cooker.anim;
        if (isNowWorking)
        {
            PutCookerAndInitScene();
        }
    }

    public void PutCookerAndInitScene()
    {
        workingObj?.SetActive(true);
        cooker.IfAlive()?.PlaceAt(cookerPos);
    }

    public void ReleaseAllTables() => ReleaseAllSeats();

    public override void CheckQueue()
    {
        if (isWorking && IsCookAtStove && queue.IsFirstPeopleInPosition() && queue.GetCurrentFirstPeople() is PrisonerCom diner
            && GetRandomFreeInteractiveFromGroup() is { } seat && Cadence.IsDue(ref lastOfferDineTime, Const.OFFER_DINE_SEC))
        {
            Serve(diner, seat);
        }
    }

    public override void OnEnd(PrisonerCom p)
    {
        base.OnEnd(p);
        p.RemoveBowl();
    }

    protected override void WhenCreated()
    {
        workSchedule = new DiningHallWorkingSchedule(Opens, Closes, this);
        workSchedule.Init();
    }

    private void Serve(PrisonerCom diner, NoLevelInteractiveCom seat)
    {
        if (!diner.bowl.IsAlive())
        {
            diner.AddBowl();
            diner.Idle();
        }

        chefAnim?.Play(Chief.Cook);
        seat.Occupy(diner);
        diner.RunAfter(ServingTime, () =>
        {
            if (queue.GetCurrentFirstPeople() == diner)
            {
                cooker.IfAlive()?.Idle();
                queue.QueueMoveForward();
                GoToTheFreeInteractive(diner, seat);
            }
        });
    }
}
