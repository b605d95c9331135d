using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// Merges pieces into one mesh in world space. Shadow casters come first and the layers of the ground follow from the top
/// down, so that little is shaded only to be painted over.
/// </summary>
internal sealed class ChunkBuilder
{
    /// <summary>Anything lower than this is paving, and casts no shadow worth keeping.</summary>
    private const float GroundHeight = 0.08f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(float Depth, int Order, int A, int B, int C)> shadowless = [];
    private readonly List<int> places = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Bounds Bounds { get; private set; }

    public int Casters { get; private set; }

    public Bounds CasterBounds { get; private set; }

    public void Merge(List<Piece> pieces)
    {
        vertices.Clear();
        indices.Clear();
        shadowless.Clear();
        Bounds = CasterBounds = Bounds.Empty;
        pieces.ForEach(Add);
        Casters = indices.Count / 3;
        shadowless.Sort();
        foreach (var (_, _, a, b, c) in shadowless)
        {
            indices.AddRange(a, b, c);
        }
    }

    // A whole city passes through here in its first frame, long before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(Piece piece)
    {
        var (mesh, pose) = (piece.Mesh, piece.Pose);
        var normalPose = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;
        var mirrored = pose.GetDeterminant() < 0 ? 1 : 0;
        CollectionsMarshal.SetCount(places, mesh.Vertices.Length);
        CollectionsMarshal.AsSpan(places).Fill(-1);
        foreach (var first in piece.Triangles)
        {
            var (a, b, c) = (Place(first), Place(first + 1 + mirrored), Place(first + 2 - mirrored));
            var box = new Bounds(vertices[a].Position, vertices[a].Position).Including(vertices[b].Position).Including(
                vertices[c].Position);
            Bounds = Bounds.Including(box);
            if (piece.CastsShadow && box.Max.Y > GroundHeight)
            {
                indices.AddRange(a, b, c);
                CasterBounds = CasterBounds.Including(box);
            }
            else
            {
                shadowless.Add((-box.Max.Y, shadowless.Count, a, b, c));
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        int Place(int corner)
        {
            var index = mesh.Indices[corner];
            if (places[index] < 0)
            {
                var vertex = mesh.Vertices[index];
                places[index] = vertices.Count;
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalPose),
                });
            }

            return places[index];
        }
    }
}
