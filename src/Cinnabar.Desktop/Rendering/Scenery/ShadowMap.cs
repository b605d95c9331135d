using Silk.NET.OpenGL;

namespace Cinnabar.Desktop.Rendering;

/// <summary>The still geometry as the sun sees it. It is drawn once, and afterwards only where something has changed.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int MaxSide = 4096;
    private const float FinestTexel = 0.035f;
    private const float Margin = 3;
    private const int Unit = 2;

    private static readonly Quaternion SunRotation = Rotations.Look(-View.ToSun);
    private static readonly Matrix4x4 ToSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(SunRotation));

    private readonly Gpu gpu;
    private readonly GpuTexture depth;
    private readonly uint framebuffer;
    private readonly int side;
    private Bounds covered;
    private View view;

    /// <param name="needed">What must be covered, as <see cref="Extent"/> gives it.</param>
    public ShadowMap(Gpu gpu, Bounds needed)
    {
        var gl = gpu.Gl;
        this.gpu = gpu;
        side = SideFor(needed);
        Cover(needed);
        depth = GpuTexture.Depth(gl, (uint)side);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The room that the chunks' shadow casters take up, along the sun's axes.</summary>
    public static Bounds Extent(List<Chunk> chunks) => chunks
        .Where(chunk => chunk.Casters > 0)
        .Aggregate(Bounds.Empty, (all, chunk) => all.Including(chunk.CasterBounds.Transformed(ToSunSpace)));

    /// <summary>It covers this extent, and does not waste most of its texels on anything else.</summary>
    public bool Suits(Bounds needed) =>
        covered.Including(needed) == covered && WidthFor(needed) > 0.7f * covered.Size.X;

    /// <summary>Turns to another extent, if that calls for a map of the same size. It must then be redrawn.</summary>
    public bool TryCover(Bounds needed)
    {
        if (SideFor(needed) != side)
        {
            return false;
        }

        Cover(needed);
        return true;
    }

    /// <summary>Redraws the part that a box in the world can shade, or all of it.</summary>
    public void Redraw(List<Chunk> chunks, Bounds? changed = null)
    {
        var gl = gpu.Gl;
        var whole = new Bounds(-Vector3.One, Vector3.One);
        var part = changed?.Transformed(view.Projection) ?? whole;
        var fringe = new Vector3(4f / side, 4f / side, 2);
        part = new(Vector3.Max(part.Min - fringe, whole.Min), part.Max + fringe);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)side, (uint)side);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)Texels(part.Min.X + 1), (int)Texels(part.Min.Y + 1), Texels(part.Size.X), Texels(part.Size.Y));

        // Scenery is built without the faces that the camera never sees, so both sides of what is left must cast.
        gpu.SetMode(Blending.Opaque, cull: false);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3);
        gpu.Use("flat").Set("projection", view.Projection);
        foreach (var chunk in chunks)
        {
            if (chunk.Casters > 0 && chunk.CasterBounds.Transformed(view.Projection).Overlaps(part))
            {
                chunk.Mesh.Draw(chunk.Casters);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Apply(ShaderProgram shader)
    {
        depth.Bind(Unit);
        shader.Set("shadowMap", Unit);
        shader.Set("shadowProjection", view.Projection);
        shader.Set("shadowTexel", 1f / side);
        shader.Set("shadowLift", 1.3f * 2 * view.Reach.X / side);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        depth.Dispose();
    }

    private static float WidthFor(Bounds needed) => MathF.Max(needed.Size.X, needed.Size.Y) + (2 * Margin);

    private static int SideFor(Bounds needed) => Math.Min(MaxSide, (int)(WidthFor(needed) / FinestTexel));

    private void Cover(Bounds needed)
    {
        var size = new Vector3(new Vector2(WidthFor(needed)), needed.Size.Z + (2 * Margin));
        covered = Bounds.Around(needed.Center, size - Vector3.One);
        view = new View(Vector3.Transform(needed.Center, SunRotation), SunRotation, size / 2);
    }

    private uint Texels(float span) => (uint)MathF.Max(0, span / 2 * side);
}
