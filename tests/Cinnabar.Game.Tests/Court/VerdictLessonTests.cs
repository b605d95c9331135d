using System.Text.RegularExpressions;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// The first run's line before the verdict says what a wrong one brings: the failure page's retry, free the first few times.
/// It used to say that a wrong verdict is remembered, which nothing in the game does, and named no retry.
/// </summary>
public sealed partial class VerdictLessonTests
{
    /// <summary>As much of the retry button's label as an inflected form of it in the line keeps.</summary>
    private const int Stem = 5;

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ru")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("th")]
    [InlineData("zh")]
    [InlineData("zh-HK")]
    public void TheLineBeforeTheVerdictNamesTheRetry(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        var retry = Plain(Mgr.localizationMgr.GetStr("CourtPanel_Retry"));
        var stem = retry[..Math.Min(retry.Length - 1, Stem)];
        var named = Highlighted().Matches(Mgr.localizationMgr.GetStr("TutorialMain17"))
            .Select(match => Plain(match.Groups[1].Value)).ToList();

        Assert.True(
            named.Exists(words => words.StartsWith(stem, StringComparison.Ordinal)),
            $"no \"{retry}\" among {string.Join(", ", named)}");
    }

    private static string Plain(string words) => words.Replace("\u200b", "", StringComparison.Ordinal).Trim().ToLowerInvariant();

    [GeneratedRegex("<color=[^>]*>(.*?)</color>")]
    private static partial Regex Highlighted();
}
