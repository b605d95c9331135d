using System.Globalization;
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A quest that names one room or one item calls it what the city does, in every language: the room by the name on its
/// board, the item by a name that it bears at one of the levels that the quest asks for. A quest that names a kind of
/// furniture in general words is held to the same once its English borrows the name of one of the kind's looks.
/// </summary>
public sealed class QuestNameRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var english = content.Languages.Single(tables => tables.Language == Language.En);
        foreach (var tables in content.Languages)
        {
            var names = new ThingNames(content, tables);
            foreach (var (index, quest) in tables.Data.m_QuestData.Index())
            {
                // A quest that the tables still word in English awaits its translation, which another rule asks for.
                var kind = (eQuestType)quest.Type;
                var englishText = english.Data.m_QuestData[index].QuestText;
                if ((tables != english && quest.QuestText == englishText) || QuestGoal.Of(kind) is not { } goal
                    || names.Of(quest, goal, englishText) is not { Count: > 0 } own
                    || own.Exists(name => Names.Mentions(tables.Language, quest.QuestText, name)))
                {
                    continue;
                }

                yield return Broken(tables.OriginOf(quest), $"quest {quest.Id} in {tables.Language}",
                    $"\"{quest.QuestText}\" should call what it asks for {string.Join(" or ", own.Select(name => $"\"{name}\""))}"
                    + ", as the city does");
            }
        }
    }

    /// <summary>What the rooms and items of the cities are called in one language.</summary>
    private sealed class ThingNames(ContentSet content, CompiledTables tables)
    {
        private readonly Dictionary<string, string> texts =
            content.Texts.Single(file => file.Language == tables.Language.Code).ByKey
                .Where(line => line.Value.Text is not null).ToDictionary(line => line.Key, line => line.Value.Text!);

        /// <summary>The names that a quest may use, or none when it names nothing in particular.</summary>
        public List<string> Of(QuestData quest, QuestGoal goal, string englishText) => goal switch
        {
            { IsFurniture: false, Room: eRoomId.TortureRoom, Item: { } device } => [.. RoomNames(quest.CityId, device)],
            { IsFurniture: false, Room: eRoomId.LifeRoom } => [.. RoomNames(quest.CityId, eUpgradeType.Dining_Table)],
            { IsFurniture: false, Room: eRoomId.CleanRoom } => [texts.GetValueOrDefault("Game_CleanRoomName", "")],
            { IsFurniture: true, Item: { } item } when OneOfAKind(goal) || Borrows(quest, item, englishText) =>
                [.. LookNames(quest, item)],
            _ => [],
        };

        // The dining hall has one counter and one board, the cleaners one of each tool: such a quest names the item itself.
        private static bool OneOfAKind(QuestGoal goal) =>
            goal.Item is eUpgradeType.Dining_Bench or eUpgradeType.Dining_Board || goal.Room == eRoomId.CleanRoom;

        private bool Borrows(QuestData quest, eUpgradeType item, string englishText)
        {
            var looks = content.Languages.Single(other => other.Language == Language.En);
            return Levels(looks, quest.CityId, item).Exists(row => Names.Mentions(Language.En, englishText, row.NameStr));
        }

        private IEnumerable<string> RoomNames(int city, eUpgradeType first) =>
            from plan in tables.Rooms
            where plan.City == city && plan.Items.Length > 0 && plan.Items[0] == first
            from name in plan.Kind == eRoomId.TortureRoom
                ? tables.Data.m_TortureRoomData.Where(row => row.Id == plan.RowId).Select(row => row.Name)
                : tables.Data.m_LifeRoomData.Where(row => row.Id == plan.RowId).Select(row => row.Name)
            select name;

        /// <summary>The item's names at the levels up to the one that the quest asks for.</summary>
        private IEnumerable<string> LookNames(QuestData quest, eUpgradeType item)
        {
            int level = quest.Value.Split(',') is [_, var asked] ? int.Parse(asked, CultureInfo.InvariantCulture) : 1;
            return Levels(tables, quest.CityId, item).Take(level).Select(row => row.NameStr).Distinct();
        }

        private static List<UpgradeData> Levels(CompiledTables tables, int city, eUpgradeType item) =>
            tables.Data.m_UpgradeData.FindAll(row =>
                row.Id >= RowIds.Level(city, item, 0) && row.Id < RowIds.Level(city, item + 1, 0));
    }
}
