namespace Cinnabar.Engine.Navigation;

/// <summary>A rectangle on the ground, in its object's space, that shapes the walkable ground. Heights are ignored.</summary>
public abstract class NavShape : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The corners in the world's (x, z), with a margin added all round.</summary>
    internal Vector2[] Corners(float margin)
    {
        var half = (Size.XZ() / 2) + (new Vector2(margin) / Vector2.Max(Vector2.Abs(Owner.Scale.XZ()), new Vector2(0.01f)));
        Vector2[] signs = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        return [.. signs.Select(sign => Owner.ToWorld(Center + (half * sign).OnGround()).XZ())];
    }
}

/// <summary>Ground that can be walked on.</summary>
public sealed class NavFloor : NavShape;

/// <summary>Something to walk round. It counts even while its object is switched off, so paths never change.</summary>
public sealed class NavObstacle : NavShape;
