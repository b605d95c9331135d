/*
 * Paints single interface elements with the real painter into a small transparent bitmap and
 * judges them by the alpha of chosen pixels. Each test spawns its node through Show, sets it up,
 * and calls Paint where it needs pixels; the tests of glyphs and of the hidden foot ask the label
 * or the painter directly. The bitmap is 108 by 192 for a screen of 1080 by 1920 units, so ten
 * units make one pixel and the middle of the screen is pixel (54, 96).
 */
using System.Numerics;
using Cinnabar.Content;
using Cinnabar.Content.Panels;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Scene;
using Cinnabar.Engine.Text;
using SkiaSharp;

namespace Cinnabar.Desktop.Tests;

public sealed class PainterTests : IDisposable
{
    private readonly HeadlessHost host = new() { DataFolder = Path.GetTempPath() };
    private readonly CanvasPainter painter;
    private readonly World world;

    public PainterTests()
    {
        // The world comes first, because the painter's fonts are set as the measurer of the
        // current canvas system.
        world = new World(host, GameContent.Catalog, seed: 1);
        painter = MeasuringPainter.For("en");
    }

    public void Dispose()
    {
        world.Dispose();
        painter.Dispose();
        host.Dispose();
    }

    [Fact]
    public void EveryDrawnSpritePaintsSomething()
    {
        // One image serves for the whole catalogue; only its sprite changes between paintings.
        var image = Show(Ui.Picture("Picture", (Sprite?)null, 400, 400)).Need<Image>();
        var drawn = GameContent.Catalog.Paths.Where(path => path.StartsWith("Texture/", StringComparison.Ordinal))
            .Select(GameContent.Catalog.Load<SvgSprite>).OfType<SvgSprite>();

        Assert.All(drawn, sprite =>
        {
            image.Sprite = sprite;
            using var picture = Paint();
            // Paint starts from a cleared bitmap, so a single byte other than zero proves that the
            // sprite left a mark.
            Assert.True(picture.GetPixelSpan().ContainsAnyExcept((byte)0), sprite.Name);
        });
    }

    [Fact]
    public void TheHoleInAMaskIsWhereItWasCut()
    {
        Show(Ui.Group("Mask").With<HoleImage>()).Need<HoleImage>().CutCircle(new Vector2(300, 600), 100);

        using var picture = Paint();

        // The hole's centre (300, 600) is 30 pixels right of the middle and 60 above it, since
        // units count upwards and rows downwards: (84, 36). The second point, (84, 156), is its
        // mirror image below the middle, so a hole cut upside down fails both checks.
        Assert.Equal(0, picture.GetPixel(84, 36).Alpha);
        Assert.Equal(255, picture.GetPixel(84, 156).Alpha);
    }

    /// <summary>Which quarters, clockwise from the top right, a ring filling round has covered.</summary>
    [Theory]
    [InlineData(0.1f, false, "----")]
    [InlineData(0.3f, false, "x---")]
    [InlineData(0.6f, false, "xx--")]
    [InlineData(0.8f, false, "xxx-")]
    [InlineData(0.3f, true, "---x")]
    [InlineData(0.8f, true, "-xxx")]
    public void ARadialFillCoversItsShareClockwiseFromTheTop(float fill, bool reversed, string quarters)
    {
        var image = Show(Ui.Picture("Ring", (Sprite?)null, 400, 400)).Need<Image>();
        (image.FillMode, image.Fill, image.FillReversed) = (FillMode.Radial, fill, reversed);

        using var picture = Paint();

        var covered = string.Concat(Enumerable.Range(0, 4).Select(quarter =>
        {
            // Each quarter is sampled on its diagonal, 12 pixels from the middle of a picture 40
            // pixels wide. A fill of 0.3 sweeps 108 degrees, which takes in the sample at 45 but
            // not the one at 135; reversed, it reaches back from the top to 252 and takes in only
            // the one at 315.
            var angle = (45 + (90 * quarter)) * MathF.PI / 180;
            var pixel = picture.GetPixel(54 + (int)(12 * MathF.Sin(angle)), 96 - (int)(12 * MathF.Cos(angle)));
            // A half-covered pixel gives a question mark, which matches no expected row, so a
            // blurred result fails.
            return pixel.Alpha == 255 ? 'x' : pixel.Alpha == 0 ? '-' : '?';
        }));
        Assert.Equal(quarters, covered);
    }

