namespace CFramework;

/// <summary>Scales a tree that was laid out for another resolution so that all of it fits the screen.</summary>
public sealed class ScreenScaler : Component
{
    public Vector2 referenceResolution = Screen.Size;

    protected override void WhenCreated()
    {
        var ratio = Screen.Size / referenceResolution;
        Owner.LocalScale = new Vector3(Math.Min(ratio.X, ratio.Y));
    }
}
