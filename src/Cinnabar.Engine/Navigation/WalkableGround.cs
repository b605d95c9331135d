namespace Cinnabar.Engine.Navigation;

/// <summary>One connected piece of level ground, as triangles in (x, z).</summary>
public sealed partial class WalkableGround : Asset
{
    private const int None = -1;

    /// <summary>Points on the very edge are moved in by this much, which keeps the geometry free of special cases.</summary>
    private const float Nudge = 0.01f;

    private readonly Vector2[] points;

    /// <summary>
    /// Three points for each triangle, anticlockwise. Edge e runs from <c>starts[e]</c> to <c>starts[Next(e)]</c>.
    /// </summary>
    private readonly int[] starts;

    /// <summary>For each edge, the same edge seen from the neighbouring triangle.</summary>
    private readonly int[] twins;

    /// <summary>By point number; null where the edge of the ground does not jut.</summary>
    private readonly Corner?[] corners;
    private readonly PriorityQueue<Corner, float> frontier = new();
    private readonly List<Corner> seen = [];
    private int search;

    internal WalkableGround(IReadOnlyList<(Vector2 A, Vector2 B, Vector2 C)> triangles)
    {
        Vector2[] wound =
            [.. triangles.SelectMany(t => Cross(t.B - t.A, t.C - t.A) > 0 ? [t.A, t.B, t.C] : new[] { t.A, t.C, t.B })];
        points = [.. wound.Distinct()];
        var numbers = points.Index().ToDictionary(point => point.Item, point => point.Index);
        starts = [.. wound.Select(point => numbers[point])];
        var edges = Enumerable.Range(0, starts.Length).ToDictionary(edge => (starts[edge], starts[Next(edge)]));
        twins = [.. Enumerable.Range(0, starts.Length)
            .Select(edge => edges.GetValueOrDefault((starts[Next(edge)], starts[edge]), None))];
        corners = FindCorners();
    }

    public bool Contains(Vector3 point) => TriangleAt(point.XZ()) != None;

    /// <summary>The point itself, on the ground, if it is walkable; otherwise the nearest one that is.</summary>
    public Vector3 Nearest(Vector3 point) => Locate(point.XZ()).Point.OnGround();

    private static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private Vector2 Start(int edge) => points[starts[edge]];

    private Vector2 End(int edge) => Start(Next(edge));

    private bool IsLeftOf(int edge, Vector2 point) => Cross(End(edge) - Start(edge), point - Start(edge)) >= -1e-5f;

    /// <summary>A triangle is known by the number of its first edge.</summary>
    private int TriangleAt(Vector2 point)
    {
        for (var edge = 0; edge < starts.Length; edge += 3)
        {
            if (IsLeftOf(edge, point) && IsLeftOf(edge + 1, point) && IsLeftOf(edge + 2, point))
            {
                return edge;
            }
        }

        return None;
    }

    private Place Locate(Vector2 point)
    {
        if (TriangleAt(point) is var triangle and not None)
        {
            return new Place(point, triangle);
        }

        var (best, bestDistance) = (default(Place), float.MaxValue);
        for (var edge = 0; edge < starts.Length; edge++)
        {
            var candidate = twins[edge] == None ? point.NearestOnSegment(Start(edge), End(edge)) : new Vector2(float.NaN);
            if (Vector2.DistanceSquared(candidate, point) < bestDistance)
            {
                (best, bestDistance) = (new Place(candidate, edge - (edge % 3)), Vector2.DistanceSquared(candidate, point));
            }
        }

        return Inset(best);
    }

    private Place Inset(Place place)
    {
        var middle = (Start(place.Triangle) + Start(place.Triangle + 1) + Start(place.Triangle + 2)) / 3;
        return place with { Point = place.Point.WithZ().MoveTowards(middle.WithZ(), Nudge).XY() };
    }

    private readonly record struct Place(Vector2 Point, int Triangle);
}
