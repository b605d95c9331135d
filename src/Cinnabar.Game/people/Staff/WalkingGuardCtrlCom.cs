/*
 * Drives a guard from waypoint to waypoint without end. Enabling sends him to the current one;
 * Tick then watches for his arrival, takes the pause from the waypoint's name, steps the index and
 * books the next walk. The list must hold at least one waypoint, since Tick indexes it straight
 * away.
 */
using System.Globalization;

namespace Cinnabar.Game.People;

/// <summary>
/// Leads a guard round a loop of waypoints. A waypoint named like "Gate sec:2.5" is a stop of that many seconds.
/// </summary>
public sealed class WalkingGuardCtrlCom : BaseObjectCom
{
    private const float Reach = 0.6f;

    public List<SceneObject> waypoints = [];
    public BasePeopleCom guard = null!;
    public int currentIndex;

    private float lastCheckTime;

    public void MoveToCurrent(float delay) => SupportBehavior.inst?.AddCbAfter(delay, SendGuardOn);

    protected override void WhenEnabled() => MoveToCurrent(0);

    protected override void Tick()
    {
        var waypoint = waypoints[currentIndex];
        if (!Cadence.IsDue(ref lastCheckTime, 1) || guard.DistanceTo(waypoint.Position) >= Reach)
        {
            return;
        }

        var pause = PauseAt(waypoint);
        if (pause != 0)
        {
            // Only a stop puts him exactly on the waypoint; where the pause is 0 he walks on
            // without being shifted.
            guard.PlaceAt(waypoint);
        }

        // Wraps round, so that of four waypoints 3 is followed by 0. SendGuardOn reads the index
        // when the delay is over, and so finds the new one.
        currentIndex = (currentIndex + 1) % waypoints.Count;
        // Holds off the next arrival check by a further 1.5 to 3.
        lastCheckTime += Dice.Range(1.5f, 3f);
        MoveToCurrent(pause);
    }

    private static float PauseAt(SceneObject waypoint)
    {
        if (!waypoint.Name.Contains("sec", StringComparison.Ordinal))
        {
            return 0;
        }

        // "Gate sec:2.5" splits into "Gate sec" and "2.5" and gives 2.5; the invariant culture
        // keeps the point a decimal point on every machine.
        if (waypoint.Name.Split(':') is [_, var text, ..] && float.TryParse(text, CultureInfo.InvariantCulture, out var seconds))
        {
            return seconds;
        }

        Log.Error($"The waypoint \"{waypoint.Path}\" is a stop, but has no seconds after a ':'.");
        return 0;
    }

    private void SendGuardOn()
    {
        // Asked when the delay ends, as the guard may have gone meanwhile.
        if (guard.IsAlive() && guard.IsRunning)
        {
            guard.MoveTo(waypoints[currentIndex].Position);
        }
    }
}
