using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>How the income paid while the speed button is held is told.</summary>
public sealed class HeldPressNoticeTests : HudTest
{
    private const float BeforeNine = 266;

    /// <summary>
    /// Held through two hours, the speed button kept both hours' income back as if a panel were open: the counter stood still
    /// the while, and once it was let go one notice counted on from the first hour's sum to both, which a player who read it
    /// mid-way took for neither. Each hour is told as it is paid, its own sum on its own notice, and the counter rises by it.
    /// </summary>
    [Fact]
    public void HoursPaidUnderAHeldSpeedButtonAreToldAsTheyCome()
    {
        EnterAndWaitForTheHud(BeforeNine);
        var gauge = Hud.m_go.GetBelow<MainPanelSpeedBtnEvent>()!;
        gauge.AddBoostCallBack(true);
        var hour = "+" + StringUtils.GetAmountStr(Player.GetCurrentCityBuildingReward() + Player.GetOfficalReward());
        var counter = TopBar.CoinNumTxt.Text;
        var told = new Dictionary<SceneObject, string>();
        var counterMoved = false;

        var button = GameSession.PlaceOf(gauge.Owner);
        Session.Press(button);
        Session.RunUntil(
            () =>
            {
                IncomeNoticesShown().ForEach(notice => told[notice] = notice.At<Label>("CountTxt").Text);
                counterMoved |= TopBar.CoinNumTxt.Text != counter;
                return GameClock.currentSec > BeforeNine + (2 * ClockCom.HourLength) - 20;
            },
            30);
        Assert.Equal(MainPanelSpeedBtnEvent.HeldTimeScale, Time.Scale);
        Session.Release(button);

        var sums = string.Join(", ", told.Values);
        Assert.True(told.Count == 2 && told.Values.All(sum => sum == hour), $"told {sums} under the hold, not {hour} twice");
        Assert.True(counterMoved, "the counter stood still under the hold");
        Assert.Empty(Hud.IncomeStillUntold());
        Session.RunUntil(() => !TopBar.CoinNumTxt.Text.Equals(counter, StringComparison.Ordinal)
            && StringUtils.GetAmountStr(Player.GetCurrentCityCoin()) == TopBar.CoinNumTxt.Text, 10);
    }
}
