using System.Globalization;
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A quest that names a room calls it what the city does, in every language, by the name on its board. A quest for one
/// kind of furniture calls it by the name that the shop and the item's sheet show at the level it asks for ("Own a Wooden
/// Bucket", not "a chamber pot"), and by no other look of the item, so that the player buys and raises what he reads.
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
                var kind = (eQuestType)quest.Type;
                var englishText = english.Data.m_QuestData[index].QuestText;
                foreach (var fault in names.LookFaults(quest))
                {
                    yield return Broken(tables.OriginOf(quest), $"quest {quest.Id} in {tables.Language}",
                        $"\"{quest.QuestText}\" {fault}");
                }

                // A quest that the tables still word in English awaits its translation, which another rule asks for.
                if ((tables != english && quest.QuestText == englishText) || QuestGoal.Of(kind) is not { } goal
                    || names.Of(quest, goal) is not { Count: > 0 } own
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

        /// <summary>The names that a quest for a room must use, or none when it names no room in particular.</summary>
        public List<string> Of(QuestData quest, QuestGoal goal) => goal switch
        {
            { IsFurniture: false, Room: eRoomId.TortureRoom, Item: { } device } => [.. RoomNames(quest.CityId, device)],
            { IsFurniture: false, Room: eRoomId.LifeRoom } => [.. RoomNames(quest.CityId, eUpgradeType.Dining_Table)],
            { IsFurniture: false, Room: eRoomId.CleanRoom } => [texts.GetValueOrDefault("Game_CleanRoomName", "")],
            _ => [],
        };

        /// <summary>
        /// What is wrong with the name that a furniture quest gives its item: it should name the look that the item shows at
        /// the quest's level in its city, and none of the item's other looks.
        /// </summary>
        public IEnumerable<string> LookFaults(QuestData quest)
        {
            if (QuestItems.Of((eQuestType)quest.Type) is not { } item || quest.Value.Split(',') is not [_, var level])
            {
                yield break;
            }

            var looks = Levels(tables, quest.CityId, item).Select(row => row.NameStr).ToList();
            int at = int.Parse(level, CultureInfo.InvariantCulture) - 1;
            if (at >= looks.Count)
            {
                yield break;
            }

            string meant = looks[at];
            if (!Names.Mentions(tables.Language, quest.QuestText, meant))
            {
                yield return $"should call what it asks for \"{meant}\", as the item's sheet does at level {level}";
            }

            foreach (var other in looks.Distinct().Where(look => look != meant
                && !Names.Mentions(tables.Language, meant, look) && Names.Mentions(tables.Language, quest.QuestText, look)))
            {
                yield return $"calls what it asks for \"{other}\", the name of another of its looks";
            }
        }

        private IEnumerable<string> RoomNames(int city, eUpgradeType first) =>
            from plan in tables.Rooms
            where plan.City == city && plan.Items.Length > 0 && plan.Items[0] == first
            from name in plan.Kind == eRoomId.TortureRoom
                ? tables.Data.m_TortureRoomData.Where(row => row.Id == plan.RowId).Select(row => row.Name)
                : tables.Data.m_LifeRoomData.Where(row => row.Id == plan.RowId).Select(row => row.Name)
            select name;

        private static List<UpgradeData> Levels(CompiledTables tables, int city, eUpgradeType item) =>
            tables.Data.m_UpgradeData.FindAll(row =>
                row.Id >= RowIds.Level(city, item, 0) && row.Id < RowIds.Level(city, item + 1, 0));
    }
}
