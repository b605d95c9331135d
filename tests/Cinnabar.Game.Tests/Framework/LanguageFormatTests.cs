using Cinnabar.Tables;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Framework;

/// <summary>Sums, measures and countdowns as each language writes them, with the words of the real text files.</summary>
public sealed class LanguageFormatTests
{
    /// <summary>What each kind of figure writes in a language, for the same values in every row of its kind.</summary>
    private static readonly Dictionary<string, Func<string, IEnumerable<string>>> Figures = new()
    {
        ["sums"] = language =>
            new long[] { 9999, 15_000, 1_500_000, 87_737_800, 100_000_000, int.MaxValue, 1_050_000_000_000 }
                .Select(NumberStyle.Of(language).Format),

        ["counts"] = language => new long[] { 999, 11_500, 1_234_567 }.Select(NumberStyle.Of(language).Whole),

        // Seconds to two decimals, a saving to one, a reform in as few digits as it takes, and shares whole and in part.
        ["measures"] = language =>
        {
            var (style, seconds) = (NumberStyle.Of(language), TextsOf(language)("Common_Seconds"));
            return
            [
                style.Measure(seconds, 7.2f), style.Measure(seconds, 21.004f), style.Decimal(9.5f - 8.8f, "F1"),
                style.Decimal(4.55f), style.Percentage(59.6f), style.Percentage(12.5f, "G7"),
            ];
        },
        ["countdowns"] = language =>
        {
            var words = CountdownWords.From(TextsOf(language));
            return new[] { 0, 59, 60, 61, 3599, 3600, 86399, 90061 }.Select(s => words.Format(TimeSpan.FromSeconds(s)));
        },

        // Midnight and dawn on the clock, a span that runs to the day's end, and the court's hours in a sentence, each hour
        // as the language writes one in a span or in prose: the timetable's spans keep the clock's form where the
        // language does, a sentence says the hour as a native writes it there.
        ["times"] = language =>
        [
            TimeUtils.GetTimeOfDayStr(TextsOf(language), 0, 0), TimeUtils.GetTimeOfDayStr(TextsOf(language), 6, 9),
            TimeUtils.GetHourRangeStr(TextsOf(language), 7, 24), CourtCom.HoursText(TextsOf(language)),
        ],

        // What the shop's offers ask for, in the form that agrees with each count.
        ["interludes"] = language => new long[] { 0, 1, 2, 5, 21, 22 }
            .Select(count => CountWords.Say(TextsOf(language)("ShopPanel_WatchADInfo"), count, language)),

        // The timetable's rows: one up to midnight, which ends at the midnight the clock shows, one past it, one within the
        // morning.
        ["hours"] = language => new[] { (19, 24), (23, 5), (5, 6) }
            .Select(hours => TimeUtils.GetHourRangeStr(TextsOf(language), hours.Item1, hours.Item2)),
    };

