/*
 * Compares three orders of a room's items: the one its builder stands, the one rooms.yaml lists
 * and the one the record pins. Each order is joined into one string by Names or Pinned, so both
 * must use the same separator. Pairs matches built rooms to plans, and Key ties a plan to its
 * entry in the record.
 */
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// Saves know a room's items by position. The room's builder and rooms.yaml must agree on the order, and a released room
/// keeps the order that saved-layouts.yaml pins: a new item can only be appended to it.
/// </summary>
public sealed class SavedLayoutRule : LintRule
{
    public const string RecordFile = "tables/saved-layouts.yaml";

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var pinned = Pinned(content.Folder);
        // The position among the built cities is taken for the plans' city number, so cities with
        // a scene must come before those without.
        foreach (var (city, index) in BuiltCity.AllOf(content).Select((city, index) => (city, index)))
        {
            foreach (var (room, plan) in Pairs(city, content.Rooms.Where(plan => plan.City == index)))
            {
                var (key, built) = (Key(plan), Names(room.unlockableObjs.Select(item => item.upgradeType)));
                var (table, saved) = (Names(plan.Items), pinned.GetValueOrDefault(key));
                if (built != table)
                {
                    yield return Broken(
                        "content/tables/rooms.yaml", key, $"the builder stands [{built}], rooms.yaml lists [{table}]");
                }

                // The closing separators make the prefix end at a whole name: a pinned "A, B"
                // accepts "A, B, C" but not "A, BC". A room without an entry is not held to any
                // order.
                if (saved is not null && !$"{table}, ".StartsWith($"{saved}, ", StringComparison.Ordinal))
                {
                    yield return Broken(
                        RecordLine(content.Folder, key), key, $"saves hold [{saved}], rooms.yaml lists [{table}]");
                }
            }
        }
    }

    /// <summary>The rooms of a built city, each with the plan that the tables made of it.</summary>
    private static IEnumerable<(BaseUnlockRoomCom, RoomPlan)> Pairs(BuiltCity city, IEnumerable<RoomPlan> plans)
    {
        var prison = city.Prison;
        foreach (var plan in plans)
        {
            List<BaseUnlockRoomCom> rooms = plan.Kind switch
            {
                eRoomId.PrisonRoom => [.. prison.prisonRooms],
                eRoomId.TortureRoom => [.. prison.tortureRooms],
                eRoomId.LifeRoom => [.. prison.lifeRooms],
                eRoomId.CarRoom => [prison.carRoom],
                eRoomId.CleanRoom => [prison.cleanRoom],
                _ => [],
            };
            // A plan beyond the scene's list is passed over, as SceneListsRule compares the
            // lengths.
            if (plan.Index < rooms.Count)
            {
                yield return (rooms[plan.Index], plan);
            }
        }
    }

    public static string Key(RoomPlan plan) => $"city {plan.City} {plan.Kind} {plan.Index}";

    public static string Names(IEnumerable<eUpgradeType> items) => string.Join(", ", items);

    private static string RecordLine(string folder, string key)
    {
        var line = Array.FindIndex(
            File.ReadAllLines(Path.Combine(folder, RecordFile)), text => text.StartsWith($"\"{key}\"", StringComparison.Ordinal));
        return $"content/{RecordFile}:{line + 1}";
    }

    private static Dictionary<string, string> Pinned(string folder)
    {
        var rows = ReadRecord<Dictionary<string, List<string>>>(folder, RecordFile);
        return rows.ToDictionary(row => row.Key, row => string.Join(", ", row.Value));
    }
}
