/*
 * Checks the levels of each item in each room: how many there are, their prices and currency, and
 * the income or influence that suits the kind of room. An item that stands twice in a room is
 * checked once, but again for every other room, because a cell's index changes its price.
 */
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>What the upgrade panel, the models and the room's price factor expect of an item.</summary>
public sealed class ItemRule : LintRule
{
    private const int FewestLevels = 3;
    private const int MostLevels = 10;
    private const int SeatsInACarriage = 4;
    /// <summary>
    /// Up to 16,777,216 a float holds every whole number, but not the next one.
    /// </summary>
    private const int LargestExactFloat = 1 << 24;
    private const float FactorPerCell = 0.2f;

    public override IEnumerable<Problem> Check(ContentSet content) =>
        content.Rooms.SelectMany(room => room.Items.Distinct().SelectMany(item => Check(content, room, item)));

    private IEnumerable<Problem> Check(ContentSet content, RoomPlan room, eUpgradeType item)
    {
        var levels = content.LevelsOf(room.City, item);
        // An item without levels is left to CrossReferenceRule; otherwise the last level is the
        // top.
        if (levels is not [.., var top])
        {
            return [];
        }

        bool inCell = room.Kind == eRoomId.PrisonRoom;
        // The cell with index 4 pays 1.8 times the listed price.
        float dearest = top.InitUpgradeCost * (inCell ? 1 + FactorPerCell * room.Index : 1);
        return Expect(
            content.OriginOf(top),
            $"{item} in city {room.City}",
            (levels.Count is >= FewestLevels and <= MostLevels, $"an item has {FewestLevels} to {MostLevels} levels"),
            (levels.TrueForAll(level => level.InitUpgradeCost > 0), "every level has a price"),
            (dearest < LargestExactFloat, $"a price of {LargestExactFloat} or more is no longer exact"),
            (!inCell || top.CurrencyType == Currency.Coin, "a cell's price factor would touch a gem price"),
            (inCell || room.Kind == eRoomId.LifeRoom || top.InitProfit == 0, "only cells and service rooms show their income"),
            (room.Kind != eRoomId.TortureRoom || levels[0].InfluenceValue > 0, "a device must reform"),
            (room.Kind != eRoomId.CarRoom || levels.TrueForAll(level => level.InfluenceValue is >= 1 and <= SeatsInACarriage),
                $"a carriage brings 1 to {SeatsInACarriage} criminals"));
    }
}