    [Theory]
    [InlineData("sums", "zh", "9,999", "1.5万", "150万", "8,773万", "1亿", "21.4亿", "1.05兆")]
    [InlineData("sums", "zh-HK", "9,999", "1.5萬", "150萬", "8,773萬", "1億", "21.4億", "1.05兆")]
    [InlineData("sums", "ja", "9,999", "1.5万", "150万", "8,773万", "1億", "21.4億", "1.05兆")]
    [InlineData("sums", "ko", "9,999", "1.5만", "150만", "8,773만", "1억", "21.4억", "1.05조")]
    [InlineData("sums", "en", "9,999", "15K", "1.5M", "87.7M", "100M", "2.14B", "1.05T")]
    [InlineData("sums", "de", "9.999", "15\u00A0Tsd.",
        "1,5\u00A0Mio.", "87,7\u00A0Mio.", "100\u00A0Mio.", "2,14\u00A0Mrd.", "1,05\u00A0Bio.")]
    [InlineData("sums", "es", "9.999", "15\u00A0mil",
        "1,5\u00A0M", "87,7\u00A0M", "100\u00A0M", "2,14\u00A0mil\u00A0M", "1,05\u00A0B")]
    [InlineData("sums", "it", "9.999", "15\u00A0mila",
        "1,5\u00A0Mln", "87,7\u00A0Mln", "100\u00A0Mln", "2,14\u00A0Mld", "1,05\u00A0Bln")]
    [InlineData("sums", "pt", "9.999", "15\u00A0mil",
        "1,5\u00A0mi", "87,7\u00A0mi", "100\u00A0mi", "2,14\u00A0bi", "1,05\u00A0tri")]
    [InlineData("sums", "ru", "9\u00A0999", "15\u00A0тыс.",
        "1,5\u00A0млн", "87,7\u00A0млн", "100\u00A0млн", "2,14\u00A0млрд", "1,05\u00A0трлн")]
    [InlineData("sums", "th", "9,999", "15,000",
        "1.5\u00A0ล้าน", "87.7\u00A0ล้าน", "100\u00A0ล้าน", "2.14\u00A0พันล้าน", "1.05\u00A0ล้านล้าน")]
    [InlineData("sums", "nl", "9,999", "15K", "1.5M", "87.7M", "100M", "2.14B", "1.05T")]
    [InlineData("counts", "en", "999", "11,500", "1,234,567")]
    [InlineData("counts", "de", "999", "11.500", "1.234.567")]
    [InlineData("counts", "fr", "999", "11\u00A0500", "1\u00A0234\u00A0567")]
    [InlineData("counts", "ko", "999", "11,500", "1,234,567")]
    [InlineData("measures", "en", "7.2s", "21s", "0.7", "4.55", "60%", "12.5%")]
    [InlineData("measures", "fr", "7,2\u00A0s", "21\u00A0s", "0,7", "4,55", "60\u00A0%", "12,5\u00A0%")]
    [InlineData("measures", "de", "7,2\u00A0s", "21\u00A0s", "0,7", "4,55", "60\u00A0%", "12,5\u00A0%")]
    [InlineData("measures", "ru", "7,2\u00A0с", "21\u00A0с", "0,7", "4,55", "60\u00A0%", "12,5\u00A0%")]
    [InlineData("measures", "zh", "7.2秒", "21秒", "0.7", "4.55", "60%", "12.5%")]
    [InlineData("measures", "ja", "7.2秒", "21秒", "0.7", "4.55", "60%", "12.5%")]
    [InlineData("countdowns", "zh", "0秒", "59秒", "1分00秒", "1分01秒", "59分59秒", "1小时00分", "23小时59分", "1天1小时")]
    [InlineData("countdowns", "zh-HK", "0秒", "59秒", "1分00秒", "1分01秒", "59分59秒", "1小時00分", "23小時59分", "1天1小時")]
    [InlineData("countdowns", "ja", "0秒", "59秒", "1分00秒", "1分01秒", "59分59秒", "1時間00分", "23時間59分", "1日1時間")]
    [InlineData("countdowns", "ko", "0초", "59초", "1분 00초", "1분 01초", "59분 59초", "1시간 00분", "23시간 59분", "1일 1시간")]
    [InlineData("countdowns", "en", "0s", "59s", "1m 00s", "1m 01s", "59m 59s", "1h 00m", "23h 59m", "1d 1h")]
    [InlineData("countdowns", "de", "0\u00A0s", "59\u00A0s", "1\u00A0min 00\u00A0s",
        "1\u00A0min 01\u00A0s", "59\u00A0min 59\u00A0s", "1\u00A0h 00\u00A0min",
        "23\u00A0h 59\u00A0min", "1\u00A0T 1\u00A0h")]
    [InlineData("countdowns", "es", "0\u00A0s", "59\u00A0s", "1\u00A0min 00\u00A0s",
        "1\u00A0min 01\u00A0s", "59\u00A0min 59\u00A0s", "1\u00A0h 00\u00A0min",
        "23\u00A0h 59\u00A0min", "1\u00A0d 1\u00A0h")]
    [InlineData("countdowns", "fr", "0\u00A0s", "59\u00A0s", "1\u00A0min 00\u00A0s",
        "1\u00A0min 01\u00A0s", "59\u00A0min 59\u00A0s", "1\u00A0h 00\u00A0min",
        "23\u00A0h 59\u00A0min", "1\u00A0j 1\u00A0h")]
    [InlineData("countdowns", "it", "0\u00A0s", "59\u00A0s", "1\u00A0min 00\u00A0s",
        "1\u00A0min 01\u00A0s", "59\u00A0min 59\u00A0s", "1\u00A0h 00\u00A0min",
        "23\u00A0h 59\u00A0min", "1\u00A0g 1\u00A0h")]
    [InlineData("countdowns", "pt", "0\u00A0s", "59\u00A0s", "1\u00A0min 00\u00A0s",
        "1\u00A0min 01\u00A0s", "59\u00A0min 59\u00A0s", "1\u00A0h 00\u00A0min",
        "23\u00A0h 59\u00A0min", "1\u00A0d 1\u00A0h")]
    [InlineData("countdowns", "ru", "0\u00A0с", "59\u00A0с", "1\u00A0мин 00\u00A0с",
        "1\u00A0мин 01\u00A0с", "59\u00A0мин 59\u00A0с", "1\u00A0ч 00\u00A0мин",
        "23\u00A0ч 59\u00A0мин", "1\u00A0д 1\u00A0ч")]
    [InlineData("countdowns", "th", "0\u00A0วิ", "59\u00A0วิ", "1\u00A0นาที 00\u00A0วิ",
        "1\u00A0นาที 01\u00A0วิ", "59\u00A0นาที 59\u00A0วิ", "1\u00A0ชม. 00\u00A0นาที",
        "23\u00A0ชม. 59\u00A0นาที", "1\u00A0วัน 1\u00A0ชม.")]
    [InlineData("times", "zh", "00:00", "06:09", "07:00—24:00",
        "公堂每日07:00至19:00听审。")]
    [InlineData("times", "zh-HK", "00:00", "06:09", "07:00至24:00",
        "公堂每日07:00至19:00聽審。")]
    [InlineData("times", "ja", "00:00", "06:09", "07:00～24:00",
        "法廷は毎日7時から19時まで開いています。")]
    [InlineData("times", "ko", "00:00", "06:09", "07:00~24:00",
        "법정은 매일 7시부터 19시까지 열립니다.")]
    [InlineData("times", "en", "00:00", "06:09", "07:00–24:00",
        "Hearings are held daily from 07:00 until 19:00.")]
    [InlineData("times", "de", "00:00", "06:09", "07:00–24:00",
        "Verhandelt wird täglich von 7 bis 19\u00A0Uhr.")]
    [InlineData("times", "es", "00:00", "06:09", "07:00–00:00",
        "El tribunal abre a diario de 07:00 a 19:00.")]
    [InlineData("times", "fr", "0\u00A0h\u00A000", "6\u00A0h\u00A009", "de\u00A07\u00A0h\u00A0à\u00A0minuit",
        "Audiences tous les jours de 7\u00A0h à 19\u00A0h.")]
    [InlineData("times", "it", "00:00", "06:09", "07:00–24:00",
        "Il tribunale tiene udienza ogni giorno dalle 7 alle 19.")]
    [InlineData("times", "pt", "0h00", "6h09", "7h–0h",
        "O tribunal abre todo dia, das 7h às 19h.")]
    [InlineData("times", "ru", "00:00", "06:09", "07:00–24:00",
        "Приём ежедневно с 07:00 до 19:00.")]
    [InlineData("times", "th", "00:00", "06:09", "07:00–24:00\u00A0น.",
        "เวลา\u200Bทำการ ทุกวัน 07:00 ถึง 19:00\u00A0น.")]
    [InlineData("hours", "en", "19:00–24:00", "23:00–05:00", "05:00–06:00")]
    [InlineData("hours", "de", "19:00–24:00", "23:00–05:00", "05:00–06:00")]
    [InlineData("hours", "fr", "de\u00A019\u00A0h\u00A0à\u00A0minuit", "de\u00A023\u00A0h\u00A0à\u00A05\u00A0h",
        "de\u00A05\u00A0h\u00A0à\u00A06\u00A0h")]
    [InlineData("hours", "pt", "19h–0h", "23h–5h", "5h–6h")]
    [InlineData("hours", "it", "19:00–24:00", "23:00–05:00", "05:00–06:00")]
    [InlineData("hours", "ru", "19:00–24:00", "23:00–05:00", "05:00–06:00")]
    [InlineData("hours", "es", "19:00–00:00", "23:00–05:00", "05:00–06:00")]
    [InlineData("hours", "ja", "19:00～24:00", "23:00～05:00", "05:00～06:00")]
    [InlineData("hours", "ko", "19:00~24:00", "23:00~05:00", "05:00~06:00")]
    [InlineData("hours", "zh", "19:00—24:00", "23:00—05:00", "05:00—06:00")]
    [InlineData("hours", "zh-HK", "19:00至24:00", "23:00至05:00", "05:00至06:00")]
    [InlineData("hours", "th", "19:00–24:00\u00A0น.", "23:00–05:00\u00A0น.", "05:00–06:00\u00A0น.")]
    [InlineData("interludes", "en", "0 interludes", "1 interlude", "2 interludes", "5 interludes", "21 interludes",
        "22 interludes")]
    [InlineData("interludes", "de", "0 Zwischenspiele", "1 Zwischenspiel", "2 Zwischenspiele", "5 Zwischenspiele",
        "21 Zwischenspiele", "22 Zwischenspiele")]
    [InlineData("interludes", "fr", "0 entracte", "1 entracte", "2 entractes", "5 entractes", "21 entractes", "22 entractes")]
    [InlineData("interludes", "ru", "0 антрактов", "1 антракт", "2 антракта", "5 антрактов", "21 антракт", "22 антракта")]
    [InlineData("interludes", "zh", "小憩0回", "小憩1回", "小憩2回", "小憩5回", "小憩21回", "小憩22回")]
    public void FiguresTakeTheLanguagesMarksAndUnits(string figure, string language, params string[] texts) =>
        Assert.Equal(texts, Figures[figure](language));

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    /// <summary>
    /// The clock shows midnight as the hour that starts a day, never as a 24; the timetable's last row ends as the language
    /// ends a day, at the clock's midnight, at that hour written 24 in the clock's own form, or in a word; its span is
    /// joined by a dash rather than a hyphen; and where the court's hours are written in the clock's digits too, an hour
    /// reads the same in the timetable and in the court's toast.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void MidnightEndsASpanAsTheLanguageEndsADayAndStartsTheClocksDay(string language)
    {
        var text = TextsOf(language);
        var (inSpan, inProse) = (TimeUtils.GetHourStr(text, 7), TimeUtils.GetHourInProseStr(text, 7));
        var (midnight, end) = (TimeUtils.GetHourStr(text, 0), text("Time_EndOfDay"));

        Assert.DoesNotContain("24", TimeUtils.GetTimeOfDayStr(text, 0, 0), StringComparison.Ordinal);
        Assert.DoesNotContain("24", TimeUtils.GetTimeOfDayStr(text, 24, 0), StringComparison.Ordinal);
        Assert.True(
            end == midnight || end == TwentyFour(midnight) || !end.Any(char.IsAsciiDigit),
            $"{language} ends a day at \"{end}\", which is neither its clock's midnight, \"{midnight}\", nor that hour as 24");
        Assert.Contains(end, TimeUtils.GetHourRangeStr(text, 19, 24), StringComparison.Ordinal);
        Assert.Contains(midnight, TimeUtils.GetHourRangeStr(text, 0, 5), StringComparison.Ordinal);
        Assert.DoesNotContain("-", text("Common_HourRange"), StringComparison.Ordinal);
        if (inProse.Contains(':', StringComparison.Ordinal))
            Assert.Equal(inSpan, inProse);

        // "00:00" as "24:00", "0h" as "24h": the hour's figures, whether one or two, become 24.
        static string TwentyFour(string hour) => "24" + string.Concat(hour.SkipWhile(char.IsAsciiDigit));
    }

