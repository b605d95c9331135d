using System.Globalization;

namespace CFramework;

/// <summary>
/// How a language writes its figures: a large sum in short, by myriads (1.23万) or by thousands (12.3K, "1,23 Mio."), a
/// count in full with its digits grouped, a measure with its decimal mark, and a share with its percent sign. A sum under ten
/// thousand is written in full, "1,962", as the myriad languages write it: "1.96K" reads as a figure left unfinished, and
/// is no shorter. A short sum shows three figures at most, its decimals cut, never rounded, so a balance is never
/// overstated, and a reader writes no zero at their end: "1.5万", "30万", "15K", "87.7M", "300 тыс.", "8,773万", not
/// "1.50万", "87.73M" or "8773.78万".
/// </summary>
/// <param name="Step">10000 for the languages that count in myriads, else 1000.</param>
/// <param name="Units">The unit of each power of the step, from the first; past the last, the leading number grows.</param>
/// <param name="Point">The decimal separator.</param>
/// <param name="Percent">The percent sign as it follows the number: "60%", or apart behind a space that does not break.</param>
/// <param name="Group">The mark between each three digits of a number written in full: "11,500", "11.500".</param>
/// <param name="Figures">The most figures a short sum shows, at most two of them decimals; the leading number is whole.</param>
/// <param name="ShortFrom">The least sum written short, below which it is written in full and grouped; 0 for the step.</param>
public sealed record NumberStyle(
    int Step,
    string[] Units,
    char Point = '.',
    string Percent = "%",
    string Group = ",",
    int Figures = 3,
    long ShortFrom = 10_000)
{
    // French and Russian set their thousands apart with a space, and many languages their units and percent sign: none
    // may break a figure across two lines.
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
        ["de"] = new(1_000, [" Tsd.", " Mio.", " Mrd.", " Bio."], ',', NoBreak + "%", "."),
        ["es"] = new(1_000, [" mil", " M", " mil M", " B"], ',', NoBreak + "%", "."),
        ["fr"] = new(1_000, [" k", " M", " Md", " T"], ',', NoBreak + "%", NoBreak),
        ["it"] = new(1_000, [" mila", " Mln", " Mld", " Bln"], ',', Group: "."),
        ["pt"] = new(1_000, [" mil", " mi", " bi", " tri"], ',', Group: "."),
        ["ru"] = new(1_000, [" тыс.", " млн", " млрд", " трлн"], ',', NoBreak + "%", NoBreak),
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

    /// <summary>
    /// A measure in a unit whose text holds the number at "{0}", spaced as its language spaces it, "7,2 s", with a space that
    /// never leaves the unit on a line of its own.
    /// </summary>
    public string Measure(string unit, float value, string format = "0.##") =>
        string.Format(CultureInfo.InvariantCulture, unit.Replace(" ", NoBreak, StringComparison.Ordinal), Decimal(value, format));

    /// <summary>
    /// Whole below ten thousand, "9,248", or below the step where that is larger; then the leading number, with as many cut
    /// decimals as make up its figures, without their trailing zeros, and its unit: "1.05万", "1.5万", "12.3K", "1万".
    /// </summary>
    public string Format(long num) => Format<long>(num);

    public string Format(BigInteger num) => Format<BigInteger>(num);

    /// <summary>
    /// A sum on a list of sums that is read as one, written so that the list reads one way and each sum on it as the language
    /// writes it elsewhere. A list that a language shortening only from ten thousand would write partly in full and partly
    /// short is written wholly in full while its largest is under a thousand thousands, "1.500" beside "300.000": a sum under
    /// ten thousand written short, "1,5 mila", is a form the player meets nowhere else, and a list of such a size still fits
    /// in full. Otherwise, and in the languages whose short form begins where their unit does, each sum is written as it is
    /// alone: "46.2K" beside "138K", "1,500" beside "1.2万".
    /// </summary>
    public string FormatAmong(long num, IReadOnlyCollection<long> list) =>
        ShortFrom > Step && list.Min() < ShortFrom && list.Max() >= ShortFrom && list.Max() < (long)Step * Step
            ? Whole(num)
            : Format(num);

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

        var places = Math.Clamp(Figures - whole.ToString(null, CultureInfo.InvariantCulture).Length, 0, 2);
        if (places == 0)
        {
            return whole.ToString("#,0", Numbers) + Unbroken[index];
        }

        var part = int.CreateTruncating(rest * T.CreateChecked(places == 1 ? 10 : 100) / step);
        var digits = part.ToString(places == 1 ? "0" : "00", CultureInfo.InvariantCulture);
        var decimals = part == 0 ? "" : (Point + digits).TrimEnd('0');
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
