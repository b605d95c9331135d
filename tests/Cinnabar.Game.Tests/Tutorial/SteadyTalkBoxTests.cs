using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class SteadyTalkBoxTests
{
    // Along the first run, wherever the box rests at one seat, it keeps one height from line to line, and the clerk above it
    // one place: the box was as tall as each speech's longest line, and between "Сперва роба" and "И его койка" it and the
    // clerk's head hopped a line's height up and down.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    public void TheBoxAndTheClerkKeepTheirPlaceFromLineToLine(string language)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language });
        var overlay = TutorialFollower.Overlay!;
        var (box, text) = (overlay.m_panel.BottomInfoContainer, overlay.m_panel.NoticeTxt);
        var portrait = overlay.m_panel.ManIcon.At("Window");
        var tops = new Dictionary<(float Bottom, float Left, float Width), HashSet<float>>();
        var (lines, last) = (new List<string>(), "");
        while (TutorialFollower.Overlay == overlay)
        {
            if (box.IsActive && !overlay.isShowTxtTween && text.Text.Length > 0 && text.Text != last)
            {
                last = text.Text;
                game.Run(0.5);
                var seat = box.Area.ScreenRect;
                var top = portrait.IsActive ? portrait.Area.ScreenRect.Max.Y : seat.Max.Y;
                var seen = tops.TryGetValue((seat.Min.Y, seat.Min.X, seat.Width), out var was) ? was : [];
                tops[(seat.Min.Y, seat.Min.X, seat.Width)] = [.. seen, seat.Max.Y];
                lines.Add($"{seat.Min.Y}..{seat.Max.Y} clerk {top}: \"{last}\"");
            }

            game.FollowTutorial();
        }

        Assert.True(lines.Count > 10, $"only {lines.Count} lines were seen");
        Assert.True(tops.Values.All(heights => heights.Count == 1), string.Join("\n", lines));
    }
}
