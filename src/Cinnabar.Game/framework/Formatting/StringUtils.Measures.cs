namespace CFramework;

/// <summary>Measures and shares as the player's language writes them, with the same decimal mark as its sums.</summary>
public static partial class StringUtils
{
    /// <summary>A count in full with the language's grouping: "11,500", "11.500".</summary>
    public static string GetWholeStr(int num) => Style.Whole(num);

    /// <summary>"7.2" or "7,2"; without a format, in as few digits as tell the value apart.</summary>
    public static string GetDecimalStr(float value, string? format = null) => Style.Decimal(value, format);

    /// <summary>"60%", "60 %".</summary>
    public static string GetPercentStr(float percent, string format = "F0") => Style.Percentage(percent, format);

    /// <summary>A length of time with up to two decimals and the language's own unit: "7.2s", "7,2 s", "7.2秒".</summary>
    public static string GetSecondsStr(float seconds, string format = "0.##") =>
        Style.Measure(Mgr.localizationMgr.GetStr("Common_Seconds"), seconds, format);
}
