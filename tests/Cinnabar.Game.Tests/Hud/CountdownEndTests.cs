namespace Cinnabar.Game.Tests;

/// <summary>What a countdown reads at its end.</summary>
public sealed class CountdownEndTests : BuyingTest
{
    /// <summary>A part of a second left is a second; a hair over a whole one, as the wall clock leaves it, is not two.</summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0.0002f, 1)]
    [InlineData(59.2f, 60)]
    [InlineData(60.0004f, 60)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    public void APartOfASecondLeftReadsAsASecond(float left, int reads) =>
        Assert.Equal(Words(reads), TimeUtils.GetCountdownStr(left));

    /// <summary>
    /// The game looks at a build's end once a game second, and not while its clock stands under a video: the plate over it and
    /// its panel read "0s" over a build that went on. They read its last second until the build is done.
    /// </summary>
    [Fact]
    public void ABuildsCountdownNeverReadsZeroWhileItGoesOn()
    {
        var panel = StartBuilding(() => Assert.True(Zone.model.IsCountdown()));
        var plate = Buttons.floatLayer.GetAllBelow<CountDownContainerCom>().Single(each => each.Owner.IsActive);
        var end = Time.Wall.AddSeconds(2);
        Zone.model.SetCountdownTime(TimeUtils.GetDateTimeStr(end));
        (plate.endCountDownTime, panel.endCountDownTime) = (end, end);
        Time.Scale = 0;
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            Session.Step();
            Assert.False(Zone.IsUnlocked(), "the build finished with the clock standing");
            Assert.Contains(plate.timeTxt.Text, (string[])[Words(2), Words(1)]);
            Assert.Equal(plate.timeTxt.Text, panel.m_panel.countDownTimeTxt.Text);
        }

        Assert.Equal(Words(1), plate.timeTxt.Text);
        Time.Scale = 1;
        Session.RunUntil(Zone.IsUnlocked, 2);
    }

    /// <summary>
    /// Doubled income counts down on the dock and in its panel while it runs, and neither shows a countdown once it has run
    /// out: the dock looked at it twice a second, and kept "0s" up till then, and the panel showed it over an empty bar.
    /// </summary>
    [Fact]
    public void DoubledIncomeShowsNoCountdownOnceItHasRunOut()
    {
        Player.SetDoubleRevenueEndTime(Time.Wall.AddSeconds(2.5));
        var panel = Mgr.uiMgr.Add<DoubleRevenuePanel>().m_panel;
        var (ran, stopped) = (false, false);
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            Session.Step();
            var running = Hud.DoubleRevenueSecondsLeft > 0;
            (ran, stopped) = (ran || running, stopped || (ran && !running));
            Assert.Equal((running, !running, running), (
                Buttons.DoubleTimeTxt.Owner.IsActive, Buttons.DoubleInfoTxt.Owner.IsActive, panel.timeTxt.Owner.IsActive));
            Assert.True(!running || (panel.timeTxt.Text != Words(0) && Buttons.DoubleTimeTxt.Text != Words(0)), "0m 00s shown");
        }

        Assert.True(ran && stopped, "the doubling never ran, or never stopped");
    }

    private static string Words(int seconds) =>
        CountdownWords.From(Mgr.localizationMgr.GetStr).Format(TimeSpan.FromSeconds(seconds));
}
