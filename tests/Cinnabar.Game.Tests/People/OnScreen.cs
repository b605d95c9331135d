using Cinnabar.Engine.Maths;

namespace Cinnabar.Game.Tests;

/// <summary>Where people are drawn, as the player sees them.</summary>
internal static class OnScreen
{
    /// <summary>
    /// Where the body of a figure is drawn on the screen: the middle of its bounds, whose sides hold only the brim of a hat and
    /// the ends of the sleeves.
    /// </summary>
    public static Rect Body(BasePeopleCom person)
    {
        const float side = 0.2f;
        var camera = Camera.Main!;
        var corners = Corners(person.Owner).Select(corner => camera.WorldToScreen(corner).XY()).ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var inset = new Vector2((max.X - min.X) * side, 0);
        return new Rect(min + inset, max - inset);
    }

    /// <summary>The corners of the bounds of what is drawn of a thing, in the world, and of its hidden parts if asked.</summary>
    public static IEnumerable<Vector3> Corners(SceneObject thing, bool hidden = false) => thing.Subtree()
        .Where(node => (hidden || node.IsActive) && node.Get<MeshRenderer>() is { Mesh: not null })
        .SelectMany(node => Corners(node.Get<MeshRenderer>()!.Mesh!.Bounds)
            .Select(corner => Vector3.Transform(corner, node.WorldMatrix)));

    /// <summary>The eight corners of a box.</summary>
    public static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(corner => new Vector3(
        (corner & 1) == 0 ? box.Min.X : box.Max.X,
        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
}
