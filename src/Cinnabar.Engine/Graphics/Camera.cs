namespace Cinnabar.Engine.Graphics;

/// <summary>An orthographic view along its object's forward axis. It also draws what lies behind its own plane.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = World.Current.Running<Camera>();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Owner.Tag == MainTag)
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public float Near { get; set; }

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order.</summary>
    public int Depth { get; set; }

    public Layer Sees { get; set; } = Layer.Default | Layer.Event;

    /// <summary>What the picture is cleared to; null keeps what earlier cameras drew.</summary>
    public Color? Background { get; set; }

    /// <summary>Where the camera draws, when not on the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The size of the picture, in the units that screen points are measured in.</summary>
    public Vector2 ViewSize => Target?.Size ?? Screen.Size;

    /// <summary>Screen units to one world unit.</summary>
    public float Magnification => ViewSize.Y / 2 / Size;

    /// <summary>Where a world point appears, from the picture's centre with y up; z is its depth before the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Projection.ToScreen(point);

    /// <summary>The view as it is now, to place many points on the screen without reading the camera's pose for each.</summary>
    public ScreenProjection Projection => new(Owner.Position, Quaternion.Conjugate(Owner.Rotation), Magnification);

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Owner.Position + Vector3.Transform(new Vector3(point.XY() / Magnification, point.Z), Owner.Rotation);

    /// <summary>The line of sight through a screen point, starting on the camera's plane.</summary>
    public Ray RayThrough(Vector2 point) => new(ScreenToWorld(point.WithZ()), Owner.Forward);
}
