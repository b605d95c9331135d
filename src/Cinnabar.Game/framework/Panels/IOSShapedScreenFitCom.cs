namespace CFramework;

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
