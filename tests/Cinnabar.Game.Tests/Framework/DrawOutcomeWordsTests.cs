using Cinnabar.Tables;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests;

/// <summary>The words a won draw shows, in every language.</summary>
public sealed class DrawOutcomeWordsTests
{
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    // The title over a won draw cries out the luck, and the line under it says what it brings: a line that opens with the
    // title's cry shows it twice in a row ("Großes Glück!" over "Großes Glück! 300 Münzen für Euch.").
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLineUnderAWonDrawDoesNotRepeatItsTitle(string language)
    {
        var texts = new Tools.Lint.TextFile(Path.Combine(Linter.RepositoryContent, "text", $"{language}.txt")).ByKey;
        var title = Letters(texts["BallotGamePanel_Won"].Text!);
        foreach (var key in new[] { "BallotGamePanel_WonCoins", "BallotGamePanel_WonGems" })
        {
            Assert.False(Letters(texts[key].Text!).StartsWith(title, StringComparison.Ordinal), $"{language}: {key}");
        }

        static string Letters(string text) => new([.. text.Where(char.IsLetter).Select(char.ToLowerInvariant)]);
    }

    // The line stands beside "Take it" and "Take ×4" before either is pressed, so it tells what the stick holds: words
    // that say the prize was received or is already the player's claim what nothing has yet paid.
    [Theory]
    [InlineData("en", "are yours")]
    [InlineData("de", "für Euch")]
    [InlineData("es", "son suy")]
    [InlineData("fr", "à vous")]
    [InlineData("it", "vostr")]
    [InlineData("pt", "são seus")]
    [InlineData("ru", "Получено")]
    [InlineData("ja", "手に入れた")]
    [InlineData("ko", "얻었습니다")]
    [InlineData("zh", "获得")]
    [InlineData("zh-HK", "獲得")]
    [InlineData("th", "ได้\u200b")]
    public void TheLineUnderAWonDrawDoesNotSayThePrizeIsTaken(string language, string received)
    {
        var texts = new Tools.Lint.TextFile(Path.Combine(Linter.RepositoryContent, "text", $"{language}.txt")).ByKey;
        foreach (var key in new[] { "BallotGamePanel_WonCoins", "BallotGamePanel_WonGems" })
        {
            Assert.DoesNotContain(received, texts[key].Text!, StringComparison.Ordinal);
        }
    }
}
