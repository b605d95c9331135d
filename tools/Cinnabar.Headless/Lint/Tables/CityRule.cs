/*
 * Checks each city's rank, zones, cleaners and finished income against limits set here and in the
 * tables. A city that borrows another through SameAs gets one test, that no rank can reach it, and
 * skips the rest.
 */
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>A city can be entered in its turn, gets going by itself, and keeps its balance far from the 32-bit limit.</summary>
public sealed class CityRule : LintRule
{
    /// <summary>
    /// At this rate an int would take over 14,000 hours to overflow.
    /// </summary>
    private const int MostIncomeAnHour = 150_000;
    private const int BathZone = 4;
    private const int DiningZone = 3;

    public override IEnumerable<Problem> Check(ContentSet content) =>
        content.Sources.Cities.SelectMany((city, id) => Check(content, city, id));

    private IEnumerable<Problem> Check(ContentSet content, CitySource city, int id)
    {
        var sources = content.Sources;
        string row = $"city {id}";
        if (city.SameAs is not null)
        {
            return Expect(
                city.Origin, row, (city.Rank > sources.Ranks.Count, "without a scene, it must be out of every rank's reach"));
        }

        // Takes the last level of every item, counting repeated items each time, since each copy
        // earns. TakeLast gives nothing for an item without levels, where an index would throw.
        var tops = content.Rooms.Where(room => room.City == id)
            .SelectMany(room => room.Items.SelectMany(item =>
                content.LevelsOf(id, item).TakeLast(1).Select(top => (room.Kind, top))))
            .ToList();
        // The last rank's bonus applies to the whole sum: 100,000 with a bonus of 0.2 makes
        // 120,000.
        float income = tops.Sum(item => item.top.InitProfit) * (1 + sources.Ranks[^1].Bonus);
        float saved = tops.Where(item => item.Kind == eRoomId.CleanRoom).Sum(item => item.top.UseTime);
        // The first city has no predecessor, so its id is tested before the lookup. The zone count
        // likewise guards the slice, whose end is exclusive and hence one past BathZone.
        return Expect(
            city.Origin,
            row,
            (id == 0 ? city.Rank <= 1 : city.Rank > sources.Cities[id - 1].Rank, "the cities open in their order, from rank 1"),
            (city.Zones.Select(zone => zone.Rank).Append(city.Rank).Max() <= sources.Ranks.Count,
                "it or one of its zones asks for a rank that does not exist"),
            (city.Zones is [{ Price: 0 }, ..], "the first zone is free, or no cell is open at the start"),
            (city.Zones.Count > BathZone
                && city.Zones[DiningZone..(BathZone + 1)].All(zone => zone is { Seconds: 0, Price: > 0 }),
                "the zones of the dining hall and the bath are for sale and open at once"),
            (city.Cleaners >= 1, "it needs a cleaner"),
            (saved < sources.Rooms.CleaningSeconds, "the best tools save more time than a cleaning takes"),
            (income <= MostIncomeAnHour,
                $"finished, it pays {income:0} an hour; over {MostIncomeAnHour} fills the purse too soon"));
    }
}
