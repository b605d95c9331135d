using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A sentence ends once: no doubled full stop, no stop after a question, an exclamation or an ellipsis, and an ellipsis is
/// the one character "…" in every language, as the translations have always written it.
/// </summary>
public sealed partial class StopsRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        from text in GlossaryRule.Texts(content)
        where text.Row != "source" || text.Language == "en"
        let written = text.Row == "source" ? Uncommented(text.Text) : text.Text
        let wrong = Wrong().Match(written)
        where wrong.Success
        select Broken(
            text.Where, text.Row, $"{text.Language}: \"{wrong.Value}\" ends a sentence twice: write one stop, or \"…\"");

    // A source's comments are notes to its authors, not texts of the game.
    private static string Uncommented(string line) => line.TrimStart().StartsWith('#') ? "" : line;

    // A stop after the closing quote of a question or a cry is Spanish usage, «¡Escóndete!».
    [GeneratedRegex(@"\.{2,}|[?!…]\.|\.…")]
    private static partial Regex Wrong();
}
