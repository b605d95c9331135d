/*
 * Draws into pictures that the canvas later shows, and draws over the finished canvas.
 * DrawLivePictures needs the cameras sorted and the scenery updated, and runs before the canvas is
 * recorded, since PictureOf looks up its results in livePictures. DrawOverCanvas runs after Skia
 * is flushed, or the interface would cover its effects. Both fill the same panel lists and panel
 * scenery through PanelCast.
 */
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

// The 3D things that belong to the interface: cameras' targets, models inside panels, and effects over everything.
public sealed partial class FrameRenderer
{
    private const float PanelDepth = 2000;

    /// <summary>
    /// Reach is half the extent: a rect of 400 x 200 gives 200 x 100 around its centre.
    /// </summary>
    private static View PanelView(Rect rect, Layer sees) =>
        new(rect.Center.WithZ(), Quaternion.Identity, (rect.Size / 2).WithZ(PanelDepth), sees);

    /// <summary>
    /// A null holder picks only parts with no ModelView above them, so a panel's models are not
    /// drawn again over the canvas.
    /// </summary>
    private static void Pick<T>(IReadOnlyList<T> all, Layer layers, ModelView? holder, List<T> picked) where T : Component
    {
        picked.Clear();
        for (var i = 0; i < all.Count; i++)
        {
            if ((all[i].Owner.Layer & layers) != 0 && all[i].Owner.GetAbove<ModelView>() == holder)
            {
                picked.Add(all[i]);
            }
        }
    }

    private void DrawLivePictures(World world, in Cast cast, Lighting lighting)
    {
        livePictures.Sweep();
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
            {
                // Fineness follows the window but stops at the target's own size: density 0.5
                // gives 0.75 of it, density 1 all of it.
                var surface = SurfaceOf(target, target.Size * MathF.Min(1, 1.5f * density));
                surface.Begin(camera.Background ?? Color.Clear);
                scenes.Draw(View.Of(camera), cast, scenery, lighting);
                surface.Resolve();
            }
        }

        var holders = world.Running<ModelView>();
        for (var i = 0; i < holders.Count; i++)
        {
            if (holders[i] is { Sprite: RenderTarget target } holder && holder.Area.ScreenRect is { IsEmpty: false } rect)
            {
                var held = PanelCast(cast, ModelView.Sees, holder);
                var surface = SurfaceOf(target, holder.Area.Size * density);
                surface.Begin(Color.Clear);
                scenes.Draw(PanelView(rect, ModelView.Sees), held, panelScenery, lighting);
                surface.Resolve();
            }
        }
    }

    private void DrawOverCanvas(in Cast cast, Lighting lighting, uint framebuffer, SKSizeI size, SKRectI viewport)
    {
        foreach (var camera in cameras)
        {
            if (camera.Target is null && SeesInterface(camera) && PanelCast(cast, camera.Sees, null) is { IsEmpty: false } over)
            {
                Aim(framebuffer, size, viewport);
                scenes.Draw(PanelView(Rect.Around(default, Screen.Size), camera.Sees), over, panelScenery, lighting);
            }
        }
    }

    /// <summary>
    /// The cast wraps the shared lists, so draw it before the next call refills them.
    /// </summary>
    private Cast PanelCast(in Cast cast, Layer layers, ModelView? holder)
    {
        Pick(cast.Meshes, layers, holder, panelMeshes);
        Pick(cast.Emitters, layers, holder, panelEmitters);
        panelScenery.Update(panelMeshes);
        return new Cast(panelMeshes, panelEmitters, []);
    }

    /// <summary>
    /// Each side is at least one pixel; a changed size puts a new picture in the cache.
    /// </summary>
    private Surface SurfaceOf(RenderTarget target, Vector2 pixels)
    {
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        var picture = livePictures.Find(target);
        return (picture?.Surface.Size == size ? picture : livePictures.Put(target, new LivePicture(gpu, skia, size))).Surface;
    }
}
