using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The income's bonus in the bar, beside the button that buys more coins, in Spanish, which writes "+100 %".</summary>
public sealed class BonusBesidePlusTests() : HudTest("es")
{
    /// <summary>The least room between the bonus and the button, a hair's breadth more than the gap kept round the HUD.</summary>
    private const float Room = 16;

    // Doubled income wrote "+100 %" up against the "+" button, as though the two were one sign. The bonus ends clear of the
    // button, on one line at its own size.
    [Fact]
    public void TheBonusStandsClearOfThePlusButton()
    {
        EnterAndWaitForTheHud(Morning);
        Player.SetDoubleRevenueEndTime(Time.Wall.AddSeconds(300));
        Mgr.uiMgr.Get<TopPanel>()!.RefreshOfficialBuff();
        Session.Step();
        var bonus = TopBar.OfficialLevelBuffTxt;
        Assert.Equal("+" + StringUtils.GetPercentStr(100, "G7"), bonus.Text);
        var plus = TopBar.AddCoinBtn.Owner.Area.ScreenRect;
        var end = bonus.Area.ScreenRect.Max.X;
        Assert.True(plus.Min.X - end >= Room, $"the bonus ends at {end}, the button begins at {plus.Min.X}");
        Assert.True(bonus.PreferredWidth <= bonus.Area.Width,
            $"\"{bonus.Text}\" is {bonus.PreferredWidth} wide in {bonus.Area.Width}");
    }
}
