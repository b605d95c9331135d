using System.Text.RegularExpressions;
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A quest that names a room calls it what the city does, in every language, by the name on its board. A quest for
/// furniture calls it by words that fit every level the player may have bought when it shows, since one who has raised
/// the candle stub to an oil lamp reads "candles" as something else: its English borrows no name of one look (neither
/// the whole of it nor its first word, "Candle Stub") that the item sheds at another level.
/// </summary>
public sealed partial class QuestNameRule : LintRule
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
                if (QuestGoal.Of(kind) is { IsFurniture: true, Item: { } item } && tables == english)
                {
                    foreach (var look in names.Borrowed(quest, item))
                    {
                        yield return Broken(tables.OriginOf(quest), $"quest {quest.Id} in {tables.Language}",
                            $"\"{quest.QuestText}\" calls what it asks for by \"{look}\", the name of some of its levels only;"
                            + " call it by words that fit them all");
                    }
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
    private sealed partial class ThingNames(ContentSet content, CompiledTables tables)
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
        /// The looks' names that a quest's text takes from some of its item's levels: a whole name, or a first word that the
        /// text makes the word for the thing, "Raise 2 candles to Lv.2" after the Candle Stub.
        /// </summary>
        public IEnumerable<string> Borrowed(QuestData quest, eUpgradeType item)
        {
            var looks = Levels(tables, quest.CityId, item).Select(row => row.NameStr).ToList();
            var thing = Thing(quest.QuestText);
            return looks.Distinct()
                .Select(look => Names.Mentions(tables.Language, quest.QuestText, look) ? look
                    : look.Split(' ')[0] is var first && thing.TrimEnd('s') == first.ToLowerInvariant() ? first : null)
                .OfType<string>()
                .Where(name => !looks.TrueForAll(other => Names.Mentions(tables.Language, other, name)));
        }

        // The last word before the level, or of the sentence: "Own a bed", "Raise 2 candles to Lv.2".
        private static string Thing(string text) =>
            LastWord().Match(Regex.Replace(text, @"\s+to Lv\.\d+$", "")).Value.ToLowerInvariant();

        private IEnumerable<string> RoomNames(int city, eUpgradeType first) =>
            from plan in tables.Rooms
            where plan.City == city && plan.Items.Length > 0 && plan.Items[0] == first
            from name in plan.Kind == eRoomId.TortureRoom
                ? tables.Data.m_TortureRoomData.Where(row => row.Id == plan.RowId).Select(row => row.Name)
                : tables.Data.m_LifeRoomData.Where(row => row.Id == plan.RowId).Select(row => row.Name)
            select name;

        [GeneratedRegex(@"\p{L}+$")]
        private static partial Regex LastWord();

        private static List<UpgradeData> Levels(CompiledTables tables, int city, eUpgradeType item) =>
            tables.Data.m_UpgradeData.FindAll(row =>
                row.Id >= RowIds.Level(city, item, 0) && row.Id < RowIds.Level(city, item + 1, 0));
    }
}
