namespace Cinnabar.Game.UI;

/// <summary>A note under one of the top bar's figures, which hides itself after a moment.</summary>
public sealed class TopPanelShowInfoCom : Component
{
    private const float HoldSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;

    private GroupAlpha Group => Owner.Need<GroupAlpha>();

    public void ResetCom()
    {
        Group.StopTweens();
        Group.Alpha = 1;
        Group.FadeTo(0, FadeSeconds).After(HoldSeconds).Then(() => Owner.SetActive(false));
    }

    protected override void WhenEnabled() => ResetCom();

    protected override void WhenDisabled()
    {
        Group.StopTweens();
        Owner.SetActive(false);
    }
}
