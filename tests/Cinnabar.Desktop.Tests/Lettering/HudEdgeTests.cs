using CFramework;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Scene;
using Cinnabar.Game.City;
using Cinnabar.Game.Data;
using Cinnabar.Game.UI;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Desktop.Tests;

public sealed class HudEdgeTests
{
    /// <summary>The least room between a caption and the screen's edge, nearly as far in as the HUD's buttons stand.</summary>
    private const float Margin = 20;

    /// <summary>The least room between the clock's words and its dial, and its pill's round end, in the HUD's units.</summary>
    private const float ClockGap = 12, ClockEnd = 28;

    /// <summary>The least size of the clock's words, as small as the longest names were set before they had margins.</summary>
    private const float ClockLetters = 29;

    // The captions of the offers in the side column, set in the real fonts, keep the HUD's margin from the screen's edge in
    // every language: "Skip night", wider than its button, ran up to the window's edge at night.
    [Theory]
    [MemberData(nameof(LetteringTests.Languages), MemberType = typeof(LetteringTests))]
    public void TheOffersCaptionsKeepTheMarginFromTheEdge(string language)
    {
        using var fonts = new FontBook(language);
        using var game = InCity(language, fonts, () => DataStatic.player.SetCurrentCityTime(40));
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

    // Every word the HUD and the top bar show by day, the names under the side buttons and the dock's buttons, the clock,
    // the speed and each rank's name under the hat, set in the real fonts, keeps the margin from every edge of the screen
    // and stays whole: "Kassenbuch" stood 10 units from the right edge, "Velocidad ×5" 8, a rank's second line 14 from the
    // foot. The screen is a fixed logical one that every window shows whole, so a narrow window only scales it.
    [Theory]
    [MemberData(nameof(LetteringTests.Languages), MemberType = typeof(LetteringTests))]
    public void EveryLabelOfTheHudKeepsTheMarginFromTheEdges(string language)
    {
        using var fonts = new FontBook(language);
        using var game = InCity(language, fonts);
        game.Run(1);
        var hud = Mgr.uiMgr.Get<MainPanel>()!;
        var top = Mgr.uiMgr.Get<TopPanel>()!;
        var faults = new List<string>();
        foreach (var rank in DicStatic.GetAllOfficialRanks())
        {
            hud.m_panel.PositionTxt.Text = rank.LvName;
            game.Run(1);
            faults.AddRange(Faults(language, [hud.m_go, top.m_go]));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    // The clock's words, set in the real fonts at every double hour's name, keep clear of the dial on the pill's left and of
    // the pill's round right end, and stay at a size that reads: "Stunde des Hundes 19:01" touched both.
    [Theory]
    [MemberData(nameof(LetteringTests.Languages), MemberType = typeof(LetteringTests))]
    public void TheClockKeepsClearOfItsDialAndItsEndAtEveryHour(string language)
    {
        using var fonts = new FontBook(language);
        using var game = InCity(language, fonts);
        var clock = Mgr.uiMgr.Get<MainPanel>()!.m_panel.TimeTxt;
        var (pill, dial) = (clock.Owner.Parent!, clock.Owner.Parent!.At("Dial"));
        var faults = new List<string>();
        for (var hour = 0; hour < ClockCom.DoubleHourKeys.Length; hour++)
        {
            clock.Text = ClockCom.ClockText(hour, "20:00");
            var (words, scale) = (clock.WordsOnScreen, pill.Area.ToScreen.M11);
            var left = (words.Min.X - dial.Area.ScreenRect.Max.X) / scale;
            var right = (pill.Area.ScreenRect.Max.X - words.Max.X) / scale;
            if (left < ClockGap || right < ClockEnd || clock.Block.FontSize < ClockLetters)
            {
                var size = clock.Block.FontSize;
                faults.Add($"{language}: \"{clock.Text}\" at {size} leaves {left:0} by its dial, {right:0} at its end");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A game in its first city, past the tutorials, with its words set in the language's real fonts.</summary>
    private static GameSession InCity(string language, FontBook fonts, Action? beforeEntering = null)
    {
        var game = GameSession.WithoutScene(language: language);
        try
        {
            CanvasSystem.Current.TextMeasurer = fonts;
            game.SkipTutorials();
            beforeEntering?.Invoke();
            SceneStatic.ChangeToCurrentScene();
            game.RunUntilInCity();
            game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null, 30);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static IEnumerable<string> Faults(string language, SceneObject[] panels)
    {
        var (right, foot) = ((Screen.Width / 2) - Margin, (-Screen.Height / 2) + Margin);
        foreach (var label in panels.SelectMany(panel => panel.GetAllBelow<Label>()))
        {
            if (!label.Owner.IsActive || label.Text.Length == 0)
            {
                continue;
            }

            var words = label.WordsOnScreen;
            if (words.Max.X > right || words.Min.X < -right || words.Min.Y < foot || words.Max.Y > -foot || label.Overflows)
            {
                yield return $"{language}: \"{label.Text}\" at {label.Owner.Path} {words}"
                    + (label.Overflows ? " overflows its box" : $" within {Margin} of the edge");
            }
        }
    }
}
