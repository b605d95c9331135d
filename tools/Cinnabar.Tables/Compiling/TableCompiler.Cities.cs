/*
 * Builds each city's row, then its court, waiting room, item levels and prison. A city that is the
 * same as another gets only its own row, whose room ids point at the other's rooms. AddPrison
 * calls AddZones for the zone rows, and reads the levels that AddItems has written, so their order
 * in AddCities matters.
 */
namespace Cinnabar.Tables;

// Cities, their zones and the levels of their items.
public sealed partial class TableCompiler
{
    private void AddCities()
    {
        foreach (var (id, city) in campaign.Cities.Index())
        {
            // City 2 with SameAs 0 takes its court, prison, yard and waiting room ids from city 0.
            int owner = city.SameAs ?? id;
            var row = tables.Add(data.m_CityData, city, new CityData
            {
                Id = id,
                InitCoin = city.Coins,
                OfficialRequest = city.Rank,
                MaxOfficalLv = campaign.Ranks.Count,
                CourtId = RowIds.Room(eRoomId.CourtRoom, owner),
                PrisonId = RowIds.Room(eRoomId.Prison, owner),
                CarRoomId = RowIds.Room(eRoomId.CarRoom, owner),
                WaitingRoomId = RowIds.Room(eRoomId.WaitingRoom, owner),
                PlaceName = words[city.Name],
                PlaceInfo = words[city.Info],
                TargetPlaceId = id + 1,
            });
            if (city.SameAs is null)
            {
                tables.Add(data.m_CourtData, city, new CourtData { Id = row.CourtId });
                tables.Add(data.m_WaitingRoomData, city, new WaitingRoomData { Id = row.WaitingRoomId, InitSeat = [0] });
                // Must come before AddPrison: AddYard looks up the carriage's levels in the rows
                // added here.
                AddItems(id, city.Economy ?? throw city.Fault("a city needs an economy"));
                AddPrison(id, city);
            }
        }
    }

    /// <summary>
    /// Returns the zone ids in plot order for the prison's row. A plot that costs nothing is open
    /// from the start.
    /// </summary>
    private int[] AddZones(int id, CitySource city) =>
    [
        .. Pair(city.Zones, campaign.Rooms.Zones).Select((zone, index) => tables.Add(data.m_ZoneData, zone.Plot, new ZoneData
        {
            Id = RowIds.Zone(id, index),
            ZoneName = words[NameOf(zone.Design)],
            SetTime = zone.Plot.Seconds,
            UnlockPrice = zone.Plot.Price,
            DefaultUnlock = zone.Plot.Price == 0 ? 1 : 0,
            LvLimit = zone.Plot.Rank,
        }).Id),
    ];

    /// <summary>
    /// A zone without a name borrows that of its room, which works only if it holds exactly one
    /// room across all three lists. The numbers in those lists are indexes into the campaign's
    /// rooms.
    /// </summary>
    private Phrase NameOf(ZoneSource zone) => zone.Name ?? (zone.Cells, zone.TortureRooms, zone.LifeRooms) switch
    {
        ([var cell], [], []) => campaign.Rooms.Cells[cell].Name,
        ([], [var room], []) => campaign.Rooms.TortureRooms[room].Name,
        ([], [], [var room]) => campaign.Rooms.LifeRooms[room].Name,
        _ => throw zone.Fault("a zone of more than one room needs a name of its own"),
    };

    private void AddItems(int city, Economy economy)
    {
        foreach (var item in campaign.Items)
        {
            int levels = economy.LevelsOf(item);
            // Levels count from 0 here and in the row id, though quests count from 1. The id
            // leaves two digits for the level, so a hundred and first level would take the id of
            // the next item's first.
            for (int level = 0; level < levels; level++)
            {
                var look = item.LookAt(level, levels);
                // Looks and levels are both shown from 1: the second look at level index 4 ends
                // the name in "2_05".
                int lookIndex = item.Looks.IndexOf(look);
                tables.Add(data.m_UpgradeData, item, new UpgradeData
                {
                    Id = RowIds.Level(city, item.Kind, level),
                    NameStr = words[look.Name],
                    Name = $"{item.Icon}{lookIndex + 1}_{level + 1:00}",
                    Info = words[look.Info],
                    InitUpgradeCost = economy.PriceOf(item, level),
                    InitProfit = economy.IncomeOf(item, level),
                    InfluenceValue = Along(item.Reform),
                    HPValue = Along(item.Health),
                    UseTime = Along(item.Seconds),
                    CurrencyType = item.Gems ? Currency.Gem : Currency.Coin,
                    UpgradeExperience = economy.ExperienceOf(item, level),
                });

                // Spreads the range evenly over the levels, to one decimal: [10, 20] over five
                // levels gives 15 at index 2. The floor of 1 keeps an item with one level from
                // dividing by zero; it takes the first value.
                float Along(float[] range) => range is [var first, var top]
                    ? MathF.Round(float.Lerp(first, top, level / Math.Max(1f, levels - 1)), 1)
                    : throw item.Fault("write a range as [first level, top level]");
            }
        }
    }
}
