/*
 * Draws each visible label as a textured quad in the world. Draw places the quad from the label's
 * rectangle and its owner's matrix, then asks TextureOf for lettering that is sharp enough.
 * Textures live in a cache keyed by label, which owns them and is swept by BeginFrame. Each label
 * has its own texture, so the quad batch is flushed once per label.
 */
using Cinnabar.Desktop.Painting;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>Draws the labels that stand in the scene, each from a texture that is painted anew when its text changes.</summary>
internal sealed class SignPass(Gpu gpu, QuadBatch quads, CanvasPainter painter) : IDisposable
{
    private const float PixelsPerWorldUnit = 80;
    private const float LargestSide = 1024;

    /// <summary>Lettering is drawn this much nearer the eye, so that it never fights with the board it is written on.</summary>
    private const float Lift = 0.05f;

    private readonly GpuCache<Label, Lettering> letterings = new();

    public void BeginFrame() => letterings.Sweep();

    public void Draw(in View view, IReadOnlyList<Label> signs, Lighting lighting)
    {
        var light = view.IsOutdoors ? Color.Lerp(lighting[Lighting.Sky], Color.White, 0.6f).WithAlpha(1) : Color.White;
        for (var i = 0; i < signs.Count; i++)
        {
            var (sign, rect, pose) = (signs[i], signs[i].Area.LocalRect, signs[i].Owner.WorldMatrix);
            var bounds = new Bounds(rect.Min.WithZ(), rect.Max.WithZ()).Transformed(pose);
            // An empty rectangle must be turned away here, as its height and longer side are
            // divisors below.
            if (sign.Text.Length > 0 && !rect.IsEmpty && view.Includes(sign.Owner.Layer) && view.Shows(bounds))
            {
                // These are half extents; transforming them as normals applies the owner's
                // rotation and scale but not its position.
                var right = Vector3.TransformNormal(Vector3.UnitX * rect.Width / 2, pose);
                var up = Vector3.TransformNormal(Vector3.UnitY * rect.Height / 2, pose);
                // Pixels per local unit. A 4 by 1 label scaled by 2 asks for 160, under its cap of
                // 1024 / 4 = 256; one 16 wide is held to 64.
                var density = MathF.Min(
                    PixelsPerWorldUnit * up.Length() * 2 / rect.Height, LargestSide / MathF.Max(rect.Width, rect.Height));
                var texture = TextureOf(sign, density);
                quads.Add(bounds.Center - (view.Forward * Lift), right, up, new SKRect(0, 0, 1, 1), light);
                quads.Flush(view, texture);
            }
        }
    }

    public void Dispose() => letterings.Dispose();

    private GpuTexture TextureOf(Label sign, float density)
    {
        var look = (sign.Version, sign.Color, sign.Area.Size);
        var lettering = letterings.Find(sign);
        // Lettering painted at density 80 serves until more than 120 is wanted, so a slow approach
        // does not repaint it every frame. A drop in density alone never repaints.
        if (lettering is null || lettering.Look != look || lettering.Density < density / 1.5f)
        {
            using var bitmap = painter.Rasterize(sign, density);
            GpuTexture? texture = GpuTexture.Colour(gpu.Gl, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan(), mipmaps: true);
            try
            {
                lettering = letterings.Put(sign, new Lettering(texture, look, density));
                texture = null;
            }
            finally
            {
                // Until the cache holds it, the texture is ours to let go of.
                texture?.Dispose();
            }
        }

        return lettering.Texture;
    }

    private sealed record Lettering(GpuTexture Texture, (int, Color, Vector2) Look, float Density) : IDisposable
    {
        public void Dispose() => Texture.Dispose();
    }
}
