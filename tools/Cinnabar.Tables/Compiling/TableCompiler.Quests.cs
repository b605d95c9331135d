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
        var text = sentence
            .Replace("{things}", words.Counted(wording, quest.Count), StringComparison.Ordinal)
            .Replace("{count}", $"{quest.Count}", StringComparison.Ordinal)
            .Replace("{level}", $"{quest.Level}", StringComparison.Ordinal);

        // A language that puts the object first ("die Essensausgabe besitzen") would start the sentence with its article.
        return text.Length > 0 && char.IsLower(text[0]) ? char.ToUpperInvariant(text[0]) + text[1..] : text;
    }
}
