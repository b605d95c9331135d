namespace Cinnabar.Engine.Navigation;

/// <summary>Puts a scene's walkable ground in force. Without one, agents walk in straight lines.</summary>
public sealed class NavSurface : Component
{
    public WalkableGround? Ground { get; set; }

    public static WalkableGround? Current => World.Current.Running<NavSurface>() is [.., var newest] ? newest.Ground : null;
}
