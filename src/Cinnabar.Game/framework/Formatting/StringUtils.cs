using System.Globalization;
using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>Amounts as the player reads them. Decimals are cut, never rounded, so a balance is never overstated.</summary>
public static partial class StringUtils
{
    private const int Myriad = 10_000;
    private const int Thousand = 1_000;

    // The language is chosen once at start-up, so its style is looked up once; a new run starts without it.
    private static NumberStyle? amounts;

    public static readonly string[] ShortScaleSymbol =
        ["K", "M", "B", "T", "q", "Q", "s", "S", "o", "n", "d", "U", "D", "Td", "qd", "Qd", "Sd", "St", "O", "N", "v", "c"];

    public static readonly string[] ChineseScaleSymbol =
        ["万", "亿", "兆", "京", "垓", "秭", "穰", "沟", "涧", "正", "载", "极", "恒河沙", "阿僧祇", "那由他", "不可思议", "无量大数"];

    /// <summary>An amount as the player's language writes it in short: "1.23万", "1.23K" or "1,23 Mio.".</summary>
    public static string GetAmountStr(int num) => Style.Format(num);

    public static string GetAmountStr(float num) => GetAmountStr((int)MathF.Round(num));

    /// <summary>An amount in short for each hour, or for another unit whose text is given by its key: "1.23K/h".</summary>
    public static string GetRateStr(int num, string unitKey = "Common_Hour") =>
        $"{GetAmountStr(num)}/{Mgr.localizationMgr.GetStr(unitKey)}";

    public static string GetChineseNumStr(int num) => GetChineseNumFullStr(num);

    public static string GetChineseNumStr(float num) => GetChineseNumFullStr((int)MathF.Round(num));

    /// <summary>Plain digits up to 9999, then "1.23万" and "21.47亿".</summary>
    public static string GetChineseNumFullStr(int num) => num < Myriad ? Digits(num) : Scaled(num, Myriad, ChineseScaleSymbol);

    /// <summary>Plain digits up to 999, then "1.23K" and "2.14B".</summary>
    public static string GetNumStr(int num) => num < Thousand ? Digits(num) : Scaled(num, Thousand, ShortScaleSymbol);

    public static string GetNumStr(float num) => GetNumStr((int)MathF.Round(num));

    public static string GetNumStr(long num) => GetNumStr(new BigInteger(num));

    /// <summary>Grouped digits below a million, then "1.00M". Past the last symbol the leading number simply grows.</summary>
    public static string GetNumStr(BigInteger num) =>
        num < Thousand * Thousand ? num.ToString("#,0", CultureInfo.InvariantCulture) : Scaled(num, Thousand, ShortScaleSymbol);

    /// <summary>Reads the digits of a text as one number, ignoring everything else.</summary>
    public static int GetIntNumber(string text) => int.Parse([.. text.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);

    public static bool IsNumber(string text) => NumberPattern().IsMatch(text);

    public static bool IsPhoneNumber(string text) => text.Length is 8 or 11 && text.All(char.IsAsciiDigit);

    public static bool IsEmail(string text) => EmailPattern().IsMatch(text);

    private static NumberStyle Style => amounts ??= NumberStyle.Of(Mgr.localizationMgr.Language);

    private static string Digits(int num) => num.ToString(CultureInfo.InvariantCulture);

    private static string Scaled<T>(T num, T step, string[] symbols) where T : IBinaryInteger<T>
    {
        var index = 0;
        var (whole, rest) = T.DivRem(num, step);
        while (whole >= step && index < symbols.Length - 1)
        {
            (whole, rest) = T.DivRem(whole, step);
            index++;
        }

        var hundredths = int.CreateChecked(rest) * 100 / int.CreateChecked(step);
        return string.Create(CultureInfo.InvariantCulture, $"{whole}.{hundredths:00}{symbols[index]}");
    }

    [GeneratedRegex("^[0-9]*$")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"^\s*[A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5}\s*$")]
    private static partial Regex EmailPattern();
}
