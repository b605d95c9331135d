namespace Cinnabar.Game.Tutorial;

/// <summary>Fades the screen to black, where it shows a caption, or back.</summary>
public sealed class ShowBlackTutorial(bool isOpen, float time, TutorialPanel pnl, string txt) : BaseTutorial(pnl)
{
    private const float CaptionFadeSeconds = 0.5f;

    public override void Start()
    {
        var caption = panel.m_panel.BlackInfo;
        caption.FadeTo(0, time);
        panel.ChangeBlackImage(isOpen, time, () =>
        {
            if (isOpen)
            {
                caption.Text = txt;
                caption.FadeTo(1, CaptionFadeSeconds);
            }

            Finish();
        });
    }
}
