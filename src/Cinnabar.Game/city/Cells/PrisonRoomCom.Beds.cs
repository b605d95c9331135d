/*
 * Answers which of the cell's beds are free or taken, and who holds them. The queries filter
 * unlockableObjs afresh on every call, so they follow the beds' present state. Free and used beds
 * must pass IsInService, while lookups by index or by prisoner reach locked beds as well.
 */
namespace Cinnabar.Game.City;

public sealed partial class PrisonRoomCom
{
    /// <summary>A prisoner this near his bed counts as being in his cell.</summary>
    private const float HomeRadius = 4;

    private IEnumerable<BedCom> Beds => unlockableObjs.OfType<BedCom>();

    /// <summary>Locked beds too.</summary>
    public List<BedCom> GetAllBeds() => [.. Beds];

    public List<BedCom> GetUsedBeds() => [.. Beds.Where(bed => IsInService(bed) && bed.IsOccupied())];

    public bool IsBedFree(BedCom bed) => IsInService(bed) && !bed.IsOccupied();

    public int GetAvailbleBedNum() => Beds.Count(IsBedFree);

    public bool HasFreeBed() => Beds.Any(IsBedFree);

    public BedCom? GetFreeBed() => Beds.FirstOrDefault(IsBedFree);

    /// <summary>The bed's index among all the cell's items, which is what a prisoner's record keeps.</summary>
    public int GetBedIndex(BedCom bed) => GetUpgradableIdByObj(bed);

    /// <summary>
    /// The id counts all the cell's items, not beds alone, so one out of range or one that lands on
    /// another kind of item gives null.
    /// </summary>
    public BedCom? GetBedById(int id) => unlockableObjs.ElementAtOrDefault(id) as BedCom;

    public BedCom? GetBedByPrisoner(PrisonerCom p) => Beds.FirstOrDefault(bed => bed.people == p);

    public List<PrisonerCom> GetAllPrisoners() =>
        [.. Beds.Where(bed => bed.IsUnlocked() && bed.IsOccupied()).Select(bed => bed.people).OfType<PrisonerCom>()];

    /// <summary>
    /// Indexing levels with bed.level relies on GetUsedBeds, which drops beds whose level is below
    /// zero.
    /// </summary>
    public bool HasPrisonerInsideRoom() =>
        GetUsedBeds().Exists(bed => bed.people!.DistanceTo(bed.levels[bed.level].Position) < HomeRadius);

    public bool HasPrisonerLieOnBed() => GetUsedBeds().Exists(bed => bed.IsPeopleOnBed());

    public Vector3 GetFreeBedPosition()
    {
        if (GetFreeBed() is { } bed)
        {
            return bed.GetTriggerPos();
        }

        Log.Error("No Free Bed!");
        return Owner.Position;
    }

    private static bool IsInService(BedCom bed) => bed.Owner.IsActive && bed.level >= 0;
}
