namespace Cinnabar.Engine.Graphics;

/// <summary>
/// A mesh's place in the world, read at one pose of its object: what takes world points into its own space, and the box along
/// the world's axes that holds it.
/// </summary>
internal readonly record struct MeshPlacing(int MoveStamp, Mesh Mesh, bool IsFlat, Matrix4x4 ToLocal, Bounds World)
{
    /// <summary>A renderer's placing now, worked out afresh once its object has moved or its mesh changed.</summary>
    public static MeshPlacing? Of(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh)
        {
            return null;
        }

        var owner = renderer.Owner;
        if (renderer.placing is { } kept && kept.MoveStamp == owner.MoveStamp && kept.Mesh == mesh)
        {
            return kept;
        }

        var world = owner.WorldMatrix;
        var isFlat = !Matrix4x4.Invert(world, out var toLocal);
        return renderer.placing = new MeshPlacing(owner.MoveStamp, mesh, isFlat, toLocal, mesh.Bounds.Transformed(world));
    }
}
