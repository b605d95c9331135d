namespace Cinnabar.Engine.Navigation;

public sealed partial class WalkableGround
{
    /// <summary>Triangles a walk may cross before it gives up and searches them all.</summary>
    private const int LongestWalk = 64;

    /// <summary>
    /// How far one can go on the ground in a straight line from a walkable point towards another: to the other point, or to
    /// just short of the edge the line meets first. <paramref name="hint"/> is a triangle near the start, kept by the caller
    /// from one call to the next, so that the start is found by walking a few triangles rather than searching them all.
    /// </summary>
    public Vector3 Reach(Vector3 from, Vector3 to, ref int hint)
    {
        var (start, end) = (from.XZ(), to.XZ());
        var triangle = hint = Find(start, hint);
        if (triangle == None)
        {
            return from;
        }

        var way = end - start;
        for (var crossed = 0; crossed < LongestWalk; crossed++)
        {
            var (exit, leaving) = (None, 1f);
            for (var edge = triangle; edge < triangle + 3; edge++)
            {
                var along = End(edge) - Start(edge);
                var closing = Cross(along, way);
                var when = closing < 0 ? -Cross(along, start - Start(edge)) / closing : float.MaxValue;
                if (when < leaving)
                {
                    (exit, leaving) = (edge, when);
                }
            }

            if (exit == None)
            {
                return to;
            }

            if (twins[exit] == None)
            {
                var edgeAt = start + (way * MathF.Max(0, leaving));
                return edgeAt.WithZ().MoveTowards(start.WithZ(), Nudge).XY().OnGround(from.Y);
            }

            triangle = twins[exit] - (twins[exit] % 3);
        }

        return from;
    }

    /// <summary>The triangle under a point, walked to from a triangle near it; failing that, searched for.</summary>
    private int Find(Vector2 point, int near)
    {
        var triangle = near >= 0 && near < starts.Length ? near - (near % 3) : None;
        for (var walked = 0; triangle != None && walked < LongestWalk; walked++)
        {
            var outside = None;
            for (var edge = triangle; edge < triangle + 3 && outside == None; edge++)
            {
                outside = IsLeftOf(edge, point) ? None : edge;
            }

            if (outside == None)
            {
                return triangle;
            }

            triangle = twins[outside] == None ? None : twins[outside] - (twins[outside] % 3);
        }

        return TriangleAt(point);
    }
}
