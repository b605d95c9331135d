using System.Text.RegularExpressions;
using CFramework;
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A text writes a figure as the rest of its language does. A time of day comes from the clock at a placeholder, never
/// in digits of its own ("19:00" beside a clock that writes "19 h 00"); a length of time takes the language's own units
/// from the "Time_" texts ("6h" in German, which writes "6 h" everywhere else); a sum in full takes the language's
/// grouping mark ("1,500" among German's "1.500").
/// </summary>
public sealed partial class FigureFormRule : LintRule
{
    private static readonly string[] Units = ["Time_Day", "Time_Hour", "Time_Minute", "Time_Second"];

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var files = content.Texts.ToDictionary(file => file.Language);
        var units = Language.All.ToDictionary(language => language.Code, language => Units
            .Select(key => (files.GetValueOrDefault(language.Code)?.ByKey.GetValueOrDefault(key) ?? files["en"].ByKey[key]).Text!)
            .ToArray());
        return from text in WrittenText.All(content)
               where units.ContainsKey(text.Language) && !text.Row.StartsWith("Time_", StringComparison.Ordinal)
               from fault in Faults(Tag().Replace(text.Text, ""), text.Language, units)
               select Broken(text.Where, text.Row, fault);
    }

    private static IEnumerable<string> Faults(string text, string language, Dictionary<string, string[]> units)
    {
        if (TimeOfDay().Match(text) is { Success: true } time)
        {
            yield return $"\"{time.Value}\" is a time of day in digits: fill it in from the clock at a placeholder";
        }

        var group = NumberStyle.Of(language).Group;
        foreach (Match sum in Grouped().Matches(text))
        {
            if (sum.Groups["mark"].Captures.Any(mark => mark.Value != group))
            {
                yield return $"\"{sum.Value}\" is grouped otherwise than {language} groups a sum, \"{group}\"";
            }
        }

        for (var unit = 0; unit < Units.Length; unit++)
        {
            var own = units[language][unit];
            var suffixes = units.Values.Select(forms => Suffix(forms[unit])).Where(suffix => suffix != "").Distinct();
            foreach (var written in suffixes.SelectMany(suffix => Length(suffix).Matches(text)))
            {
                var expected = own.Replace("{0}", written.Groups["count"].Value, StringComparison.Ordinal);
                if (written.Value.Replace('\u00A0', ' ') != expected.Replace('\u00A0', ' '))
                {
                    yield return $"\"{written.Value}\" is a length in units that {language} does not write: \"{expected}\"";
                }
            }
        }
    }

    private static string Suffix(string pattern) => pattern.Replace("{0}", "", StringComparison.Ordinal).Trim();

    private static Regex Length(string suffix) =>
        new($@"(?<![\d.,])(?<count>\d+)[ \u00A0]?{Regex.Escape(suffix)}(?![\p{{L}}\p{{M}}])");

    [GeneratedRegex(@"(?<![\d:])\d{1,2}:\d{2}(?![\d:])")]
    private static partial Regex TimeOfDay();

    [GeneratedRegex(@"(?<![\d.,])\d{1,3}(?:(?<mark>[.,\u00A0\u202F ])\d{3})+(?!\d)")]
    private static partial Regex Grouped();

    [GeneratedRegex("<color=#[0-9A-Fa-f]{6}>|</color>")]
    private static partial Regex Tag();
}
