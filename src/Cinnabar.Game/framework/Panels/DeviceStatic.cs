namespace CFramework;

/// <summary>Questions about the shape of the screen. A desktop window has no notch.</summary>
public static class DeviceStatic
{
    public static bool IsIOSShapedScreen() => false;

    public static Vector3 GetVuixIOSSHapedScreenPos(UIObject uiObj) => Vector3.Zero;

    public static void HandlerVuixIOSShapedScreen(UIObject uiObj) => uiObj.m_go.LocalPosition += GetVuixIOSSHapedScreenPos(uiObj);
}
