/*
 * Ties the yard to its room model, its schedule and the carriage router, and holds the state that
 * driver and guard handling work on. SetRoomModel creates the schedule and shares the prisoner
 * queue with the router. Boarding drivers call SetCanClickCarRoom(false), and from then on a click
 * on the unlocked yard brings a toast.
 */
namespace Cinnabar.Game.City;

/// <summary>The carriage yard, from which the convoy leaves every evening. Its items are the carriages.</summary>
public sealed partial class CarRoomCom : BaseUnlockRoomCom
{
    private const float ToastTime = 2;

    public CarriageRouterCom carriageRouter = null!;

    /// <summary>Where the fetched criminals line up.</summary>
    public QueueCom prisonerQueue = null!;

    public CarRoomWorkingSchedule? schedule;

    /// <summary>False while the convoy is out.</summary>
    public bool isCanClick = true;

    /// <summary>Where drivers and guards come from and go back to.</summary>
    public SceneObject carSoldierBirthPos = null!;
    public SceneObject driverSoldierPrefab = null!;
    /// <summary>
    /// True until SendDrivers has sent the last driver. driversOnTheWay alone may fall to 0 between
    /// two drivers, and the convoy would then leave early.
    /// </summary>
    private bool isSendingDrivers;
    private int driversOnTheWay;

    public SceneObject carSoldierPrefab = null!;

    protected override ScheduleHandler? Shift => schedule;

    public override eUnlockType UnlockType() => eUnlockType.CarRoom;

    public override void SetRoomModel(IRoom m, float param)
    {
        base.SetRoomModel(m, param);
        InitSchedule();
        carriageRouter.queue = prisonerQueue;
    }

    public void InitSchedule()
    {
        schedule = new CarRoomWorkingSchedule(570, ClockCom.DayLength, this);
        schedule.Init();
    }

    public override void OnRefreshObj()
    {
        foreach (var (index, carriage) in carriageRouter.carriages.Index())
        {
            // The limit goes by the carriage's place in the router's list, so reordering that list
            // changes who carries how many.
            carriage.maxPrisonerNum = GetCarPrisonerNum(index);
        }

        base.OnRefreshObj();
    }

    public int GetCarPrisonerNum(int carId) => ((CarRoomModel)roomModel).GetCarPrisonerNum(carId);

    public override void OnClick()
    {
        // A locked yard takes the base path whatever isCanClick says.
        if (IsUnlocked() && !isCanClick)
        {
            OnRefreshObj();
            TipPanel.Show(Mgr.localizationMgr.GetStr("GameTip_2"), ToastTime);
        }
        else
        {
            base.OnClick();
        }
    }

    public void SetCanClickCarRoom(bool index)
    {
        isCanClick = index;
        // Only a panel showing this yard is closed; an upgrade panel open for another room stays.
        if (!isCanClick && Mgr.uiMgr.Get<UpgradePanel>() is { isCarRoom: true })
        {
            Mgr.uiMgr.Close<UpgradePanel>(true, false);
        }
    }

    protected override void PreparePanel(UpgradePanel panel) => panel.SetCarRoom();

    protected override void WhenStarted()
    {
        base.WhenStarted();
        GameEvents.OnCreateCarSoldierGoBack.Subscribe(OnCreateCarSoldierGoBack, Subscriptions);
    }
}
