using Cinnabar.Content;
using Cinnabar.Content.Panels;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Scene;
using Cinnabar.Game.Court;
using Cinnabar.Game.Data;
using Cinnabar.Tools.Headless;
using SkiaSharp;

namespace Cinnabar.Desktop.Tests;

/// <summary>
/// Where the glyphs of a label are really drawn, with the real fonts: marks over Thai letters and descenders reach past the
/// lines that a label is laid out by, so what stands near a rule or an edge is measured on the painted letters.
/// </summary>
public sealed class InkTests : IDisposable
{
    /// <summary>How far in from the top and the foot of the hearing's scroll its red rule and gold line reach.</summary>
    private const float ScrollRule = 33;

    private const float Clearance = 6;

    // Two labels stacked one over the other read as one at less than this.
    private const float LabelGap = 28;

    private GameSession? game;
    private CanvasPainter? painter;

    public static TheoryData<string> Languages => ["en", "de", "es", "fr", "it", "ja", "ko", "pt", "ru", "th", "zh", "zh-HK"];

    // A rank name on two lines must stay off the button above it and off the foot of the screen.
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryRankNameUnderTheDockButtonKeepsOnTheScreen(string language)
    {
        var panel = Show(language, "UI/mainpanel");
        var button = panel.Subtree().First(item => item.Name == "OfficalBtn");
        var caption = button.GetAllBelow<Label>(includeInactive: true).Single(label => label.Owner.Name == "PositionTxt");

        Assert.All(DicStatic.officialRankDatas.Select(row => row.LvName).Distinct(), name =>
        {
            var (top, bottom) = InkOf(caption, name);
            Assert.True(bottom >= (-Screen.Height / 2) + Clearance, $"\"{name}\" reaches the foot of the screen ({bottom:0})");
            Assert.True(top <= button.Area.ScreenRect.Min.Y, $"\"{name}\" reaches into its button ({top:0})");
        });
    }

    // "Press and hold" is long in many languages, and the speed button stands by the right edge of the screen: its tag moves
    // in as far as its words need, and stays centred over the button where they are short.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheSpeedButtonsTagKeepsOnTheScreenOverItsButton(string language)
    {
        var panel = Show(language, "UI/mainpanel");
        var button = panel.Subtree().First(item => item.Name == "TimeSpeedBtn");
        button.Root.Subtree().Where(item => button.IsWithin(item)).ToList().ForEach(item => item.SetActive(true));
        DataStatic.tutorial.info.hasFinishBeginTutorial = false; // the first lessons, which show the tag on the dock
        game!.Run(0.2);

        var (tag, under, side) = (button.At("Hold").Area.ScreenRect, button.Area.ScreenRect, (Screen.Width / 2) - 12);
        var centred = (under.Max.X + under.Min.X - tag.Width) / 2;
        Assert.Equal(Math.Min(centred, side - tag.Width), tag.Min.X, tolerance: 0.5f);
        Assert.InRange(tag.Width, 60, under.Width * 2);

        // The label of the gavel above it ("Hear case") stands well apart from the tag.
        var hint = panel.Subtree().First(item => item.Name == "HintBtn").At("Text").Get<Label>()!;
        var words = CFramework.Mgr.localizationMgr.GetStr("MainPanel_CourtHint");
        var (_, bottom) = InkOf(hint, words);
        Assert.True(bottom >= tag.Max.Y + LabelGap, $"\"{words}\" ends at {bottom:0}, the tag at {tag.Max.Y:0}");
    }

    // The narrator's line is the clue of many cases: no mark of it may run into the rules of its scroll.
    [Theory]
    [InlineData("th")]
    [InlineData("de")]
    [InlineData("ru")]
    public void TheNarratorsLinesKeepWithinTheRulesOfTheirScroll(string language)
    {
        var panel = Show(language, "UI/courtpanel");
        var text = panel.GetAllBelow<Label>(includeInactive: true).Single(label => label.Owner.Name == "MiddleDialogTxt");
        var scroll = text.Owner.Parent!;
        var lines = DicStatic.evts
            .SelectMany(row => new[] { row.AResult1, row.BResult1, row.CResult1 }
                .Select(cell => new CourtCommand(cell))
                .Where(command => command.HasButton && !command.IsFinal)
                .SelectMany(command => command.Lines)
                .Concat(new EvtModel(row).GetDialog1()))
            .Where(line => line.Length > 1 && line[0] == '0')
            .Select(line => line[1..])
            .Distinct();

        Assert.All(lines, line =>
        {
            var (top, bottom) = InkOf(text, line);
            var paper = scroll.Area.ScreenRect;
            Assert.True(top <= paper.Max.Y - ScrollRule - Clearance, $"\"{line}\" touches the upper rule");
            Assert.True(bottom >= paper.Min.Y + ScrollRule + Clearance, $"\"{line}\" touches the lower rule");
        });
    }

    // The brush face sets its ellipsis in the middle of the line, as Chinese does; a Latin or Thai caption wants it low.
    [Theory]
    [InlineData("de", true)]
    [InlineData("en", true)]
    [InlineData("th", true)]
    [InlineData("zh", false)]
    public void TheEllipsisOfACaptionSitsOnTheBaselineInLatinAndThai(string language, bool low)
    {
        var panel = Show(language, "UI/cartoonpanel");
        var caption = panel.GetAllBelow<Label>(includeInactive: true).First(label => label.Owner.Parent!.Name == "Caption");
        var stop = InkOf(caption, ".").Bottom;
        var (top, bottom) = InkOf(caption, "\u2026");
        Assert.Equal(low, top - stop < 12 && Math.Abs(bottom - stop) < 3);
    }

    public void Dispose()
    {
        game?.Dispose();
        painter?.Dispose();
    }

    private SceneObject Show(string language, string template)
    {
        game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        painter = MeasuringPainter.For(language);
        return GameContent.Catalog.Need<SceneObject>(template).Copy().With<CanvasLayer>().Spawn();
    }

    /// <summary>The highest and the lowest painted row of the label with this text, in screen units.</summary>
    private (float Top, float Bottom) InkOf(Label label, string text)
    {
        const int margin = 60;
        label.Owner.Root.Subtree().Where(item => label.Owner.IsWithin(item)).ToList().ForEach(item => item.SetActive(true));
        label.Text = text;
        Layout.Rebuild(label.Owner.Root);
        var box = label.Owner.Area;
        var (local, screen) = (box.LocalRect, box.ScreenRect);
        using var bitmap = new SKBitmap((int)local.Width + (2 * margin), (int)local.Height + (2 * margin));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        painter!.PaintLabel(canvas, label, new SKMatrix(1, 0, margin - local.Min.X, 0, -1, margin + local.Max.Y, 0, 0, 1));
        var inked = Enumerable.Range(0, bitmap.Height)
            .Where(row => Enumerable.Range(0, bitmap.Width).Any(column => bitmap.GetPixel(column, row).Alpha > 64))
            .ToList();
        Assert.NotEmpty(inked);
        return (screen.Max.Y + margin - inked[0], screen.Max.Y + margin - inked[^1] - 1);
    }
}
