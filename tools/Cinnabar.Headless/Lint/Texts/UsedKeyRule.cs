using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>Every key that the code spells out, and every quest kind's key, is in the text files.</summary>
public sealed partial class UsedKeyRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var questKeys = Enum.GetNames<eQuestType>().Select(kind => (Where: "content/text", Key: $"QuestPanel_Info_{kind}"));

        // What the code spells out may be only the stem, to which it adds a number or a name.
        List<string> keys = [.. content.Texts.SelectMany(file => file.ByKey.Keys).Distinct()];
        return from use in questKeys.Concat(KeysInCode(Path.Combine(content.Folder, "..")))
               where !keys.Exists(key => key.StartsWith(use.Key, StringComparison.Ordinal))
               select Broken(use.Where, use.Key, "no text file has this key");
    }

    private static IEnumerable<(string Where, string Key)> KeysInCode(string repository)
    {
        string code = Path.Combine(repository, "src");
        return from path in Directory.Exists(code) ? Directory.GetFiles(code, "*.cs", SearchOption.AllDirectories) : []
               from line in File.ReadLines(path).Index()
               from use in Lookup().Matches(line.Item)
               select ($"{Path.GetRelativePath(repository, path)}:{line.Index + 1}", use.Groups["key"].Value);
    }

    /// <summary>A text that is looked up on the spot, or that is shaped like a key.</summary>
    [GeneratedRegex("""GetStr\("(?<key>\w+)"|"(?<key>([A-Z]\w*Panel|Common|Game|GameTip|Store|Host)_\w+)(?=")""")]
    private static partial Regex Lookup();
}
