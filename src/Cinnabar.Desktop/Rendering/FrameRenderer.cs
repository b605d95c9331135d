using Cinnabar.Desktop.Painting;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>Draws whole frames of a world: what its cameras see, then the canvas, then what hovers over the canvas.</summary>
public sealed partial class FrameRenderer : IDisposable
{
    /// <summary>A new scene is drawn this often even when a panel hides it, so that it is ready when the panel goes.</summary>
    private const int RehearsedFrames = 12;

    /// <summary>
    /// How much of a scene a software renderer is handed at a time. Smaller parts start its threads sooner but cost more to
    /// hand over; in a zooming frame of the full city, parts of this size drew soonest.
    /// </summary>
    private const int HandedTriangles = 16_000;

    /// <summary>
    /// The edge filter reads the rows next to a pixel, so the scene is drawn this many rows further down than the interface
    /// leaves in sight.
    /// </summary>
    private const int FilteredRows = 2;

    private static readonly Color Letterbox = Color.Hex(0x24150D);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly Gpu gpu;
    private readonly SceneRenderer scenes;
    private readonly Scenery scenery;
    private readonly uint noVertices;
    private readonly List<Camera> cameras = [];
    private readonly BareFrame bare;
    private readonly string language;
    private BareInterface? bareInterface;
    private Cast lastCast;
    private Lighting? lastLighting;
    private Surface? sceneSurface;
    private Backdrop? backdrop;

    /// <summary>The canvas hides the whole scene.</summary>
    private bool covered;

    /// <summary>Pixels to a screen unit.</summary>
    private float density;

    /// <summary>The rows of pixels at the foot of the scene that are not drawn, for the interface hides them.</summary>
    private int hiddenRows;

    private static readonly TimeSpan WarmingSlice = TimeSpan.FromMilliseconds(10);
    private Queue<string>? unwarmed;
    private TimeSpan warmingOwed;
    private TimeSpan warmedTime;
    private int warmedCount;
    private string? tidiedScene;

    private readonly GpuCache<RenderTarget, LivePicture> livePictures = new(idleFrames: 120);
    private readonly Scenery panelScenery;
    private readonly List<MeshRenderer> panelMeshes = [];
    private readonly List<ParticleEmitter> panelEmitters = [];

    private readonly GRContext skia;
    private readonly GpuCache<ModelSprite, SKImage> portraits = new(idleFrames: 200_000);

    /// <param name="findFunction">Looks up an OpenGL function of the current context.</param>
    /// <param name="quality">By default, lean on a software renderer and rich on anything else.</param>
    public FrameRenderer(Func<string, nint> findFunction, string language, Quality? quality = null)
    {
        var gl = GL.GetApi(findFunction);
        this.language = language;
        gpu = new Gpu(gl, quality ?? (IsSoftware(gl.GetStringS(StringName.Renderer)) ? Quality.Lean : Quality.Rich));
        Painter = new CanvasPainter(language) { Pictures = PictureOf };
        scenes = new SceneRenderer(gpu, Painter);
        scenery = new Scenery(gpu);
        panelScenery = new Scenery(gpu);
        noVertices = gl.GenVertexArray();
        bare = new BareFrame(gpu);
        skia = StartSkia(findFunction);
        Painter.LayerContext = skia;
    }

    public CanvasPainter Painter { get; }

    /// <summary>The cost of the last frame's 3D passes.</summary>
    public FrameStats Stats => gpu.Stats;

