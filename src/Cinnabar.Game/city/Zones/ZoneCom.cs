namespace Cinnabar.Game.City;

/// <summary>An area of the prison grounds. Its rooms stay out of reach until it is bought.</summary>
public sealed partial class ZoneCom : Component
{
    /// <summary>The first room's kind is what the unlock popup shows.</summary>
    public List<BaseUnlockRoomCom> containRooms = [];

    /// <summary>Rooms that are unlocked together with the zone.</summary>
    public List<BaseUnlockRoomCom> preUnlockRooms = [];

    /// <summary>The zone whose rooms must all be unlocked before this one is offered.</summary>
    public ZoneCom? preUnlockZone;

    public SceneObject? unlockedObj;
    public SceneObject? lockedObj;
    public UnlockSignalCom? unlockSignal;
    public OnClickCom onClickCom = null!;

    public ZoneModel model = null!;

    /// <summary>The state at binding; <see cref="IsUnlocked"/> answers the current one.</summary>
    public bool isUnlocked;

    private readonly EventSubscriptions events = new();
    private Routine? countDownCoroutine;

    /// <summary>The HUD points at the zone's cheapest purchase.</summary>
    public bool needFindLowestPrice;
    public bool haveCostTip;
    public ZoneTipContainerCom? zoneTip;
    public Vector3 offsetCostTip = new(1, 4, 0);

    public void SetModel(ZoneModel zoneModel)
    {
        model = zoneModel;
        isUnlocked = model.IsUnlocked();
        InitName();
        onClickCom.onClickCallback = OnClick;
        events.Add(Events.OnOfficialLevelUp, _ => InitName());
        events.Add(Events.OnRoomUnlock, _ => RefreshZone());
        RefreshUnlock();
        FakeFinish();
        RefreshZone();
        OpenCountDown();
    }

    public bool IsUnlocked() => model is not null && model.IsUnlocked();

    public bool ContainRooms(BaseUnlockRoomCom room) => containRooms.Contains(room);

    public List<BaseUnlockRoomCom> GetAllRooms() => containRooms;

    public bool IsAllRoomUnlocked() => containRooms.TrueForAll(room => room.IsUnlocked());

    public string GetZoneName() => model.GetName();

    public int GetUnlockPrice() => model.GetUnlockPrice();

    public int GetLvLimit() => model.GetLvLimit();

    public void InitName() => unlockSignal?.SetNameOrRankNeeded(GetZoneName(), GetLvLimit());

    public void OnClick()
    {
        if (DataStatic.player.GetOfficialRank() >= GetLvLimit() && !IsUnlocked())
        {
            UnlockPanel.ShowUnlockZone(this, OnUnlockSelf);
        }
    }

    public void OnQuestMove() => OnClick();

    public void OnUnlockSelf() => Unlock();

    public void Unlock()
    {
        model.SetUnlocked(true);
        if (countDownCoroutine is not null)
        {
            countDownCoroutine.Stop();
            GameEvents.OnZoneCountDownFinish.Raise(this);
        }

        RefreshUnlock();
    }

    /// <summary>Shows the zone's state, and unlocks the rooms that come with an unlocked zone.</summary>
    public void RefreshUnlock()
    {
        unlockedObj?.SetActive(IsUnlocked());
        lockedObj?.SetActive(!IsUnlocked());
        if (IsUnlocked())
        {
            unlockSignal?.Owner.SetActive(true);
            foreach (var room in preUnlockRooms.Where(room => !room.IsUnlocked()))
            {
                room.SetUnlock(true);
            }
        }
        else
        {
            onClickCom.Enabled = preUnlockZone?.IsAllRoomUnlocked() ?? true;
            unlockSignal?.Owner.SetActive(onClickCom.Enabled && !model.IsCountdown());
        }
    }

    /// <summary>A zone opens as soon as any of its rooms does, by whatever road.</summary>
    public void RefreshZone()
    {
        foreach (var room in containRooms)
        {
            if (room.IsUnlocked())
            {
                Unlock();
            }
        }
    }

    /// <summary>Starts or restarts the countdown of a zone that is under construction.</summary>
    public void OpenCountDown()
    {
        if (!IsUnlocked() && model.IsCountdown())
        {
            RefreshUnlock();
            countDownCoroutine?.Stop();
            countDownCoroutine = CheckCountDown();
        }
    }

    public Routine CheckCountDown() => BuildCountdown.Run(this, ShowCountDown, model.GetCountdownTime, Unlock);

    protected override void WhenDestroyed() => events.Clear();

    private void ShowCountDown() => GameEvents.OnShowZoneCountDown.Raise(Owner, Vector3.Zero, this, false, 1.5f);

    /// <summary>Older saves are owed the dining hall's zone, with the purse that the intro would have left them.</summary>
    private void FakeFinish()
    {
        const int purse = 1000;
        if (!DataStatic.tutorial.HasFake() && containRooms is [var first, ..] && first.UnlockType() == eUnlockType.LifeRoom)
        {
            DataStatic.player.SetCurrentCityCoin(purse, Vector3.Zero, false);
            DataStatic.tutorial.FinishFake();
            Unlock();
        }
    }
}
