using Cinnabar.Engine.Maths;

namespace Cinnabar.Game.People;

// The horse and its cart stand on the walkable ground like anybody else, so that a walker's path runs straight through them;
// the driver who gets on or off walks round them instead.
public sealed partial class CarriageCom
{
    /// <summary>How far ahead of the horse's middle its head reaches.</summary>
    private const float HeadReach = 1.4f;

    /// <summary>How far behind the cart's middle its tail reaches.</summary>
    private const float TailReach = 1.6f;

    /// <summary>How far beyond the head or the tail a corner lies, so that a body walking by it clears them.</summary>
    private const float Room = 0.9f;

    /// <summary>Half the width of the cart with its wheels, and half a body.</summary>
    private const float HalfWidth = 1.1f + 0.4f;

    /// <summary>How finely a walk is looked along for the horse and cart.</summary>
    private const float Sample = 0.1f;

    /// <summary>
    /// The corners a driver walks by between where he gets on and <paramref name="elsewhere"/>, ahead of the horse or behind
    /// the cart on the side he gets on, so that he never walks through either; none when the straight way misses them.
    /// </summary>
    public IReadOnlyList<Vector3> WayRound(Vector3 elsewhere)
    {
        var on = triggerPos.Position;
        if (!Crosses(on, elsewhere))
        {
            return [];
        }

        var (ahead, aside) = Axes();
        var across = Vector3.Dot(on - horse.Position, aside);
        var beside = horse.Position + (aside * (across < 0 ? -1 : 1) * Math.Max(HalfWidth + 0.3f, MathF.Abs(across)));
        Vector3[][] ways = [[beside + (ahead * (HeadReach + Room))], [beside - (ahead * (distance + TailReach + Room))]];
        return ways.FirstOrDefault(way => !Crosses(on, way[0]) && !Crosses(way[^1], elsewhere)) ?? [];
    }

    /// <summary>Whether a straight walk from one point to another passes through the horse or its cart.</summary>
    private bool Crosses(Vector3 from, Vector3 to)
    {
        var steps = (int)MathF.Ceiling(Vectors.GroundDistance(from, to) / Sample);
        for (var step = 0; step <= steps; step++)
        {
            if (IsOn(Vector3.Lerp(from, to, steps == 0 ? 0 : (float)step / steps)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a point of the ground is under the horse or its cart, or within half a body of them.</summary>
    private bool IsOn(Vector3 point)
    {
        var (ahead, aside) = Axes();
        var offset = (point - horse.Position).Flat();
        var along = Vector3.Dot(offset, ahead);
        return along < HeadReach && along > -(distance + TailReach)
            && MathF.Abs(Vector3.Dot(offset, aside)) < HalfWidth;
    }

    private (Vector3 Ahead, Vector3 Aside) Axes()
    {
        var ahead = horse.Forward.Flat();
        ahead = ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        return (ahead, new Vector3(ahead.Z, 0, -ahead.X));
    }
}
