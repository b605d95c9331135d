/*
 * Clockwise gives an outline a known winding, and Triangulate cuts it into index triples, relying
 * on that winding to tell convex corners from hollow ones.
 */
namespace Cinnabar.Content.Models;

/// <summary>Plane geometry behind extrusions.</summary>
internal static class Outlines
{
    public static Vector2[] Clockwise((double X, double Y)[] outline)
    {
        var points = outline.Select(p => new Vector2((float)p.X, (float)p.Y)).ToArray();
        // The sum is twice the signed area, positive for counterclockwise points with y up: a unit
        // square listed that way gives 2.
        var area = points.Select((p, i) => Turn(Vector2.Zero, p, points[(i + 1) % points.Length])).Sum();
        if (area > 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Clips ears off a simple clockwise polygon.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i)
        {
            var (ia, ib, ic) = Corner(i);
            var (a, b, c) = (points[ia], points[ib], points[ic]);
            // Straight corners pass too, so collinear points are clipped as flat triangles. A
            // point on the closing edge c-a blocks the ear; one on a-b or b-c does not.
            return Turn(a, b, c) <= 1e-6f && !left.Where(k => k != ia && k != ib && k != ic).Select(k => points[k])
                .Any(p => Turn(a, b, p) < 0 && Turn(b, c, p) < 0 && Turn(c, a, p) <= 0);
        }

        while (left.Count > 2)
        {
            // The default is -1 because 0 is a valid position.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
            {
                throw new ArgumentException("An outline must not cross itself.", nameof(points));
            }

            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
