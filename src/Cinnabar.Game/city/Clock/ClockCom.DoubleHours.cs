using System.Globalization;

namespace Cinnabar.Game.City;

/// <summary>
/// The twelve double hours of the old clock, each two game hours long, which the clock names beside its digits.
/// </summary>
public sealed partial class ClockCom
{
    private const char NoBreakSpace = '\u00A0';

    public static readonly string[] DoubleHours =
        ["子时", "丑时", "寅时", "卯时", "辰时", "巳时", "午时", "未时", "申时", "酉时", "戌时", "亥时"];

    public static readonly string[] DoubleHoursTraditional =
        ["子時", "丑時", "寅時", "卯時", "辰時", "巳時", "午時", "未時", "申時", "酉時", "戌時", "亥時"];

    /// <summary>The texts of the double hours' names, in the same order; every language reads them in its own words.</summary>
    public static readonly string[] DoubleHourKeys =
    [
        "Common_Hour_Zi", "Common_Hour_Chou", "Common_Hour_Yin", "Common_Hour_Mao", "Common_Hour_Chen", "Common_Hour_Si",
        "Common_Hour_Wu", "Common_Hour_Wei", "Common_Hour_Shen", "Common_Hour_You", "Common_Hour_Xu", "Common_Hour_Hai",
    ];

    /// <summary>Which of the twelve double hours the clock is in; the first is centred on midnight.</summary>
    public int GetDoubleHour() => (int)((currentSec + HourLength) % DayLength) / (2 * HourLength);

    /// <summary>The Chinese name of the current double hour.</summary>
    public string GetTimeChineseStr()
    {
        // Japanese and Korean write the hour's character as Hong Kong does; 时 is a mainland form.
        var names = Mgr.localizationMgr.Language is "zh-HK" or "ja" or "ko" ? DoubleHoursTraditional : DoubleHours;
        return names[GetDoubleHour()];
    }

    /// <summary>The clock as the HUD, the night card and the timetable show it.</summary>
    public string GetClockText() => ClockText(GetDoubleHour(), GetMainTimeStrExact());

    /// <summary>
    /// A double hour in the player's language and the digits, set off from each other as the language writes them.
    /// </summary>
    public static string ClockText(int doubleHour, string digits)
    {
        var texts = Mgr.localizationMgr;
        // A name kept whole lets a narrow label break only between it and the digits.
        var name = texts.GetStr(DoubleHourKeys[doubleHour]).Replace(' ', NoBreakSpace);
        return string.Format(CultureInfo.InvariantCulture, texts.GetStr("Common_Clock"), name, digits);
    }
}
