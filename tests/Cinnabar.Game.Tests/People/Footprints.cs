using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Picking;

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

    /// <summary>Where a room's gate posts stand: one at the open corner of a yard, else one at each side of the door.</summary>
    public static IEnumerable<(string Room, Vector3 Place)> GatePosts(BaseUnlockRoomCom room)
    {
        if (room.Owner.Get<BoxCollider>() is not { } box)
        {
            return [];
        }

        var (width, depth) = (box.Size.X, box.Size.Z);
        var (front, beside) = ((depth - (float)RoomPlan.Wall) / 2, (float)(RoomPlan.Doorway + RoomPlan.Wall) / 2);
        Vector3[] places = room is CarRoomCom
            ? [new(((float)RoomPlan.Wall - width) / 2, 0, front)]
            : [new(-beside, 0, front), new(beside, 0, front)];
        return places.Select(place => (room.Owner.Path, room.Owner.ToWorld(place)));
    }
}
