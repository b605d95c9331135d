using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class DrawStakeTests : MiniGameTest
{
    // Before the shake the page said only the chance, and a player pressed Shake not knowing what he played for. The prize
    // stands over the button, in what it is paid in, until the shake; the result page shows it again only on a win.
    [Theory]
    [InlineData("2,1280,0.4,", "coin")]
    [InlineData("1,15,0.4,", "gem")]
    public void TheDrawSaysWhatItPlaysForBeforeTheShake(string draw, string paidIn)
    {
        var panel = Open<BallotGamePanel>(opened => opened.SetOutItem(draw));
        var view = panel.m_panel;
        panel.isSuccess = false;
        Session.RunUntil(() => view.PlayBtn.IsUsable, 5);

        Assert.True(view.Stake.IsActive, "no prize was shown before the shake");
        Assert.Equal(StringUtils.GetAmountStr(panel.getReward), view.Stake.At<Label>("rewardTxt").Text);
        Assert.Equal([paidIn], new[] { "coin", "gem" }.Where(icon => view.Stake.At(icon).ActiveSelf));
        Assert.True(GameSession.CanClick(view.PlayBtn.Owner));
        Assert.True(view.Stake.Area.ScreenRect.Intersect(view.PlayBtn.Owner.Area.ScreenRect).IsEmpty);

        Session.Click(view.PlayBtn);
        Assert.False(view.Stake.IsActive, "the prize stayed over the shaking");
        Session.RunUntil(() => view.FailCloseBtn.IsUsable, 20);
        Assert.False(view.Stake.IsActive || view.RewardContainer.IsActive, "a lost draw showed a prize");
    }
}
