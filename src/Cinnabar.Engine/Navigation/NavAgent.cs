namespace Cinnabar.Engine.Navigation;

/// <summary>
/// Walks its object over the walkable ground. Agents never block each other's way, but one that keeps a
/// <see cref="Spacing"/> falls in behind another who walks ahead of it the same way, rather than walk inside him. A disabled
/// agent forgets its way and may be put anywhere; enabling it snaps it to the nearest walkable point.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Headings further apart than this (the cosine of 60 degrees) cross rather than go the same way.</summary>
    private const float SameWay = 0.5f;

    /// <summary>
    /// However close the one ahead, a walker keeps this share of its speed, so that no ring of walkers, each behind the next,
    /// ever stands still.
    /// </summary>
    private const float LeastPace = 0.1f;

    private readonly List<Vector3> path = [];
    private int nextPoint;
    private Vector3 lastPosition;

    /// <summary>Where the walker stood when the frame began, and the frame, once it has stepped in it.</summary>
    private (Vector3 Position, long Frame) stepped = (default, -1);

    /// <summary>The frame in which the crowd was last gathered with this walker in it, and his place in its roster.</summary>
    internal (long Frame, int Order) Gathered { get; set; } = (-1, 0);

    /// <summary>Units a second of scaled time.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second; 0 leaves the facing alone.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>
    /// How far behind another walker, who walks ahead of it the same way and keeps a spacing too, this one keeps: it slows
    /// within that distance and all but stops within half of it. 0 keeps none.
    /// </summary>
    public float Spacing { get; set; }

    /// <summary>The end of the last way asked for, clamped to the ground.</summary>
    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool IsWalking => nextPoint < path.Count;

    public float RemainingDistance
    {
        get
        {
            var distance = 0f;
            for (var i = nextPoint; i < path.Count; i++)
            {
                distance += Vectors.GroundDistance(i == nextPoint ? Owner.Position : path[i - 1], path[i]);
            }

            return distance;
        }
    }

    /// <summary>Sets off for a goal. An agent that is not running stays where it is and answers false.</summary>
    public bool GoTo(Vector3 goal)
    {
        if (!IsRunning)
        {
            return false;
        }

        Stop();
        lastPosition = Owner.Position;
        if (NavSurface.Current is { } ground)
        {
            ground.FindPath(lastPosition, goal, path);
        }
        else
        {
            path.Add(goal with { Y = lastPosition.Y });
        }

        Destination = path[^1];
        return true;
    }

    /// <summary>Forgets the way.</summary>
    public void Stop()
    {
        path.Clear();
        nextPoint = 0;
        Velocity = default;
    }

    /// <summary>Stops, and jumps to the walkable point nearest to a position.</summary>
    public void Warp(Vector3 position)
    {
        Stop();
        Owner.Position = NavSurface.Current?.Nearest(position) ?? position;
    }

    protected internal override void WhenEnabled() => Warp(Owner.Position);

    protected internal override void WhenDisabled() => Stop();

    protected internal override void Tick()
    {
        Velocity = default;
        if (!IsWalking || Time.Delta <= 0)
        {
            return;
        }

        // Somebody moved the walker, so the old way may now lead through a wall.
        if (Vector3.DistanceSquared(Owner.Position, lastPosition) > 1e-3f)
        {
            GoTo(Destination);
        }

        stepped = (lastPosition, Time.FrameCount);
        var position = Advance(lastPosition, Speed * Time.Delta * Pace());
        Velocity = (position - lastPosition) / Time.Delta;
        Owner.Position = lastPosition = position;
        if (TurnSpeed > 0 && Velocity.Flat().LengthSquared() > 1e-4f)
        {
            Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Rotations.Look(Velocity.Flat()), TurnSpeed * Time.Delta);
        }
    }

    /// <summary>
    /// Where the walker stood as the frame began, whether or not it has stepped yet, so that walkers judge the distances between
    /// them alike in whatever order they step, and a spacing is the same at any frame rate.
    /// </summary>
    internal Vector3 StartOf(long frame) => stepped.Frame == frame ? stepped.Position : lastPosition;

    /// <summary>The ground direction of the leg being walked, or zero for one that stands.</summary>
    private Vector2 Heading()
    {
        if (!IsWalking)
        {
            return default;
        }

        var leg = path[nextPoint] - lastPosition;
        var flat = new Vector2(leg.X, leg.Z);
        return flat.LengthSquared() > 1e-8f ? Vector2.Normalize(flat) : default;
    }

    /// <summary>
    /// The share of its speed at which the walker goes on. Of two who walk the same way, the one behind along the heading they
    /// share gives way, so that never both do; of two on one spot, the later comer.
    /// </summary>
    private float Pace()
    {
        var heading = Heading();
        if (Spacing <= 0 || heading == default)
        {
            return 1;
        }

        var (pace, frame, crowd) = (1f, Time.FrameCount, Crowd.Now());
        var ((x, z), reach) = (Crowd.SquareOf(lastPosition), (int)MathF.Ceiling(Spacing / Crowd.Side));
        var mine = Gathered.Frame == frame ? Gathered.Order : int.MaxValue;
        for (var across = x - reach; across <= x + reach; across++)
        {
            for (var along = z - reach; along <= z + reach; along++)
            {
                if (crowd.In((across, along)) is not { } near)
                {
                    continue;
                }

                foreach (var (other, order) in near)
                {
                    pace = Math.Min(pace, PaceBehind(other, order < mine, heading, frame));
                }
            }
        }

        return pace;
    }

    /// <summary>The share of its speed that another walker leaves this one: all, unless he goes ahead the same way.</summary>
    private float PaceBehind(NavAgent other, bool cameEarlier, Vector2 heading, long frame)
    {
        var theirStart = other.StartOf(frame);
        var apart = new Vector2(theirStart.X - lastPosition.X, theirStart.Z - lastPosition.Z);
        if (other == this || other.Spacing <= 0 || apart.LengthSquared() >= Spacing * Spacing)
        {
            return 1;
        }

        var theirs = other.Heading();
        if (theirs == default || Vector2.Dot(heading, theirs) < SameWay)
        {
            return 1;
        }

        var ahead = Vector2.Dot(apart, heading + theirs);
        return ahead > 1e-4f || (ahead >= -1e-4f && cameEarlier)
            ? Math.Clamp((2 * apart.Length() / Spacing) - 1, LeastPace, 1)
            : 1;
    }

    private Vector3 Advance(Vector3 position, float stride)
    {
        for (; IsWalking; nextPoint++)
        {
            var leg = Vector3.Distance(position, path[nextPoint]);
            if (leg > stride)
            {
                return position.MoveTowards(path[nextPoint], stride);
            }

            position = path[nextPoint];
            stride -= leg;
        }

        return position;
    }
}
