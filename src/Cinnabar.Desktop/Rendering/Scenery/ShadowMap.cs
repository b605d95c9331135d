using System.Numerics;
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
    private Vector2 squareCorner;

    /// <summary>The texels kept of the square that the view spans: the first column and row, and how many of each.</summary>
    private (Vector2 Corner, Vector2 Size) kept;

    /// <param name="needed">What must be covered, as <see cref="Extent"/> gives it.</param>
    public ShadowMap(Gpu gpu, Bounds needed)
    {
        var gl = gpu.Gl;
        this.gpu = gpu;
        side = SideFor(needed);
        Cover(needed);
        kept = Keep(needed);
        depth = GpuTexture.Depth(gl, (uint)kept.Size.X, (uint)kept.Size.Y);
        framebuffer = gl.GenFramebuffer();
        Attach();
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The room that the chunks' shadow casters take up, along the sun's axes.</summary>
    public static Bounds Extent(List<Chunk> chunks) => chunks
        .Where(chunk => chunk.Casters > 0)
        .Aggregate(Bounds.Empty, (all, chunk) => all.Including(chunk.CasterBounds.Transformed(ToSunSpace)));

    /// <summary>It covers this extent, and does not waste most of its texels on anything else.</summary>
    public bool Suits(Bounds needed) => SquareSuits(needed) && Holds(kept, Keep(needed));

    /// <summary>
    /// Turns to another extent, if that calls for a map of the same scale, keeping the view while it still suits. It must then
    /// be redrawn.
    /// </summary>
    public bool TryCover(Bounds needed)
    {
        if (!SquareSuits(needed))
        {
            if (SideFor(needed) != side)
            {
                return false;
            }

            Cover(needed);
        }

        var wanted = Keep(needed);
        if (wanted.Size != kept.Size)
        {
            depth.Resize((uint)wanted.Size.X, (uint)wanted.Size.Y);
            Attach();
        }

        kept = wanted;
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

        // Each texel kept holds what it would in the whole square. A viewport moved to the corner would round the vertices
        // otherwise than the square's, so the shader places them; this viewport only scales, and by a power of two. The
        // renderer still works out depths between the vertices from the texture's corner, so a rare texel differs by its
        // last bit, and a few pixels of a picture by a few shades.
        var (x, y) = ((int)kept.Corner.X, (int)kept.Corner.Y);
        var reach = (int)BitOperations.RoundUpToPowerOf2((uint)side);
        gl.Viewport(-reach, -reach, 2 * (uint)reach, 2 * (uint)reach);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(
            (int)Texels(part.Min.X + 1) - x, (int)Texels(part.Min.Y + 1) - y, Texels(part.Size.X), Texels(part.Size.Y));

        // Scenery is built without the faces that the camera never sees, so both sides of what is left must cast.
        gpu.SetMode(Blending.Opaque, cull: false);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3);
        var shader = gpu.Use("flat", ShaderOptions.Cropped);
        shader.Set("projection", view.Projection);
        shader.Set("halfSide", side / 2f);
        shader.Set("corner", kept.Corner);
        shader.Set("reach", (float)reach);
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
        shader.Set("shadowSide", (float)side);
        shader.Set("shadowCorner", kept.Corner);
        shader.Set("shadowLift", 1.3f * 2 * view.Reach.X / side);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        depth.Dispose();
    }

    private static float WidthFor(Bounds needed) => MathF.Max(needed.Size.X, needed.Size.Y) + (2 * Margin);

    private static int SideFor(Bounds needed) => Math.Min(MaxSide, (int)(WidthFor(needed) / FinestTexel));

    private static bool Holds((Vector2 Corner, Vector2 Size) outer, (Vector2 Corner, Vector2 Size) inner) =>
        Vector2.Min(outer.Corner, inner.Corner) == outer.Corner
        && Vector2.Max(outer.Corner + outer.Size, inner.Corner + inner.Size) == outer.Corner + outer.Size;

    private bool SquareSuits(Bounds needed) =>
        covered.Including(needed) == covered && WidthFor(needed) > 0.7f * covered.Size.X;

    private void Cover(Bounds needed)
    {
        var size = new Vector3(new Vector2(WidthFor(needed)), needed.Size.Z + (2 * Margin));
        covered = Bounds.Around(needed.Center, size - Vector3.One);
        view = new View(Vector3.Transform(needed.Center, SunRotation), SunRotation, size / 2);
        squareCorner = new Vector2(needed.Center.X, needed.Center.Y) - (new Vector2(size.X, size.Y) / 2);
    }

    /// <summary>
    /// The texels of the square that an extent's casters, with a margin, fall on. The casters are seldom as wide one way as the
    /// other, and nothing is drawn on the rest, which a lookup beyond the edge reads as the edge: empty, as it would be there.
    /// </summary>
    private (Vector2 Corner, Vector2 Size) Keep(Bounds needed)
    {
        var texel = 2 * view.Reach.X / side;
        var low = (new Vector2(needed.Min.X, needed.Min.Y) - new Vector2(Margin) - squareCorner) / texel;
        var high = (new Vector2(needed.Max.X, needed.Max.Y) + new Vector2(Margin) - squareCorner) / texel;
        var corner = Vector2.Clamp(new(MathF.Floor(low.X), MathF.Floor(low.Y)), Vector2.Zero, new Vector2(side - 1));
        var end = Vector2.Clamp(new(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)), corner + Vector2.One, new Vector2(side));
        return (corner, end - corner);
    }

    private void Attach()
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth.Target, depth.Handle, 0);
    }

    private uint Texels(float span) => (uint)MathF.Max(0, span / 2 * side);
}