    /// <summary>
    /// One language writes one thing one way: a countdown tells its last minute as the seconds of the minute before,
    /// "1m 59s" then "59s", and names its units, for "14:57" beside the clock's "14:55" reads as a time of day; the clock
    /// writes an hour as the timetable does, "13 h 49" beside "de 13 h à 21 h"; and a percent sign set apart from its figure
    /// is held to it by a space that does not break.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageWritesCountdownsHoursAndSharesOneWay(string language)
    {
        var text = TextsOf(language);
        var words = CountdownWords.From(text);
        var percent = NumberStyle.Of(language).Percentage(60);

        var (lastMinute, minuteBefore) = (words.Format(TimeSpan.FromSeconds(59)), words.Format(TimeSpan.FromSeconds(119)));
        Assert.EndsWith(lastMinute, minuteBefore, StringComparison.Ordinal);
        Assert.Equal(Shape(words.Format(TimeSpan.FromSeconds(59))), Shape(words.Format(TimeSpan.FromSeconds(10))));
        Assert.Equal(Shape(words.Format(TimeSpan.FromMinutes(15))), Shape(words.Format(TimeSpan.FromSeconds(899))));
        foreach (var seconds in new[] { 5, 178, 897, 3900, 86399 })
            Assert.DoesNotMatch(@"\d:\d", words.Format(TimeSpan.FromSeconds(seconds)));
        Assert.StartsWith(TimeUtils.GetHourStr(text, 13), TimeUtils.GetTimeOfDayStr(text, 13, 0), StringComparison.Ordinal);
        Assert.Equal(Shape(TimeUtils.GetTimeOfDayStr(text, 13, 0)), Shape(TimeUtils.GetTimeOfDayStr(text, 13, 49)));
        Assert.Contains(TimeUtils.GetHourStr(text, 13), TimeUtils.GetHourRangeStr(text, 13, 21), StringComparison.Ordinal);
        Assert.DoesNotContain(" %", percent, StringComparison.Ordinal);
        Assert.StartsWith("60", percent, StringComparison.Ordinal);

        static string Shape(string written) => new([.. written.Select(c => char.IsAsciiDigit(c) ? '9' : c)]);
    }

