using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class TimetableLessonTests
{
    // The clerk spoke of the timetable from a box laid on its tiled roof: at every step of the lesson, in a language of short
    // lines and one of long, his box and name plate stand clear of the roof, and every row stays on the screen.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheClerksBoxKeepsOffTheTimetablesRoof(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterSittingCourt();
        var overlay = FeatureTutorial.Named("schedule").Begin(game);
        var (steps, faults) = (0, new List<string>());
        game.PlayTutorial(atEachStep: number =>
        {
            game.Run(1);
            if (Mgr.uiMgr.Get<ActivityTimePanel>() is not { } timetable || !overlay.m_panel.BottomInfoContainer.IsActive)
            {
                return;
            }

            steps++;
            var talk = overlay.m_panel.BottomInfoContainer;
            var box = talk.GetAllBelow<Widget>().Where(part => part.Owner.IsActive)
                .Select(part => part.Owner.Area.ScreenRect).Where(rect => !rect.IsEmpty)
                .Aggregate(talk.Area.ScreenRect, (whole, part) => whole.Union(part));
            var roof = timetable.m_go.GetAllBelow<Image>().Single(picture => picture.Owner.Name == "Roof").Owner.Area.ScreenRect;
            if (box.Overlaps(roof))
            {
                faults.Add($"step {number}: the box at {box.Min.Y}-{box.Max.Y} on the roof at {roof.Min.Y}-{roof.Max.Y}");
            }

            faults.AddRange(timetable.m_panel.itmes.Where(row => row.Owner.IsActive)
                .Where(row => !Rect.Around(Vector2.Zero, Screen.Size).Contains(row.Owner.Area.ScreenRect.Min))
                .Select(row => $"step {number}: {row.TitleTxt.Text} off the screen"));
        });

        Assert.True(steps >= 6, $"{steps} steps over the timetable");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }
}
