using System.Runtime.CompilerServices;

namespace Cinnabar.Engine.Navigation;

/// <summary>
/// The walkers of a world that keep a spacing, by squares of the ground where they stood as the frame began. It is gathered
/// once a frame, so that each walker looks only at those in the squares around it, and a street full of people costs in
/// proportion to the people.
/// </summary>
internal sealed class Crowd
{
    /// <summary>The side of a square of the ground.</summary>
    public const float Side = 2;

    private static readonly ConditionalWeakTable<World, Crowd> OfWorld = [];

    private readonly Dictionary<(int X, int Z), List<(NavAgent Agent, int Order)>> squares = [];
    private readonly Stack<List<(NavAgent Agent, int Order)>> spare = [];
    private long frame = -1;

    /// <summary>The crowd of the current world as this frame began.</summary>
    public static Crowd Now()
    {
        var crowd = OfWorld.GetValue(World.Current, static _ => new Crowd());
        if (crowd.frame != Time.FrameCount)
        {
            crowd.Gather(Time.FrameCount);
        }

        return crowd;
    }

    public static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Z / Side));

    /// <summary>The walkers whose frame began in one square, with their places in the roster of running agents.</summary>
    public List<(NavAgent Agent, int Order)>? In((int X, int Z) square) => squares.GetValueOrDefault(square);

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
            if (agent.Spacing > 0)
            {
                var square = SquareOf(agent.StartOf(now));
                if (!squares.TryGetValue(square, out var list))
                {
                    list = spare.TryPop(out var kept) ? kept : [];
                    squares.Add(square, list);
                }

                list.Add((agent, order));
                agent.Gathered = (now, order);
            }
        }
    }
}
