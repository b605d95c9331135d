/*
 * Builds a city's prison row together with the rows of its cells, torture rooms, service rooms,
 * yard and cleaning room. Each Add method first calls Plan, which records the room for the lint
 * and works out its id and starting levels, then adds the row and returns its id for the prison to
 * list. Cells, torture rooms and zones exist only as far as the city has plots for them, while
 * service rooms are made for every design.
 */
using Cinnabar.Game.City;

namespace Cinnabar.Tables;

// A city's prison and its rooms.
public sealed partial class TableCompiler
{
    private void AddPrison(int id, CitySource city)
    {
        // Made ahead of the row because two of its columns use the ids. The last service room
        // doubles as the bath, so the order of that list matters.
        int[] lifeRooms = [.. campaign.Rooms.LifeRooms.Select((room, index) => AddLifeRoom(id, index, room))];
        tables.Add(data.m_PrisonData, city, new PrisonData
        {
            Id = RowIds.Room(eRoomId.Prison, id),
            RoomIds = [.. Pair(city.Cells, campaign.Rooms.Cells).Select((cell, index) => AddCell(id, index, cell))],
            TortureRoomIds =
                [.. Pair(city.TortureRooms, campaign.Rooms.TortureRooms)
                    .Select((room, index) => AddTortureRoom(id, index, room))],
            LifeRoomIds = lifeRooms,
            CarRoomId = AddYard(id, city),
            CleanRoomId = AddCleanRoom(id, city),
            BathRoomId = lifeRooms.LastOrDefault(),
            ZoneIds = AddZones(id, city),
        });
    }

    private int AddCell(int city, int index, (Plot Plot, Described Design) cell)
    {
        var layouts = campaign.Rooms.CellItems;
        // Layouts repeat when there are more cells than layouts: with three, the cell at index 4
        // takes layout 1. At least one layout is needed.
        var plan = Plan(city, eRoomId.PrisonRoom, index, layouts[index % layouts.Count]);
        return tables.Add(data.m_PrisonRoomData, cell.Plot, new PrisonRoomData
        {
            Id = plan.RowId,
            InitBeds = plan.StartingLevels,
            Name = words[cell.Design.Name],
            Info = words[cell.Design.Info],
            SetTime = cell.Plot.Seconds,
            UnlockPrice = cell.Plot.Price,
        }).Id;
    }

    private int AddTortureRoom(int city, int index, (Plot Plot, RoomSource Design) room)
    {
        // The design's rank goes into the plan as well as the row, so that the lint's rank takes
        // account of it.
        var plan = Plan(city, eRoomId.TortureRoom, index, room.Design.Items, room.Design.Rank);
        return tables.Add(data.m_TortureRoomData, room.Plot, new TortureRoomData
        {
            Id = plan.RowId,
            InitTorture = plan.StartingLevels,
            Name = words[room.Design.Name],
            Info = words[room.Design.Info],
            SetTime = room.Plot.Seconds,
            UnlockPrice = room.Plot.Price,
            LvLimit = room.Design.Rank,
        }).Id;
    }

    private int AddLifeRoom(int city, int index, RoomSource room)
    {
        var plan = Plan(city, eRoomId.LifeRoom, index, room.Items);
        return tables.Add(data.m_LifeRoomData, room, new LifeRoomData
        {
            Id = plan.RowId,
            InitObjs = plan.StartingLevels,
            Name = words[room.Name],
            Info = words[room.Info],

            // A quest can lead straight to the room, and buying that opens its zone: the two must cost the same.
            UnlockPrice = ZoneOf(city, eRoomId.LifeRoom, index)?.Price ?? throw room.Fault("a service room needs a zone"),
        }).Id;
    }

    private int AddYard(int id, CitySource city)
    {
        var plan = Plan(id, eRoomId.CarRoom, 0, campaign.Rooms.YardItems);
        // Dividing by 100 drops the level's two digits from the id, leaving city and item, so this
        // finds the carriage's rows in level order. If AddItems had not run, the list would be
        // empty.
        var carriage = data.m_UpgradeData.Where(row => row.Id / 100 == RowIds.Level(id, eUpgradeType.Car_PrisonCar, 0) / 100);
        // The carriage's reform value serves as its number of prisoners; the cast drops any
        // fraction, so 4.7 becomes 4.
        return tables.Add(data.m_CarRoomData, city, new CarRoomData
        {
            Id = plan.RowId,
            InitCar = plan.StartingLevels,
            PrisonerNum = [.. carriage.Select(level => (int)level.InfluenceValue)],
            DefaultUnlock = 1,
        }).Id;
    }

    private int AddCleanRoom(int id, CitySource city)
    {
        var plot = city.CleanRoom ?? throw city.Fault("a city needs a cleanRoom");
        var plan = Plan(id, eRoomId.CleanRoom, 0, campaign.Rooms.CleanerItems);
        return tables.Add(data.m_CleanRoomData, plot, new CleanRoomData
        {
            Id = plan.RowId,
            InitObjs = plan.StartingLevels,
            CleanerNum = city.Cleaners,
            SetTime = plot.Seconds,
            UnlockPrice = plot.Price,
            InitCleanSec = campaign.Rooms.CleaningSeconds,
        }).Id;
    }

    private RoomPlan Plan(int city, eRoomId kind, int index, eUpgradeType[] items, int rank = 1)
    {
        int zoneRank = ZoneOf(city, kind, index)?.Rank ?? 1;
        // The room can be used only when the last of the three opens: city rank 2, room rank 5 and
        // zone rank 3 give 5. A room in no zone counts as zone rank 1.
        var plan = new RoomPlan(city, kind, index, items, Math.Max(campaign.Cities[city].Rank, Math.Max(rank, zoneRank)));
        return tables.Add(tables.Rooms, campaign.Cities[city], plan);
    }

    /// <summary>
    /// With no match the default pair has a null plot, so the result is null. That also happens
    /// when the zone's design exists but this city has no plot for it.
    /// </summary>
    private Plot? ZoneOf(int city, eRoomId kind, int index) =>
        Pair(campaign.Cities[city].Zones, campaign.Rooms.Zones).FirstOrDefault(zone => zone.Design.Holds(kind, index)).Plot;

    /// <summary>
    /// Matches plots to designs by position. Fewer plots are fine and leave the later designs out;
    /// too many fault at the first plot without a design, as soon as this is called.
    /// </summary>
    private static IEnumerable<(Plot Plot, T Design)> Pair<T>(List<Plot> plots, List<T> designs) =>
        plots.Count <= designs.Count
            ? plots.Zip(designs)
            : throw plots[designs.Count].Fault("rooms.yaml does not describe so many");
}
