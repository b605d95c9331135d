/*
 * Shortens a number by dividing it by a thousand until it is below a thousand or the names run
 * out, then appends the name for the number of divisions. Floating-point values go through
 * Fractional, which cuts decimals to the precision; integers go through parseLong, which writes
 * whole numbers. Both take value and suffix from Reduce, which reads the two public tables by
 * position, so the order of their entries carries meaning.
 */
using System.Globalization;

namespace CFramework;

/// <summary>Large numbers with their English names: "1.2 million" or "1.2 M".</summary>
public static class ShortScaleString
{
    private const int Thousand = 1_000;

    /// <summary>One name for each power of a thousand, from "thousand" to "centillion".</summary>
    public static readonly string[] ShortScaleReference = BuildNames();

    public static readonly string[] ShortScaleSymbolReference = ["K", "M", "B", "T", "q", "Q", "s", "S", "O", "N", "D"];

    public static string parseDouble(double value, int precision, double startShortScale, bool useSymbol) =>
        Fractional(value, precision, startShortScale, useSymbol);

    public static string parseFloat(float value, int precision, float startShortScale, bool useSymbol) =>
        Fractional(value, precision, startShortScale, useSymbol);

    public static string parseInt(int value, int precision, int startShortScale, bool useSymbol) =>
        parseLong(value, precision, startShortScale, useSymbol);

    public static string parseLong(long value, int precision, long startShortScale, bool useSymbol)
    {
        // Int128 can hold the absolute value of long.MinValue, which long cannot. Its division
        // drops the remainder, so 1,999 becomes 1 K.
        var (reduced, suffix) = Reduce<Int128>(value, startShortScale, useSymbol);
        return reduced.ToString("#,0", CultureInfo.InvariantCulture) + suffix;
    }

    private static string Fractional<T>(T value, int precision, T startShortScale, bool useSymbol)
        where T : IFloatingPointIeee754<T>
    {
        // The pattern below has no mandatory digit, so zero would format as empty text.
        if (T.IsZero(value))
        {
            return "0";
        }

        var (reduced, suffix) = Reduce(value, startShortScale, useSymbol);
        var factor = T.CreateChecked(Math.Pow(10, precision));
        var pattern = "#,#." + new string('#', precision);
        // With precision 1, 1,290 reduces to 1.29, then 12.9 floors to 12 and gives 1.2.
        return (T.Floor(reduced * factor) / factor).ToString(pattern, CultureInfo.InvariantCulture) + suffix;
    }

    private static (T Value, string Suffix) Reduce<T>(T value, T start, bool useSymbol) where T : INumber<T>
    {
        var step = T.CreateChecked(Thousand);
        if (T.Abs(value) < step || T.Abs(value) < start)
        {
            return (value, "");
        }

        var names = useSymbol ? ShortScaleSymbolReference : ShortScaleReference;
        var index = -1;
        // At the last name the loop stops and the leading number keeps growing, as in 5,000 D.
        while (T.Abs(value) >= step && index < names.Length - 1)
        {
            value /= step;
            index++;
        }

        return (value, " " + names[index]);
    }

    private static string[] BuildNames()
    {
        string[] first = ["m", "b", "tr", "quadr", "quint", "sext", "sept", "oct", "non"];
        string[] units = ["", "un", "duo", "tre", "quattuor", "quin", "sex", "septen", "octo", "novem"];
        string[] tens =
            ["dec", "vigint", "trigint", "quadragint", "quinquagint", "sexagint", "septuagint", "octogint", "nonagint"];
        var compounds = from ten in tens from unit in units select Spell(unit, ten);
        // Position n names the power n + 1 of a thousand: million is at 1, decillion at 10,
        // centillion at 100.
        return ["thousand", .. first.Select(stem => stem + "illion"), .. compounds, "centillion"];

        static string Spell(string unit, string ten) =>
            ten == "vigint" && unit is "quin" or "septen" or "novem" ? unit + "vigitillion" : unit + ten + "illion";
    }
}
