using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Text;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class TalkArrowTests
{
    /// <summary>Longer than one swing of the arrow, down and up again.</summary>
    private const double Swing = 1;

    // The arrow that asks for a tap bobs in the box's corner, clear of every word of the clerk's line as it swings, in every
    // language: not only of the last line, beside which it stands, but of the line above, whose last word it would reach at
    // the top of its swing, descenders and all. Said as one long speech, every page stands in a box as tall as the longest
    // and is far from the arrow; said alone, as most are, a page of two lines fills a box of two, and the last word of its
    // first line, such as "Grievances" over the timetable, ends just above the arrow.
    [Theory]
    [MemberData(nameof(EveryLanguageAloneAndInOneSpeech))]
    public void TheArrowKeepsClearOfEveryLineOfTheClerk(string language, bool alone)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.SkipTutorials();
        var overlay = Mgr.uiMgr.Add<TutorialPanel>();
        overlay.isHideMainPanel = false;
        var (text, arrow) = (overlay.m_panel.NoticeTxt, overlay.m_panel.NextBtnImg.Owner);
        var pages = Pages(language).ToList();
        List<BaseTutorial> steps = alone
            ? [.. pages.SelectMany(page => (BaseTutorial[])[new ShowInfoTutorial(page, overlay), Pause(overlay)])]
            : [new ShowInfoTutorial(string.Join(';', pages), overlay)];
        overlay.ShowTutorial(steps, TutorialMgr.OnFinishMapTutorial);
        overlay.Start();

        foreach (var (number, page) in pages.Index())
        {
            var step = alone ? 2 * number : 0;
            game.RunUntil(() => overlay.index == step && !overlay.isShowTxtTween && text.Text == page, 30);
            var reach = arrow.Area.ScreenRect;
            for (var end = Time.Now + Swing; Time.Now < end;)
            {
                game.Step();
                reach = reach.Union(arrow.Area.ScreenRect);
            }

            Assert.True(arrow.IsActive, page);
            Assert.All(text.LinesOnScreen(), line => Assert.True(line.Intersect(reach).IsEmpty,
                $"{language}: the arrow {reach} on the line {line} of \"{page}\""));
            game.ClickAt(default);
        }
    }

    public static IEnumerable<object[]> EveryLanguage =>
        Directory.GetFiles(Path.Combine(Tools.Lint.Linter.RepositoryContent, "text"), "*.txt")
            .Select(file => new object[] { Path.GetFileNameWithoutExtension(file) });

    public static IEnumerable<object[]> EveryLanguageAloneAndInOneSpeech =>
        from language in EveryLanguage
        from alone in new[] { true, false }
        select new object[] { language[0], alone };

    /// <summary>A step between two pages that ends the speech of the first, so that the next is set on its own.</summary>
    private static UntilTutorial Pause(TutorialPanel overlay) => new(() => true, () => { }, 1, overlay);

    /// <summary>Every page that the clerk says in a language, as the text file has it.</summary>
    private static IEnumerable<string> Pages(string language) =>
        new Tools.Lint.TextFile(Path.Combine(Tools.Lint.Linter.RepositoryContent, "text", $"{language}.txt")).ByKey
            .Where(entry => entry.Key.StartsWith("Tutorial", StringComparison.Ordinal) && entry.Key != "Tutorial_Adviser")
            .SelectMany(entry => entry.Value.Text!.Split(';'))
            .Where(page => page.Length > 0);
}
