using CFramework;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Scene;
using Cinnabar.Game.Court;
using Cinnabar.Game.Data;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Desktop.Tests;

/// <summary>The brush after the narrator's newest line, set with the real fonts.</summary>
public sealed class NarrationBrushTests
{
    /// <summary>
    /// The brush's tip points down to the words: closer than this, at the size of a small window, it read as lying on the
    /// last word.
    /// </summary>
    private const float ClearGap = 32;

    /// <summary>The roller at each end of the scroll, over which nothing is written.</summary>
    private const float Roller = 48;

    // Every line the narrator says in the case book, on its scroll in each language: the brush stands on the paper, short of
    // the roller, a clear gap after the words, however the line wraps.
    [Theory]
    [MemberData(nameof(LetteringTests.Languages), MemberType = typeof(LetteringTests))]
    public void TheBrushStandsClearAfterEveryNarratorsLine(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        using var painter = MeasuringPainter.For(language);
        game.SkipTutorials();
        game.EnterSittingCourt();
        var template = game.Hear(DicStatic.GetEvtById(1)).m_panel.MiddleDialogLygp.Owner;
        var said = DicStatic.evts
            .SelectMany(row => typeof(EvtData).GetFields().Where(field => field.FieldType == typeof(string))
                .Select(field => (string)field.GetValue(row)!))
            .SelectMany(text => text.Split(';', '|')).Where(line => line is ['0', not ',', _, ..])
            .Distinct().ToList();
        var faults = new List<string>();
        foreach (var text in said)
        {
            var line = template.Instantiate(template.Parent).Need<CourtPanelDialogCom>();
            line.Owner.SetActive(true);
            line.dialogTxt.Text = text[1..];
            Layout.Rebuild(line.Owner);
            var (brush, words) = (line.arrowGo.Area.ScreenRect, line.dialogTxt.WordsOnScreen);
            var paper = line.Owner.Children[0].Area.ScreenRect;
            if (!brush.Intersect(words.Grow(ClearGap)).IsEmpty || brush.Max.X > paper.Max.X - Roller
                || brush.Min.Y < paper.Min.Y || brush.Max.Y > paper.Max.Y)
            {
                faults.Add($"\"{text[1..]}\": brush {brush.Min}-{brush.Max}, words {words.Min}-{words.Max}, paper {paper.Max}");
            }

            line.Owner.Destroy();
        }

        Assert.True(said.Count > 40, $"{said.Count} lines");
        Assert.True(faults.Count == 0, $"{faults.Count} of {said.Count}: {string.Join("; ", faults.Take(3))}");
    }
}
