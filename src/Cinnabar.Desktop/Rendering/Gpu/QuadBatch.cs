/*
 * Collects rectangles in main memory as loose triangles, then uploads and draws them together when
 * flushed. A flush uses a single texture and empties the list, so rectangles that need another
 * texture must wait for the next one. They are blended in the order they were added, as nothing is
 * sorted here.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>Gathers textured rectangles in the world, and draws them in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];

    public QuadBatch(Gpu gpu)
    {
        var gl = gpu.Gl;
        this.gpu = gpu;
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        GpuMesh.Describe<Corner>(gl, 0, 3, VertexAttribPointerType.Float, offset: 0);
        GpuMesh.Describe<Corner>(gl, 1, 2, VertexAttribPointerType.Float, offset: 12);
        GpuMesh.Describe<Corner>(gl, 2, 4, VertexAttribPointerType.UnsignedByte, offset: 20, normalized: true);
    }

    /// <summary>Adds a rectangle given by its centre and half sides. At a radiance of 1 it only adds light.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, SKRect part, Color colour, float radiance = 0)
    {
        // Colours are premultiplied, and radiance then lowers only the alpha. White at alpha 0.5
        // becomes 0.5 in each channel; its alpha is 0.5 at radiance 0, which covers half of what
        // lies behind, and 0 at radiance 1, which covers nothing.
        var packed = (colour * colour.A).WithAlpha(colour.A * (1 - radiance)).Packed;
        Corner topLeft = new(centre - right + up, new(part.Left, part.Top), packed);
        Corner topRight = new(centre + right + up, new(part.Right, part.Top), packed);
        Corner bottomLeft = new(centre - right - up, new(part.Left, part.Bottom), packed);
        Corner bottomRight = new(centre + right - up, new(part.Right, part.Bottom), packed);
        // Two triangles share the diagonal from top left to bottom right. There is no index
        // buffer, so those two corners are repeated.
        corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    public void Flush(in View view, GpuTexture texture)
    {
        if (corners.Count == 0)
        {
            return;
        }

        var gl = gpu.Gl;
        gpu.SetMode(Blending.Premultiplied, cull: false);
        gpu.Use("quad").Set("viewProjection", view.Projection);
        texture.Bind(0);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The whole storage is replaced on each flush, so it grows and shrinks with the batch.
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        // Ten rectangles make 60 corners and count as 20 triangles; this must precede the
        // clearing.
        gpu.Count(corners.Count / 3);
        corners.Clear();
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffer(buffer);
    }

    /// <summary>
    /// The order and sizes of the fields must match the offsets 0, 12 and 20 described in the
    /// constructor.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector2 TexturePoint, uint Colour);
}
