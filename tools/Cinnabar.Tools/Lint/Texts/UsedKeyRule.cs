/*
 * Gathers text keys from the members of eQuestType and from a search of the C# source, and reports
 * those that no text file holds, with the place of use.
 */
using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>Every key that the code asks for by its whole name, and every quest kind's key, is in the text files.</summary>
public sealed partial class UsedKeyRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var questKeys = Enum.GetNames<eQuestType>().Select(kind => (Where: "content/text", Key: $"QuestPanel_Info_{kind}"));
        return from use in questKeys.Concat(KeysInCode(Path.Combine(content.Folder, "..")))
               where !content.Texts.Exists(file => file.ByKey.ContainsKey(use.Key))
               select Broken(use.Where, use.Key, "no text file has this key");
    }

    private static IEnumerable<(string Where, string Key)> KeysInCode(string repository)
    {
        // Without a src folder the search yields nothing, and only the quest keys are checked.
        string code = Path.Combine(repository, "src");
        return from path in Directory.Exists(code) ? Directory.GetFiles(code, "*.cs", SearchOption.AllDirectories) : []
               from line in File.ReadLines(path).Index()
               from use in Lookup().Matches(line.Item)
               select ($"{Path.GetRelativePath(repository, path)}:{line.Index + 1}", use.Groups[1].Value);
    }

    /// <summary>
    /// Only a literal that is the whole argument matches; GetStr($"Quest_{id}") does not, as its
    /// key is known only at run time.
    /// </summary>
    [GeneratedRegex("""GetStr\("(\w+)"\)""")]
    private static partial Regex Lookup();
}
