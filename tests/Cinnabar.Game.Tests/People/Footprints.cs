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

    /// <summary>How far a body reaches out from the middle of the feet, with the robe.</summary>
    private const float BodyReach = 0.2f;

    /// <summary>The most ground that a thing where people walk covers; anything larger is a building or a plot.</summary>
    private const float MostProp = 30;

    /// <summary>
    /// The things of the city's scenery that stand on the ground where people walk, and the drum: every one that casts a shadow
    /// and covers little ground, but the trees and shrubs, whose leaves people walk under.
    /// </summary>
    public static IEnumerable<Prop> Props(World world) =>
        from root in world.Roots
        from node in root.Subtree()
        where node.IsActive && (node.Parent?.Name == "Scenery" || node.Name == "Drum")
            && !node.Name.StartsWith("Tree", StringComparison.Ordinal) && !node.Name.StartsWith("Shrub", StringComparison.Ordinal)
        let renderer = node.Get<MeshRenderer>()
        where renderer is { Mesh: not null, CastsShadow: true }
        let box = renderer.Mesh!.Bounds
        where (box.Max.X - box.Min.X) * (box.Max.Z - box.Min.Z) * node.Scale.X * node.Scale.Z < MostProp
        select new Prop(node, box);

    /// <summary>A thing on the ground, with the box its mesh fills.</summary>
    public sealed record Prop(SceneObject Model, Bounds Box)
    {
        private readonly Matrix4x4 into = Matrix4x4.Invert(Model.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

        /// <summary>Whether feet here stand inside the thing: the body reaches into its box.</summary>
        public bool Holds(Vector3 feet)
        {
            var at = Vector3.Transform(feet, into);
            return at.X > Box.Min.X - BodyReach && at.X < Box.Max.X + BodyReach && at.Z > Box.Min.Z - BodyReach
                && at.Z < Box.Max.Z + BodyReach;
        }
    }
}
