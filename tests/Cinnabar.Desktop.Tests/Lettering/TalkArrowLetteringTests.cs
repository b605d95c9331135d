using CFramework;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Timing;
using Cinnabar.Game.Tutorial;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Desktop.Tests;

public sealed class TalkArrowLetteringTests
{
    /// <summary>Longer than one swing of the arrow, down and up again.</summary>
    private const double Swing = 1;

    // Along the whole first run, set in the language's real fonts and wherever the box is seated, the arrow that asks for a
    // tap keeps clear of every line of the clerk's: "…главного приза." ended on the arrow, which the estimated widths of the
    // headless lettering never showed.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    public void TheArrowKeepsClearOfTheClerksLinesInTheRealFonts(string language)
    {
        using var fonts = new FontBook(language);
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language });
        CanvasSystem.Current.TextMeasurer = fonts;
        var overlay = TutorialFollower.Overlay!;
        var view = overlay.m_panel;
        var (box, text, arrow) = (view.BottomInfoContainer, view.NoticeTxt, view.NextBtnImg.Owner);
        var (pages, last) = (0, "");
        while (TutorialFollower.Overlay == overlay)
        {
            if (box.IsActive && arrow.IsActive && !overlay.isShowTxtTween && text.Text != last)
            {
                last = text.Text;
                var reach = arrow.Area.ScreenRect;
                for (var end = Time.Now + Swing; Time.Now < end && text.Text == last; game.Step())
                {
                    reach = reach.Union(arrow.Area.ScreenRect);
                }

                if (text.Text == last && arrow.IsActive)
                {
                    pages++;
                    Assert.All(text.LinesOnScreen(), line => Assert.True(line.Intersect(reach).IsEmpty,
                        $"{language}: the arrow {reach} on the line {line} of \"{last}\" in the box {box.Area.ScreenRect}"));
                }
            }

            game.FollowTutorial();
        }

        Assert.True(pages > 10, $"only {pages} pages were seen");
    }
}
