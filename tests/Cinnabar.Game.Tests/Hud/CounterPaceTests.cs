using System.Globalization;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

// Whatever pays the player, the coin counter never runs ahead of the coins shown flying to it: it stands until they set off,
// climbs as they land and ends at the balance. A gain the HUD announces is told before the counter rises.
public sealed class CounterPaceTests : HudTest
{
    private static TopPanelCom TopBar => Mgr.uiMgr.Get<TopPanel>()!.m_panel;

    [Theory]
    [InlineData("claim", false)]
    [InlineData("case reward", false)]
    [InlineData("clerk's gift", false)]
    [InlineData("release", true)]
    [InlineData("release in sight", true)]
    [InlineData("income", true)]
    public void TheCounterNeverShowsMoreThanHasLanded(string gain, bool announced)
    {
        var collect = Prepare(gain);
        const int before = 100;
        Player.SetCurrentCityCoin(before);
        Session.Run(0.1);
        collect();
        var sum = Player.GetCurrentCityCoin() - before;
        Assert.True(sum > 0, $"the {gain} paid nothing");

        List<(int Shown, int Flying, bool Told)> frames = [];
        bool Settled() => frames.Count > 0 && frames[^1].Shown == before + sum && frames[^1].Flying == 0;
        for (var frame = 0; frame < 600 && !Settled(); frame++)
        {
            frames.Add((Shown(), Flying(), Told(sum)));
            Session.Run(1 / 60.0);
        }

        var icons = frames.Max(moment => moment.Flying);
        Assert.True(icons > 0, $"no coins flew for the {gain}");
        var setOff = frames.FindIndex(moment => moment.Flying > 0);
        for (var i = 0; i < frames.Count; i++)
        {
            var landed = i < setOff ? 0 : sum * (icons - frames[i].Flying) / icons;
            Assert.True(
                frames[i].Shown <= before + landed,
                $"{gain}: frame {i} shows {frames[i].Shown} with {frames[i].Flying} of {icons} coins in the air");
        }

        Assert.Equal(before + sum, frames[^1].Shown);
        if (announced)
        {
            Assert.True(frames.Find(moment => moment.Shown > before).Told, $"the counter rose for the {gain} before it was told");
        }
    }

    private Action Prepare(string gain)
    {
        if (gain == "case reward")
        {
            Session.EnterSittingCourt();
            Furnish(Prison.prisonRooms[0]);
            var view = Session.Hear(HearingTests.Case()).m_panel;
            Session.ClickWhenShown(view.DBtn);
            Session.ClickWhenShown(view.ResultABtn);
            Session.RunUntilShown(view.sucCloseBtn);
            Session.Run(1);
            return () => Session.Click(view.sucCloseBtn);
        }

        EnterAndWaitForTheHud(Morning);
        var spot = Director.GetScreenCenter();
        switch (gain)
        {
            case "claim":
                Furnish(Prison.prisonRooms[0]);
                Furnish(Prison.prisonRooms[1]);
                Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive, 2);
                return () => Session.Click(Buttons.QuestFinishBtn);
            case "clerk's gift":
                // As the clerk pays the treasury he finds: from the middle of the screen.
                return () => Player.AddCoin(500, Vector3.Zero, needAnim: true);
            case "release":
                return () => Player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(spot, true);
            case "release in sight":
                return () => Player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(spot, true, flies: true);
            default:
                return () => Hud.AddBuildRewardMoney(44);
        }
    }

    private static int Shown() => int.Parse(TopBar.CoinNumTxt.Text, CultureInfo.InvariantCulture);

    private static int Flying() => TopBar.CoinPrefab.Parent!.Children.Count(icon => icon != TopBar.CoinPrefab && icon.IsActive);

    // A notice under the clock that shows the sum in full.
    private static bool Told(int sum) => Buttons.rewardPerHour.Parent!.GetAllBelow<GroupAlpha>().Any(notice =>
        notice.Owner != Buttons.rewardPerHour && notice.Owner.IsActive && notice.Alpha > 0.9f
        && notice.Owner.At<Label>("CountTxt").Text == "+" + StringUtils.GetAmountStr(sum));
}
