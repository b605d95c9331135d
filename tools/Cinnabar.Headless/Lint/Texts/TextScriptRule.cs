using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>A language that does not write Han characters shows none: its players could not read them.</summary>
public sealed class TextScriptRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        from file in content.Texts
        where Language.Find(file.Language) is { WritesHan: false }
        from line in file.Lines
        let han = HanScript.Find(line.Text ?? "")
        where han is not null
        select Broken(line.Where, line.Key, $"\"{han}\" is in Han characters, which {file.Language} does not write");
}
