namespace Cinnabar.Desktop.Rendering;

/// <summary>What the triangles of one chunk have in common.</summary>
/// <param name="ShadowOnly">
/// They are highlighted or tinted, so they are drawn by themselves and only their shadow is kept.
/// </param>
internal readonly record struct ChunkKey(int X, int Z, string? SkyTint, bool ShadowOnly)
{
    /// <summary>The side of a chunk's square of ground: small enough to cull well, large enough for few draws.</summary>
    public const float Side = 8;

    public ChunkKey At(Vector3 point) => this with { X = (int)MathF.Floor(point.X / Side), Z = (int)MathF.Floor(point.Z / Side) };
}
