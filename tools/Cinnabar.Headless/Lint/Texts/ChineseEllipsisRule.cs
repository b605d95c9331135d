using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>Chinese trails off in two ellipses, "……": neither in full stops nor in a single ellipsis.</summary>
public sealed partial class ChineseEllipsisRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        from file in content.Texts
        where file.Language is "zh" or "zh-HK"
        from line in file.Lines
        let wrong = Wrong().Match(line.Text ?? "")
        where wrong.Success
        select Broken(line.Where, line.Key, $"\"{wrong.Value}\" trails off as Chinese does not: write \"……\"");

    [GeneratedRegex(@"\.{2,}|(?<!…)…(?!…)|…{3,}")]
    private static partial Regex Wrong();
}
