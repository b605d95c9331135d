using Cinnabar.Engine.Graphics;

namespace Cinnabar.Engine.Picking;

/// <summary>Whether a drawn mesh stands in the way of a ray, triangle by triangle.</summary>
public static class MeshBlocking
{
    /// <summary>How much the box around a mesh in the world is grown before a ray is turned away by it.</summary>
    private const float Graze = 1e-3f;

    /// <summary>Whether the ray meets one of the mesh's triangles, from either side, within its reach.</summary>
    public static bool Blocks(this MeshRenderer renderer, Ray ray, float reach)
    {
        // A sight line is tested against every still thing of the city, most of which it passes far from: the box around
        // each in the world, kept while it stands where it is, turns those away before any sum in its own space. The box is
        // grown a little, so that rounding never turns away a ray that grazes the mesh.
        if (MeshPlacing.Of(renderer) is not { IsFlat: false } placing
            || !Meets(new Bounds(placing.World.Min - new Vector3(Graze), placing.World.Max + new Vector3(Graze)), ray.Origin,
                ray.Direction, reach))
        {
            return false;
        }

        // In the mesh's own space the reach is scaled with the direction, so distances along it still compare.
        var (mesh, toLocal) = (placing.Mesh, placing.ToLocal);
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (!Meets(mesh.Bounds, origin, direction, reach))
        {
            return false;
        }

        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            if (Hit(origin, direction, vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                    vertices[indices[i + 2]].Position) is > 0 and var distance && distance < reach)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meets(Bounds box, Vector3 origin, Vector3 direction, float reach)
    {
        var (enter, leave) = (0f, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var (a, b) = ((box.Min[axis] - origin[axis]) / direction[axis], (box.Max[axis] - origin[axis]) / direction[axis]);
                (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            }
            else if (origin[axis] < box.Min[axis] || origin[axis] > box.Max[axis])
            {
                return false;
            }
        }

        return enter <= leave;
    }

    /// <summary>How far along the ray it meets the triangle, or a negative number for a miss.</summary>
    private static float Hit(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
        {
            return -1;
        }

        var t = origin - a;
        var u = Vector3.Dot(t, p) / det;
        if (u < 0 || u > 1)
        {
            return -1;
        }

        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / det;
        return v < 0 || u + v > 1 ? -1 : Vector3.Dot(ac, q) / det;
    }
}
