/*
 * Works out what the player still holds at each forced purchase and compares the content's prices
 * with it. Check first gathers the rows the tutorial touches, then runs the sums in left and
 * earned, and last gives Expect one group of conditions for each purchase, placed at the row that
 * sets the price. The constants stand for amounts and positions that the tutorial takes for
 * granted, so they must change along with it.
 */
namespace Cinnabar.Tools.Lint;

/// <summary>A tutorial step cannot be skipped, so all that it has the player buy must be affordable and ready at once.</summary>
public sealed class TutorialPriceRule : LintRule
{
    private const int Purse = 600;
    private const int Courthouse = 100;
    private const int ClerksFee = 50;
    private const int VisitorsGift = 200;
    /// <summary>
    /// A zero-based index into the first cell's items, so the fifth one; DiningZone likewise picks
    /// the fourth zone.
    /// </summary>
    private const int FirstItem = 4;
    private const int DiningZone = 3;
    /// <summary>
    /// Counted by splitting LvReward at '|': "a|b|c|d" gives four and passes, a fifth part does
    /// not.
    /// </summary>
    private const int RewardIconsInTime = 4;

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var (data, city) = (content.Data, content.Sources.Cities[0]);
        var item = content.LevelsOf(0, content.Sources.Rooms.CellItems[0][FirstItem])[0];
        var carriage = content.LevelsOf(0, eUpgradeType.Car_PrisonCar)[0];
        var (firstRoom, secondRoom) = (data.m_TortureRoomData[0], data.m_TortureRoomData[1]);
        var secondRank = data.m_OfficialRankData[1];
        // With an item at 150 and a cell at 250, left is 600 - 150 - 250 - 100 = 100, and the
        // message gives the cost as 600 - 100 = 500. A negative left means the purse falls short.
        int left = Purse - item.InitUpgradeCost - city.Cells[1].Price - Courthouse;
        // The first case's first verdict is paid twice, at the first rank's reward, on top of the
        // clerk's fee; only the first torture room counts on this income.
        int earned = ClerksFee + 2 * content.Sources.Cases[0].Verdicts[0].Amount(content.Sources.Ranks[0].CaseReward);
        // The cheapest first level among the room's items, leaving out the first; it shares
        // VisitorsGift with the zone's price.
        int diningItem = content.Sources.Rooms.LifeRooms[0].Items.Skip(1)
            .Min(kind => content.LevelsOf(0, kind)[0].InitUpgradeCost);
        return
        [
            .. Expect(
                content.OriginOf(item),
                "the first purchase",
                (item is { CurrencyType: Currency.Coin, InitProfit: > 0 }, "it is priced in coins and earns something")),
            .. Expect(
                city.Cells[1].Origin,
                "the second cell",
                (left >= 0, $"with the first purchase and the courthouse it costs {Purse - left}, and the player has {Purse}"),
                (city.Cells[1].Seconds == 0, "it opens at once")),
            .. Expect(
                content.OriginOf(firstRoom),
                "the first torture room",
                (firstRoom.UnlockPrice <= left + earned, $"the player has only {left + earned} by then"),
                (firstRoom is { SetTime: 0, LvLimit: 1 }, "it opens at once, at rank 1")),
            .. Expect(
                content.OriginOf(secondRoom),
                "the second torture room",
                (secondRoom.UnlockPrice <= secondRank.LvGold, "the first promotion's coins must pay for it"),
                (secondRoom is { SetTime: 0, LvLimit: 2 }, "it opens at once, at rank 2")),
            .. Expect(
                content.OriginOf(secondRank),
                "rank 2",
                (secondRank.LvReward.Split('|').Length <= RewardIconsInTime, $"it shows at most {RewardIconsInTime} rewards")),
            .. Expect(
                content.OriginOf(carriage),
                "the first carriage",
                (carriage is { InitUpgradeCost: <= Purse, InfluenceValue: 1 },
                    $"it costs at most {Purse} and brings one criminal")),
            .. Expect(
                city.Zones[DiningZone].Origin,
                "the dining hall's zone",
                (city.Zones[DiningZone].Rank == 1, "it opens at rank 1"),
                (city.Zones[DiningZone].Price + diningItem <= VisitorsGift,
                    $"with its cheapest item it costs at most {VisitorsGift}")),
        ];
    }
}
