using System.Globalization;

namespace CFramework;

/// <summary>
/// How a language writes its figures: a large sum in short, by myriads (1.23万) or by thousands (1.23K, "1,23 Mio."), a
/// count in full with its digits grouped, a measure with its decimal mark, and a share with its percent sign. A sum keeps
/// at most two decimals, cut, never rounded, so a balance is never overstated; a reader writes no zero at their end
/// ("1.5万", "30万", "15K", not "1.50万"), and from a leading number of a hundred they tell nothing a reader looks for and
/// are left out: "300K", "300 тыс.", "8,773万", not "8773.78万".
/// </summary>
/// <param name="Step">10000 for the languages that count in myriads, else 1000.</param>
/// <param name="Units">The unit of each power of the step, from the first; past the last, the leading number grows.</param>
/// <param name="Point">The decimal separator.</param>
/// <param name="Percent">The percent sign as it follows the number: "60%", or apart, "60 %".</param>
/// <param name="Group">The mark between each three digits of a number written in full: "11,500", "11.500".</param>
/// <param name="WholeFrom">The leading number from which a sum drops its decimals, and groups its digits if it has more.</param>
/// <param name="ShortFrom">The least sum written short, below which it is written in full and grouped; 0 for the step.</param>
/// <param name="OneThousand">A single first unit as the language says it where "1" and the unit won't do: "mille".</param>
public sealed record NumberStyle(
    int Step,
    string[] Units,
    char Point = '.',
    string Percent = "%",
    string Group = ",",
    long WholeFrom = 100,
    long ShortFrom = 0,
    string? OneThousand = null)
{
    // French and Russian set their thousands apart with a space, and many languages their units: neither may break a
    // figure across two lines.
    private const string NoBreak = "\u00A0";

    private static readonly NumberStyle Thousands = new(1_000, StringUtils.ShortScaleSymbol);

    // The customary abbreviations of each language; a unit that stands apart from its number starts with a space.
    private static readonly Dictionary<string, NumberStyle> ByLanguage = new()
    {
        ["zh"] = new(10_000, StringUtils.ChineseScaleSymbol),
        ["zh-HK"] = new(10_000, ["萬", "億", "兆", "京", "垓"]),
        ["ja"] = new(10_000, ["万", "億", "兆", "京", "垓"]),
        ["ko"] = new(10_000, ["만", "억", "조", "경", "해"]),
        ["en"] = Thousands,
        ["de"] = new(1_000, [" Tsd.", " Mio.", " Mrd.", " Bio."], ',', " %", "."),
        ["es"] = new(1_000, [" mil", " M", " mil M", " B"], ',', " %", "."),
        ["fr"] = new(1_000, [" k", " M", " Md", " T"], ',', " %", NoBreak),
        ["it"] = new(1_000, [" mila", " Mln", " Mld", " Bln"], ',', Group: ".", OneThousand: "mille"),
        ["pt"] = new(1_000, [" mil", " mi", " bi", " tri"], ',', Group: "."),
        ["ru"] = new(1_000, [" тыс.", " млн", " млрд", " трлн"], ',', " %", NoBreak),
        // Thai writes a sum in full up to a million, "150,000", and counts on from there in millions: พันล้าน is a
        // thousand of them, ล้านล้าน a million.
        ["th"] = new(1_000, [" พัน", " ล้าน", " พันล้าน", " ล้านล้าน"], ShortFrom: 1_000_000),
    };

    /// <summary>The style of a language's code, such as "de"; English for one it does not know.</summary>
    public static NumberStyle Of(string language) => ByLanguage.GetValueOrDefault(language, Thousands);

    /// <summary>A count in full, its digits grouped in threes: merit that a rank asks for is weighed to the point.</summary>
    public string Whole(long num) => num.ToString("#,0", Numbers);

    /// <summary>A measure in a numeric format such as "0.##" or "F1", rounded as that rounds, with the language's mark.</summary>
    public string Decimal(float value, string? format = null) => value.ToString(format, Numbers);

    /// <summary>A share of a hundred with the language's sign: "60%", "60 %", "12,5 %".</summary>
    public string Percentage(float percent, string format = "F0") => Decimal(percent, format) + Percent;

    /// <summary>A measure in a unit whose text holds the number at "{0}", spaced as its language spaces it: "7,2 s".</summary>
    public string Measure(string unit, float value, string format = "0.##") =>
        string.Format(CultureInfo.InvariantCulture, unit, Decimal(value, format));

    /// <summary>
    /// Whole below the step, "9,248" where a myriad is the step; then the leading number, up to two cut decimals without
    /// their trailing zeros, and its unit: "1.05万", "1.5万", "1万".
    /// </summary>
    public string Format(long num) => Format<long>(num);

    public string Format(BigInteger num) => Format<BigInteger>(num);

    private string Format<T>(T num) where T : IBinaryInteger<T>
    {
        var step = T.CreateChecked(Step);
        if (num < step || num < T.CreateChecked(ShortFrom))
        {
            return num.ToString("#,0", Numbers);
        }

        var index = 0;
        var (whole, rest) = T.DivRem(num, step);
        while (whole >= step && index < Units.Length - 1)
        {
            (whole, rest) = T.DivRem(whole, step);
            index++;
        }

        if (whole >= T.CreateChecked(WholeFrom))
        {
            return whole.ToString("#,0", Numbers) + Unbroken[index];
        }

        var hundredths = int.CreateTruncating(rest * T.CreateChecked(100) / step);
        if (hundredths == 0 && index == 0 && whole == T.One && OneThousand is { } one)
        {
            return one;
        }

        var decimals = hundredths == 0 ? "" : string.Create(CultureInfo.InvariantCulture, $"{Point}{hundredths:00}").TrimEnd('0');
        return string.Create(CultureInfo.InvariantCulture, $"{whole}{decimals}{Unbroken[index]}");
    }

    private string[] Unbroken => field ??= [.. Units.Select(unit => unit.Replace(" ", NoBreak, StringComparison.Ordinal))];

    private NumberFormatInfo Numbers =>
        field ??= new NumberFormatInfo
        {
            NumberDecimalSeparator = Point.ToString(CultureInfo.InvariantCulture),
            NumberGroupSeparator = Group,
        };
}
