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
        Assert.Equal("game_guide\t" + """{"game_guide":"{\"guideid\":1,\"guidedesc\":\"\\u5F15\\\"\\n\"}"}""", Lines[^2]);
        Assert.Equal("UI_引\t" + """{"UI_\u5f15":"Day_0"}""", Lines[^1]);
    }

    [Fact]
    public void CoinsAreReportedOnceAMinuteInHundreds()
    {
        Mgr.analyMgr.OnCoin(500);
        Game.Run(61);
        Mgr.analyMgr.OnCoin(12345);
        Mgr.analyMgr.OnCoin(99999);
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
        Assert.All(Lines, line => Assert.StartsWith("game_guide\t", line, StringComparison.Ordinal));
        Assert.Contains(":399,", Lines[^1], StringComparison.Ordinal);
    }
}
