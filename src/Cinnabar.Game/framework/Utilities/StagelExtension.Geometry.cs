namespace CFramework;

// Geometry in the ground plane: x and z count, height does not.
public static partial class StagelExtension
{
    private const float AreaTolerance = 0.01f;
    private const float SmallestRun = 0.01f;
    private const float GroundSearchHeight = 10_000;
    private const float GroundClearance = 0.03f;

    public static Vector2 IgnoreY(this Vector3 p) => new(p.X, p.Z);

    public static float DistanceXZ(this Vector3 p, Vector3 q) => Vector2.Distance(p.IgnoreY(), q.IgnoreY());

    public static float DistanceXY(this Vector3 p, Vector3 q) => (p - q).AsVector2().Length();

    /// <summary>The component-wise product.</summary>
    public static Vector3 SimplePlus(this Vector3 a, Vector3 b) => a * b;

    public static bool IsLegal(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>The point just above the ground straight below or above; the point itself when there is no ground.</summary>
    public static Vector3 GetGroundPos(this Vector3 p, Layer groundLayer)
    {
        var reach = Vector3.UnitY * GroundSearchHeight;
        return Picker.CastLine(p + reach, p - reach, groundLayer, out var hit) ? p with { Y = hit.Point.Y + GroundClearance } : p;
    }

    /// <summary>Whether the point lies inside the polygon, by the even-odd rule.</summary>
    public static bool IsInArea(this Vector3 p, IReadOnlyList<Vector3> points)
    {
        var inside = false;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[(i + points.Count - 1) % points.Count];
            var b = points[i];
            inside ^= a.Z > p.Z != b.Z > p.Z && p.X < (b.X - a.X) * (p.Z - a.Z) / (b.Z - a.Z) + a.X;
        }

        return inside;
    }

    public static bool IsINTriangle(this Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        return MathF.Abs(Area(a, b, p) + Area(a, p, c) + Area(p, b, c) - Area(a, b, c)) <= AreaTolerance;

        static float Area(Vector3 u, Vector3 v, Vector3 w) => TriangleArea(u.X, u.Z, v.X, v.Z, w.X, w.Z);
    }

    public static float TriangleArea(float v0x, float v0y, float v1x, float v1y, float v2x, float v2y) =>
        MathF.Abs(v0x * (v1y - v2y) + v1x * (v2y - v0y) + v2x * (v0y - v1y)) / 2;

    /// <summary>The foot of the perpendicular from the point to the line through a and b, at the point's own height.</summary>
    public static Vector3 GetVerticalPointOfLine(this Vector3 p, Vector3 a, Vector3 b)
    {
        var slope = (b.Z - a.Z) / (b.X == a.X ? SmallestRun : b.X - a.X);
        var run = (p.X - a.X + slope * (p.Z - a.Z)) / (1 + slope * slope);
        return new Vector3(a.X + run, p.Y, a.Z + slope * run);
    }

    /// <summary>The mean of the points, at the height of the first.</summary>
    public static Vector3 GetCenter(this IReadOnlyList<Vector3> points) =>
        new(points.Average(p => p.X), points[0].Y, points.Average(p => p.Z));
}
