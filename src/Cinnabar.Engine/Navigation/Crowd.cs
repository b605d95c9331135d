namespace Cinnabar.Engine.Navigation;

/// <summary>
/// The walkers of a world that keep a spacing or are given way, by squares of the ground where they were seen as the frame
/// began. It is gathered once a frame, so that each walker looks only at those in the squares around it, and a street full of
/// people costs in proportion to the people.
/// </summary>
internal sealed class Crowd : WorldSystem
{
    /// <summary>A walker as the frame began: where he was drawn, how he was going, and his place in the roster.</summary>
    public readonly record struct Seen(NavAgent Agent, int Order, Vector2 Position, Vector2 Velocity);

    /// <summary>The side of a square of the ground.</summary>
    public const float Side = 2;

    private readonly Dictionary<(int X, int Z), List<Seen>> squares = [];
    private readonly Stack<List<Seen>> spare = [];
    private long frame = -1;

    /// <summary>The crowd of the current world as this frame began.</summary>
    public static Crowd Now()
    {
        var crowd = World.Current.System<Crowd>();
        if (crowd.frame != Time.FrameCount)
        {
            crowd.Gather(Time.FrameCount);
        }

        return crowd;
    }

    public static (int X, int Z) SquareOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Y / Side));

    /// <summary>The walkers seen in one square as the frame began, with their places in the roster of running agents.</summary>
    public List<Seen>? In((int X, int Z) square) => squares.GetValueOrDefault(square);

    /// <summary>Once the crowd is asked for, it is gathered as each frame begins, before anyone in it steps.</summary>
    protected internal override void BeforeTick() => Gather(Time.FrameCount);

    private void Gather(long now)
    {
        frame = now;
        foreach (var list in squares.Values)
        {
            list.Clear();
            spare.Push(list);
        }

        squares.Clear();
        var agents = World.Current.Running<NavAgent>();
        for (var order = 0; order < agents.Count; order++)
        {
            var agent = agents[order];
            if (agent.Spacing > 0 || agent.IsGivenWay)
            {
                var seen = new Seen(agent, order, agent.Drawn.XZ(), agent.Velocity.XZ());
                var square = SquareOf(seen.Position);
                if (!squares.TryGetValue(square, out var list))
                {
                    list = spare.TryPop(out var kept) ? kept : [];
                    squares.Add(square, list);
                }

                list.Add(seen);
                agent.Gathered = (now, order);
            }
        }
    }
}
