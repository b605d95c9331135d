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

    /// <summary>Half the breadth of a horse.</summary>
    private const float HorseHalfWidth = 0.55f;

    /// <summary>How near a waypoint a horse that has stopped is there.</summary>
    private const float Arrived = 0.05f;

    /// <summary>How near its place in the yard a horse stands when parked.</summary>
    private const float HomeReach = 0.3f;

    /// <summary>
    /// Stands while another carriage or a passer-by is in the way, and drives on to the waypoint once the road ahead is clear.
    /// </summary>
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

    /// <summary>Whether another carriage stands in the road just ahead of this one's horse, or a passer-by crosses it.</summary>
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
    /// Standing where it is kept, out of the road: a carriage that waited for one parked in its bay would wait for good.
    /// </summary>
    private bool IsAtHome => !horseAgent.IsWalking && Vectors.GroundDistance(horse.Position, Owner.Position) < HomeReach;

    /// <summary>Whether nothing of another carriage on the road stands where this one would be put down.</summary>
    private bool IsRoomAt(SceneObject point)
    {
        var (ahead, tail) = (point.Forward.Flat(), point.Position - (point.Forward.Flat() * (distance + TailReach)));

        // Its fellows of the yard, also one that came in this very frame and is not yet counted as running.
        var fellows = Owner.Parent?.GetAllBelow<CarriageCom>() ?? [];
        var head = point.Position + (ahead * HeadReach);
        return !fellows.Any(other => other != this && other.IsAlive() && !other.IsAtHome
            && Enumerable.Range(0, 8).Any(step => other.IsOn(Vector3.Lerp(head, tail, step / 7f))));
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
