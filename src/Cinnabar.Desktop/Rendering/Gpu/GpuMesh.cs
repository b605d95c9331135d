/*
 * Copies a mesh into static buffers once and records the vertex layout in a vertex array, so that
 * a draw needs only that array bound. Each draw reports its triangles to the shared Gpu, which
 * counts them and may flush. The caller sets the shader and the blending mode beforehand.
 */
using Silk.NET.OpenGL;

namespace Cinnabar.Desktop.Rendering;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint layout;
    private readonly uint[] buffers = new uint[2];
    private readonly int triangleCount;

    public GpuMesh(Gpu gpu, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var gl = gpu.Gl;
        this.gpu = gpu;
        triangleCount = indices.Length / 3;
        layout = gl.GenVertexArray();
        // The vertex array must be bound first: it records the index buffer binding, and each
        // attribute keeps the array buffer that is bound when it is described.
        gl.BindVertexArray(layout);
        gl.GenBuffers(buffers.AsSpan());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Describe<Vertex>(gl, 0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe<Vertex>(gl, 1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe<Vertex>(gl, 2, 4, VertexAttribPointerType.UnsignedByte, offset: 24, normalized: true);
        // Two sets of three floats fill bytes 0 to 23, and four bytes follow at 24. Not being
        // normalized, these two bytes reach the shader as 0 to 255, not 0 to 1.
        Describe<Vertex>(gl, 3, 2, VertexAttribPointerType.UnsignedByte, offset: 28);
    }

    /// <summary>Tells the bound vertex array where one attribute lies within a <typeparamref name="T"/>.</summary>
    public static void Describe<T>(GL gl, uint slot, int count, VertexAttribPointerType type, int offset, bool normalized = false)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, count, type, normalized, (uint)sizeof(T), (void*)offset);
    }

    public void Draw() => Draw(triangleCount);

    /// <summary>Draws only the first so many triangles.</summary>
    public void Draw(int triangles)
    {
        gpu.Gl.BindVertexArray(layout);
        // Null means offset zero in the bound index buffer; 10 triangles read 30 indices.
        gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null);
        gpu.Count(triangles);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffers(buffers);
    }
}