    /// <summary>
    /// Where a short sum begins, and its decimals at their edges: three figures at most, cut, never rounded up, and no zero
    /// at their end, though one before a digit stays.
    /// </summary>
    [Theory]
    [InlineData("en", 999, "999")]
    [InlineData("en", 1_962, "1,962")]
    [InlineData("en", 9_999, "9,999")]
    [InlineData("en", 10_050, "10K")]
    [InlineData("en", 12_399, "12.3K")]
    [InlineData("en", 1_999_999, "1.99M")]
    [InlineData("en", 1_050_000, "1.05M")]
    [InlineData("en", 99_999, "99.9K")]
    [InlineData("en", 100_999, "100K")]
    [InlineData("zh", 10_099, "1万")]
    [InlineData("zh", 10_100, "1.01万")]
    [InlineData("zh", 3_000_000, "300万")]
    [InlineData("zh", 214_748_364, "2.14亿")]
    [InlineData("zh", 2_147_483_647, "21.4亿")]
    [InlineData("de", 1_230_000, "1,23\u00A0Mio.")]
    [InlineData("de", 1_962, "1.962")]
    [InlineData("de", 19_620, "19,6\u00A0Tsd.")]
    [InlineData("fr", 2_500, "2\u00A0500")]
    [InlineData("fr", 25_000, "25\u00A0k")]
    [InlineData("it", 1_009, "1.009")]
    [InlineData("it", 10_100, "10,1\u00A0mila")]
    [InlineData("it", 20_000, "20\u00A0mila")]
    [InlineData("it", 1_000_000, "1\u00A0Mln")]
    [InlineData("th", 999_999, "999,999")]
    [InlineData("th", 1_000_000, "1\u00A0ล้าน")]
    [InlineData("th", 1_000_000_000, "1\u00A0พันล้าน")]
    [InlineData("th", -150_000, "-150,000")]
    public void ShortSumsBeginAndCutWhereTheLanguageDoes(string language, long amount, string text) =>
        Assert.Equal(text, NumberStyle.Of(language).Format(amount));

