using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.Tests;

/// <summary>The rectangles on the ground that walls, posts and furniture keep walkers out of.</summary>
internal static class Footprints
{
    /// <summary>Every footprint of the scene, also those of rooms not yet open.</summary>
    public static List<NavObstacle> All(World world) =>
        [.. world.Roots.SelectMany(root => root.GetAllBelow<NavObstacle>(includeInactive: true))];

    /// <summary>How far a point lies outside a footprint, on the ground: 0 inside it.</summary>
    public static float Clearance(NavObstacle footprint, Vector3 point)
    {
        var local = footprint.Owner.ToLocal(point) - footprint.Center;
        var outside = Vector2.Max(Vector2.Abs(local.XZ()) - (footprint.Size.XZ() / 2), Vector2.Zero);
        return (outside * Vector2.Abs(footprint.Owner.Scale.XZ())).Length();
    }
}
