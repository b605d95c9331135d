using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The narrator's lines in a hearing, written on a scroll with a brush after the newest.</summary>
public abstract class NarrationScrollTests : CityTest
{
    /// <summary>The roller at each end of the scroll, over which nothing is written.</summary>
    private const float Roller = 48;

    private const float Gap = 12;

    protected NarrationScrollTests(string language)
        : base(language)
    {
        Session.EnterSittingCourt();
    }

    // The brush stands clear of the words and on the paper, short of the roller, whether the line is the case's own, one
    // word, or long enough to wrap twice.
    [Fact]
    public void TheBrushKeepsClearOfTheWordsAndOnThePaper()
    {
        var view = Session.Hear(DicStatic.GetEvtById(1)).m_panel;
        Session.ClickWhenShown(view.ABtn);
        var template = view.MiddleDialogLygp.Owner;
        IEnumerable<CourtPanelDialogCom> Told() => template.Parent!.GetAllBelow<CourtPanelDialogCom>()
            .Where(line => line.Owner != template && line.Owner.ActiveSelf && line.arrowGo.Name == "Brush");
        Session.RunUntil(() => Told().Any(line => !line.onShowing), 10);
        var told = Told().Last();
        var said = told.dialogTxt.Text;
        Check(told);

        foreach (var text in new[] { "Oh !", string.Join(' ', Enumerable.Repeat(said, 4)) })
        {
            var line = template.Instantiate(template.Parent).Need<CourtPanelDialogCom>();
            line.Owner.SetActive(true);
            line.SetDialogTxt(text);
            Session.RunUntil(() => !line.onShowing, 30);
            Session.Step();
            Check(line);
            line.Owner.Destroy();
        }
    }

    private static void Check(CourtPanelDialogCom line)
    {
        var (brush, words) = (line.arrowGo.Area.ScreenRect, line.dialogTxt.WordsOnScreen);
        var paper = line.Owner.Children[0].Area.ScreenRect;
        Assert.True(line.arrowGo.IsActive && !words.IsEmpty, $"\"{line.dialogTxt.Text}\" shows no brush");
        Assert.True(
            brush.Intersect(words.Grow(Gap)).IsEmpty, $"the brush at {brush} lies on \"{line.dialogTxt.Text}\" at {words}");
        Assert.True(brush.Max.X <= paper.Max.X - Roller && brush.Min.Y >= paper.Min.Y && brush.Max.Y <= paper.Max.Y,
            $"the brush at {brush} leaves the paper of {paper}");
    }
}

public sealed class GermanNarrationScrollTests() : NarrationScrollTests("de");

public sealed class FrenchNarrationScrollTests() : NarrationScrollTests("fr");

public sealed class EnglishNarrationScrollTests() : NarrationScrollTests("en");