    // A list read as one, the ladder's purses, writes every sum one way, and each as the language writes it elsewhere: a
    // list the language would write partly in full and partly short is in full while its largest is under a million; other
    // lists, and those of the myriad languages, write each sum as alone. "1,5 mila" beside the "1.500" of the counter was
    // once the Italian ladder's first purse.
    [Theory]
    [InlineData("en", 1_500, 20, 300_000, "1,500")]
    [InlineData("en", 300_000, 20, 300_000, "300,000")]
    [InlineData("en", 300, 20, 300_000, "300")]
    [InlineData("en", 1_500, 300, 5_000, "1,500")]
    [InlineData("en", 46_240, 46_240, 138_720, "46.2K")]
    [InlineData("en", 1_500, 1_500, 2_000_000, "1,500")]
    [InlineData("en", 12_000, 1_500, 2_000_000, "12K")]
    [InlineData("it", 1_500, 20, 300_000, "1.500")]
    [InlineData("it", 120_000, 20, 300_000, "120.000")]
    [InlineData("de", 1_500, 1_500, 12_000, "1.500")]
    [InlineData("fr", 25_000, 20, 300_000, "25\u00A0000")]
    [InlineData("zh", 1_500, 20, 300_000, "1,500")]
    [InlineData("zh", 12_000, 20, 300_000, "1.2万")]
    [InlineData("th", 150_000, 20, 300_000, "150,000")]
    [InlineData("th", 150_000, 20, 3_000_000, "150,000")]
    public void ASumOnAListIsWrittenOneWayWithTheOthers(string language, long amount, long least, long largest, string text) =>
        Assert.Equal(text, NumberStyle.Of(language).FormatAmong(amount, [least, amount, largest]));

