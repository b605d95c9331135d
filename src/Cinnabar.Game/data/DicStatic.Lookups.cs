namespace Cinnabar.Game.Data;

// A lookup by id answers the first match. The content lint vouches for every id the tables and scenes name,
// so a miss is a logged error and only a caller that takes its id from elsewhere need check for null.
public static partial class DicStatic
{
    private const string Missing = "No Found! ";
    private const string MissingUnspaced = "No Found!";

    public static List<CarRoomData> GetAllCapRooms() => carRooms;
    public static List<CleanRoomData> GetAllCleanRooms() => cleanRooms;
    public static List<CityData> GetAllCities() => cities;
    public static List<CourtData> GetAllCourts() => courts;
    public static List<EvtData> GetAllEvts() => evts;
    public static List<OfficialRankData> GetAllOfficialRanks() => officialRankDatas;
    public static List<PrisonData> GetAllPrisons() => prisons;
    public static List<PrisonRoomData> GetAllPrisonRooms() => prisonRooms;
    public static List<TortureRoomData> GetAllTortureRooms() => tortureRooms;
    public static List<WaitingRoomData> GetAllWaitingRooms() => waitingRooms;
    public static List<UpgradeData> GetAllUpgrades() => upgrades;
    public static List<ZoneData> GetAllZones() => zones;
    public static List<AutopsyGameData> GetAllAutopsyGameDatas() => autopsyGameDatas;
    public static List<CardData> GetAllCardDatas() => cardDatas;

    public static CarRoomData GetCarRoomById(int id) => Find(carRooms, id, row => row.Id);
    public static CleanRoomData GetCleanRoomById(int id) => Find(cleanRooms, id, row => row.Id);
    public static CityData GetCityById(int id) => Find(cities, id, row => row.Id);
    public static CourtData GetCourtById(int id) => Find(courts, id, row => row.Id);
    public static EvtData GetEvtById(int id) => Find(evts, id, row => row.Id);
    public static PrisonData GetPrisonById(int id) => Find(prisons, id, row => row.Id);
    public static LifeRoomData GetLifeRoomById(int id) => Find(lifeRooms, id, row => row.Id);
    public static PrisonRoomData GetPrisonRoomById(int id) => Find(prisonRooms, id, row => row.Id);
    public static TortureRoomData GetTortureRoomById(int id) => Find(tortureRooms, id, row => row.Id);
    public static WaitingRoomData GetWaitingRoomById(int id) => Find(waitingRooms, id, row => row.Id);
    public static UpgradeData GetUpgradeById(int id) => Find(upgrades, id, row => row.Id, MissingUnspaced);
    public static ZoneData GetZoneById(int id) => Find(zones, id, row => row.Id, MissingUnspaced);
    public static AutopsyGameData GetAutopsyGameDataById(int id) => Find(autopsyGameDatas, id, row => row.Id, MissingUnspaced);
    public static CardData GetCardDataById(int id) => Find(cardDatas, id, row => row.Id, MissingUnspaced);

    /// <summary>The row of a rank; a level that is not on the ladder reads as the top rank.</summary>
    public static OfficialRankData GetOfficialRank(int level)
    {
        foreach (var rank in officialRankDatas)
        {
            if (rank.Level == level)
            {
                return rank;
            }
        }

        return officialRankDatas[^1];
    }

    public static List<EvtData> GetCurrentEvtsByPositionLv(int lv) => positionLvEvtDic.GetValueOrDefault(lv) ?? [];

    /// <summary>The cards of the current city and of all before it, grouped by city.</summary>
    public static List<CardData> GetCurrentCityCardDatas()
    {
        int current = DataStatic.player.GetCurrentCityId();
        return [.. cardDatas.Where(card => card.WorldId >= 0 && card.WorldId <= current).OrderBy(card => card.WorldId)];
    }

    private static T Find<T>(List<T> table, int id, Func<T, int> idOf, string missing = Missing)
    {
        foreach (var row in table)
        {
            if (idOf(row) == id)
            {
                return row;
            }
        }

        Log.Error(missing + id);
        return default!;
    }
}
