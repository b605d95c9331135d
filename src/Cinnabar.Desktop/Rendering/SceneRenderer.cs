using Cinnabar.Desktop.Painting;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>Runs the 3D passes of one view, in order.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly Gpu gpu;
    private readonly QuadBatch quads;
    private readonly ParticleAtlas atlas;
    private readonly MeshPass meshes;
    private readonly MovingShadows shadows;
    private readonly ParticlePass particles;
    private readonly SignPass signs;

    public SceneRenderer(Gpu gpu, CanvasPainter painter)
    {
        this.gpu = gpu;
        quads = new QuadBatch(gpu);
        atlas = new ParticleAtlas(gpu);
        meshes = new MeshPass(gpu);
        shadows = new MovingShadows(gpu, quads, atlas);
        particles = new ParticlePass(quads, atlas);
        signs = new SignPass(gpu, quads, painter);
    }

    public void BeginFrame() => signs.BeginFrame();

    /// <summary>Draws into the current framebuffer. The scenery must be up to date with the cast.</summary>
    /// <param name="within">The part of the view that will be seen; by default all of it.</param>
    public void Draw(in View view, in Cast cast, Scenery scenery, Lighting lighting, bool grounded = true, View? within = null)
    {
        meshes.PrepareChunks(view, scenery, lighting, within: within ?? view);
        meshes.DrawChunks(gpu.Quality);
        meshes.PrepareLoose(view, scenery, lighting);
        meshes.DrawOpaque();
        DrawBlended(view, cast, scenery, lighting, grounded);
    }

    /// <summary>Draws over the kept picture of the chunks, or answers false when the view is changing too much.</summary>
    public bool TryDrawOver(Backdrop backdrop, Surface target, in View wanted, in Cast cast, in Setting setting)
    {
        if (backdrop.TryLay(wanted, setting, target) is not { } view)
        {
            return false;
        }

        var (scenery, lighting, _) = setting;
        meshes.PrepareLoose(view, scenery, lighting);

        // Only the opaque meshes have hard edges, so only they mark their pixels for the edge filter.
        meshes.DrawOpaque();
        gpu.Gl.ColorMask(true, true, true, false);
        DrawBlended(view, cast, scenery, lighting, grounded: true);
        gpu.Gl.ColorMask(true, true, true, true);
        return true;
    }

    /// <summary>
    /// Draws what a view holds besides its lit meshes, as the bare draw must show it too: the shadows of what moves, the signs
    /// and the effects.
    /// </summary>
    public void DrawAllButMeshes(in View view, in Cast cast, Scenery scenery, Lighting lighting)
    {
        meshes.PrepareLoose(view, scenery, lighting);
        DrawBlended(view, cast, scenery, lighting, grounded: true, withMeshes: false);
    }

    /// <summary>Takes a picture of things that need not belong to any world.</summary>
    /// <param name="background">Unless it is clear, the things are taken to stand on the ground.</param>
    public SKBitmap Photograph(in View view, in Cast cast, Lighting lighting, SKSizeI size, Color background)
    {
        gpu.ResetState();
        using var scenery = new Scenery(gpu, holdsStill: true);
        using var surface = new Surface(gpu.Gl, size, multisampled: true);
        scenery.Update(cast.Meshes);
        surface.Begin(background);
        Draw(view, cast, scenery, lighting, grounded: background.A > 0);
        return surface.Read();
    }

    public void Dispose()
    {
        signs.Dispose();
        quads.Dispose();
        atlas.Dispose();
    }

    private void DrawBlended(
        in View view, in Cast cast, Scenery scenery, Lighting lighting, bool grounded, bool withMeshes = true)
    {
        if (view.IsOutdoors && grounded)
        {
            shadows.Draw(view, meshes.Opaque);
        }

        if (withMeshes)
        {
            meshes.DrawBlended();
        }

        signs.Draw(view, cast.Signs, lighting);
        particles.Draw(view, cast.Emitters, scenery.Lamps, lighting);
    }
}