    [Theory]
    [InlineData(999, "999")]
    [InlineData(12345, "1.23万")]
    [InlineData(10050, "1万")]
    [InlineData(123456789, "1.23亿")]
    public void ChineseSumsAreWrittenAsBefore(int amount, string text) =>
        Assert.Equal((text, text), (NumberStyle.Of("zh").Format(amount), StringUtils.GetChineseNumStr(amount)));

    /// <summary>
    /// The Chinese countdown writes two units, the first as a reader writes a number, "2小时", never "02小时", and the one
    /// after it in two digits, so that it keeps its width as it ticks; it tells its last minute in seconds, and a length
    /// of time that stands still leaves out the zeros at its end.
    /// </summary>
    [Theory]
    [InlineData(59, "59秒", "59秒")]
    [InlineData(125, "2分05秒", "2分5秒")]
    [InlineData(3725, "1小时02分", "1小时2分")]
    [InlineData(7200, "2小时00分", "2小时")]
    [InlineData(86405, "1天0小时", "1天")]
    public void ChineseCountdownsKeepTheirUnitsAsTheyTick(int seconds, string countdown, string length)
    {
        var (words, span) = (CountdownWords.From(TextsOf("zh")), TimeSpan.FromSeconds(seconds));
        Assert.Equal((countdown, length), (words.Format(span), words.FormatLength(span)));
    }

