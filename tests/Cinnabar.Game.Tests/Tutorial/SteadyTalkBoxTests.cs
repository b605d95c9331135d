using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class SteadyTalkBoxTests
{
    // Along the first run, wherever the box rests at one seat, the lines said alone, one between two things for the player to
    // do, keep one height, and the clerk above them one place: the box was as tall as each line, and between "Сперва роба"
    // and "И его койка" it and the clerk's head hopped a line's height up and down. A speech of several lines keeps its own.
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
            if (box.IsActive && !overlay.isShowTxtTween && text.Text.Length > 0 && text.Text != last && IsSaidAlone(overlay))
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

        Assert.True(lines.Count > 5, $"only {lines.Count} lines were seen");
        Assert.True(tops.Values.All(heights => heights.Count == 1), string.Join("\n", lines));
    }

    /// <summary>Whether the present line is a speech of its own, with something for the player to do around it.</summary>
    private static bool IsSaidAlone(TutorialPanel overlay)
    {
        static int? Pages(BaseTutorial step) => step switch
        {
            ShowInfoTutorial talk => talk.Pages.Count,
            ShowRectInfoTutorial { Line: not null } => 1,
            DoSomethingTutorial => 0,
            _ => null,
        };
        var (steps, first, last) = (overlay.tutorials, overlay.index, overlay.index);
        while (first > 0 && Pages(steps[first - 1]) is not null)
        {
            first--;
        }

        while (last < steps.Count - 1 && Pages(steps[last + 1]) is not null)
        {
            last++;
        }

        return steps.Skip(first).Take(last - first + 1).Sum(step => Pages(step) ?? 0) == 1;
    }
}
