namespace Cinnabar.Game.City;

public sealed partial class PrisonCom
{
    /// <summary>The first unlocked cell with a free bed.</summary>
    public PrisonRoomCom? GetFreeRoom() => prisonRooms.Find(cell => cell.IsUnlocked() && cell.HasFreeBed());

    public bool HasFreePrisonBed() => GetFreeRoom() is not null;

    public PrisonRoomCom? GetRoomById(int id) => prisonRooms.ElementAtOrDefault(id);

    public BedCom? GetBedById(int roomId, int bedId) => GetRoomById(roomId)?.GetBedById(bedId);

    public List<PrisonerCom> GetAllPrisoners() => [.. prisonRooms.SelectMany(cell => cell.GetAllPrisoners())];

    /// <summary>The working torture room with the shortest line that still has room; ties are drawn by lot.</summary>
    public TortureRoomCom? GetleastPeopleTortureRoom()
    {
        TortureRoomCom? best = null;
        var (least, ties) = (int.MaxValue, 0);
        foreach (var room in tortureRooms)
        {
            var waiting = room.queue.GetCurrentPeopleNum();
            if (room.IsUnlocked() && room.HasUnlockedInteractive() && !room.queue.IsFull() && waiting <= least)
            {
                ties = waiting < least ? 1 : ties + 1;
                least = waiting;
                best = Dice.Range(0, ties) == 0 ? room : best;
            }
        }

        return best;
    }

    public InteractiveCom? GetTortureByPrisoner(PrisonerCom p) =>
        tortureRooms.Select(room => room.GetInteractiveByPrisoner(p)).FirstOrDefault(device => device is not null);

    public InteractiveCom? GetFreeTorture() =>
        RandomUtils.GetRand(tortureRooms.FindAll(room => room.HasFreeInteractive()))?.GetRandomFreeInteractive();

    /// <summary>Among the service rooms not yet visited, the one with the shortest line; the later wins a tie.</summary>
    public LifeRoomCom? GetleastPeopleLifeRoomAndExcept(List<int> exceptLifeRoomIds)
    {
        LifeRoomCom? best = null;
        foreach (var room in lifeRooms)
        {
            if (!room.IsUnlocked() || !room.HasUnlockedInteractive() || exceptLifeRoomIds.Contains(room.GetDataId()))
            {
                continue;
            }

            if (!room.queue.IsFull() && (best is null || room.queue.GetCurrentPeopleNum() <= best.queue.GetCurrentPeopleNum()))
            {
                best = room;
            }
            else
            {
                Log.Info("All liferoom queue full");
            }
        }

        return best;
    }

    /// <summary>The seat group in which the prisoner holds a seat.</summary>
    public GroupInteractiveCom? GetLifeRoomByPrisoner(PrisonerCom p) =>
        lifeRooms.Select(room => room.GetContainPrisonerGroupInteractive(p)).FirstOrDefault(group => group is not null);

    public LifeRoomCom? GetFreeLifeRoom() => RandomUtils.GetRand(lifeRooms.FindAll(room => room.HasFreeInteractive()));

    /// <summary>A random pile of rubbish that no cleaner has claimed.</summary>
    public RubbishCom? GetFreeGarbage() => RandomUtils.GetRand(garbages.FindAll(spot => spot.isActive && !spot.IsOccupied()));

    public Vector3 GetCleanerOfficePos() => cleanRoom.cleanerPos.Position;

    /// <summary>Frees every device, bed, seat and place in line that the prisoner holds.</summary>
    public void RemovePeople(PrisonerCom prisoner)
    {
        RemovePeopleFromTorture(prisoner);
        RemovePeopleFromPrisonRoom(prisoner);
        RemovePeopleFromLifeRoom(prisoner);
    }

    public void RemovePeopleFromTorture(PrisonerCom prisoner)
    {
        foreach (var room in tortureRooms.Where(room => room.IsUnlocked()))
        {
            room.GetInteractiveByPrisoner(prisoner)?.OnEnd();
            room.RemovePrisonerFromQueue(prisoner);
        }
    }

    public void RemovePeopleFromPrisonRoom(PrisonerCom prisoner) =>
        prisonRooms.ForEach(cell => cell.GetBedByPrisoner(prisoner)?.Release());

    public void RemovePeopleFromLifeRoom(PrisonerCom prisoner)
    {
        foreach (var room in lifeRooms)
        {
            room.GetInteractiveByPrisoner(prisoner)?.OnEnd();
            room.RemovePrisonerFromQueue(prisoner);
        }

        lifeRooms.ForEach(room => room.GetContainPrisonerGroupInteractive(prisoner)?.OnEnd(prisoner));
    }
}
