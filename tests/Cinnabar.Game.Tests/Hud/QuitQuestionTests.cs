using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// What asks before it gives something up takes no answer from the click that asked: a double click on Quit Game does not
/// answer the question that it puts.
/// </summary>
public sealed class QuitQuestionTests : HudTest
{
    [Fact]
    public void ADoubleClickOnQuitAsksAndQuitsNot()
    {
        EnterAndWaitForTheHud(Morning);
        var settings = Open<SettingPanel>(Buttons.SettingBtn).m_panel;
        Session.Run(Button.SettleSeconds);
        var (quit, yes) = (GameSession.PlaceOf(settings.QuitBtn.Owner), GameSession.PlaceOf(settings.QuitYesBtn.Owner));
        foreach (var place in new[] { quit, quit, yes, yes })
        {
            Session.ClickAt(place);
            Session.Run(0.1);
        }

        Assert.True(settings.QuitAsk.IsActive);
        Assert.False(Session.Host.QuitRequested);
        Session.Run(Button.SettleSeconds);
        Session.ClickAt(GameSession.PlaceOf(settings.QuitYesBtn.Owner));
        Assert.True(Session.Host.QuitRequested);
    }
}
