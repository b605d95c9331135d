using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// The yardstick for a frame's cost: the same chunks and meshes that the scene's cameras show, drawn in the plainest way
/// there is. One shader lights the vertex colours and looks once into the shadow map; back faces are culled, no mesh is
/// blended, nothing is filtered and nothing is kept from the last frame. What the frame shows besides its meshes is drawn
/// as well, by the passes that draw it in the frame: the shadows of what moves, the signs and the effects.
/// </summary>
internal sealed class BareFrame(Gpu gpu)
{
    private readonly List<Chunk> chunks = [];
    private readonly List<MeshRenderer> loose = [];

    /// <param name="scenes">Draws the rest of what a view shows, as it does in the frame.</param>
    public void Draw(
        IReadOnlyList<Camera> cameras, Scenery scenery, uint framebuffer, SKRectI viewport, SKSizeI size,
        SceneRenderer scenes, in Cast cast, Lighting lighting)
    {
        var gl = gpu.Gl;
        gpu.ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.Left, size.Height - viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        foreach (var camera in cameras)
        {
            if (camera.Target is null && camera.Sees.HasFlag(Layer.Default))
            {
                var view = View.Of(camera);
                DrawView(view, scenery);
                scenes.DrawAllButMeshes(view, cast, scenery, lighting);
            }
        }
    }

    private void DrawView(in View view, Scenery scenery)
    {
        chunks.Clear();
        loose.Clear();
        foreach (var chunk in scenery.Chunks)
        {
            if (!chunk.Key.ShadowOnly && chunk.IsIn(view))
            {
                chunks.Add(chunk);
            }
        }

        foreach (var (renderer, _) in scenery.Loose)
        {
            var bounds = renderer.Mesh!.Bounds.Transformed(renderer.Owner.WorldMatrix);
            var reach = Bounds.Around(bounds.Center, bounds.Size + new Vector3(bounds.Size.Y * 0.7f));
            if (view.Includes(renderer.Owner.Layer) && bounds.Size != Vector3.Zero && view.Shows(reach))
            {
                loose.Add(renderer);
            }
        }

        gpu.SetMode(Blending.Opaque);
        var shader = Begin(view, scenery, jointed: false);
        shader.Set("model", Matrix4x4.Identity);
        chunks.ForEach(static chunk => chunk.Mesh.Draw());
        foreach (var jointed in (ReadOnlySpan<bool>)[false, true])
        {
            shader = Begin(view, scenery, jointed);
            foreach (var renderer in loose)
            {
                if (renderer.Joints is not null == jointed)
                {
                    shader.Set("model", renderer.Owner.WorldMatrix);
                    if (renderer.Joints is { } joints)
                    {
                        shader.Set("joints", joints);
                    }

                    gpu.SetMirrored(renderer.Owner.WorldMatrix.GetDeterminant() < 0);
                    gpu.Uploaded(renderer.Mesh!).Draw();
                }
            }
        }
    }

    private ShaderProgram Begin(in View view, Scenery scenery, bool jointed)
    {
        var shader = gpu.Use("bare", jointed ? ShaderOptions.Jointed : ShaderOptions.None);
        shader.Set("viewProjection", view.Projection);
        shader.Set("toSun", view.Sun);
        if (scenery.Shadows is { } shadows)
        {
            shadows.Apply(shader);
        }

        return shader;
    }
}
