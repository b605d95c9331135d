/*
 * Checks the event log that Mgr.analyMgr writes, by calling its report methods and reading the
 * file back. An entry is one line: the event's name, a tab, then a JSON envelope keyed by that
 * name. Lines reads the file afresh at each use, so a test sees what its last call wrote.
 */
using Cinnabar.Game.Tests.Framework;

namespace Cinnabar.Game.Tests.Publisher;

public sealed class AnalyticsTests : FrameworkTest
{
    private static string[] Lines => File.ReadAllLines(AnalyticsFile.FilePath);

    [Fact]
    public void ABodyTravelsAsEscapedTextInsideItsEnvelope()
    {
        Mgr.analyMgr.OnGameGuide(1, "引\"\n");
        Mgr.analyMgr.Event("UI_引");
        // The body is serialized first and then again as a string, so its own escapes gain a
        // second backslash: the quote in the text ends up as three backslashes and a quote. Only
        // the name before the tab stays unescaped, as the next event shows.
        Assert.Equal("game_guide\t" + """{"game_guide":"{\"guideid\":1,\"guidedesc\":\"\\u5F15\\\"\\n\"}"}""", Lines[^2]);
        Assert.Equal("UI_引\t" + """{"UI_\u5f15":"Day_0"}""", Lines[^1]);
    }

    /// <summary>
    /// The log lies in the player's data folder, so what the game writes in it reads as English keys: text outside plain
    /// ASCII would reach the file as "\u" escapes, which nobody reads either.
    /// </summary>
    [Fact]
    public void TheGamesOwnReportsAreWrittenInEnglish()
    {
        Mgr.analyMgr.OnGameInit(eGameAnalyInitPath.SceneLoad);
        Mgr.analyMgr.OnGameCaseEnd(3, success: true, day: 2, taskId: 4, coin: 500);
        Mgr.analyMgr.OnGameCaseEnd(3, success: false, day: 2, taskId: 4, coin: 500);

        Assert.All(Lines, line => Assert.Matches(@"^[\x20-\x7E\t]+$", line));
        // An escape is itself made of plain ASCII, so the check above would let it through.
        Assert.All(Lines, line => Assert.DoesNotContain(@"\u", line, StringComparison.Ordinal));
        Assert.Matches("online|offline", Lines.Last(line => line.StartsWith("game_init", StringComparison.Ordinal)));
        var cases = Lines.Where(line => line.StartsWith("game_battlemap", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, cases.Count);
        Assert.Contains("success", cases[0], StringComparison.Ordinal);
        Assert.Contains("failure", cases[1], StringComparison.Ordinal);
    }

    [Fact]
    public void CoinsAreReportedOnceAMinuteInHundreds()
    {
        Mgr.analyMgr.OnCoin(500);
        Game.Run(61);
        Mgr.analyMgr.OnCoin(12345);
        Mgr.analyMgr.OnCoin(99999);
        // Of 500, 12345 and 99999 only the middle one is written, as 12300: the first comes before
        // a minute has passed, the last right after a report.
        var coins = Assert.Single(Lines, line => line.StartsWith("game_coin", StringComparison.Ordinal));
        Assert.Contains("12300", coins, StringComparison.Ordinal);
    }

    [Fact]
    public void TheFileDropsItsOldestWholeLinesAtItsCap()
    {
        for (var i = 0; i < 400; i++)
        {
            Mgr.analyMgr.OnGameGuide(i, new string('x', 1000));
        }

        Assert.InRange(new FileInfo(AnalyticsFile.FilePath).Length, 1, AnalyticsFile.MaxBytes);
        // A line cut at its start would fail here, and so would any older event that outlived the
        // trimming.
        Assert.All(Lines, line => Assert.StartsWith("game_guide\t", line, StringComparison.Ordinal));
        Assert.Contains(":399,", Lines[^1], StringComparison.Ordinal);
    }
}
