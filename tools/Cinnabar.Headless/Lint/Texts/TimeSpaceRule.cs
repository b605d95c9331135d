using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A time keeps its figure and its unit on one line, "19 Uhr", "7 h", "6 Std.": a plain space between them lets a line end
/// there, and a toast read "von 7 bis 19" over "Uhr.". They are joined by a no-break space, as is every space in the
/// clock's own formats. Digits joined by a colon, "19:00", have no space to break at.
/// </summary>
public sealed partial class TimeSpaceRule : LintRule
{
    private static readonly string[] Lengths = ["Time_Day", "Time_Hour", "Time_Minute", "Time_Second"];

    private static readonly string[] ClockFormats = ["Time_OnTheHour", "Time_OfDay", "Time_HourInProse"];

    /// <summary>The words that follow an hour of the day in prose, where no text of the clock's gives them.</summary>
    private static readonly string[] HourWords = ["Uhr", "น."];

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var units = content.Texts
            .SelectMany(file => file.Lines)
            .Where(line => Lengths.Contains(line.Key) && line.Text is not null)
            .Select(line => line.Text!.Replace("{0}", "", StringComparison.Ordinal).Trim(' ', '\u00A0'))
            .Where(unit => unit.Length > 0)
            .Concat(HourWords)
            .Distinct()
            .OrderByDescending(unit => unit.Length);
        var timed = new Regex(
            $@"(?<![\d.,])(?:\d+|\{{\d+\}}) (?:{string.Join('|', units.Select(Regex.Escape))})(?![\p{{L}}\p{{M}}’'])");
        return from text in WrittenText.All(content)
               let time = Breakable(text.Row, Tag().Replace(text.Text, ""), timed)
               where time is not null
               select Broken(text.Where, text.Row, $"\"{time}\" can break at its space: join the time with a no-break space");
    }

    private static string? Breakable(string row, string text, Regex timed) => ClockFormats.Contains(row)
        ? (text.Contains(' ', StringComparison.Ordinal) ? text : null)
        : (timed.Match(text) is { Success: true } found ? found.Value : null);

    [GeneratedRegex("<color=#[0-9A-Fa-f]{6}>|</color>")]
    private static partial Regex Tag();
}
