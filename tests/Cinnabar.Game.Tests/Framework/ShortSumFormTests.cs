using static Cinnabar.Game.Tests.Framework.LanguageFormatTests;

namespace Cinnabar.Game.Tests.Framework;

/// <summary>
/// The words after a sum agree with the figure the player reads: after a shortened one, with the thousands or millions it
/// names, as "12 тыс. монет" does whatever the last digit of the sum in full.
/// </summary>
public sealed class ShortSumFormTests
{
    [Theory]
    [InlineData("ru", 21, "21\u00A0монету.")]
    [InlineData("ru", 9_992, "9\u00A0992\u00A0монеты.")]
    [InlineData("ru", 12_001, "12\u00A0тыс.\u00A0монет.")]
    [InlineData("ru", 22_002, "22\u00A0тыс.\u00A0монет.")]
    [InlineData("ru", 1_500_001, "1,5\u00A0млн\u00A0монет.")]
    [InlineData("en", 1, "1\u00A0coin.")]
    [InlineData("fr", 1, "1\u00A0pièce.")]
    [InlineData("de", 12_000, "12\u00A0Tsd.\u00A0Münzen.")]
    public void TheWordsAfterASumAgreeWithItsFigure(string language, long sum, string told)
    {
        var text = TextsOf(language)("CourtPanel_GiveUpCoins");
        Assert.Contains(told, CountWords.SaySum(text, sum, language).Replace(' ', '\u00A0'), StringComparison.Ordinal);
    }
}
