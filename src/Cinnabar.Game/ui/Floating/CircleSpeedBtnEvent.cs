namespace Cinnabar.Game.UI;

/// <summary>The press-and-hold button inside a work ring.</summary>
public sealed class CircleSpeedBtnEvent : Component, IPressReceiver
{
    private const float HeldScale = 1.3f;
    private const float Seconds = 0.5f;

    public bool isDown;

    /// <summary>Runs on the press: it speeds the work up.</summary>
    public Action? upAction;

    /// <summary>Runs on the release: it slows the work down again.</summary>
    public Action? downAction;

    public void SetAction(Action? up, Action? down) => (upAction, downAction) = (up, down);

    public void WhenPressed(PointerEvent pointer)
    {
        upAction?.Invoke();
        Owner.StopTweens();
        Owner.ScaleTo(HeldScale, Seconds).Eased(Ease.OutBack);
        isDown = true;
    }

    public void WhenReleased(PointerEvent pointer)
    {
        Owner.StopTweens();
        if (isDown)
        {
            isDown = false;
            downAction?.Invoke();
            Owner.ScaleTo(1, Seconds).Eased(Ease.OutQuart);
        }
    }
}
