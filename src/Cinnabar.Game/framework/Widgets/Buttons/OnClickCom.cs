namespace CFramework;

/// <summary>Receives taps on a scene object. It must sit on the very object whose collider is hit.</summary>
public sealed class OnClickCom : Component, IClickable
{
    public Action? onClickCallback;

    public void OnClick()
    {
        if (!Enabled)
        {
            Log.Info("not enable");
        }
        else if (onClickCallback is null)
        {
            Log.Info("Callback is null");
        }
        else
        {
            onClickCallback();
        }
    }
}
