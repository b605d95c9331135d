/*
 * Finds the ray's closest approach to the centre, then steps back to where it enters the sphere.
 */
namespace Cinnabar.Engine.Picking;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override Bounds LocalBounds => Bounds.Around(Center, new Vector3(Radius * 2));

    protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        var nearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        // Negative when the ray's line misses; the root below is then NaN, but this sign is tested
        // first.
        var inside = (Radius * Radius) - (origin + (direction * nearest)).LengthSquared();
        var reach = MathF.Sqrt(inside / direction.LengthSquared());
        return inside >= 0 && nearest + reach >= 0 ? Math.Max(0, nearest - reach) : null;
    }
}
