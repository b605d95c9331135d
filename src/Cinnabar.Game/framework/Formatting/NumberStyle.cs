using System.Globalization;

namespace CFramework;

/// <summary>
/// How a language writes its figures: a large sum in short, by myriads (1.23万) or by thousands (1.23K, "1,23 Mio."), a
/// measure with its decimal mark, and a share with its percent sign. The two decimals of a sum are cut, never rounded, so a
/// balance is never overstated.
/// </summary>
/// <param name="Step">10000 for the languages that count in myriads, else 1000.</param>
/// <param name="Units">The unit of each power of the step, from the first; past the last, the leading number grows.</param>
/// <param name="Point">The decimal separator.</param>
/// <param name="Percent">The percent sign as it follows the number: "60%", or apart, "60 %".</param>
public sealed record NumberStyle(int Step, string[] Units, char Point = '.', string Percent = "%")
{
    private static readonly NumberStyle Thousands = new(1_000, StringUtils.ShortScaleSymbol);

    // The customary abbreviations of each language; a unit that stands apart from its number starts with a space.
    private static readonly Dictionary<string, NumberStyle> ByLanguage = new()
    {
        ["zh"] = new(10_000, StringUtils.ChineseScaleSymbol),
        ["zh-HK"] = new(10_000, ["萬", "億", "兆", "京", "垓"]),
        ["ja"] = new(10_000, ["万", "億", "兆", "京", "垓"]),
        ["ko"] = new(10_000, ["만", "억", "조", "경", "해"]),
        ["en"] = Thousands,
        ["de"] = new(1_000, [" Tsd.", " Mio.", " Mrd.", " Bio."], ',', " %"),
        ["es"] = new(1_000, [" mil", " M", " mil M", " B"], ',', " %"),
        ["fr"] = new(1_000, [" k", " M", " Md", " T"], ',', " %"),
        ["it"] = new(1_000, [" mila", " Mln", " Mld", " Bln"], ','),
        ["pt"] = new(1_000, [" mil", " mi", " bi", " tri"], ','),
        ["ru"] = new(1_000, [" тыс.", " млн", " млрд", " трлн"], ',', " %"),
        ["th"] = new(1_000, [" พัน", " ล้าน", " พันล้าน", " ล้านล้าน"]),
    };

    /// <summary>The style of a language's code, such as "de"; English for one it does not know.</summary>
    public static NumberStyle Of(string language) => ByLanguage.GetValueOrDefault(language, Thousands);

    /// <summary>A measure in a numeric format such as "0.##" or "F1", rounded as that rounds, with the language's mark.</summary>
    public string Decimal(float value, string? format = null) => value.ToString(format, Numbers);

    /// <summary>A share of a hundred with the language's sign: "60%", "60 %", "12,5 %".</summary>
    public string Percentage(float percent, string format = "F0") => Decimal(percent, format) + Percent;

    /// <summary>A measure in a unit whose text holds the number at "{0}", spaced as its language spaces it: "7,2 s".</summary>
    public string Measure(string unit, float value, string format = "0.##") =>
        string.Format(CultureInfo.InvariantCulture, unit, Decimal(value, format));

    /// <summary>Plain digits below the step, then the leading group, two cut decimals and its unit.</summary>
    public string Format(long num)
    {
        if (num < Step)
        {
            return num.ToString(CultureInfo.InvariantCulture);
        }

        var index = 0;
        var (whole, rest) = Math.DivRem(num, Step);
        while (whole >= Step && index < Units.Length - 1)
        {
            (whole, rest) = Math.DivRem(whole, Step);
            index++;
        }

        var hundredths = rest * 100 / Step;
        return string.Create(CultureInfo.InvariantCulture, $"{whole}{Point}{hundredths:00}{Units[index]}");
    }

    private NumberFormatInfo Numbers =>
        field ??= new NumberFormatInfo { NumberDecimalSeparator = Point.ToString(CultureInfo.InvariantCulture) };
}
