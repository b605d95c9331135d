using System.Runtime.InteropServices;

namespace Cinnabar.Engine.Graphics;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
/// <param name="Color">A <see cref="Graphics.Color.Packed"/> colour.</param>
/// <param name="Glow">How strongly it shines when the lamps are lit, from 0 to 255.</param>
/// <param name="Joint">The index into <see cref="MeshRenderer.Joints"/> that it moves with.</param>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Glow = 0, byte Joint = 0);

/// <summary>Coloured triangles, never changed once made. A triangle (a, b, c) faces along the cross of b − a and c − a.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : Asset
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
