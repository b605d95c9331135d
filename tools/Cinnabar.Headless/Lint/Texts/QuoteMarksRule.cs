namespace Cinnabar.Tools.Lint;

/// <summary>
/// Each language quotes and elides with its own printed marks, and only with them: no typewriter quote beside a curly one,
/// no English quotes in a German line, and French guillemets hold their words apart with a no-break space.
/// </summary>
public sealed class QuoteMarksRule : LintRule
{
    /// <summary>Every mark that quotes or elides in some language, and the typewriter's two, which none of them prints.</summary>
    private const string AnyMark = "'\"＇＂‘’‚‛“”„‟«»‹›「」『』";

    private static readonly Dictionary<string, string> Marks = new()
    {
        ["en"] = "“”‘’",
        ["de"] = "„“‚‘’",
        ["fr"] = "«»’",
        ["es"] = "«»“”",
        ["it"] = "«»“”’",
        ["pt"] = "“”‘’",
        ["ru"] = "«»„“",
        ["ja"] = "「」『』",
        ["ko"] = "“”‘’「」『』",
        ["th"] = "“”‘’",
        ["zh"] = "“”‘’",
        ["zh-HK"] = "「」『』",
    };

    // The clock's patterns are not prose: a typewriter quote there marks the words that the clock prints as they stand.
    private static readonly string[] Patterns = ["Time_OnTheHour", "Time_OfDay", "Time_HourInProse"];

    private static readonly string[] Spaces = ["\u00A0", "\u202F"];

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        foreach (var (where, row, language, text) in Prose(content))
        {
            if (!Marks.TryGetValue(language, out var own))
            {
                continue;
            }

            var foreign = text.Where(mark => AnyMark.Contains(mark, StringComparison.Ordinal))
                .Where(mark => !own.Contains(mark, StringComparison.Ordinal));
            foreach (var mark in foreign.Distinct())
            {
                var marks = string.Join(" ", own.ToCharArray());
                yield return Broken(where, row, $"{language}: \"{mark}\" is not a mark of {language}, which writes {marks}");
            }

            if (language == "fr" && Unspaced(text) is { } bare)
            {
                yield return Broken(where, row, $"fr: \"{bare}\" wants a no-break space between the guillemet and its words");
            }
        }
    }

    private static IEnumerable<(string Where, string Row, string Language, string Text)> Prose(ContentSet content)
    {
        foreach (var text in GlossaryRule.Texts(content))
        {
            if (text.Row == "source")
            {
                if (Half(text.Text, text.Language) is { } half)
                {
                    yield return text with { Text = half };
                }
            }
            else if (!Patterns.Contains(text.Row))
            {
                yield return text;
            }
        }
    }

    /// <summary>
    /// The Chinese or the English of a source line written "key: 中文 | English", without the quotes that YAML may wrap it in.
    /// </summary>
    private static string? Half(string line, string language)
    {
        var bar = line.IndexOf(" | ", StringComparison.Ordinal);
        if (line.TrimStart().StartsWith('#') || bar < 0)
        {
            return null;
        }

        if (language == "en")
        {
            return line[(bar + 3)..].TrimEnd().TrimEnd('"');
        }

        var chinese = line[..bar];
        return chinese[(chinese.LastIndexOf(": ", StringComparison.Ordinal) + 2)..].TrimStart('"');
    }

    private static string? Unspaced(string text)
    {
        for (var at = 0; at < text.Length; at++)
        {
            var (before, after) = (at > 0 ? text[at - 1].ToString() : "", at + 1 < text.Length ? text[at + 1].ToString() : "");
            if ((text[at] == '«' && !Spaces.Contains(after)) || (text[at] == '»' && !Spaces.Contains(before)))
            {
                return text.Substring(Math.Max(0, at - 1), Math.Min(3, text.Length - Math.Max(0, at - 1)));
            }
        }

        return null;
    }
}
