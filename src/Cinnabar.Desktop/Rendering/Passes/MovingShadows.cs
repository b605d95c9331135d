/*
 * Darkens the ground beneath loose meshes with two kinds of shadow. Draw walks the placed meshes
 * once: flattened meshes are drawn straight away under a stencil test, while blobs only gather in
 * the shared quad batch and go out in one flush after the test is switched off. Rich quality gives
 * a jointed figure a faint round blob plus its flattened shape; otherwise it gets only a darker,
 * longer blob.
 */
using Silk.NET.OpenGL;

namespace Cinnabar.Desktop.Rendering;

/// <summary>The shadows of whatever moves: a soft blob under each figure, and meshes pressed flat along the sun's rays.</summary>
internal sealed class MovingShadows(Gpu gpu, QuadBatch quads, ParticleAtlas atlas)
{
    /// <summary>Shadows lie this far above the ground, which clears floors and paving.</summary>
    private const float Lift = 0.085f;

    /// <summary>Anything smaller, such as a bowl in a hand, goes without.</summary>
    private const float SmallestCaster = 1.2f;

    private static readonly Color Shade = new(0.08f, 0.1f, 0.24f);
    /// <summary>
    /// The ground offset of a shadow for each unit of height. Static fields initialise in textual
    /// order, so this must stay above Along and Flatten.
    /// </summary>
    private static readonly Vector3 Slant = -View.ToSun.Flat() / View.ToSun.Y;
    private static readonly Vector3 Along = Vector3.Normalize(Slant);
    /// <summary>
    /// With row vectors, (x, y, z) lands on (x + y * Slant.X, Lift, z + y * Slant.Z), so a point at
    /// height 2 slides by twice Slant.
    /// </summary>
    private static readonly Matrix4x4 Flatten = new(1, 0, 0, 0, Slant.X, 0, Slant.Z, 0, 0, 0, 1, 0, 0, Lift, 0, 1);

    public void Draw(in View view, List<Placed> meshes)
    {
        var gl = gpu.Gl;
        var rich = gpu.Quality == Quality.Rich;
        gpu.SetMode(Blending.Premultiplied);

        // The stencil lets each pixel be darkened only once.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (var placed in meshes)
        {
            if (!placed.NeedsShadow)
            {
                continue;
            }

            if (placed.IsJointed)
            {
                AddBlob(placed, stretch: rich ? 0 : 0.3f, opacity: rich ? 0.3f : 0.5f);
            }

            // The size test applies to unjointed meshes only; their top must also rise above 0.17,
            // twice the lift.
            if (placed.IsJointed ? rich : placed.Bounds.Size.Length() > SmallestCaster && placed.Bounds.Max.Y > 2 * Lift)
            {
                DrawFlattened(view, placed);
            }
        }

        gl.Disable(EnableCap.StencilTest);
        quads.Flush(view, atlas.Texture);
    }

    private void DrawFlattened(in View view, in Placed placed)
    {
        const float Opacity = 0.24f;
        var shader = gpu.Use("flat", placed.IsJointed ? ShaderOptions.Jointed : ShaderOptions.None);
        shader.Set("projection", placed.Renderer.Owner.WorldMatrix * Flatten * view.Projection);
        // Premultiplied blending needs the colour scaled along with its alpha, so the blue of 0.24
        // is sent as 0.0576.
        shader.Set("colour", new Vector4(Shade.R, Shade.G, Shade.B, 1) * Opacity);
        placed.Draw(gpu, shader);
    }

    private void AddBlob(in Placed placed, float stretch, float opacity)
    {
        var owner = placed.Renderer.Owner;
        var size = placed.Renderer.Mesh!.Bounds.Size * Vector3.Abs(owner.Scale);
        var radius = 0.62f * MathF.Sqrt(size.X * size.Z);
        var reach = size.Y * Slant.Length() * stretch;
        // The blob reaches radius + 1.7 * reach down the sun's direction but only radius + 0.3 *
        // reach back, so it stays under the feet. With no stretch it is a centred circle.
        var centre = (placed.Bounds.Center + (Along * reach * 0.7f)) with { Y = MathF.Max(0, owner.Position.Y) + Lift };
        var across = Vector3.Cross(Vector3.UnitY, Along);
        quads.Add(centre, across * radius, Along * (radius + reach), ParticleAtlas.Blob, Shade.WithAlpha(opacity));
    }
}
