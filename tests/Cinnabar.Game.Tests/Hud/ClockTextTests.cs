using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The HUD's clock names the double hour in the player's own words, and sets it off as the language writes it.</summary>
public sealed class ClockTextTests
{
    [Theory]
    [InlineData("en", 400, "Hour of the Goat 13:20")]
    [InlineData("en", 700, "Hour of the Rat 23:20")]
    [InlineData("en", 720, "Hour of the Rat 00:00")]
    [InlineData("de", 340, "Stunde des Pferdes 11:20")]
    [InlineData("fr", 400, "Heure de la Chèvre 13 h 20")]
    [InlineData("fr", 720, "Heure du Rat 0 h 00")]
    [InlineData("pt", 400, "Hora da Cabra 13h20")]
    [InlineData("ru", 520, "Час Петуха 17:20")]
    [InlineData("th", 160, "ยามเถาะ 05:20")]
    [InlineData("ja", 400, "未の刻 13:20")]
    [InlineData("ko", 400, "미시 13:20")]
    [InlineData("zh", 400, "未时13:20")]
    [InlineData("zh-HK", 10, "子時00:20")]
    [InlineData("zh", 720, "子时00:00")]
    public void TheHudShowsTheDoubleHourInThePlayersLanguage(string language, float second, string shown)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity(second);
        game.RunUntil(() => Mgr.uiMgr.Get<MainPanel>() is not null && Mgr.uiMgr.Get<LoadingPanel>() is null);
        ClockCom.inst.Pause(true);
        ClockCom.inst.SetCurrentSec(second);
        game.Run(1);

        // Spaces inside a name are kept from breaking; the player sees them as spaces.
        Assert.Equal(shown, Mgr.uiMgr.Get<MainPanel>()!.m_panel.TimeTxt.Text.Replace('\u00A0', ' '));
    }
}
