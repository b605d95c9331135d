using Cinnabar.Engine.Maths;

namespace Cinnabar.Game.People;

// A carriage never drives into another on the road: it waits behind whichever stands or moves in its way, as the convoy leaves
// the yard together or as one comes in while another still unloads at the set-down, and one coming into the city waits out of
// sight until the one before it has moved on. Nothing is marked or reserved for this: every frame reads where the others
// stand, so a journey cut short by a save, a restart or a change of city leaves nothing behind that could hold a carriage up
// for good.
public sealed partial class CarriageCom
{
    /// <summary>How much clear road a carriage keeps ahead of its horse's head.</summary>
    private const float Headway = 1.2f;

    /// <summary>How far short of a passer-by a carriage stops, so that he passes in front of the horse, not into it.</summary>
    private const float Clearing = 4;

    /// <summary>Seconds in which a carriage crosses a passer-by's way, for which it looks where he will be.</summary>
    private const float CrossingTime = 1.5f;

    /// <summary>Half the breadth of a horse.</summary>
    private const float HorseHalfWidth = 0.55f;

    /// <summary>How near a waypoint a horse that has stopped is there.</summary>
    private const float Arrived = 0.05f;

    /// <summary>How near its place in the yard a horse stands when parked.</summary>
    private const float HomeReach = 0.3f;

    /// <summary>Stands while another carriage is in the way, and drives on to the waypoint once the road ahead is clear.</summary>
    private void HoldOrGoOn(Vector3 waypoint)
    {
        var held = IsHeldUp();
        if (held && horseAgent.IsWalking)
        {
            horseAgent.Stop();
            PlayHorseIdleAnim();
        }
        else if (!held && !horseAgent.IsWalking && horse.Position.DistanceXZ(waypoint) > Arrived)
        {
            horseAgent.GoTo(waypoint);
            PlayHorseWalkAnim();
        }
    }

    /// <summary>Whether another carriage stands in the road just ahead of this one's horse.</summary>
    private bool IsHeldUp()
    {
        var carriages = World.Current.Running<CarriageCom>();
        var mine = -1;
        for (var i = 0; i < carriages.Count; i++)
        {
            mine = carriages[i] == this ? i : mine;
        }

        for (var i = 0; i < carriages.Count; i++)
        {
            // Two with each other in the way, as at a crossing, would wait for ever: the one made first goes.
            var other = carriages[i];
            if (other != this && other.IsAlive() && !other.IsAtHome && IsBehind(other) && !(other.IsBehind(this) && mine < i))
            {
                return true;
            }
        }

        return IsPasserByAhead();
    }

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

    /// <summary>
    /// Standing where it is kept, which no road runs through: a carriage that waited for one parked in its bay would wait for
    /// good, so the bays are laid out for the others to pass.
    /// </summary>
    private bool IsAtHome => !horseAgent.IsWalking && Vectors.GroundDistance(horse.Position, Owner.Position) < HomeReach;

    /// <summary>Whether nothing of another carriage on the road stands where this one would be put down.</summary>
    private bool IsRoomAt(SceneObject point)
    {
        var (ahead, tail) = (point.Forward.Flat(), point.Position - (point.Forward.Flat() * (distance + TailReach)));

        // Its fellows of the yard, also one that came in this very frame and is not yet counted as running.
        var fellows = Owner.Parent?.GetAllBelow<CarriageCom>() ?? [];
        return !fellows.Any(other => other != this && other.IsAlive() && !other.IsAtHome
            && Enumerable.Range(0, 8).Any(step => other.IsOn(Vector3.Lerp(point.Position + (ahead * HeadReach), tail, step / 7f))));
    }

    /// <summary>Whether the road ahead of this horse's head, for the headway, runs into the other's horse or cart.</summary>
    private bool IsBehind(CarriageCom other)
    {
        var (ahead, aside) = Axes();
        for (var along = 0f; along <= Headway; along += Sample)
        {
            // Across the horse's breadth, so that one crossing ahead is seen before it meets a shoulder, not only the nose.
            for (var across = -1; across <= 1; across++)
            {
                if (other.IsOn(horse.Position + (ahead * (HeadReach + along)) + (aside * across * HorseHalfWidth)))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
