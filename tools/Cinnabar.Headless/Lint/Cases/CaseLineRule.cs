using System.Text.RegularExpressions;
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A line gets two seconds at twenty characters a second, and the typing knows only two colours. The length is a rule of
/// writing the sources; a translation keeps the colours of its English, which the translation rules check.
/// </summary>
public sealed partial class CaseLineRule : LintRule
{
    private const int LongestLine = 44;
    private const int LongestClue = 40;

    public override IEnumerable<Problem> Check(ContentSet content) =>
    [
        .. content.Sources.Cases.SelectMany(source =>
            source.Lines.SelectMany(line => Check(line.Speech.Words, $"case {source.Id}", LongestLine))),
        .. content.Sources.Court.Autopsies.SelectMany(autopsy =>
            autopsy.Clues.SelectMany(clue => Check(clue, $"autopsy {autopsy.Id}", LongestClue))),
    ];

    private IEnumerable<Problem> Check(Phrase words, string row, int longest) =>
        from text in (string[])[words.Chinese, words.English]
        let typed = Coloured().Replace(text, "$1")
        from problem in Expect(
            words.Origin,
            row,
            (typed.Length <= longest, $"\"{typed}\" has {typed.Length} characters, and there is time for {longest}"),
            (!typed.AsSpan().ContainsAny('<', '>'), "the only tags are <color=red> and <color=blue>, each closed"))
        select problem;

    [GeneratedRegex("<color=(?:red|blue)>(.*?)</color>")]
    private static partial Regex Coloured();
}
