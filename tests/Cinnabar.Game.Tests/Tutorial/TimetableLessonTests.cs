using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class TimetableLessonTests
{
    // The clerk spoke of the timetable from a box laid on its tiled roof, and one line, the one that spoke of the reward, sent
    // the box from the head to the timetable's frame at the foot, where a click meant for it met a row. At every step of the
    // lesson, in languages of short lines and of long, his box and name plate stand in one seat, clear of the whole timetable
    // and of the coin counter, and every row stays on the screen.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void TheClerksBoxKeepsOneSeatOffTheTimetable(string language)
    {
        var (game, overlay) = BeginLesson(language);
        using var _ = game;
        var (steps, seats, faults) = (0, new HashSet<Rect>(), new List<string>());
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
            seats.Add(box);
            var whole = timetable.m_go.GetAllBelow<Image>().Where(picture => picture.Owner.IsActive)
                .Select(picture => picture.Owner.Area.ScreenRect).Where(rect => !rect.IsEmpty)
                .Aggregate((all, part) => all.Union(part));
            if (box.Overlaps(whole))
            {
                faults.Add($"step {number}: the box at {box.Min.Y}-{box.Max.Y} on the timetable at {whole.Min.Y}-{whole.Max.Y}");
            }

            var coins = Mgr.uiMgr.Get<TopPanel>()!.m_panel.EconomyContainer;
            if (!coins.IsActive || coins.Area.ScreenRect.Overlaps(box) || coins.Area.ScreenRect.Overlaps(whole))
            {
                faults.Add($"step {number}: the coin counter hidden or covered");
            }

            faults.AddRange(timetable.m_panel.itmes.Where(row => row.Owner.IsActive)
                .Where(row => !Rect.Around(Vector2.Zero, Screen.Size).Contains(row.Owner.Area.ScreenRect.Min))
                .Select(row => $"step {number}: {row.TitleTxt.Text} off the screen"));
        });

        Assert.True(steps >= 6, $"{steps} steps over the timetable");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
        var heights = seats.Select(seat => $"{seat.Min.Y}-{seat.Max.Y}");
        Assert.True(seats.Count == 1, $"the box stood at {string.Join(", ", heights)}");
    }

    // The rows come to life for the last line, which tells the player to click one: the click that ends it goes to the row it
    // fell on, and to no other, at the head of the timetable, where the clerk's box once sat, as at its foot.
    [Theory]
    [InlineData("en", 0)]
    [InlineData("fr", 1)]
    [InlineData("de", 4)]
    [InlineData("en", 7)]
    public void TheClickThatEndsTheLessonGoesToTheRowItFellOn(string language, int fromTheTop)
    {
        var (game, overlay) = BeginLesson(language);
        using var _ = game;
        var last = Mgr.localizationMgr.GetStr("TutorialActivityTime7");
        while (overlay.m_panel.NoticeTxt.Text != last)
        {
            Assert.True(game.FollowTutorial(), "the lesson ended before its last line");
        }

        game.Run(3);
        var rows = Mgr.uiMgr.Get<ActivityTimePanel>()!.m_panel.itmes.Where(row => row.Owner.IsActive)
            .OrderByDescending(row => row.Owner.Area.ScreenRect.Max.Y).ToList();
        var pressed = new List<string>();
        foreach (var row in rows)
        {
            row.Owner.Need<Button>().Clicked += () => pressed.Add(row.TitleTxt.Text);
        }

        var aimed = rows[fromTheTop];
        game.ClickAt(GameSession.PlaceOf(aimed.Owner));
        game.Run(1);
        Assert.Null(TutorialFollower.Overlay);
        Assert.Equal([aimed.TitleTxt.Text], pressed);
    }

    // The timetable is drawn smaller than it is laid out, and the light on each row it speaks of was cut to the row's laid-out
    // size: wider and taller than the row, it spilled past its ends onto the frame and half onto the rows beside it.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    public void TheLightLiesOnTheRowItNames(string language)
    {
        var (game, overlay) = BeginLesson(language);
        using var _ = game;
        var (rows, faults) = (0, new List<string>());
        game.PlayTutorial(atEachStep: number =>
        {
            game.Run(40);
            if (overlay.currentTutorial is not ShowRectInfoTutorial { clickTarget: { } lit }
                || Mgr.uiMgr.Get<ActivityTimePanel>()?.m_panel.itmes.Find(row => row.Owner == lit) is not { } row)
            {
                return;
            }

            rows++;
            var (light, own) = (overlay.Spotlight, row.Owner.Area.ScreenRect);
            var off = Math.Max((light.Min - own.Min).Length(), (light.Max - own.Max).Length());
            if (off > 1)
            {
                faults.Add($"step {number}: {row.TitleTxt.Text} at {own.Min}-{own.Max} lit at {light.Min}-{light.Max}");
            }
        });

        Assert.True(rows >= 4, $"{rows} rows lit");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>A sitting court in this language, with the timetable's lesson begun on it.</summary>
    private static (GameSession Game, TutorialPanel Overlay) BeginLesson(string language)
    {
        var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterSittingCourt();
        return (game, FeatureTutorial.Named("schedule").Begin(game));
    }
}
