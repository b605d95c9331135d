using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A French sentence does not say the same thing twice: "Ayant entendu votre conseil, j’ai entendu votre conseil" reads
/// as a slip, not as a joke. Two clauses of one sentence that share two words of substance are a repeat; a refrain that
/// repeats its clause word for word ("Encore un jour, encore un jour.") is meant.
/// </summary>
public sealed partial class RepeatedClauseRule : LintRule
{
    private static readonly HashSet<string> Small =
    [
        .. "le la les un une des de du l à a au aux et ou en est il elle ils je j tu vous votre vos nous notre ne n pas que"
            .Split(' '),
        .. "qu qui se s sa son ses ce c cet cette on y pour par plus sur mon ma mes me m tout mais si".Split(' '),
    ];

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var interfaceTexts =
            from file in content.Texts
            where file.Language == "fr"
            from line in file.Lines
            where line.Text is not null
            select (Where: (object)line.Where, Row: line.Key, Text: line.Text!);
        var translations =
            from tables in content.Languages
            where tables.Language.Code == "fr" && tables.Words.File is not null
            from entry in tables.Words.File!.Entries.Values
            select (Where: (object)entry.Origin, Row: entry.Key, Text: entry.Text);
        return from text in interfaceTexts.Concat(translations)
               let repeat = Repeat(text.Text)
               where repeat is not null
               select Broken(text.Where, text.Row, $"says \"{repeat}\" twice in one sentence: say it once");
    }

    /// <summary>The words that two clauses of a sentence share, or null when no sentence repeats itself.</summary>
    public static string? Repeat(string text)
    {
        foreach (var sentence in Sentence().Split(Tag().Replace(text, "")))
        {
            var clauses = Clause().Split(sentence).Select(Words).Where(words => words.Count > 0).ToList();
            for (var first = 0; first < clauses.Count; first++)
            {
                for (var second = first + 1; second < clauses.Count; second++)
                {
                    if (clauses[first].SequenceEqual(clauses[second]))
                        continue;
                    var shared = clauses[first].Intersect(clauses[second]).Where(word => !Small.Contains(word)).ToList();
                    if (shared.Count >= 2)
                        return string.Join(' ', shared);
                }
            }
        }
        return null;
    }

    private static List<string> Words(string clause) =>
        [.. Word().Matches(clause.ToLowerInvariant()).Select(match => match.Value)];

    [GeneratedRegex(@"[.!?…]+")]
    private static partial Regex Sentence();

    [GeneratedRegex("[,;:]")]
    private static partial Regex Clause();

    [GeneratedRegex(@"\w+(?:-\w+)*")]
    private static partial Regex Word();

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex Tag();
}
