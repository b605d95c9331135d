using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// Thai writes its repeat mark "ๆ" hard against the word it doubles and leaves a space after it, "รอบๆ หมุน": a mark that
/// runs on into the next word reads as if it doubled both.
/// </summary>
public sealed partial class ThaiRepeatMarkRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        from text in GlossaryRule.Texts(content)
        where text.Language == "th"
        let seen = Tag().Replace(text.Text.Replace("\u200B", "", StringComparison.Ordinal), "")
        let wrong = Wrong().Match(seen)
        where wrong.Success
        select Broken(text.Where, text.Row, $"th: \"{wrong.Value}\" sets the repeat mark apart from its word or runs it on");

    // What the reader sees: colour tags draw nothing.
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\S?\sๆ|\S*ๆ[\u0E00-\u0E7FA-Za-z0-9{]\S*")]
    private static partial Regex Wrong();
}
