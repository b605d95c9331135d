/*
 * Fills one list for each design table and, from the cases, an index by official rank. Init takes
 * the loaded tables, replaces the contents of the lists and then builds the index, which the
 * lookups only read. It must run before a row is asked for, since the lists start empty and a
 * lookup by id would log an error and answer null.
 */
namespace Cinnabar.Game.Data;

/// <summary>The registry of design rows. It is filled once at start-up; the rows are shared and never changed.</summary>
public static partial class DicStatic
{
    public static readonly List<CarRoomData> carRooms = [];
    public static readonly List<CleanRoomData> cleanRooms = [];
    public static readonly List<CityData> cities = [];
    public static readonly List<CourtData> courts = [];
    public static readonly List<EvtData> evts = [];
    /// <summary>
    /// GetOfficialRank answers the last row for a level it cannot find, so the table needs at least
    /// one row and must end with the top rank.
    /// </summary>
    public static readonly List<OfficialRankData> officialRankDatas = [];
    public static readonly List<PrisonData> prisons = [];
    public static readonly List<LifeRoomData> lifeRooms = [];
    public static readonly List<PrisonRoomData> prisonRooms = [];
    public static readonly List<TortureRoomData> tortureRooms = [];
    public static readonly List<WaitingRoomData> waitingRooms = [];
    public static readonly List<UpgradeData> upgrades = [];
    public static readonly List<ZoneData> zones = [];
    public static readonly List<AutopsyGameData> autopsyGameDatas = [];
    public static readonly List<CardData> cardDatas = [];

    /// <summary>The cases offered at each official rank, in table order.</summary>
    public static readonly Dictionary<int, List<EvtData>> positionLvEvtDic = [];

    public static void Init() => Init(Mgr.protoMgr.GetData());

    public static void Init(DataSources tables)
    {
        Replace(carRooms, tables.m_CarRoomData);
        Replace(cleanRooms, tables.m_CleanRoomData);
        Replace(cities, tables.m_CityData);
        Replace(courts, tables.m_CourtData);
        Replace(officialRankDatas, tables.m_OfficialRankData);
        Replace(prisons, tables.m_PrisonData);
        Replace(lifeRooms, tables.m_LifeRoomData);
        Replace(prisonRooms, tables.m_PrisonRoomData);
        Replace(tortureRooms, tables.m_TortureRoomData);
        Replace(waitingRooms, tables.m_WaitingRoomData);
        Replace(upgrades, tables.m_UpgradeData);
        Replace(zones, tables.m_ZoneData);
        Replace(autopsyGameDatas, tables.m_AutopsyGameData);
        Replace(cardDatas, tables.m_CardData);
        // Cases that fail the check are dropped here, so they reach neither evts nor the index.
        // The index is built from evts and has to come after this.
        Replace(evts, tables.m_EvtData.FindAll(CaseCheck.Passes));
        InitPositionLvEvtDic();
    }

    public static void InitPositionLvEvtDic()
    {
        positionLvEvtDic.Clear();
        foreach (var evt in evts)
        {
            // A case whose LvLimit holds 1 and 2 is listed under both ranks. A rank that no case
            // names gets no key.
            foreach (int level in evt.LvLimit)
            {
                positionLvEvtDic.TryAdd(level, []);
                positionLvEvtDic[level].Add(evt);
            }
        }
    }

    private static void Replace<T>(List<T> table, List<T> rows)
    {
        // The list is refilled in place, so holders of a reference to it, such as
        // CardModel.m_Datas, see the new rows.
        table.Clear();
        table.AddRange(rows);
    }
}
