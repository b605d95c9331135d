using System.Text.RegularExpressions;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Tables;

/// <summary>
/// A quest that asks for so many of an item calls it by the item's own name in every language, bent only as the grammar bends
/// it: "pots de chiendent" beside the shop's "Chiendent en pot" read as two different things.
/// </summary>
public sealed partial class QuestItemNameTests
{
    [Fact]
    public void EveryQuestCountingAnItemCallsItByItsName()
    {
        var folder = Path.Combine(Linter.RepositoryContent, "text", "tables");
        var strays = new List<string>();
        var checkedQuests = 0;
        foreach (var file in Directory.GetFiles(folder, "*.txt"))
        {
            var texts = Translations(file);
            foreach (var (english, text) in texts)
            {
                if (CountedItem().Match(english) is not { Success: true } counted
                    || !texts.TryGetValue(counted.Groups[1].Value, out var name))
                {
                    continue;
                }

                checkedQuests++;
                if (!FollowsTheName(FirstForm().Replace(text, "$1"), name))
                {
                    strays.Add($"{Path.GetFileName(file)}: “{text}” for the item “{name}”");
                }
            }
        }

        Assert.True(checkedQuests > 100, $"only {checkedQuests} quests were found to check");
        Assert.True(strays.Count == 0, string.Join('\n', strays));
    }

    // The name's words, each by its first letters (endings change with case and number), in the name's order.
    private static bool FollowsTheName(string text, string name)
    {
        var (lower, from) = (text.ToLowerInvariant(), 0);
        var words = Words().Matches(name.ToLowerInvariant()).Select(match => match.Value);
        foreach (var word in words.Where(word => word.Length >= 3))
        {
            var stem = word[..(word.Length >= 5 ? 4 : 3)];
            var at = lower.IndexOf(stem, from, StringComparison.Ordinal);
            if (at < 0)
            {
                return false;
            }

            from = at + stem.Length;
        }

        return true;
    }

    // Each English line and the translation under it.
    private static Dictionary<string, string> Translations(string file)
    {
        var (texts, language) = (new Dictionary<string, string>(), Path.GetFileNameWithoutExtension(file));
        string? english = null;
        foreach (var line in File.ReadLines(file))
        {
            if (line.StartsWith("en: ", StringComparison.Ordinal))
            {
                english = line[4..];
            }
            else if (english is not null && line.StartsWith($"{language}: ", StringComparison.Ordinal))
            {
                texts.TryAdd(english, line[(language.Length + 2)..]);
                english = null;
            }
        }

        return texts;
    }

    [GeneratedRegex(@"^\{count\} (.+)\(s\)$")]
    private static partial Regex CountedItem();

    [GeneratedRegex(@"\[\[([^|\]]*)[^\]]*\]\]")]
    private static partial Regex FirstForm();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Words();
}
