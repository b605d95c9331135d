/*
 * Builds the rank ladder, one row for each rank, with its promotion rewards packed into a single
 * string. RewardsOf reads the torture room rows, so AddCities must have run before AddRanks.
 */
namespace Cinnabar.Tables;

// The rank ladder.
public sealed partial class TableCompiler
{
    private void AddRanks()
    {
        foreach (var (id, rank) in campaign.Ranks.Index())
        {
            tables.Add(data.m_OfficialRankData, rank, new OfficialRankData
            {
                Id = id,
                Score = rank.Score,
                Level = id + 1,
                LvName = words[rank.Name],
                LvIcon = words[rank.Title],
                MapName = words[rank.Office],
                LvBuff = rank.Bonus,
                LvGold = rank.Coins,
                LvReward = string.Join('|', RewardsOf(rank, id + 1)),
                EveryDayCase = rank.Hearings,
            });
        }
    }

    /// <summary>
    /// What a promotion pays, then what it opens, read from the rooms and cities so that it cannot fall out of step.
    /// </summary>
    private IEnumerable<string> RewardsOf(RankSource rank, int level)
    {
        // Rows are added city by city, so the first ones are those of city 0, given that it has a
        // prison of its own. Without the limit, the same room in later cities would be announced
        // too.
        int[] rooms = [.. data.m_TortureRoomData.Take(campaign.Cities[0].TortureRooms.Count)
            .Where(room => room.LvLimit == level)
            .Select(room => room.Id)];
        // Gives the first city with this rank, or -1 for none, which drops the entry below.
        int city = campaign.Cities.FindIndex(city => city.Rank == level);
        (RankReward Kind, int[] Values, bool Applies)[] rewards =
        [
            (RankReward.Coins, [rank.Coins], rank.Coins > 0),
            (RankReward.Gems, [rank.Gems], rank.Gems > 0),
            (RankReward.TortureRooms, rooms, rooms.Length > 0),
            (RankReward.City, [city], city >= 0),
            (RankReward.Bonus, [level], rank.Bonus > 0),
            .. rank.Announces.Select(prop => (prop, Array.Empty<int>(), true)),
        ];
        // Each entry is the kind's number and its values, so two rooms share one entry as
        // "kind,id,id". An announced prop has its number alone.
        return rewards.Where(reward => reward.Applies).Select(reward => string.Join(',', [(int)reward.Kind, .. reward.Values]));
    }
}
