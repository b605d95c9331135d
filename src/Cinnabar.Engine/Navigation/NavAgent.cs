namespace Cinnabar.Engine.Navigation;

/// <summary>
/// Walks its object over the walkable ground. Agents never block each other's way; one that keeps a <see cref="Spacing"/> has
/// its bodies drawn beside its path rather than inside another walker. A disabled agent forgets its way and may be put
/// anywhere; enabling it snaps it to the nearest walkable point.
/// </summary>
public sealed partial class NavAgent : Component
{
    private readonly List<Vector3> path = [];
    private int nextPoint;
    private Vector3 lastPosition;

    /// <summary>Units a second of scaled time.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second; 0 leaves the facing alone.</summary>
    public float TurnSpeed { get; set; } = 720;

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
        isHalted = false;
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

    /// <summary>
    /// Stops short of the goal and stands where he is seen, beside his path if he was stepping aside there: two halted on one
    /// path would otherwise drift back onto it into each other.
    /// </summary>
    public void Halt()
    {
        Stop();
        (isHalted, lastPosition) = (true, Owner.Position);
    }

    /// <summary>Stops, and jumps to the walkable point nearest to a position.</summary>
    public void Warp(Vector3 position)
    {
        Stop();
        isHalted = false;
        Owner.Position = NavSurface.Current?.Nearest(position) ?? position;
        DrawAside(default);
    }

    protected internal override void WhenEnabled() => Warp(Owner.Position);

    protected internal override void WhenDisabled() => Stop();

    protected internal override void Tick()
    {
        // Gathered before anyone in it steps, so that all judge one another from where they stood as the frame began.
        var (crowd, seenAt) = (Spacing > 0 && Bodies.Count > 0 && IsWalking ? Crowd.Now() : null, Drawn.XZ());
        Velocity = default;
        if (IsWalking && Time.Delta > 0)
        {
            Walk();
        }

        if (Aside != default || (crowd is not null && IsWalking))
        {
            StepAside(crowd, seenAt);
        }
    }

    private void Walk()
    {
        // Somebody moved the walker, so the old way may now lead through a wall.
        if (Vector3.DistanceSquared(Owner.Position, lastPosition) > 1e-3f)
        {
            GoTo(Destination);
        }

        var position = Advance(lastPosition, Speed * Time.Delta);
        Velocity = (position - lastPosition) / Time.Delta;
        Owner.Position = lastPosition = position;
        if (TurnSpeed > 0 && Velocity.Flat().LengthSquared() > 1e-4f)
        {
            Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Rotations.Look(Velocity.Flat()), TurnSpeed * Time.Delta);
        }
    }

    private Vector3 Advance(Vector3 position, float stride) => Along(position, ref nextPoint, stride);

    /// <summary>Where a stride along the way takes one from a point on it, with the corner one makes for next.</summary>
    private Vector3 Along(Vector3 position, ref int next, float stride)
    {
        for (; next < path.Count; next++)
        {
            var leg = Vector3.Distance(position, path[next]);
            if (leg > stride)
            {
                return position.MoveTowards(path[next], stride);
            }

            position = path[next];
            stride -= leg;
        }

        return position;
    }
}
