namespace Cinnabar.Desktop.Rendering;

/// <summary>The triangles of one mesh that fall in one chunk, each given by the place of its first index.</summary>
internal sealed record Piece(Mesh Mesh, Matrix4x4 Pose, bool CastsShadow, ChunkKey Key)
{
    public List<int> Triangles { get; } = [];

    /// <summary>Shares a mesh out among chunks. One that is no larger than a chunk is kept whole.</summary>
    public static List<Piece> Split(Mesh mesh, Matrix4x4 pose, bool castsShadow, ChunkKey look)
    {
        var bounds = mesh.Bounds.Transformed(pose);
        var whole = MathF.Max(bounds.Size.X, bounds.Size.Z) <= ChunkKey.Side;
        List<Piece> pieces = [];
        Piece? piece = null;
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var key = look.At(whole ? bounds.Center : Centre(first));
            if (piece?.Key != key && (piece = WithKey(pieces, key)) is null)
            {
                pieces.Add(piece = new Piece(mesh, pose, castsShadow, key));
            }

            piece!.Triangles.Add(first);
        }

        return pieces;

        Vector3 Centre(int first) => Vector3.Transform((Corner(first) + Corner(first + 1) + Corner(first + 2)) / 3, pose);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    private static Piece? WithKey(List<Piece> pieces, ChunkKey key) => pieces.Find(piece => piece.Key == key);
}
