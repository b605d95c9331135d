using System.Globalization;

namespace CFramework;

/// <summary>Durations as clock texts, and dates in the form the save records keep.</summary>
public static class TimeUtils
{
    private const string DatePattern = "yyyy-MM-dd HH:mm:ss";
    private const int HoursInDay = 24;

    // The language is chosen once at start-up, so its words are read once; a new run starts without them.
    private static CountdownWords? countdown;

    /// <summary>What is left of a wait, in the player's language: "12m 31s", "12分31秒".</summary>
    /// <remarks>
    /// A part of a second left counts as a second: rounded to the nearest, a wait with half a second still to go read "0s"
    /// while whatever it waited for had yet to come.
    /// </remarks>
    public static string GetCountdownStr(float s) => Countdown.Format(TimeSpan.FromSeconds(SecondsBegun(s)));

    /// <summary>
    /// What is left of a wait that ends only when the game says so, such as a build: the game looks once a second, and not at
    /// all while its clock stands under a video, so the last second stands until then rather than "0s" over unfinished work.
    /// </summary>
    public static string GetUnfinishedCountdownStr(float s) => GetCountdownStr(Math.Max(s, 1));

    /// <summary>A length of time that does not tick, in the same words but without zeros at its end: "2h", "1h 5m".</summary>
    public static string GetLengthStr(float s) => Countdown.FormatLength(WholeSeconds(s));

    /// <summary>"45秒", "02分05秒", "01天01小时01分01秒".</summary>
    public static string GetTimeStrChinese(float s)
    {
        var span = WholeSeconds(s);
        var days = span.Days > 0 ? $"{span.Days:00}天" : "";
        var hours = HasHours(span) ? $"{span.Hours:00}小时" : "";
        var minutes = span.Minutes != 0 ? $"{span.Minutes:00}分" : "";
        return $"{days}{hours}{minutes}{span.Seconds:00}秒";
    }

    /// <summary>"00:00:45", "01:01:01:01".</summary>
    public static string GetTimeStrExact(float s, bool remainMS = false)
    {
        var span = WholeSeconds(s);
        return DaysAndHours(span) + MinutesAndSeconds(span, remainMS);
    }

    /// <summary>"00:45", "01:02:05".</summary>
    public static string GetTimeNoHourStrExact(float s, bool remainMS = false)
    {
        var span = WholeSeconds(s);
        return (HasHours(span) ? DaysAndHours(span) : "") + MinutesAndSeconds(span, remainMS);
    }

    /// <summary>Days, hours and minutes only.</summary>
    public static string GetMainTimeStrExact(float s)
    {
        var span = TimeSpan.FromSeconds((long)s);
        return $"{DaysAndHours(span)}{span.Minutes:00}";
    }

    /// <summary>
    /// Whole hours of the game's day from one to another, joined as the player's language prints a range: "23:00–05:00",
    /// "23:00～05:00", "de 23 h à 5 h". A span that runs to the end of the day ends as the language ends one,
    /// "19:00–00:00", German "19:00–24:00", French "de 19 h à minuit": that end is no reading of the clock, which shows
    /// the midnight that starts the next day, "00:00", and never a 24.
    /// </summary>
    public static string GetHourRangeStr(int from, int until) =>
        GetHourRangeStr(Mgr.localizationMgr.GetStr, from, until);

    /// <param name="text">The language's texts: "Common_HourRange", with the first hour at "{0}" and the last at "{1}",
    /// "Time_OnTheHour", and "Time_EndOfDay" for a span that ends at midnight.</param>
    public static string GetHourRangeStr(Func<string, string> text, int from, int until) =>
        string.Format(CultureInfo.InvariantCulture, text("Common_HourRange"), GetHourStr(text, from),
            until == HoursInDay ? text("Time_EndOfDay") : GetHourStr(text, until));

    /// <summary>
    /// A whole hour of the game's day as the language writes one in a span of the timetable: "07:00", French "7 h", from
    /// the pattern of "Time_OnTheHour", in the same form as the clock writes a time of day.
    /// </summary>
    public static string GetHourStr(Func<string, string> text, int hour) => HourAs(text, "Time_OnTheHour", hour);

    /// <summary>
    /// A whole hour of the game's day as the language writes one in running prose, from the pattern of
    /// "Time_HourInProse": German "von 7 bis 19 Uhr", Italian "dalle 7 alle 19", Russian "с 7:00 до 19:00".
    /// </summary>
    public static string GetHourInProseStr(Func<string, string> text, int hour) => HourAs(text, "Time_HourInProse", hour);

    /// <summary>
    /// A time of the game's day, as the clock shows it in the player's language: "06:09", French "6 h 09", from the
    /// pattern of "Time_OfDay". The midnight that ends a day reads as the one that starts the next, "00:00".
    /// </summary>
    public static string GetTimeOfDayStr(int hour, int minute) => GetTimeOfDayStr(Mgr.localizationMgr.GetStr, hour, minute);

    /// <inheritdoc cref="GetTimeOfDayStr(int, int)"/>
    public static string GetTimeOfDayStr(Func<string, string> text, int hour, int minute) =>
        TimeAs(text, "Time_OfDay", hour, minute);

    public static string GetDateTimeStr() => GetDateTimeStr(GetDateTime());

    public static string GetDateTimeStr(DateTime t) => t.ToString(DatePattern, CultureInfo.InvariantCulture);

    /// <summary>The text of the moment that lies so many seconds from now.</summary>
    public static string GetDateTimeStrIn(double seconds) => GetDateTimeStr(GetDateTime().AddSeconds(seconds));

    /// <summary>The local wall-clock time.</summary>
    public static DateTime GetDateTime() => Time.Wall;

    public static DateTime GetDateTime(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    public static TimeSpan GetTimeSub(DateTime t1, DateTime t2) => (t1 - t2).Duration();

    // Rounded before it is split, or a countdown would read "00:60" for half a second of every minute.
    private static TimeSpan WholeSeconds(float s) => TimeSpan.FromSeconds((long)MathF.Round(s, MidpointRounding.AwayFromZero));

    /// <summary>
    /// The seconds begun of what is left; a hair over a whole second, as the clock's reading leaves it, is not one more, but
    /// anything left at all is one.
    /// </summary>
    private static long SecondsBegun(float s) => s <= 0 ? 0 : Math.Max(1, (long)MathF.Ceiling(s - SecondsHair));

    private const float SecondsHair = 0.001f;

    private static CountdownWords Countdown => countdown ??= CountdownWords.From(Mgr.localizationMgr.GetStr);

    private static string HourAs(Func<string, string> text, string key, int hour) => TimeAs(text, key, hour, 0);

    private static string TimeAs(Func<string, string> text, string key, int hour, int minute)
    {
        var pattern = text(key);
        try
        {
            return DateTime.MinValue.AddHours(hour % HoursInDay).AddMinutes(minute)
                .ToString(pattern, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            Log.Error($"The text \"{key}\" is no pattern of a time of day: \"{pattern}\".");
            return string.Create(CultureInfo.InvariantCulture, $"{hour % HoursInDay:00}:{minute:00}");
        }
    }

    private static bool HasHours(TimeSpan span) => span.Days > 0 || span.Hours > 0;

    private static string DaysAndHours(TimeSpan span) => span.Days > 0 ? $"{span.Days:00}:{span.Hours:00}:" : $"{span.Hours:00}:";

    private static string MinutesAndSeconds(TimeSpan span, bool remainMS) =>
        $"{span.Minutes:00}:{span.Seconds.ToString(remainMS ? "00:00" : "00", CultureInfo.InvariantCulture)}";
}
