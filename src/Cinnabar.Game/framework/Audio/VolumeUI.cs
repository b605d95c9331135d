namespace CFramework;

/// <summary>The device's own volume control, on a platform that lets the game read it.</summary>
public interface IHardVolumeController
{
    int Volume { get; }

    int MaxVolume { get; }
}

/// <summary>Shows the device's volume.</summary>
public sealed class VolumeUI : Component
{
    public Label displayText = null!;
    public IHardVolumeController? hardVolumeController;

    public void OnDisplay(int volume) => displayText.Text = $"Hard Volume : {volume} / {hardVolumeController?.MaxVolume}";

    protected override void WhenStarted()
    {
        if ((hardVolumeController ??= SceneObject.FindComponent<IHardVolumeController>()) is { } controller)
        {
            OnDisplay(controller.Volume);
        }
    }
}
