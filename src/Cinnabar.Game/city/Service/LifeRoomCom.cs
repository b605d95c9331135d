/*
 * Moves prisoners from a queue into seats, which are held in groups of furniture. Tick calls
 * CheckQueue at intervals while an unlocked group has room, and CheckQueue takes the head of the
 * line and sends him to a seat. The bath and the dining hall override CheckQueue to add their own
 * conditions, and OnEnd to undo what the visit changed on the prisoner.
 */
namespace Cinnabar.Game.City;

/// <summary>A service room: prisoners queue for its seats, once a day each.</summary>
public class LifeRoomCom : BaseUnlockRoomCom
{
    protected const float Opens = 120;
    protected const float Closes = 400;

    public QueueCom queue = null!;
    public float lastCheckQueueTime;
    public float checkQueueGap = 2;

    protected IEnumerable<GroupInteractiveCom> SeatGroups => unlockableObjs.OfType<GroupInteractiveCom>();

    public override eUnlockType UnlockType() => eUnlockType.LifeRoom;

    public override bool HasFreeInteractive() => unlockableObjs.Exists(HasFreeSeat);

    public override bool HasUnlockedInteractive() =>
        unlockableObjs.Exists(item => item is GroupInteractiveCom && item.IsUnlocked());

    /// <summary>The first free seat of a random group that has one.</summary>
    public NoLevelInteractiveCom? GetRandomFreeInteractiveFromGroup() =>
        (RandomUtils.GetRand(unlockableObjs.FindAll(HasFreeSeat)) as GroupInteractiveCom)
            ?.interactives.Find(seat => !seat.IsOccupied());

    public GroupInteractiveCom? GetContainPrisonerGroupInteractive(PrisonerCom p) =>
        SeatGroups.FirstOrDefault(group => group.IsUnlocked() && group.ContainPeople(p));

    public virtual void AddPrisoner(PrisonerCom p) => queue.AddPeople(p);

    public void RemovePrisonerFromQueue(PrisonerCom p) => queue.RemoveAndCloseUp(p);

    /// <summary>Sends the head of the line, once he stands in place, to a free seat.</summary>
    public virtual void CheckQueue()
    {
        // The seat is found before the line moves, so nobody is taken out of the queue while no
        // seat is free.
        if (queue.IsFirstPeopleInPosition() && GetRandomFreeInteractiveFromGroup() is { } seat
            && queue.QueueMoveForward() is PrisonerCom p)
        {
            GoToTheFreeInteractive(p, seat);
        }
    }

    public void GoToTheFreeInteractive(PrisonerCom p, NoLevelInteractiveCom? seat)
    {
        // The dining hall calls this a serving time after it chose the seat, which may be gone by
        // then.
        if (seat.IsAlive())
        {
            p.GoToLifeInteractive(seat, this);
        }
    }

    /// <summary>The prisoner is done with the room, served or not.</summary>
    public virtual void OnEnd(PrisonerCom p)
    {
        p.currentTalkingType = eTalkType.None;
        // CheckQueue has already moved a served prisoner out of the line, so this matters for one
        // who leaves while still waiting.
        RemovePrisonerFromQueue(p);
    }

    protected void ReleaseAllSeats()
    {
        foreach (var seat in SeatGroups.SelectMany(group => group.interactives))
        {
            seat.Release();
        }
    }

    protected override void Tick()
    {
        if (Cadence.IsDue(ref lastCheckQueueTime, checkQueueGap) && HasFreeInteractive())
        {
            CheckQueue();
        }
    }

    /// <summary>
    /// A group counts as occupied only when all its seats are: a table with three of four taken
    /// still passes, while one with no seats at all does not.
    /// </summary>
    private static bool HasFreeSeat(BaseUpgradeCom item) =>
        item is GroupInteractiveCom && item.IsUnlocked() && !item.IsOccupied();
}