    /// <summary>
    /// How much of a bar 80 pixels long a fill covers, measured where its colour ends: a bar cut by its other side, or
    /// from the wrong end, stops short or starts at the wrong edge.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, false, 0.25f)]
    [InlineData(FillMode.Horizontal, false, 0.34f)]
    [InlineData(FillMode.Horizontal, false, 0.9f)]
    [InlineData(FillMode.Horizontal, true, 0.34f)]
    [InlineData(FillMode.Horizontal, true, 0.75f)]
    [InlineData(FillMode.Vertical, false, 0.34f)]
    [InlineData(FillMode.Vertical, false, 0.8f)]
    [InlineData(FillMode.Vertical, true, 0.25f)]
    [InlineData(FillMode.Vertical, true, 0.67f)]
    public void ABarFillsItsShareOfItsLengthFromItsOwnEnd(FillMode mode, bool reversed, float fill)
    {
        var across = mode == FillMode.Horizontal;
        var image = Show(Ui.Picture("Bar", (Sprite?)null, across ? 800 : 200, across ? 200 : 800)).Need<Image>();
        (image.FillMode, image.Fill, image.FillReversed) = (mode, fill, reversed);

        using var picture = Paint();

        // The bar runs from pixel 14 to 94 across the picture, or from 56 to 136 down it.
        var (start, run) = across ? (14, 80) : (56, 80);
        var covered = Enumerable.Range(start, run)
            .Where(at => (across ? picture.GetPixel(at, 96) : picture.GetPixel(54, at)).Alpha > 127).ToList();
        // One pixel of slack allows for an end that falls between pixels: 0.34 of 80 is 27.2, so
        // 27 or 28 pass. The smallest fill, 0.25, still demands 19 pixels, so the list is not
        // empty when its ends are read below.
        Assert.InRange(covered.Count, (run * fill) - 1, (run * fill) + 1);
        // From the left or the bottom unless reversed; the picture's rows count down from its top.
        var fromStart = across ? !reversed : reversed;
        // The far end is the last pixel inside the bar: 93 across, or 135 down.
        Assert.Equal(fromStart ? start : start + run - 1, fromStart ? covered[0] : covered[^1]);
    }

    /// <summary>
    /// U+0378 is an unassigned code point, so it shows that a missing glyph is noticed and that the
    /// first row does not pass for nothing.
    /// </summary>
    [Theory]
    [InlineData("Größe Суд 万亿天 お裁き 재판 ศาล", false)]
    [InlineData("\u0378", true)]
    public void EveryShippedScriptHasAFontInEveryRole(string text, bool missing) =>
        Assert.All(Enum.GetValues<FontRole>(), role =>
            Assert.Equal(missing, new Label { Text = text, Font = role }.HasMissingGlyphs));

    /// <summary>The dock lets nothing through from the rim of its red rail down, 154.5 of its 176 units.</summary>
    [Theory]
    [InlineData("dock", 150, 154.5f)]
    [InlineData("plain", 299, 301)]
    [InlineData("faded", 0, 0)]
    [InlineData("narrower", 0, 0)]
    [InlineData("lifted", 0, 0)]
    [InlineData("open at the foot", 0, 0)]
    public void OnlyASolidImageAcrossTheFootHidesTheSceneThere(string image, float least, float most)
    {
        // Each name but "dock" and "plain" spoils one condition: "faded" is slightly transparent,
        // "narrower" leaves a margin at the sides, "lifted" stands 10 units above the foot, and
        // "open at the foot" is the dock turned upside down, so that its see-through part lies
        // lowest.
        var docked = image is "dock" or "open at the foot";
        var node = (docked ? Ui.Picture("Foot", "Hud/dock", 0, 0) : Ui.Picture("Foot", (Sprite?)null, 0, 0))
            .Band(Align.Bottom, image == "lifted" ? 10 : 0, docked ? 176 : 300, margin: image == "narrower" ? 10 : 0);
        node.Need<Image>().Alpha = image == "faded" ? 0.99f : 1;
        node.LocalScale = image == "open at the foot" ? new Vector3(1, -1, 1) : Vector3.One;
        Show(node);

        Assert.InRange(painter.HiddenFoot(), least, most);
    }

    private static SceneObject Show(SceneObject node) => node.With<CanvasLayer>().Spawn();

    /// <summary>
    /// The caller disposes the bitmap. It is cleared first because the tests read alpha 0 as
    /// nothing painted.
    /// </summary>
    private SKBitmap Paint()
    {
        var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        painter.Paint(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap;
    }
}
