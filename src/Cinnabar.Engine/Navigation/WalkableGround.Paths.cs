namespace Cinnabar.Engine.Navigation;

// A shortest path bends only at corners that jut into the ground, so the search runs from corner to visible corner.
public sealed partial class WalkableGround
{
    /// <summary>
    /// Fills the list with the bends of the shortest way and then its end. Both ends are clamped to the ground.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        var (start, goal) = (Locate(from.XZ()), Locate(to.XZ()));
        path.Clear();
        path.Add(goal.Point.OnGround());
        if (!Look(goal, start))
        {
            for (var corner = Search(start, goal.Point); corner is not null; corner = corner.CameFrom)
            {
                path.Add(corner.Place.Point.OnGround());
            }

            path.Reverse();
        }
    }

    /// <summary>Answers the last corner of the way. On entry <see cref="seen"/> holds the corners that the goal sees.</summary>
    private Corner? Search(Place start, Vector2 goal)
    {
        search++;
        frontier.Clear();
        foreach (var corner in seen)
        {
            corner.SeesGoalIn = search;
        }

        Look(start, null);
        foreach (var corner in seen)
        {
            Reach(corner, null, Vector2.Distance(start.Point, corner.Place.Point), goal);
        }

        while (frontier.TryDequeue(out var corner, out _))
        {
            if (corner.SeesGoalIn == search)
            {
                return corner;
            }

            foreach (var next in corner.Visible ??= VisibleFrom(corner))
            {
                Reach(next, corner, corner.Walked + Vector2.Distance(corner.Place.Point, next.Place.Point), goal);
            }
        }

        return null;
    }

    private void Reach(Corner corner, Corner? from, float walked, Vector2 goal)
    {
        if (corner.ReachedIn != search || walked < corner.Walked - 1e-3f)
        {
            (corner.ReachedIn, corner.Walked, corner.CameFrom) = (search, walked, from);
            frontier.Enqueue(corner, walked + Vector2.Distance(corner.Place.Point, goal));
        }
    }

    private Corner[] VisibleFrom(Corner corner)
    {
        Look(corner.Place, null);
        return [.. seen];
    }

    /// <summary>Fills <see cref="seen"/> with the corners in sight, and answers whether the target is in sight too.</summary>
    private bool Look(Place eye, Place? target)
    {
        seen.Clear();
        var found = eye.Triangle == target?.Triangle;
        for (var edge = eye.Triangle; edge < eye.Triangle + 3; edge++)
        {
            See(starts[edge]);
            found |= LookThrough(edge, eye.Point, Start(edge) - eye.Point, End(edge) - eye.Point, target);
        }

        return found;
    }

    /// <summary>Carries the wedge of sight between two directions across an edge, into the triangle beyond.</summary>
    private bool LookThrough(int edge, Vector2 eye, Vector2 right, Vector2 left, Place? target)
    {
        var twin = twins[edge];
        if (twin == None)
        {
            return false;
        }

        var found = target is { } place && place.Triangle == twin - (twin % 3)
            && Cross(right, place.Point - eye) >= 0 && Cross(place.Point - eye, left) >= 0;
        var (rightEdge, leftEdge) = (Next(twin), Next(Next(twin)));
        var apex = Start(leftEdge) - eye;
        var (pastRight, shortOfLeft) = (Cross(right, apex), Cross(apex, left));
        if (pastRight >= 0 && shortOfLeft >= 0)
        {
            See(starts[leftEdge]);
        }

        found |= pastRight > 0 && LookThrough(rightEdge, eye, right, shortOfLeft >= 0 ? apex : left, target);
        found |= shortOfLeft > 0 && LookThrough(leftEdge, eye, pastRight >= 0 ? apex : right, left, target);
        return found;
    }

    private void See(int point)
    {
        if (corners[point] is { } corner)
        {
            seen.Add(corner);
        }
    }

    private Corner?[] FindCorners()
    {
        var found = new Corner?[points.Length];
        var rim = Enumerable.Range(0, starts.Length).Where(edge => twins[edge] == None).ToList();
        var leaving = rim.ToLookup(edge => starts[edge]);
        foreach (var edge in rim)
        {
            foreach (var next in leaving[starts[Next(edge)]])
            {
                var (arriving, departing) = ((End(edge) - Start(edge)).Normalized(), (End(next) - Start(next)).Normalized());
                if (Cross(arriving, departing) < 0)
                {
                    found[starts[next]] = new Corner(Locate(End(edge) + ((arriving - departing).Normalized() * Nudge * 2)));
                }
            }
        }

        return found;
    }

    private sealed class Corner(Place place)
    {
        public readonly Place Place = place;
        public Corner[]? Visible;
        public Corner? CameFrom;
        public float Walked;
        public int ReachedIn;
        public int SeesGoalIn;
    }
}
