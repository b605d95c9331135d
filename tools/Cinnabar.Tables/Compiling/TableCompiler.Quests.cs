using CFramework;
using Cinnabar.Game.City;
using Cinnabar.Game.Quests;

namespace Cinnabar.Tables;

// The quest chains.
public sealed partial class TableCompiler
{
    private void AddQuests()
    {
        foreach (var (city, chain) in campaign.Quests.Chains.Index())
        {
            foreach (var quest in chain)
            {
                tables.Add(data.m_QuestData, quest, new QuestData
                {
                    CityId = city,
                    Id = data.m_QuestData.Count,
                    QuestText = Word(quest, city),
                    Type = (int)quest.Kind,
                    Value = quest.Level is null ? $"{quest.Count}" : $"{quest.Count},{quest.Level}",
                    RewardId = quest.CurrencyType,
                    RewardNum = $"{quest.Amount()}",
                });
            }
        }
    }

    private string Word(QuestSource quest, int city)
    {
        var quests = campaign.Quests;
        var wording = LookCounted(quest, city) ?? quests.Wording.GetValueOrDefault(quest.Kind)
            ?? throw quest.Fault($"{quest.Kind} has no wording");
        string sentence = quest.Level switch
        {
            null => "{things}",
            1 => words.Counted(quests.Own, quest.Count),
            _ => words.Counted(quests.Raise, quest.Count),
        };
        var text = OneInWords(sentence.Replace("{things}", words.Counted(wording, quest.Count), StringComparison.Ordinal), quest)
            .Replace("{name}", NameOf(quest), StringComparison.Ordinal)
            .Replace("{count}", NumberStyle.Of(words.Language.Code).Whole(quest.Count), StringComparison.Ordinal)
            .Replace("{level}", $"{quest.Level}", StringComparison.Ordinal);

        // A language that puts the object first ("die Essensausgabe besitzen") would start the sentence with its article.
        return text.Length > 0 && char.IsLower(text[0]) ? char.ToUpperInvariant(text[0]) + text[1..] : text;
    }

    /// <summary>
    /// A quest for one kind of furniture calls it by the look that the shop and the item's sheet show at the level it
    /// asks for: "Own a Wooden Bucket", "Raise 12 Plank Cots to Lv.3", where they become Plank Cots.
    /// </summary>
    private Phrase? LookCounted(QuestSource quest, int city)
    {
        if (quest.Level is not { } level || QuestItems.Of(quest.Kind) is not { } kind)
        {
            return null;
        }

        var item = campaign.Items.Find(item => item.Kind == kind) ?? throw quest.Fault($"there is no item {kind}");
        var economy = campaign.Cities[city].Economy ?? throw quest.Fault("its city has no economy");
        int levels = economy.LevelsOf(item);
        if (level > levels)
        {
            throw quest.Fault($"{kind} has only {levels} levels in this city");
        }

        var look = item.LookAt(level - 1, levels);
        return look.Counted ?? throw look.Fault($"the look \"{look.Name.English}\" needs `counted`, as a quest names it");
    }

    /// <summary>
    /// English asks for one thing with its article, "Own a desk", not "Own 1 desk"; a translation words its own one in
    /// its "[[one|other]]" forms.
    /// </summary>
    private string OneInWords(string text, QuestSource quest) => words.Language == Language.En && quest.Count == 1
        ? CountWords.OneInEnglish(text, "{count}")
        : text;

    /// <summary>The name of the room that a quest asks to build, as the room's board shows it; empty for other quests.</summary>
    private string NameOf(QuestSource quest)
    {
        eUpgradeType? device = quest.Kind switch
        {
            eQuestType.UnlockChiliTorturesRoom => eUpgradeType.Torture_Chili,
            eQuestType.UnlockMilingTorturesRoom => eUpgradeType.Torture_Mill,
            eQuestType.UnlockAssTorturesRoom => eUpgradeType.Torture_Ass,
            eQuestType.UnlockWheelTorturesRoom => eUpgradeType.Torture_Wheel,
            eQuestType.UnlockThickTorturesRoom => eUpgradeType.Torture_Pullup,
            _ => null,
        };
        return campaign.Rooms.TortureRooms.Find(room => room.Items is [var first, ..] && first == device) is { } built
            ? InSentence(words[built.Name])
            : "";
    }

    /// <summary>French writes a kind of room with a capital only on its board: "Bâtir la salle du piment".</summary>
    private string InSentence(string name) =>
        words.Language.Code == "fr" && name.Length > 0 ? char.ToLowerInvariant(name[0]) + name[1..] : name;
}
