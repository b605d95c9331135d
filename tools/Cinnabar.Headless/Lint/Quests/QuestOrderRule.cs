using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// Every city has a chain, and a chain opens a torture room before it asks for its devices: no guide leads to those.
/// </summary>
public sealed class QuestOrderRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var quests = content.Sources.Quests;
        foreach (var (city, source) in content.Sources.Cities.Index().Where(city => city.Item.SameAs is null))
        {
            var chain = quests.Chains.ElementAtOrDefault(city) ?? [];
            if (chain.Count == 0)
            {
                yield return Broken(source.Origin, $"city {city}", "quests.yaml has no chain for it");
            }

            foreach (var quest in TooEarly(content, city, chain))
            {
                yield return Broken(quest.Origin, $"{quest.Kind} in city {city}", "no earlier quest opens its room");
            }
        }
    }

    private static IEnumerable<QuestSource> TooEarly(ContentSet content, int city, List<QuestSource> chain)
    {
        var rooms = content.Rooms.FindAll(room => room.City == city && room.Kind == eRoomId.TortureRoom);

        // The first-run tutorial builds the first city's first torture room.
        HashSet<RoomPlan> open = [.. rooms.Take(city == 0 ? 1 : 0)];
        foreach (var quest in chain)
        {
            if (QuestGoal.Of(quest.Kind) is not { Room: eRoomId.TortureRoom } goal)
            {
                continue;
            }

            var meant = rooms.Where(room => goal.Matches(room.Items[0]));
            if (!goal.IsFurniture)
            {
                open.UnionWith(meant.Take(quest.Count));
            }
            else if (goal.Item is not null && !open.Overlaps(meant))
            {
                yield return quest;
            }
        }
    }
}
