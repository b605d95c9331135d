namespace Cinnabar.Engine.Picking;

/// <summary>A simple shape that rays can hit and triggers can notice, on its object's layer.</summary>
public abstract class Collider : Component
{
    private (int MoveStamp, Bounds Local) cachedFor = (-1, default);
    private Bounds cached;

    public Vector3 Center { get; set; }

    /// <summary>Two colliders touch only if at least one of them is a trigger.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box along the world's axes that holds the shape. Triggers compare these.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var state = (Owner.MoveStamp, LocalBounds);
            if (cachedFor != state)
            {
                (cachedFor, cached) = (state, LocalBounds.Transformed(Owner.WorldMatrix));
            }

            return cached;
        }
    }

    protected abstract Bounds LocalBounds { get; }

    /// <summary>How far along the ray the shape begins; null for a miss.</summary>
    public float? Intersect(Ray ray) => Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal)
        ? Intersect(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal))
        : null;

    protected internal override void WhenCreated() => Owner.World!.System<Triggers>();

    /// <summary>The same, in the shape's own space around its centre; the direction is scaled with that space.</summary>
    protected abstract float? Intersect(Vector3 origin, Vector3 direction);
}
