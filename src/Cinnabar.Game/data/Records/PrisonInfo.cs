/*
 * Keeps a prison's rooms and zones between sessions and fills what is absent from the design
 * tables. InitDefault empties the lists but leaves the two single rooms alone, and SetId then
 * reads the prison's row and builds from it. The lists must therefore exist, from InitDefault or a
 * load, before SetId is called.
 */
namespace Cinnabar.Game.Data;

/// <summary>The saved state of a city's prison. Its lists follow the order of the prison's row.</summary>
public sealed class PrisonInfo : BaseSaveInfo
{
    public int id;
    public int[] productLvs = null!;
    public List<PrisonRoomInfo> prisonRooms = null!;
    public List<TortureRoomInfo> tortureRooms = null!;
    public List<LifeRoomInfo> lifeRooms = null!;
    public CarRoomInfo carRoom = null!;
    public CleanRoomInfo cleanRoom = null!;
    public List<ZoneInfo> zones = null!;

    public override void InitDefault()
    {
        id = 0;
        productLvs = [];
        prisonRooms = [];
        tortureRooms = [];
        lifeRooms = [];
        zones = [];
    }

    /// <summary>Builds from the tables whichever rooms and zones the record does not have yet.</summary>
    public void SetId(int i)
    {
        id = i;
        var row = DicStatic.GetPrisonById(i);
        Populate(prisonRooms, row.RoomIds, (room, rowId, index) => room.SetId(rowId, index));
        Populate(tortureRooms, row.TortureRoomIds, (room, rowId, index) => room.SetId(rowId, index));
        Populate(lifeRooms, row.LifeRoomIds, (room, rowId, index) => room.SetId(rowId, index));
        Populate(zones, row.ZoneIds, (zone, rowId, index) => zone.SetId(rowId, index));
        // A single room has no list to count, so null is what marks it as not built yet.
        if (carRoom is null)
        {
            carRoom = Defaulted<CarRoomInfo>();
            carRoom.SetId(row.CarRoomId);
        }

        if (cleanRoom is null)
        {
            cleanRoom = Defaulted<CleanRoomInfo>();
            cleanRoom.SetId(row.CleanRoomId);
        }
    }

    private static void Populate<T>(List<T> records, int[] rowIds, Action<T, int, int> setId) where T : BaseSaveInfo, new()
    {
        // A list is filled whole or not at all, which keeps saved rooms as they are. The loop
        // relies on this start from empty: row ids 7 and 9 become records 0 and 1, each found
        // again by its index.
        if (records.Count > 0)
        {
            return;
        }

        foreach (var (index, rowId) in rowIds.Index())
        {
            records.Add(Defaulted<T>());
            setId(records[index], rowId, index);
        }
    }
}
