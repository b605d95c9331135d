namespace Cinnabar.Engine.Picking;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}

/// <summary>Casts rays against the running colliders.</summary>
public static class Picker
{
    /// <summary>Finds the nearest collider on the given layers.</summary>
    public static bool Cast(Ray ray, Layer layers, float reach, out Hit hit)
    {
        hit = default;
        var colliders = World.Current.Running<Collider>();
        for (var i = 0; i < colliders.Count; i++)
        {
            if ((colliders[i].Owner.Layer & layers) != 0 && colliders[i].Intersect(ray) is { } distance && distance < reach)
            {
                reach = distance;
                hit = new Hit(colliders[i], ray.At(distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    public static bool CastLine(Vector3 from, Vector3 to, Layer layers, out Hit hit) =>
        Cast(new Ray(from, (to - from).Normalized()), layers, Vector3.Distance(from, to), out hit);

    /// <summary>Tells every <see cref="IClickable"/> on this very object; its parents hear nothing.</summary>
    public static void Click(this SceneObject target) =>
        target.GetAll<IClickable>().ForEach(receiver => Log.Guard(receiver.OnClick));
}

/// <summary>A component that answers a tap on its own object's collider.</summary>
public interface IClickable
{
    void OnClick();
}
