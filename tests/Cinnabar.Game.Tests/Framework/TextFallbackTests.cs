/*
 * Feeds a game session small language files with broken, repeated or missing lines, and checks
 * both the text shown for each key and the warnings logged. The warnings are gathered through the
 * static log event, from before the session starts until after the lookups.
 */
using System.Text;
using Cinnabar.Engine.Hosting;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Framework;

public sealed class TextFallbackTests
{
    private const string English = "a=A\nb=B\nc=C\nd=D\ne=E\nf=F\n";
    private const string Chinese = "a=甲\nb=乙\nc=丙\nd=丁\ne=戊\nf=己\n";

    [Theory]
    [InlineData("de", "a=Ä\nb B\nc=Z\xFF\nd=D\u0007\ne=Ö\ne=Ü\n", "Ä B C D Ö F", "2 b,3 c,4 d,6 e, f")]
    [InlineData("zh-HK", "a=甲甲\nc=丙丙\n", "甲甲 乙 丙丙 丁 戊 己", " b, d, e, f")]
    [InlineData("en", "a=A\nb=B\nc=C\nd=D\ne=E\n", "A B C D E 己", " f")]
    public void ABrokenOrMissingLineShowsTheSourceTextAndIsLoggedOnceWithItsLine(
        string language, string file, string shown, string logged)
    {
        var options = FrameworkTest.Options(assets =>
        {
            // The tested language is set last, so for "en" its file replaces the complete English
            // one.
            var files = new Dictionary<string, string> { ["en"] = English, ["zh"] = Chinese, [language] = Decode(file) };
            files.ToList().ForEach(pair => assets.Add($"Localization/{pair.Key}", () => new TextFile(pair.Value)));
        });
        List<string> warnings = [];
        void Note(LogLevel level, string line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);
        Log.Written += Note;
        try
        {
            using var game = new GameSession(options with { Language = language });
            var texts = Mgr.localizationMgr;

            Assert.Equal(shown, string.Join(' ', "abcdef".Select(key => texts.GetStr($"{key}"))));
            // Asked a second time on purpose: a warning for each lookup would break the count
            // below.
            Assert.Equal(shown, string.Join(' ', "abcdef".Select(key => texts.GetStr($"{key}"))));
        }
        finally
        {
            Log.Written -= Note;
        }

        var expected = logged.Split(',').Select(entry => entry.Split(' ')).ToList();
        Assert.Equal(expected.Count, warnings.Count);
        Assert.All(expected.Zip(warnings), pair => Assert.StartsWith(
            $"{language}.txt{(pair.First[0] == "" ? "" : ":" + pair.First[0])}: key \"{pair.First[1]}\"",
            pair.Second,
            StringComparison.Ordinal));
    }

    /// <summary>Reads the text as the game reads a file: a byte written as \xFF here is not UTF-8.</summary>
    private static string Decode(string text)
    {
        // Each char is encoded by itself, which is enough for these texts but would spoil a
        // surrogate pair.
        byte[] bytes = [.. text.SelectMany(letter => letter == '\xFF' ? [0xFF] : Encoding.UTF8.GetBytes($"{letter}"))];
        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }
}
