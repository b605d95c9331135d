using System.Globalization;

namespace CFramework;

/// <summary>
/// How a language writes what is left of a wait, from the "Time_" texts: "12分31秒" in Japanese, "12m 31s" in English. A wait
/// always names its units: written as a clock, "14:57" beside the clock's "14:55" was read as a time of day.
/// </summary>
public sealed class CountdownWords
{
    private const int Minutes = 2;

    private readonly string[] units;
    private readonly string join;
    private readonly int parts;
    private readonly string digits;
    private readonly string ticking;

    private CountdownWords(Func<string, string> text)
    {
        units = [text("Time_Day"), text("Time_Hour"), text("Time_Minute"), text("Time_Second")];
        join = text("Time_Join");
        parts = Whole(text, "Time_Parts", 0, units.Length);
        var least = Whole(text, "Time_Digits", 1, 3);
        digits = "D" + least;
        ticking = "D" + Math.Max(least, 2);
    }

    /// <summary>Reads the words once: a countdown is written afresh every frame.</summary>
    public static CountdownWords From(Func<string, string> text) => new(text);

    /// <summary>
    /// A wait that ticks, from the largest unit that is not zero, as many units as "Time_Parts" says; with 0, every unit
    /// down to the seconds. Its form holds from one second to the next: a quarter of an hour reads "15m 00s" just before
    /// "14m 59s", not "15m"; minutes or seconds after a larger unit take two digits, as on a ticking clock, so that "1h 05m"
    /// does not shrink and grow as it counts down. The last minute is told in seconds, "59s" after "1m 00s", as the last
    /// hour is told in minutes, "59m 59s" after "1h 00m": every reader writes "53 s", and none "0 min 53 s".
    /// A wait already over reads as nothing left, "0s", never as seconds still to come.
    /// </summary>
    public string Format(TimeSpan span) => Write(span < TimeSpan.Zero ? TimeSpan.Zero : span, keepsZeros: true);

    /// <summary>A length of time that stands still, without the zeros at its end: "2h", not "2h 0m".</summary>
    public string FormatLength(TimeSpan span) => Write(span, keepsZeros: false);

    private string Write(TimeSpan span, bool keepsZeros)
    {
        int[] values = [span.Days, span.Hours, span.Minutes, span.Seconds];
        var first = Array.FindIndex(values, value => value != 0) is var found and >= 0 ? found : values.Length - 1;
        var last = parts == 0 ? values.Length - 1 : Math.Min(first + parts, values.Length) - 1;
        while (!keepsZeros && last > first && values[last] == 0)
        {
            last--;
        }

        string? shown = null;
        for (var unit = first; unit <= last; unit++)
        {
            if (!keepsZeros && parts == 0 && unit == Minutes && values[unit] == 0)
            {
                continue;
            }

            var number = values[unit].ToString(keepsZeros && shown is not null && unit >= Minutes ? ticking : digits,
                CultureInfo.InvariantCulture);
            var part = string.Format(CultureInfo.InvariantCulture, units[unit], number);
            shown = shown is null ? part : string.Format(CultureInfo.InvariantCulture, join, shown, part);
        }

        return shown!;
    }

    private static int Whole(Func<string, string> text, string key, int least, int most)
    {
        if (int.TryParse(text(key), CultureInfo.InvariantCulture, out var value) && value >= least && value <= most)
        {
            return value;
        }

        Log.Error($"The text \"{key}\" must be a whole number from {least} to {most}.");
        return least;
    }
}
