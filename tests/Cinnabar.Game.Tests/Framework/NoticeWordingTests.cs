using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinnabar.Game.Tests.Framework;

/// <summary>
/// The toasts are read at a glance: a word said twice in two short lines reads as a stammer ("Das Gericht … Das Gericht").
/// </summary>
public sealed partial class NoticeWordingTests
{
    private static readonly string[] Languages = ["en", "de", "es", "fr", "it", "ja", "ko", "pt", "ru", "th", "zh", "zh-HK"];

    /// <summary>Each reason the court does not sit, over its hours, as the toast and the court's panel set them.</summary>
    private static readonly string[] OffDuty =
        ["MainPanel_CourtClosedForNight", "MainPanel_CourtNotYetOpen", "CourtTimesPanel_ClosedToday", "CourtTimesPanel_Closed"];

    /// <summary>The reasons the notice gives, each followed by the hours on the next line.</summary>
    private static readonly string[] Reasons = [.. Enumerable.Range(0, 24).SelectMany(hour =>
        new[] { CourtCom.OffDutyKey(hour, false), CourtCom.OffDutyKey(hour, true) }).Distinct()];

    private static readonly string[] Toasts = ["GameTip_1", "GameTip_2", "GameTip_3"];

    public static TheoryData<string> All => new(Languages);

    [Theory]
    [MemberData(nameof(All))]
    public void NoToastSaysAWordTwice(string language)
    {
        var text = LanguageFormatTests.TextsOf(language);
        var notices = OffDuty.Select(why => $"{text(why)}\n{CourtCom.HoursText(text)}")
            .Concat(Toasts.Select(text));
        var faults = notices
            .Select(notice => (notice, twice: Words(notice).GroupBy(word => word).Where(g => g.Count() > 1).Select(g => g.Key)))
            .Where(found => found.twice.Any())
            .Select(found => $"{language}: \"{string.Join(", ", found.twice)}\" twice in \"{found.notice}\"");
        Assert.Empty(faults);
    }

    // A wide toast sets its two lines as one ("Court has not yet opened Hearings are held daily"): each reason closes its
    // own sentence, as the hours do. Thai marks the end of a sentence with a space, and the line break gives it.
    [Theory]
    [MemberData(nameof(All))]
    public void EachReasonIsASentence(string language)
    {
        var text = LanguageFormatTests.TextsOf(language);
        var open = Reasons.Select(text).Where(reason => language != "th" && !SentenceEnd().IsMatch(reason));
        Assert.Empty(open);
    }

    // A narrow toast wraps the hours where it can: "bis 19" on one line and "Uhr." alone on the next. The unit that closes
    // the sentence is held to its hour.
    [Theory]
    [MemberData(nameof(All))]
    public void TheCourtsHoursKeepEachHourWithItsWord(string language) =>
        Assert.DoesNotMatch(HourAndWordApart(), CourtCom.HoursText(LanguageFormatTests.TextsOf(language)));

    [Theory]
    [InlineData("Das Gericht ruht.\nDas Gericht tagt täglich.", "gericht")]
    [InlineData("天色已晚，本衙退堂。\n公堂每日19时退堂。", "退堂")]
    [InlineData("ศาล\u200Bยัง\u200Bไม่\u200Bเปิด\nศาล\u200Bเปิด\u200Bทุกวัน", "ศาล")]
    [InlineData("The court has risen. The court sits daily.", "court")]
    public void ARepeatIsFoundInEachScript(string notice, string word) => Assert.Contains(word, Words(notice));

    /// <summary>
    /// The words that could be said once: in spaced scripts those of four letters or more (three in Hangul and Thai, whose
    /// syllables are dense); in Han script every pair of characters in a row.
    /// </summary>
    private static IEnumerable<string> Words(string notice)
    {
        foreach (Match match in WordPattern().Matches(notice.ToLower(CultureInfo.InvariantCulture)))
        {
            var word = match.Value;
            if (HanPattern().IsMatch(word))
            {
                foreach (Match run in HanPattern().Matches(word))
                {
                    for (var i = 0; i + 1 < run.Length; i++)
                    {
                        yield return run.Value.Substring(i, 2);
                    }
                }
            }
            else if (word.Length >= (DensePattern().IsMatch(word) ? 3 : 4))
            {
                yield return word;
            }
        }
    }

    [GeneratedRegex(@"\d [\p{L}\p{M}]{1,3}\.?$")]
    private static partial Regex HourAndWordApart();

    [GeneratedRegex(@"[.!?。！？]$")]
    private static partial Regex SentenceEnd();

    [GeneratedRegex(@"[\p{L}\p{M}]+")]
    private static partial Regex WordPattern();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}+")]
    private static partial Regex HanPattern();

    [GeneratedRegex(@"[\p{IsHangulSyllables}\p{IsThai}]")]
    private static partial Regex DensePattern();
}
