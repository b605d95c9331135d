using Cinnabar.Engine.Maths;

namespace Cinnabar.Game.People;

// Passers-by keep to their own way and never step aside for a carriage, so where the road crosses the street the carriage is
// the one that waits.
public sealed partial class CarriageCom
{
    /// <summary>How far short of a passer-by a carriage stops, so that he passes in front of the horse, not into it.</summary>
    private const float Clearing = 4;

    /// <summary>Seconds in which a carriage crosses a passer-by's way, for which it looks where he will be.</summary>
    private const float CrossingTime = 1.5f;

    /// <summary>
    /// Whether a passer-by walks, or is about to walk, across the road ahead of the horse, as where the road crosses the
    /// street: the carriage stops short of him, out of his way, and lets him pass. Passers-by only walk through, so none can
    /// hold a carriage up for long.
    /// </summary>
    private bool IsPasserByAhead()
    {
        var (ahead, aside) = Axes();
        foreach (var person in World.Current.Running<BasePeopleCom>())
        {
            if (person.agent is not { IsGivenWay: true, IsWalking: true } feet)
            {
                continue;
            }

            for (var soon = 0f; soon <= CrossingTime; soon += CrossingTime / 3)
            {
                var offset = (feet.Drawn + (feet.Velocity * soon) - horse.Position).Flat();
                var along = Vector3.Dot(offset, ahead);
                if (along > 0 && along < HeadReach + Clearing && MathF.Abs(Vector3.Dot(offset, aside)) < HalfWidth)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
