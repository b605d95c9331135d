/*
 * Divides a mesh's triangles among chunks by where each one falls in the city camera's picture.
 * Scenery adds the pieces to their chunks, and ChunkBuilder later reads the mesh through them.
 */
using System.Runtime.CompilerServices;

namespace Cinnabar.Desktop.Rendering;

/// <summary>The triangles of one mesh that fall in one chunk, each given by the place of its first index.</summary>
internal sealed record Piece(Mesh Mesh, Matrix4x4 Pose, bool CastsShadow, ChunkKey Key)
{
    /// <summary>
    /// The record compares this list by reference, so removing a piece from a chunk cannot take an
    /// equal-looking one of another renderer.
    /// </summary>
    public List<int> Triangles { get; } = [];

    /// <summary>Shares a mesh out among chunks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<Piece> Split(Mesh mesh, Matrix4x4 pose, bool castsShadow, ChunkKey look)
    {
        var toPicture = pose * View.ToCityView;
        List<Piece> pieces = [];
        Piece? piece = null;
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var outline = Bounds.Empty;
            for (var corner = first; corner < first + 3; corner++)
            {
                outline = outline.Including(Vector3.Transform(mesh.Vertices[mesh.Indices[corner]].Position, toPicture));
            }

            // A triangle goes whole to the square holding its outline's centre; the tint and
            // ShadowOnly carry over from the look.
            var key = look.For(outline);
            // Tries the last piece before searching, as neighbouring triangles often share a
            // chunk.
            if ((piece is null || piece.Key != key) && (piece = WithKey(pieces, key)) is null)
            {
                pieces.Add(piece = new Piece(mesh, pose, castsShadow, key));
            }

            piece.Triangles.Add(first);
        }

        return pieces;
    }

    private static Piece? WithKey(List<Piece> pieces, ChunkKey key) => pieces.Find(piece => piece.Key == key);
}
