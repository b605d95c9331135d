namespace Cinnabar.Engine.Graphics;

/// <summary>A camera's view at one moment: where world points appear, from the picture's centre with y up.</summary>
public readonly record struct ScreenProjection(Vector3 Eye, Quaternion Unturn, float Magnification)
{
    /// <summary>Where a world point appears; z is its depth before the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Eye, Unturn);
        return new Vector3(local.XY() * Magnification, local.Z);
    }
}
