using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>Rows of marked places: queues and routes.</summary>
internal static class Marks
{
    public const double QueueGap = 1.3;

    /// <summary>Evenly spaced places, from the head along a direction of length 1.</summary>
    public static IEnumerable<Xyz> Line(Xyz head, Xyz direction, int count, double gap = QueueGap) =>
        Enumerable.Range(0, count).Select(i => head + direction * (i * gap));

    /// <summary>The head faces <paramref name="yaw"/>, and everyone else the person before them.</summary>
    public static T Queue<T>(this SceneObject parent, string name, double yaw, IEnumerable<Xyz> places) where T : QueueCom, new()
    {
        var line = parent.AddChild(name);
        var queue = line.Add<T>();
        foreach (var (i, place) in places.Index())
        {
            var mark = line.Mark($"Place{i}", place, yaw);
            if (i > 0)
            {
                mark.LookAt(queue.queuePos[^1].Position);
            }

            queue.queuePos.Add(mark);
        }

        queue.enterPos = queue.queuePos[^1];
        return queue;
    }

    /// <summary>Each waypoint faces the next, since a carriage is set down with its first one's heading.</summary>
    public static RouterCom Route(this SceneObject parent, string name, params Xyz[] waypoints)
    {
        var route = parent.AddChild(name).Add<RouterCom>();
        foreach (var (i, waypoint) in waypoints.Index())
        {
            route.routers.Add(route.Owner.Mark($"Waypoint{i}", waypoint));
            route.routers[i].Forward = i + 1 < waypoints.Length ? waypoints[i + 1] - waypoint : waypoint - waypoints[i - 1];
        }

        return route;
    }
}
