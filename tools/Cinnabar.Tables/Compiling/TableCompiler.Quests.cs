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
                    QuestText = Word(quest),
                    Type = (int)quest.Kind,
                    Value = quest.Level is null ? $"{quest.Count}" : $"{quest.Count},{quest.Level}",
                    RewardId = quest.CurrencyType,
                    RewardNum = $"{quest.Amount()}",
                });
            }
        }
    }

    private string Word(QuestSource quest)
    {
        var quests = campaign.Quests;
        var wording = quests.Wording.GetValueOrDefault(quest.Kind) ?? throw quest.Fault($"{quest.Kind} has no wording");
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
            ? words[built.Name]
            : "";
    }
}
