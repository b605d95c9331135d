using System.Text.RegularExpressions;
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A text writes no sum of four digits or more as bare digits: "1000 Münzen" beside a counter of "1 Tsd." reads as another
/// game's figure. A sum the game knows comes in at a placeholder, in the language's number style; one that only the story
/// knows is written as the language writes it, in words or grouped. Colour tags and times such as 05:00 are no sums.
/// </summary>
public sealed partial class BareFigureRule : LintRule
{
    private const string Advice = "is a sum in bare digits: fill it in at {0} in the language's style, or write it in words";

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var interfaceTexts =
            from file in content.Texts
            from line in file.Lines
            where line.Text is not null
            select (Where: (object)line.Where, Row: line.Key, Text: line.Text!);
        var sources =
            from phrase in content.Languages[0].Words.Asked.Values
            from text in new[] { phrase.English, phrase.Chinese }
            select (Where: (object)phrase.Origin, Row: phrase.English, Text: text);
        var translations =
            from tables in content.Languages
            where tables.Words.File is not null
            from entry in tables.Words.File!.Entries.Values
            select (Where: (object)entry.Origin, Row: entry.Key, Text: entry.Text);
        return from text in interfaceTexts.Concat(sources).Concat(translations)
               let figure = Figure().Match(Tag().Replace(text.Text, ""))
               where figure.Success
               select Broken(text.Where, text.Row, $"\"{figure.Value}\" {Advice}");
    }

    [GeneratedRegex(@"(?<!\d)\d{4,}")]
    private static partial Regex Figure();

    [GeneratedRegex("<color=#[0-9A-Fa-f]{6}>")]
    private static partial Regex Tag();
}
