/*
 * Finds rooms in the loaded city scene, upgrades and unlocks them, and reads unlock prices from
 * the data tables. GetRoomTypeById turns a row id into a kind, GetRoomById uses that kind to pick
 * a CityCom lookup, and UpgradeItem goes through both before saving. Room operations need
 * CityCom.inst to be in place, while prices need only the tables.
 */
namespace Cinnabar.Game.Data;

// The rooms of the loaded city scene, and their prices.
public sealed partial class PlayerModel
{
    /// <summary>The kind of room that a row id names by its first two digits.</summary>
    public eRoomId GetRoomTypeById(int roomId)
    {
        // Drops the last digit until two remain: 2013 becomes 201, then 20. An id already below
        // 100 is left as it is.
        while (roomId >= 100)
        {
            roomId /= 10;
        }

        return Enum.IsDefined((eRoomId)roomId) ? (eRoomId)roomId : eRoomId.None;
    }

    /// <summary>
    /// The row id only selects the kind; roomId then picks the room, and is ignored for the car and
    /// clean rooms.
    /// </summary>
    public BaseUnlockRoomCom? GetRoomById(int dataId, int roomId) => GetRoomTypeById(dataId) switch
    {
        eRoomId.PrisonRoom => CityCom.inst.GetPrisonRoomById(roomId),
        eRoomId.CarRoom => CityCom.inst.GetCarRoom(),
        eRoomId.TortureRoom => CityCom.inst.GetTortureRoomById(roomId),
        eRoomId.LifeRoom => CityCom.inst.GetLifeRoomById(roomId),
        eRoomId.CleanRoom => CityCom.inst.GetCleanRoom(),
        _ => null,
    };

    public void UpgradeItem(int dataId, int roomId, int itemId)
    {
        // With no matching room, nothing is upgraded or saved.
        if (GetRoomById(dataId, roomId) is { } room)
        {
            room.UpgradeItem(itemId);
            Save();
        }
    }

    public void UnlockPrisonRoom(int queueId) => Unlock(CityCom.inst.GetPrisonRoomById(queueId));
    public void UnlockTortureRoom(int queueId) => Unlock(CityCom.inst.GetTortureRoomById(queueId));
    public void UnlockLifeRoom(int queueId) => Unlock(CityCom.inst.GetLifeRoomById(queueId));
    public void UnlockCarRoom() => Unlock(CityCom.inst.GetCarRoom());
    public void UnlockCleanRoom() => Unlock(CityCom.inst.GetCleanRoom());

    public int GetUnlockPrisonRoomPriceByDataId(int dataId) =>
        DicStatic.GetPrisonRoomById(dataId)?.UnlockPrice ?? NoPrice("prisonRoom");

    public int GetUnlockTortureRoomPriceByDataId(int dataId) =>
        DicStatic.GetTortureRoomById(dataId)?.UnlockPrice ?? NoPrice("tortureRoom");

    public int GetUnlockLifeRoomPriceByDataId(int dataId) =>
        DicStatic.GetLifeRoomById(dataId)?.UnlockPrice ?? NoPrice("lifeRoom");

    public int GetUnlockCarRoomPriceByDataId(int dataId) => DicStatic.GetCarRoomById(dataId)?.UnlockPrice ?? NoPrice("carRoom");

    public int GetUnlockCleanRoomPriceByDataId(int dataId) =>
        DicStatic.GetCleanRoomById(dataId)?.UnlockPrice ?? NoPrice("cleanRoom");

    /// <summary>
    /// Reached when a row is missing, so a wrong id logs an error and is priced at 0 instead of
    /// throwing.
    /// </summary>
    private static int NoPrice(string kind)
    {
        Log.Error($"Wrong {kind} Id");
        return 0;
    }

    private void Unlock(BaseUnlockRoomCom room)
    {
        room.SetUnlock(true);
        Save();
    }
}
