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
    // the top of its swing.
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void TheArrowKeepsClearOfEveryLineOfTheClerk(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.SkipTutorials();
        var overlay = Mgr.uiMgr.Add<TutorialPanel>();
        overlay.isHideMainPanel = false;
        var (text, arrow) = (overlay.m_panel.NoticeTxt, overlay.m_panel.NextBtnImg.Owner);
        var pages = Pages(language).ToList();
        overlay.ShowTutorial([new ShowInfoTutorial(string.Join(';', pages), overlay)], TutorialMgr.OnFinishMapTutorial);
        overlay.Start();

        foreach (var page in pages)
        {
            game.RunUntil(() => !overlay.isShowTxtTween, 30);
            var reach = arrow.Area.ScreenRect;
            for (var end = Time.Now + Swing; Time.Now < end;)
            {
                game.Step();
                reach = reach.Union(arrow.Area.ScreenRect);
            }

            Assert.True(arrow.IsActive, page);
            Assert.All(LinesOnScreen(text), line => Assert.True(line.Intersect(reach).IsEmpty,
                $"{language}: the arrow {reach} on the line {line} of \"{page}\""));
            game.ClickAt(default);
        }
    }

    public static IEnumerable<object[]> EveryLanguage =>
        Directory.GetFiles(Path.Combine(Tools.Lint.Linter.RepositoryContent, "text"), "*.txt")
            .Select(file => new object[] { Path.GetFileNameWithoutExtension(file) });

    /// <summary>Every page that the clerk says in a language, as the text file has it.</summary>
    private static IEnumerable<string> Pages(string language) =>
        new Tools.Lint.TextFile(Path.Combine(Tools.Lint.Linter.RepositoryContent, "text", $"{language}.txt")).ByKey
            .Where(entry => entry.Key.StartsWith("Tutorial", StringComparison.Ordinal) && entry.Key != "Tutorial_Adviser")
            .SelectMany(entry => entry.Value.Text!.Split(';'))
            .Where(page => page.Length > 0);

    /// <summary>Where each line of a label is drawn: from its left to its last letter, over the height of its letters.</summary>
    private static IEnumerable<Rect> LinesOnScreen(Label label)
    {
        var (set, words) = (label.Block, label.WordsOnScreen);
        for (var i = 0; i < set.Lines.Count; i++)
        {
            var top = words.Max.Y - (i * set.LineHeight);
            yield return new Rect(new(words.Min.X, top - set.FontSize), new(words.Min.X + set.Lines[i].Width, top));
        }
    }
}
