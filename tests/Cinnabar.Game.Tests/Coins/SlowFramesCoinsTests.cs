namespace Cinnabar.Game.Tests;

// Where frames come slowly and the clock runs fast, every leg of a coin's way takes a frame or more longer than it is drawn
// to: the counter still waits for the coins, and shows the whole sum only once the last of them has reached it.
public sealed class SlowFramesCoinsTests : HudTest
{
    private const int Before = 1000;

    /// <summary>A moment past midnight, when the night can be skipped.</summary>
    private const float Night = 90;

    [Theory]
    [InlineData("gift", 3)]
    [InlineData("gift", 5)]
    [InlineData("release", 3)]
    [InlineData("income", 3)]
    [InlineData("night's pile", 3)]
    [InlineData("claim", 3)]
    public void TheCounterShowsTheWholeSumOnlyOnceItsCoinsHaveLanded(string gain, float speed)
    {
        var pay = Prepare(gain);
        Player.SetCurrentCityCoin(Before);
        Session.Run(0.5);
        var bar = Mgr.uiMgr.Get<TopPanel>()!;
        Session.Host.FramesPerSecond = 5;
        Time.Scale = speed;
        pay();

        // The night's takings are found as the card of the new morning fades.
        for (var frame = 0; frame < 100 && Player.GetCurrentCityCoin() == Before; frame++)
        {
            Session.Step();
        }

        var sum = Player.GetCurrentCityCoin() - Before;
        Assert.True(sum > 0, $"the {gain} paid nothing");
        var (seen, flew) = (new HashSet<SceneObject>(), false);
        for (var frame = 0; frame < 60 && !(bar.CoinsShown == Before + sum && !Flying().Any()); frame++)
        {
            Session.Step();
            var flying = Flying().ToList();
            flying.ForEach(icon => seen.Add(icon));
            flew |= flying.Count > 0;
            var landed = seen.Count(icon => !flying.Contains(icon));
            var shown = bar.CoinsShown - Before;
            Assert.True(
                flying.Count == 0 || shown < sum, $"{gain}: frame {frame} shows all {sum} with {flying.Count} coins in the air");
            Assert.True(flying.Count == 0 || shown <= Math.Ceiling((double)sum * landed / seen.Count),
                $"{gain}: frame {frame} shows {shown} of {sum} with {landed} of {seen.Count} coins landed");
        }

        Assert.True(flew, $"no coins flew for the {gain}");
        Assert.Equal(Before + sum, bar.CoinsShown);
        Assert.Empty(Flying());
    }

    private Action Prepare(string gain)
    {
        if (gain == "night's pile")
        {
            EnterAndWaitForTheHud(Night);
            Hud.SetBonusMoney(300);
            return () => Hud.SkipNightBonusCallBack(true);
        }

        EnterAndWaitForTheHud(Morning);
        var spot = Director.GetScreenCenter();
        switch (gain)
        {
            case "release":
                return () => Player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(spot, true, flies: true);
            case "income":
                return () => Hud.AddBuildRewardMoney(44);
            case "claim":
                Furnish(Prison.prisonRooms[0]);
                Furnish(Prison.prisonRooms[1]);
                Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive, 2);
                LeaveNoGrandRewardAtStake();
                return () => Session.Click(Buttons.QuestFinishBtn);
            default:
                return () => Player.AddCoin(500, Vector3.Zero, needAnim: true);
        }
    }

    private static IEnumerable<SceneObject> Flying() => TopBar.CoinPrefab.Parent!.Children
        .Where(icon => icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive);
}
