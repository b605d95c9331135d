using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class UsedOptionTests : CityTest
{
    private const string Wrong = "7,0,0,Both,3,1,0,ic_jail,,|Badly judged.|";

    public UsedOptionTests()
    {
        Session.EnterSittingCourt();
        Furnish(Prison.prisonRooms[0]);
    }

    // A wrong verdict, once retried, is greyed: pressed again it shakes its head, and neither brings back the miscarriage's
    // page nor takes another of the day's free retries. The other wrong verdict still has its own try.
    [Fact]
    public void ATriedVerdictRefusesAndSpendsNoRetry()
    {
        var view = Session.Hear(HearingTests.Case(row => row.CResult2 = Wrong)).m_panel;
        Session.ClickWhenShown(view.DBtn);
        Session.ClickWhenShown(view.ResultBBtn);
        Session.ClickWhenShown(view.failRewardBtn);

        Assert.True(ShakesAtATap(view.ResultBBtn.Owner), "the tried verdict did not shake");
        Session.Run(3);
        Assert.False(view.FailGo.IsActive, "the tried verdict brought its page again");

        Session.ClickWhenShown(view.ResultCBtn);
        Session.RunUntilShown(view.failRewardBtn);
        Assert.True(view.failRewardBtn.IsFree, "the refused tap took a free retry");
    }

    // A question that has had its say, a gift or a won draw, pays once: a second tap on it shakes and opens nothing.
    [Theory]
    [InlineData("2,0,0,Gift,50,|0Thanks|")]
    [InlineData("2,0,100,Draw,50,|0Won|&1,Blank,0,-,ic_dice,,|0Lost|&1.0")]
    public void AnAskedQuestionPaysOnce(string question)
    {
        var view = Session.Hear(HearingTests.Case(row => row.AResult1 = question)).m_panel;
        var coins = Player.GetCurrentCityCoin();
        Session.ClickWhenShown(view.ABtn);
        Session.PlayMiniGame();
        Session.RunUntilShown(view.DBtn);
        var paid = Player.GetCurrentCityCoin();
        Assert.True(paid > coins, "the question paid nothing");

        Assert.True(ShakesAtATap(view.ABtn.Owner), "the asked question did not shake");
        Session.Run(3);
        Assert.DoesNotContain(Mgr.uiMgr.Panels, panel => panel is MiniGamePanel);
        Assert.Equal(paid, Player.GetCurrentCityCoin());
    }

    /// <summary>Taps a greyed option and answers whether it turned out of true and back, as a head shakes.</summary>
    private bool ShakesAtATap(SceneObject option)
    {
        Session.RunUntil(() => GameSession.CanClick(option), 5);
        var upright = option.LocalRotation;
        Session.Click(option);
        var tilt = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            Session.Step();
            tilt = Math.Max(tilt, 1 - Math.Abs(Quaternion.Dot(upright, option.LocalRotation)));
        }

        Session.Run(1);
        return tilt > 1e-4f && option.LocalRotation == upright;
    }
}
