using CFramework;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Graphics;
using Cinnabar.Game.City;
using Cinnabar.Game.Data;
using Cinnabar.Game.UI;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Desktop.Tests;

public sealed class HudEdgeTests
{
    /// <summary>The least room between a caption and the screen's edge, nearly as far in as the HUD's buttons stand.</summary>
    private const float Margin = 20;

    // The captions of the offers in the side column, set in the real fonts, keep the HUD's margin from the screen's edge in
    // every language: "Skip night", wider than its button, ran up to the window's edge at night.
    [Theory]
    [MemberData(nameof(LetteringTests.Languages), MemberType = typeof(LetteringTests))]
    public void TheOffersCaptionsKeepTheMarginFromTheEdge(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        using var fonts = new FontBook(language);
        CanvasSystem.Current.TextMeasurer = fonts;
        game.SkipTutorials();
        DataStatic.player.SetCurrentCityTime(40);
        SceneStatic.ChangeToCurrentScene();
        game.RunUntilInCity();
        game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null, 30);
        var hud = Mgr.uiMgr.Get<MainPanel>()!;
        var offers = hud.m_panel;
        Button[] hourly = [offers.CleanButton, offers.BriberyButton, offers.HorseSuppliesButton, offers.SkipNightButton];
        foreach (var offer in hourly)
        {
            offer.Owner.SetActive(true);
        }

        game.Run(1);
        var labels = offers.SkipNightButton.Owner.Parent!.GetAllBelow<Label>().ToList();
        Assert.Equal(4, labels.Count(label => label.Text.Length > 0));
        Assert.All(labels, label => Assert.True(label.WordsOnScreen.Max.X <= (Screen.Width / 2) - Margin
            && label.Block.Lines.Count == 1,
            $"{language}: \"{label.Text}\" at {label.Owner.Path} {label.WordsOnScreen} within {Margin} of the edge"));
    }
}
