namespace CFramework;

/// <summary>Fast-forwards the game for as long as it is held.</summary>
public sealed class SpeedBtnEvent : Component, IPressReceiver
{
    private const float FastForward = 5;

    private bool isDown;

    public void WhenPressed(PointerEvent pointer)
    {
        Time.Scale = FastForward;
        isDown = true;
    }

    public void WhenReleased(PointerEvent pointer)
    {
        if (isDown)
        {
            Time.Scale = 1;
        }
    }
}
