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
}
