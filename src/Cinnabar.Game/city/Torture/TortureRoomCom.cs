namespace Cinnabar.Game.City;

/// <summary>A room of devices of one kind, where prisoners are reformed. It takes an official rank to open.</summary>
public sealed class TortureRoomCom : BaseUnlockRoomCom
{
    public QueueCom queue = null!;
    public float lastCheckQueueTime;
    public float checkQueueGap = 2;
    public TortureRoomWorkingSchedule? workSchedule;

    protected override ScheduleHandler? Shift => workSchedule;

    public override eUnlockType UnlockType() => eUnlockType.TortureRoom;

    public int GetLvLimit() => roomModel?.GetLvLimit() ?? 1;

    /// <summary>Its class tells the kind of the room.</summary>
    public BaseTortureCom? GetFirstTorture() => unlockableObjs.OfType<BaseTortureCom>().FirstOrDefault();

    public bool IsTortureFree(InteractiveCom torture) => torture.Owner.IsActive && torture.IsUnlocked() && !torture.IsOccupied();

    public override void OnClick()
    {
        if (DataStatic.player.GetOfficialRank() >= GetLvLimit())
        {
            base.OnClick();
        }
    }

    public override void SetUnlockRoomName() =>
        NamePlates().ForEach(plate => plate.SetNameOrRankNeeded(roomModel.GetRoomName(), GetLvLimit()));

    public void OnPositionLvChange(object[] args) => SetUnlockRoomName();

    /// <summary>Sends the head of the line, once he stands in place, to a free device.</summary>
    public void CheckQueue()
    {
        if (queue.IsFirstPeopleInPosition() && GetRandomFreeInteractive() is { } device
            && queue.QueueMoveForward() is PrisonerCom prisoner)
        {
            prisoner.GoToTorture(device);
        }
    }

    public void RemovePrisonerFromQueue(PrisonerCom p) => queue.RemoveAndCloseUp(p);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Subscriptions.Add(Events.OnOfficialLevelUp, OnPositionLvChange);
        workSchedule = new TortureRoomWorkingSchedule(390, 630, this);
        workSchedule.Init();
    }

    protected override void Tick()
    {
        if (Cadence.IsDue(ref lastCheckQueueTime, checkQueueGap) && HasFreeInteractive())
        {
            CheckQueue();
        }
    }
}
