namespace Cinnabar.Game.City;

/// <summary>A facility of the prison: locked, under construction or unlocked, with furniture to level up.</summary>
public abstract partial class BaseUnlockRoomCom : Component, IClickable
{
    /// <summary>Where the camera stands to show the room.</summary>
    public SceneObject cameraPos = null!;

    public SceneObject? unlockedObj;
    public SceneObject? lockedObj;

    /// <summary>The sign that says the room can be bought.</summary>
    public SceneObject? clickabledSignal;

    public IRoom roomModel = null!;
    public bool clickable;

    /// <summary>The room's shift is running.</summary>
    public bool isWorking;

    private Routine? countDownCoroutine;

    /// <summary>The room's items. Saves, events and panels all name an item by its index here.</summary>
    public List<BaseUpgradeCom> unlockableObjs = [];
    public List<UpgradeModel> upgradeModels = [];

    /// <summary>The factor on the price of every item.</summary>
    public float upgradeParams = 1;

    /// <summary>The item models have been built.</summary>
    public bool isInited;

    protected EventSubscriptions Subscriptions { get; } = new();

    /// <summary>What the room listens to upgrades with: it opens its panel on one of its own items.</summary>
    public Action<object[]>? UpgradeListener { get; private set; }

    /// <summary>The room's window on the clock, if it has one.</summary>
    protected virtual ScheduleHandler? Shift => null;

    public abstract eUnlockType UnlockType();

    public virtual void SetRoomModel(IRoom r, float upgradeParam)
    {
        roomModel = r;
        upgradeParams = upgradeParam;
        OnRefreshUnlock();
        OnRefreshObj();
        SetUnlockRoomName();
        OpenCountDown();
    }

    public virtual bool IsUnlocked() => roomModel is not null && roomModel.IsUnlocked();

    /// <summary>The room's row in its table.</summary>
    public virtual int GetDataId() => roomModel.GetDataId();

    /// <summary>The room's index among those of its kind.</summary>
    public virtual int GetId() => roomModel.GetId();

    public virtual bool IsWorking() => isWorking;

    public virtual void CallAllWorkers()
    {
    }

    public virtual void CallAllWorkersWorkOff()
    {
    }

    /// <summary>Stores and announces the lock state. A room unlocked during its hours starts work at once.</summary>
    public virtual void SetUnlock(bool unlock)
    {
        var wasUnlocked = IsUnlocked();
        if (unlock && !wasUnlocked)
        {
            ClearThePlot();
        }

        roomModel.SetUnlock(unlock);
        OnRefreshObj();
        OnRefreshUnlock();
        if (unlock && countDownCoroutine is not null)
        {
            countDownCoroutine.Stop();
            GameEvents.OnRoomCountDownFinish.Raise(this);
        }

        GameEvents.OnRoomUnlock.Raise(GetDataId(), GetId());
        if (unlock && !wasUnlocked)
        {
            Shift?.StartLate();
        }
    }

    public void UnlockRoom() => SetUnlock(true);

    public bool CanUnlock() => clickable && !IsUnlocked() && !roomModel.IsCountdown();

    public void SetClickable(bool c)
    {
        clickable = c;
        Owner.Get<Collider>()?.Enabled = c;
        OnRefreshUnlock();
    }

    public void OnRefreshUnlock()
    {
        unlockedObj?.SetActive(IsUnlocked());
        lockedObj?.SetActive(!IsUnlocked());
        clickabledSignal?.SetActive(CanUnlock());
        FitTapArea();
    }

    public virtual void SetUnlockRoomName() => NamePlates().ForEach(plate => plate.SetName(roomModel.GetRoomName()));

    /// <summary>Starts or restarts the countdown of a room that is under construction.</summary>
    public void OpenCountDown()
    {
        if (!IsUnlocked() && roomModel.IsCountdown())
        {
            OnRefreshUnlock();
            countDownCoroutine?.Stop();
            countDownCoroutine = CheckCountDown();
        }
    }

    public Routine CheckCountDown() => BuildCountdown.Run(this, ShowCountDown, roomModel.GetCountdownTime, UnlockRoom);

    protected List<UnlockSignalCom> NamePlates() => clickabledSignal?.GetAllBelow<UnlockSignalCom>(includeInactive: true) ?? [];

    protected override void WhenStarted()
    {
        UpgradeListener = GameEvents.OnItemUpgrade.Subscribe(OnItemUpgrade, Subscriptions);
        GameEvents.OnRoomUnlock.Subscribe(OnRoomUnlock, Subscriptions);
    }

    protected override void WhenDestroyed()
    {
        Shift?.Dispose();
        Subscriptions.Clear();
    }

    private void ShowCountDown()
    {
        var (offset, scale) = UnlockType() switch
        {
            eUnlockType.TortureRoom => (new Vector3(2, 2, 0), 1f),
            eUnlockType.CleanRoom => (new Vector3(-3, 5, 0), 1f),
            _ => (new Vector3(0, 3.5f, 0), 0.5f),
        };
        GameEvents.OnShowRoomCountDown.Raise(Owner, offset, this, true, scale);
    }
}
