using System.Numerics;
using Cinnabar.Content.Models;
using Cinnabar.Desktop.Hosting;
using Cinnabar.Desktop.Rendering;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Scene;
using SkiaSharp;

namespace Cinnabar.Desktop.Tests;

/// <summary>Draws a white floor from straight above, through the real driver, and reads pixels back.</summary>
public sealed class FrameRendererTests : IDisposable
{
    private static readonly SKSizeI Size = new(135, 240);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly SKColor Letterbox = new(0x24, 0x15, 0x0D);

    private readonly GlWindow window = GlWindow.Offscreen();
    private readonly FrameRenderer renderer = new(GlWindow.FindFunction, "en", Quality.Lean);
    private readonly World world = new(new HeadlessHost { DataFolder = "" }, Content.GameContent.Catalog, seed: 1);
    private readonly Camera camera = SceneObject.Create("Camera").Add(new Camera { Size = 24 });

    public FrameRendererTests()
    {
        camera.Owner.Euler = new Vector3(90, 0, 0);
        Model.Scenery("Floor", m => m.Tile(Color.White, default, 100, 100)).Spawn();
        Slab(new Vector3(-10, 0, -20));
        Slab(new Vector3(10, 0, 20));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void StillThingsAndTheirShadowsFollowEveryChange(int framesBetween)
    {
        var shadow = -View.ToSun.Flat() / View.ToSun.Y * 8;
        var floor = Pixel(shadow, framesBetween);
        var slab = Slab(Vector3.Zero);
        Assert.True(IsRed(Pixel(Vector3.Zero, framesBetween)));
        Assert.True(Pixel(shadow, framesBetween).Red < floor.Red - 30);

        slab.Need<MeshRenderer>().Glow = new Color(0, 0, 1);
        Assert.Equal(255, Pixel(Vector3.Zero, framesBetween).Blue);
        Assert.True(Pixel(shadow, framesBetween).Red < floor.Red - 30);

        slab.Need<MeshRenderer>().Glow = Color.Black;
        slab.Position = new Vector3(8, 0, 0);
        Assert.True(IsRed(Pixel(slab.Position, framesBetween)));
        Assert.Equal(floor, Pixel(shadow, framesBetween));

        slab.SetActive(false);
        Assert.Equal(floor, Pixel(slab.Position, framesBetween));
        Assert.Equal(floor, Pixel(slab.Position + shadow, framesBetween));

        Lighting.Current[Lighting.Sky] = Red;
        Assert.True(IsRed(Pixel(Vector3.Zero, framesBetween)));
    }

    [Fact]
    public void AStillThingBesideTheRowOfTheOthersCastsItsShadow()
    {
        // The two slabs lie on one line through the middle, which the sun sees as a narrow strip, and this one stands well off
        // it: the map must grow to take it in.
        var beside = new Vector3(14, 0, -8);
        var shadow = beside - (View.ToSun.Flat() / View.ToSun.Y * 8);
        camera.Owner.Position = shadow;
        var floor = Pixel(shadow);
        var slab = Slab(beside);
        Assert.True(Pixel(shadow).Red < floor.Red - 30);

        slab.SetActive(false);
        Assert.Equal(floor, Pixel(shadow));
    }

    [Fact]
    public void StillThingsAreMergedAndWhatIsOutOfViewIsNotDrawn()
    {
        Pixel(Vector3.Zero);
        var before = renderer.Stats;
        for (var i = 0; i < 200; i++)
        {
            Slab(new Vector3(i < 100 ? 2 : 70, 0, 2));
        }

        Pixel(Vector3.Zero, frames: 2);
        Assert.InRange(renderer.Stats.DrawCalls, 1, before.DrawCalls + 2);
        Assert.InRange(renderer.Stats.Triangles, 100 * 2, 150 * 2);
    }

    [Theory]
    [InlineData("pan")]
    [InlineData("pan after a rest")]
    [InlineData("purchases")]
    [InlineData("dusk")]
    [InlineData("zoom")]
    public void ThePictureThatIsKeptIsTheOneThatWouldBeDrawnAfresh(string change)
    {
        const int Settled = 30;
        camera.Owner.Rotation = View.CityRotation;
        var dice = new Random(1);
        for (var frame = 0; frame < 60; frame++)
        {
            var pan = new Vector3(MathF.Sin(frame / 9f), 0, MathF.Cos(frame / 13f));
            camera.Owner.Position += change.StartsWith("pan", StringComparison.Ordinal) ? pan : default;

            // Longer than the backdrop keeps what a pan scrolls its picture through.
            for (var rest = change == "pan after a rest" && frame == 30 ? 700 : 0; rest > 0; rest--)
            {
                renderer.Capture(world, Size).Dispose();
            }

            camera.Size *= change == "zoom" ? 1 + (MathF.Sin(frame / 7f) / 50) : 1;
            Lighting.Current[Lighting.Sky] = Color.White * (change == "dusk" ? 1 - (frame / 200f) : 1);
            for (var slabs = frame == 0 ? 20 : change == "purchases" ? 1 : 0; slabs > 0; slabs--)
            {
                Slab(new Vector3(dice.Next(-25, 25), 0, dice.Next(-25, 25)));
            }

            renderer.Capture(world, Size).Dispose();
        }

        using var kept = Picture(renderer, Settled);
        using var newcomer = new FrameRenderer(GlWindow.FindFunction, "en", Quality.Lean);
        using var fresh = Picture(newcomer, Settled);
        var wrong = kept.Pixels.Zip(fresh.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 12);
        Assert.InRange(wrong, 0, Size.Width * Size.Height / 200);
    }

    /// <param name="step">
    /// How much the camera's size shrinks in each frame: a slow zoom, in and out, and one at the pace of a turn of the wheel,
    /// which stretches each picture it paints for a frame or two.
    /// </param>
    /// <param name="pan">How far the camera moves sideways in each frame, in tenths of the picture's width.</param>
    [Theory]
    [InlineData(1.004f, 0)]
    [InlineData(1 / 1.004f, 0)]
    [InlineData(1.025f, 0)]
    [InlineData(1 / 1.025f, 0)]
    [InlineData(1 / 1.004f, 1)]
    public void AZoomShowsInEachFrameWhatAFreshDrawWould(float step, float pan)
    {
        camera.Owner.Rotation = View.CityRotation;
        var dice = new Random(1);
        for (var slabs = 0; slabs < 20; slabs++)
        {
            Slab(new Vector3(dice.Next(-25, 25), 0, dice.Next(-25, 25)));
        }

        Picture(renderer, 30).Dispose();
        for (var frame = 1; frame <= 12; frame++)
        {
            camera.Size /= step;
            camera.Owner.Position += camera.Owner.Right * (pan * camera.Size * Size.Width / Size.Height / 10);
            using var moving = renderer.Capture(world, Size);
            if (frame % 4 != 0)
            {
                continue;
            }

            // Edges are smoothed another way in a fresh draw, so the slabs are compared by where their red lies, and how
            // widely: a picture laid a pixel aside, or stretched a hundredth too far, is caught.
            using var newcomer = new FrameRenderer(GlWindow.FindFunction, "en", Quality.Lean);
            using var fresh = Picture(newcomer, 30);
            var (shown, drawn) = (InkOf(moving), InkOf(fresh));
            Assert.True(Vector2.Distance(shown.Centre, drawn.Centre) < 0.3f, $"frame {frame}: {shown} against {drawn}");
            Assert.InRange(shown.Spread / drawn.Spread, 0.995f, 1.005f);
            Assert.DoesNotContain(moving.Pixels, colour => colour == Letterbox);
        }
    }

    [Fact]
    public void NothingIsDrawnBehindAPanelThatHidesTheScreen()
    {
        var sheet = SceneObject.Create("Panel").Add<CanvasLayer>().Owner.AddChild("Sheet").Add<Image>();
        sheet.Area.Size = Screen.Size;
        Assert.Equal(SKColors.White, Pixel(new Vector3(10, 0, 20), frames: 20));
        Assert.Equal(0, renderer.Stats.DrawCalls);

        sheet.Color = Red.WithAlpha(0.99f);
        Pixel(Vector3.Zero);
        Assert.NotEqual(0, renderer.Stats.DrawCalls);
    }

    [Fact]
    public void TheSceneIsNotDrawnUnderASolidFootOfTheInterface()
    {
        // The foot is 600 of the screen's 1920 units tall: the lowest 75 of the picture's 240 rows.
        const int Seen = 165;
        renderer.Capture(world, Size).Dispose();
        using var open = renderer.Capture(world, Size);
        var drawn = renderer.Stats;
        var foot = SceneObject.Create("Panel").Add<CanvasLayer>().Owner.AddChild("Foot").Add(new Image { Color = Color.Black });
        (foot.Area.Pivot, foot.Area.Size) = (new Vector2(0.5f, 0), new Vector2(Screen.Width, 600));
        foot.Area.AnchorTo(new Vector2(0.5f, 0));
        using var docked = renderer.Capture(world, Size);

        Assert.True(renderer.Stats.Triangles < drawn.Triangles, $"{renderer.Stats} against {drawn}");
        Assert.Equal(SKColors.Black, docked.GetPixel(Size.Width / 2, Size.Height - 1));
        Assert.True(Enumerable.Range(0, Size.Width * Seen).All(at =>
            docked.GetPixel(at % Size.Width, at / Size.Width) == open.GetPixel(at % Size.Width, at / Size.Width)));
    }

    [Fact]
    public void TheInterfaceIsLaidOverTheFinishedSceneAtEverySize()
    {
        Slab(Vector3.Zero);
        var veil = SceneObject.Create("Panel").Add<CanvasLayer>().Owner.AddChild("Veil").Add(new Image());
        veil.Color = new Color(0, 0, 1).WithAlpha(0.5f);
        veil.Area.Size = new Vector2(100);
        foreach (var size in (SKSizeI[])[Size, new(240, 240), Size])
        {
            using var picture = renderer.Capture(world, size);
            var middle = picture.GetPixel(size.Width / 2, size.Height / 2);
            Assert.True(middle is { Red: > 60 and < 180, Green: < 30, Blue: > 110 and < 150 }, $"{size}: {middle}");
        }
    }

    [Fact]
    public void AModelInAPanelKeepsItsPlaceInThePaintingOrder()
    {
        var layer = SceneObject.Create("Panel").Add<CanvasLayer>().Owner;
        Widget(new Image { Color = Color.Black }, 1000);
        var model = Model.Movable("Model", m => m.Box(Red, (0, -300, 0), (600, 600, 10)));
        model.Layer = Layer.UI;
        Widget(new ModelView(), 400).AddChild(model);
        Widget(new Image { Color = Color.White }, 100);

        using var picture = renderer.Capture(world, Size);
        Assert.Equal(SKColors.White, At(picture, Vector2.Zero));
        Assert.True(IsRed(At(picture, new Vector2(150, 0))));
        Assert.Equal(SKColors.Black, At(picture, new Vector2(250, 0)));

        SceneObject Widget(Widget widget, float side)
        {
            var node = layer.AddChild("Widget").Add(widget).Owner;
            node.Area.Size = new Vector2(side);
            return node;
        }
    }

    /// <summary>
    /// A software renderer keeps every picture that Skia uploads in main memory, so what Skia keeps of pictures shown before
    /// stays within its share of the window, however many there were: here some seven screens' worth, in pictures of its size.
    /// </summary>
    [Fact]
    public void TheInterfaceKeepsOnlyItsShareOfPicturesShownBefore()
    {
        const string HalfFilled = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><rect width='8' height='4'/></svg>";
        var drawing = new SvgSprite(HalfFilled);
        var panel = SceneObject.Create("Panel").Add<CanvasLayer>().Owner;
        var picture = panel.AddChild("Picture").Add(new Image { Sprite = drawing });
        var share = FrameRenderer.CachedScreens * 4L * Size.Width * Size.Height;
        for (var side = 1000; side < 1900; side += 20)
        {
            picture.Area.Size = new Vector2(side);
            renderer.Draw(world, Size);
            Assert.InRange(renderer.InterfaceCache.Used, 1, share);
        }
    }

    public void Dispose()
    {
        world.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private static bool IsRed(SKColor colour) => colour is { Red: > 100, Green: < 20, Blue: < 20 };

    /// <summary>
    /// Where what is not white lies on average in a picture, and how far on average from there, each pixel weighed by how
    /// little green it has, so that edges smoothed in different ways weigh alike.
    /// </summary>
    private static (Vector2 Centre, float Spread) InkOf(SKBitmap picture)
    {
        var (points, weights) = (new List<Vector2>(), new List<float>());
        for (var at = 0; at < picture.Width * picture.Height; at++)
        {
            points.Add(new Vector2(at % picture.Width, at / picture.Width));
            weights.Add(1 - (picture.GetPixel(at % picture.Width, at / picture.Width).Green / 255f));
        }

        var centre = points.Zip(weights, (point, weight) => point * weight).Aggregate(Vector2.Zero, Vector2.Add) / weights.Sum();
        return (centre, points.Zip(weights, (point, weight) => Vector2.Distance(point, centre) * weight).Sum() / weights.Sum());
    }

    private static SceneObject Slab(Vector3 position) =>
        Model.Scenery("Slab", m => m.Tile(Red, (0, 8, 0), 3, 3)).Instantiate(position, Quaternion.Identity);

    private static SKColor At(SKBitmap picture, Vector2 point)
    {
        var fromCentre = point * Size.Height / Screen.Height;
        return picture.GetPixel((int)((Size.Width / 2f) + fromCentre.X), (int)((Size.Height / 2f) - fromCentre.Y));
    }

    private SKBitmap Picture(FrameRenderer painter, int frames)
    {
        for (var i = 1; i < frames; i++)
        {
            painter.Capture(world, Size).Dispose();
        }

        return painter.Capture(world, Size);
    }

    private SKColor Pixel(Vector3 point, int frames = 1)
    {
        using var picture = Picture(renderer, frames);
        return At(picture, camera.WorldToScreen(point).XY());
    }
}
