namespace CFramework;

/// <summary>Questions about the shape of the screen. A desktop window has no notch.</summary>
public static class DeviceStatic
{
    public static bool IsIOSShapedScreen() => false;

    public static Vector3 GetVuixIOSSHapedScreenPos(UIObject uiObj) => Vector3.Zero;

    public static void HandlerVuixIOSShapedScreen(UIObject uiObj) => uiObj.m_go.LocalPosition += GetVuixIOSSHapedScreenPos(uiObj);
}

/// <summary>Moves its object clear of the notch, on a screen that has one.</summary>
public sealed class IOSShapedScreenFitCom : Component
{
    private const float NotchHeight = 75;

    protected override void WhenStarted()
    {
        if (DeviceStatic.IsIOSShapedScreen())
        {
            Owner.SetLocalY(Owner.LocalPosition.Y - NotchHeight);
        }
    }
}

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

/// <summary>Keeps its object where it started, however its parents move.</summary>
public sealed class UIDontMoveCom : Component
{
    private Vector3 pos;

    protected override void WhenStarted() => pos = Owner.Position;

    protected override void LateTick() => Owner.Position = pos;
}
