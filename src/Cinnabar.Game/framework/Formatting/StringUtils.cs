using System.Globalization;
using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>Amounts as the player reads them. Decimals are cut, never rounded, so a balance is never overstated.</summary>
public static partial class StringUtils
{
    private const int Thousand = 1_000;

    // The language is chosen once at start-up, so its style is looked up once; a new run starts without it.
    private static NumberStyle? amounts;

    public static readonly string[] ShortScaleSymbol =
        ["K", "M", "B", "T", "q", "Q", "s", "S", "o", "n", "d", "U", "D", "Td", "qd", "Qd", "Sd", "St", "O", "N", "v", "c"];

    public static readonly string[] ChineseScaleSymbol =
        ["万", "亿", "兆", "京", "垓", "秭", "穰", "沟", "涧", "正", "载", "极", "恒河沙", "阿僧祇", "那由他", "不可思议", "无量大数"];

    // The two forms that group no digits and keep their decimals however long the leading number grows: "9999.99万".
    private static readonly NumberStyle Myriads =
        new(10_000, ChineseScaleSymbol, Group: "", Figures: int.MaxValue, ShortFrom: 0);

    private static readonly NumberStyle Thousands =
        new(Thousand, ShortScaleSymbol, Group: "", Figures: int.MaxValue, ShortFrom: 0);

    /// <summary>An amount as the player's language writes it in short: "1.23万", "1.23K" or "1,23 Mio.".</summary>
    public static string GetAmountStr(int num) => Style.Format(num);

    public static string GetAmountStr(float num) => GetAmountStr((int)MathF.Round(num));

    /// <summary>A sum on a list read as one: see <see cref="NumberStyle.FormatAmong"/>.</summary>
    public static string GetAmongStr(int num, IEnumerable<int> list) =>
        Style.FormatAmong(num, [.. list.Select(sum => (long)sum)]);

    /// <summary>An amount in short for each hour, or for another unit whose text is given by its key: "1.23K/h".</summary>
    public static string GetRateStr(int num, string unitKey = "Common_Hour") => PerUnit(GetAmountStr(num), unitKey);

    /// <summary>A rate on a list of rates read as one, written as <see cref="GetAmongStr"/> writes a sum: "12,300/h".</summary>
    public static string GetAmongRateStr(int num, IEnumerable<int> list, string unitKey = "Common_Hour") =>
        PerUnit(GetAmongStr(num, list), unitKey);

    private static string PerUnit(string amount, string unitKey) => $"{amount}/{Mgr.localizationMgr.GetStr(unitKey)}";

    /// <summary>A reward's count as its badge shows it, with the times sign: "×200", "×1.5K".</summary>
    public static string GetCountStr(int num) => "\u00D7" + GetAmountStr(num);

    public static string GetCountStr(float num) => GetCountStr((int)MathF.Round(num));

    public static string GetChineseNumStr(int num) => GetChineseNumFullStr(num);

    public static string GetChineseNumStr(float num) => GetChineseNumFullStr((int)MathF.Round(num));

    /// <summary>Plain digits up to 9999, then "1.23万" and "21.47亿".</summary>
    public static string GetChineseNumFullStr(int num) => Myriads.Format(num);

    /// <summary>Plain digits up to 999, then "1.23K" and "2.14B".</summary>
    public static string GetNumStr(int num) => Thousands.Format(num);

    public static string GetNumStr(float num) => GetNumStr((int)MathF.Round(num));

    public static string GetNumStr(long num) => GetNumStr(new BigInteger(num));

    /// <summary>Grouped digits below a million, then "1M" and "1.5M"; past the last symbol the leading number grows.</summary>
    public static string GetNumStr(BigInteger num) =>
        num < Thousand * Thousand ? num.ToString("#,0", CultureInfo.InvariantCulture) : Thousands.Format(num);

    /// <summary>Reads the digits of a text as one number, ignoring everything else.</summary>
    public static int GetIntNumber(string text) => int.Parse([.. text.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);

    public static bool IsNumber(string text) => NumberPattern().IsMatch(text);

    public static bool IsPhoneNumber(string text) => text.Length is 8 or 11 && text.All(char.IsAsciiDigit);

    public static bool IsEmail(string text) => EmailPattern().IsMatch(text);

    private static NumberStyle Style => amounts ??= NumberStyle.Of(Mgr.localizationMgr.Language);

    [GeneratedRegex("^[0-9]*$")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"^\s*[A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5}\s*$")]
    private static partial Regex EmailPattern();
}
