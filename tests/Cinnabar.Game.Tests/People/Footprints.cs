using Cinnabar.Content.Cities;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.Tests;

/// <summary>The things on the ground that walkers must keep out of.</summary>
internal static class Footprints
{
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