    /// <summary>The part of a window that the logical screen takes: as large as fits, in the middle.</summary>
    public static SKRectI Viewport(SKSizeI window)
    {
        var scale = MathF.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>Draws a frame into a framebuffer with depth and stencil; 0 is the window's.</summary>
    public void Draw(World world, SKSizeI size, uint framebuffer = 0)
    {
        var viewport = Viewport(size);
        var cast = Cast.Of(world);
        var lighting = world.System<Lighting>();
        (lastCast, lastLighting) = (cast, lighting);
        covered = Painter.CoversScreen();
        density = viewport.Height / Screen.Height;
        // A scene drawn behind a panel that hides it all is drawn whole, to be ready when the panel goes.
        var hidden = covered ? 0 : (int)(Painter.HiddenFoot() * density) - FilteredRows;
        hiddenRows = Math.Clamp(hidden, 0, viewport.Height - 1);
        gpu.BeginFrame();
        scenes.BeginFrame();
        gpu.ResetState();
        SortCameras(world);
        scenery.Update(cast.Meshes);
        DrawLivePictures(world, cast, lighting);
        var scene = covered && scenery.FramesUnchanged > RehearsedFrames ? null : DrawScene(cast, lighting, viewport.Size);
        if (gpu.Quality == Quality.Lean)
        {
            // A software renderer's threads draw the last of the scene while the interface is recorded, and the present while
            // the canvas is flushed. The canvas sends its drawing to the driver only when it is flushed, so that still lands
            // over the present; what it uploads on the way goes into pictures of its own.
            gpu.Gl.Flush();
            RecordCanvas(framebuffer, size, viewport);
            Present(scene, framebuffer, size, viewport);
            gpu.Gl.Flush();
            skia.ResetContext();
        }
        else
        {
            Present(scene, framebuffer, size, viewport);
            RecordCanvas(framebuffer, size, viewport);
        }

        skia.Flush();
        DrawOverCanvas(cast, lighting, framebuffer, size, viewport);
    }

    /// <summary>
    /// Draws the scene of the last frame in the plainest way, as a yardstick for what that frame cost, with the interface that
    /// <see cref="PaintBareInterface"/> last painted laid over it.
    /// </summary>
    public void DrawBare(SKSizeI size, uint framebuffer = 0)
    {
        if (lastLighting is { } lighting)
        {
            bare.Draw(cameras, scenery, framebuffer, Viewport(size), size, scenes, lastCast, lighting);
        }

        bareInterface?.Lay(framebuffer, noVertices);
    }

    /// <summary>Paints the interface as it is now for the bare draws that follow; this is not part of their cost.</summary>
    public void PaintBareInterface(SKSizeI size) =>
        (bareInterface ??= new BareInterface(gpu, skia, language, PictureOf)).Paint(size, Viewport(size));

    /// <summary>Draws a frame off the screen and answers its pixels.</summary>
    public SKBitmap Capture(World world, SKSizeI size)
    {
        using var surface = new Surface(gpu.Gl, size, multisampled: false);
        Draw(world, size, surface.Framebuffer);
        return surface.Read();
    }

    /// <inheritdoc cref="SceneRenderer.Photograph"/>
    public SKBitmap Photograph(in View view, in Cast cast, Lighting lighting, SKSizeI size, Color background) =>
        scenes.Photograph(view, cast, lighting, size, background);

    /// <summary>Waits until everything asked of the graphics card is done, so that a frame can be timed.</summary>
    public void Finish() => gpu.Gl.Finish();

    public void Dispose()
    {
        Painter.Dispose();
        bareInterface?.Dispose();
        DisposeCanvas();
        sceneSurface?.Dispose();
        backdrop?.Dispose();
        scenery.Dispose();
        panelScenery.Dispose();
        scenes.Dispose();
        gpu.Gl.DeleteVertexArray(noVertices);
        gpu.Dispose();
    }

    private static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static bool SeesInterface(Camera camera) => camera.Sees.HasFlag(Layer.UI) && !camera.Sees.HasFlag(Layer.Default);

    private void SortCameras(World world)
    {
        var running = world.Running<Camera>();
        cameras.Clear();
        for (var i = 0; i < running.Count; i++)
        {
            cameras.Add(running[i]);
        }

        cameras.Sort(static (a, b) => (a.Depth, a.Owner.Serial).CompareTo((b.Depth, b.Owner.Serial)));
    }

    /// <summary>Answers null when no camera looks at the scene.</summary>
    private Surface? DrawScene(in Cast cast, Lighting lighting, SKSizeI size)
    {
        if (sceneSurface?.Size != size)
        {
            sceneSurface?.Dispose();
            backdrop?.Dispose();
            backdrop = gpu.Quality == Quality.Lean ? new Backdrop(gpu, size) : null;
            sceneSurface = new Surface(gpu.Gl, size, multisampled: gpu.Quality == Quality.Rich);
        }

        var drawn = false;
        gpu.HandOverEvery = gpu.Quality == Quality.Lean ? HandedTriangles : 0;
        foreach (var camera in cameras)
        {
            if (camera.Target is not null || SeesInterface(camera))
            {
                continue;
            }

            var (view, background) = (View.Of(camera), camera.Background ?? Letterbox);
            if (drawn || backdrop is null
                || !scenes.TryDrawOver(backdrop, sceneSurface, view, cast, new Setting(scenery, lighting, background)))
            {
                sceneSurface.Begin(drawn ? camera.Background : background);
                ScissorAbove(SKRectI.Create(size));
                scenes.Draw(view, cast, scenery, lighting, within: Above(view, size));
                gpu.Gl.Disable(EnableCap.ScissorTest);
            }

            drawn = true;
        }

        gpu.HandOverEvery = 0;
        sceneSurface.Resolve();
        return drawn ? sceneSurface : null;
    }

    private void Present(Surface? scene, uint framebuffer, SKSizeI size, SKRectI viewport)
    {
        var gl = gpu.Gl;
        Aim(framebuffer, size, viewport);
        if (scene is not null)
        {
            gpu.SetMode(Blending.Opaque, cull: false, depthTest: false);
            var shader = gpu.Use("screen", gpu.Quality == Quality.Lean ? ShaderOptions.Smooth : ShaderOptions.None);
            shader.Set("texel", Vector2.One / new Vector2(viewport.Width, viewport.Height));
            scene.Texture.Bind(0);
            gl.BindVertexArray(noVertices);
            if (gpu.Quality == Quality.Lean)
            {
                // A software renderer settles a picture that it has just drawn when a draw first reads it. A draw that is
                // thrown away has it done before the screen is cleared, which costs a zooming frame less than after.
                gl.Enable(EnableCap.RasterizerDiscard);
                gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
                gl.Disable(EnableCap.RasterizerDiscard);
            }
        }

        gl.ClearColor(Letterbox.R, Letterbox.G, Letterbox.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (scene is not null)
        {
            ScissorAbove(SKRectI.Create(viewport.Left, size.Height - viewport.Bottom, viewport.Width, viewport.Height));
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            gl.Disable(EnableCap.ScissorTest);
            gpu.Count(1);
        }
    }

    /// <summary>The part of a view that the interface leaves in sight.</summary>
    private View Above(in View view, SKSizeI size)
    {
        var halfCut = hiddenRows * view.Reach.Y / size.Height;
        return new View(view.Eye + (view.Up * halfCut), view.Rotation, view.Reach with { Y = view.Reach.Y - halfCut }, view.Sees);
    }

    /// <summary>Confines drawing to the rows of a picture that the interface leaves in sight.</summary>
    /// <param name="picture">Where the picture lies in the framebuffer, counted from its lowest row, as OpenGL counts.</param>
    private void ScissorAbove(SKRectI picture)
    {
        if (hiddenRows > 0)
        {
            gpu.Gl.Enable(EnableCap.ScissorTest);
            gpu.Gl.Scissor(picture.Left, picture.Top + hiddenRows, (uint)picture.Width, (uint)(picture.Height - hiddenRows));
        }
    }

    private void Aim(uint framebuffer, SKSizeI size, SKRectI viewport)
    {
        gpu.ResetState();
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gpu.Gl.Viewport(viewport.Left, size.Height - viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
    }
}