    /// <summary>A wait already over reads as nothing left, never as seconds still to come.</summary>
    [Fact]
    public void AWaitAlreadyOverReadsAsNothingLeft() =>
        Assert.Equal("0\u00A0s", CountdownWords.From(TextsOf("de")).Format(TimeSpan.FromSeconds(-5)));

    /// <summary>A length of time that stands still, such as the time away, leaves out the zeros at its end.</summary>
    [Theory]
    [InlineData("en", 120 * 60, "2h")]
    [InlineData("en", 65 * 60, "1h 5m")]
    [InlineData("de", 15 * 60, "15\u00A0min")]
    [InlineData("de", 123, "2\u00A0min 3\u00A0s")]
    [InlineData("de", 25 * 3600 + 61, "1\u00A0T 1\u00A0h")]
    [InlineData("fr", 123, "2\u00A0min 3\u00A0s")]
    [InlineData("fr", 65 * 60, "1\u00A0h 5\u00A0min")]
    [InlineData("ru", 65 * 60, "1\u00A0ч 5\u00A0мин")]
    [InlineData("ja", 60 * 60, "1時間")]
    public void StillLengthsLeaveOutTheirZeros(string language, int seconds, string text) =>
        Assert.Equal(text, CountdownWords.From(TextsOf(language)).FormatLength(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData("3", "1h 01m 01s")]
    [InlineData("1", "1h")]
    public void ATranslatorChoosesHowManyUnitsAreShown(string parts, string text)
    {
        var english = TextsOf("en");
        var words = CountdownWords.From(key => key switch
        {
            "Time_Parts" => parts,
            _ => english(key),
        });

        Assert.Equal(text, words.Format(TimeSpan.FromSeconds(3661)));
    }

    /// <summary>
    /// The README's table of countdowns shows what the game writes: a wait as it ticks, and a length that stands still. It
    /// once went on showing "01小时00秒" and "1h 0m" after the countdowns had come to keep their minutes.
    /// </summary>
    [Fact]
    public void TheReadmeWritesCountdownsAsTheGameDoes()
    {
        var readme = System.IO.File.ReadAllLines(Path.Combine(Linter.RepositoryContent, "..", "README.md"));
        var rows = readme.Where(line => line.StartsWith("| ", StringComparison.Ordinal))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .Where(cells => cells.Length >= 5 && Language.All.Any(language => language.Code == cells[1]))
            .ToList();
        int[] ticking = [0, 59, 60, 66, 751, 3600, 3661, 86400, 86700, 90061];
        int[] still = [60, 3600, 3900, 7200, 86400];
        var wrong = new List<string>();
        foreach (var cells in rows)
        {
            var words = CountdownWords.From(TextsOf(cells[1]));
            Check(cells[1], cells[3], ticking.Select(s => words.Format(TimeSpan.FromSeconds(s))));
            if (cells.Length > 5)
                Check(cells[1], cells[4], still.Select(s => words.FormatLength(TimeSpan.FromSeconds(s))));
        }

        Assert.True(rows.Count >= 8, $"the README's table of countdowns has {rows.Count} rows of one language");
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));

        void Check(string language, string cell, IEnumerable<string> written)
        {
            var game = written.Select(text => text.Replace('\u00A0', ' ')).ToHashSet();
            wrong.AddRange(cell.Split(", ").Where(shown => !game.Contains(shown)).Select(shown => $"{language}: {shown}"));
        }
    }

    /// <summary>The texts of a language, with English where it has none, as the game shows them.</summary>
    internal static Func<string, string> TextsOf(string language)
    {
        var own = File(language).ByKey;
        var english = File("en").ByKey;
        return key => (own.GetValueOrDefault(key) ?? english[key]).Text!;

        static Tools.Lint.TextFile File(string code) => new(Path.Combine(Linter.RepositoryContent, "text", $"{code}.txt"));
    }
}
