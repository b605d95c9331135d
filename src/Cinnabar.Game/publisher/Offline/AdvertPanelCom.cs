namespace Cinnabar.Game.Publisher;

/// <summary>The widgets of the <see cref="AdvertPanel"/>.</summary>
public sealed class AdvertPanelCom : Component
{
    public Label proverbTxt = null!;

    /// <summary>An interstitial's only button.</summary>
    public Button closeBtn = null!;

    /// <summary>Holds everything below, which only a rewarded video shows.</summary>
    public SceneObject rewardedGo = null!;

    public Button closeEarlyBtn = null!;
    public Button collectBtn = null!;
    public SceneObject countdownGo = null!;
    public Label countdownTxt = null!;
    public Image countdownFill = null!;
    public SceneObject readyGo = null!;

    private int shownSeconds = -1;

    public void ShowCountdown(float secondsLeft, float progress)
    {
        countdownFill.Fill = progress;
        var seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        countdownTxt.Text = $"{seconds}";

        // Once the reward is earned, no slip of the hand can throw it away.
        var isOver = seconds == 0;
        countdownGo.SetActive(!isOver);
        closeEarlyBtn.Owner.SetActive(!isOver);
        readyGo.SetActive(isOver);
        collectBtn.Interactable = isOver;
    }
}
