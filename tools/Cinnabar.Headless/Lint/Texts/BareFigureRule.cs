using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A text writes no sum of four digits or more as bare digits: "1000 Münzen" beside a counter of "1 Tsd." reads as another
/// game's figure. A sum the game knows comes in at a placeholder, in the language's number style; one that only the story
/// knows is written as the language writes it, in words or grouped. Colour tags and times such as 05:00 are no sums.
/// </summary>
public sealed partial class BareFigureRule : LintRule
{
    private const string Advice = "is a sum in bare digits: fill it in at {0} in the language's style, or write it in words";

    public override IEnumerable<Problem> Check(ContentSet content) =>
        from text in WrittenText.All(content)
        let figure = Figure().Match(Tag().Replace(text.Text, ""))
        where figure.Success
        select Broken(text.Where, text.Row, $"\"{figure.Value}\" {Advice}");

    [GeneratedRegex(@"(?<!\d)\d{4,}")]
    private static partial Regex Figure();

    [GeneratedRegex("<color=#[0-9A-Fa-f]{6}>")]
    private static partial Regex Tag();
}
