/*
 * Draws a floor seen from straight above with a red sheet over the middle of the screen, using the
 * viewer's bare draw, and reads the result back from the driver. A full draw comes first, then the
 * preparation, then the bare draw whose pixels are checked. One pixel under the sheet and one
 * beside it tell whether interface and scene are both there.
 */
using System.Numerics;
using Cinnabar.Content.Models;
using Cinnabar.Desktop.Hosting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Scene;
using Cinnabar.Tools.Headless;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Tests;

/// <summary>The bench's yardstick must show what the frame shows, or the frame is measured against less than it draws.</summary>
public sealed class BareFrameTests : IDisposable
{
    private static readonly SKSizeI Size = new(135, 240);

    private readonly Viewer viewer = new(Size);
    private readonly World world = new(new HeadlessHost { DataFolder = "" }, Content.GameContent.Catalog, seed: 1);

    [Fact]
    public void TheBareDrawShowsTheSceneWithTheInterfaceOverIt()
    {
        SceneObject.Create("Camera").Add(new Camera { Size = 24 }).Owner.Euler = new Vector3(90, 0, 0);
        Model.Scenery("Floor", m => m.Tile(Color.White, default, 100, 100)).Spawn();
        var sheet = SceneObject.Create("Panel").Add<CanvasLayer>().Owner.AddChild("Sheet")
            .Add(new Image { Color = new(1, 0, 0) });
        // Half the screen each way leaves the corner sample on bare floor while the centre sample
        // falls on the sheet.
        sheet.Area.Size = Screen.Size / 2;

        viewer.Draw();
        viewer.PrepareBare();
        viewer.DrawBare();

        var pixels = new byte[Size.Width * Size.Height * 4];
        using (var gl = GL.GetApi(GlWindow.FindFunction))
        {
            // Framebuffer 0 is the default one; binding it makes the read independent of whichever
            // was bound last.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        }

        var (centre, corner) = (At(pixels, Size.Width / 2, Size.Height / 2), At(pixels, 4, 4));
        Assert.True(centre is { Red: > 200, Green: < 30, Blue: < 30 }, $"The sheet is missing: {centre}.");
        Assert.True(corner is { Red: > 100, Green: > 100, Blue: > 100 }, $"The floor is missing: {corner}.");
    }

    public void Dispose()
    {
        world.Dispose();
        viewer.Dispose();
    }

    private static SKColor At(byte[] pixels, int x, int y)
    {
        // Four bytes a pixel, row after row: the centre (67, 120) starts at ((120 * 135) + 67) * 4
        // = 65068. OpenGL gives the lowest row first, so (4, 4) is near the bottom left.
        var at = ((y * Size.Width) + x) * 4;
        return new SKColor(pixels[at], pixels[at + 1], pixels[at + 2]);
    }
}
