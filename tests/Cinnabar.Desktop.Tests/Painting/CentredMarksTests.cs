using Cinnabar.Content;
using Cinnabar.Content.Panels;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Scene;
using SkiaSharp;

namespace Cinnabar.Desktop.Tests;

/// <summary>
/// The brush face's stops and commas sit low at the left, as the mainland writes them, and in the middle in Hong Kong.
/// </summary>
public sealed class CentredMarksTests
{
    private const int Size = 400;

    [Theory]
    [InlineData("zh-HK", "。", 0, 0)]
    [InlineData("zh-HK", "，", 0, 0)]
    [InlineData("zh", "。", -1, 1)]
    [InlineData("zh", "，", -1, 1)]
    public void AMarkOfTheBrushFaceSitsWhereTheLanguageSetsIt(string language, string mark, int across, int down)
    {
        using var host = new HeadlessHost { DataFolder = Path.GetTempPath() };
        using var world = new World(host, GameContent.Catalog, seed: 1);
        using var painter = MeasuringPainter.For(language);
        // After an ideograph, so that the mark is found by its place in the text, as in any sentence.
        Ui.Text("Mark", "口" + mark, Look.Heading.Sized(Size), 2 * Size, Size).With<CanvasLayer>().Spawn();

        using var bitmap = new SKBitmap(1080, 1920);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            painter.Paint(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        }

        var inked = Enumerable.Range(0, bitmap.Height).SelectMany(y => Enumerable.Range(0, bitmap.Width)
            .Where(x => x > 540 && bitmap.GetPixel(x, y).Alpha > 128).Select(x => (X: x, Y: y))).ToList();
        Assert.NotEmpty(inked);
        var middle = (X: (inked.Min(p => p.X) + inked.Max(p => p.X)) / 2f, Y: (inked.Min(p => p.Y) + inked.Max(p => p.Y)) / 2f);

        // In squares of a quarter of the mark's size: 0 is the middle, -1 the left or the top, 1 the right or the foot.
        Assert.Equal((across, down), (Quarter(middle.X - 540 - (Size / 2)), Quarter(middle.Y - 960)));
    }

    private static int Quarter(float offset) => Math.Abs(offset) < Size / 8f ? 0 : Math.Sign(offset);
}
