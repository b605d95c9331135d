using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Figures on the HUD and the ladder as a Korean player reads them: sums short as the coins are, merit whole.</summary>
public sealed class ShortFiguresTests
{
    [Fact]
    public void TheNoticesTheBannerAndTheLadderWriteSumsAsTheLanguageDoes()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = "ko" });
        game.SkipTutorials();
        game.EnterCity(241);
        game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var hud = Mgr.uiMgr.Get<MainPanel>()!;

        hud.AddBuildRewardMoney(18_420);
        hud.SetUpgradeShowPos(CityCom.inst.prison.prisonRooms[0].cameraPos, Vector3.Zero);
        hud.ShowUpgradeShow(87_737_800, 1_260_000);
        game.Run(1.6);
        var notice = hud.m_panel.rewardPerHour.Parent!.Children.Last(popup => popup.ActiveSelf);
        Assert.Equal("+1.84만", notice.At<Label>("CountTxt").Text);
        Assert.Equal("8,773만/시간", hud.m_panel.upgradeShowCom.mainTxt.Text);

        // Rank 9 is due: its card counts the merit that the present card holds, to the point, and pays a purse that is
        // short on its icon and in the sentence that explains it, as the coins on the bar are.
        var ranks = DicStatic.officialRankDatas;
        DataStatic.player.SetOfficialRank(ranks.Count - 1);
        DataStatic.player.SetOfficialValue(ranks.Sum(rank => rank.Score));
        var ladder = Mgr.uiMgr.Add<OfficialLevelPanel>();
        game.Run(1);
        var (present, top) = (ladder.pages[^2], ladder.pages[^1]);
        Assert.Equal(("11,500/", "11,500"), (top.meritTxt.Text, top.experienceTxt.Text));
        Assert.Equal(StringUtils.GetWholeStr(RankProgress.MeritHeld), present.experienceTxt.Text);
        var purse = ladder.upgradeItems.First(item => item.Owner.Name.StartsWith("Coin", StringComparison.Ordinal));
        Assert.Equal("30만", purse.countText.Text);
        Assert.Equal("엽전 30만닢", purse.detailStr);
        Mgr.uiMgr.Close<OfficialLevelPanel>();

        // A line that names a prize does so too.
        var draw = Mgr.uiMgr.Add<BallotGamePanel>();
        draw.SetOutItem("2,18420,0.4,-");
        Assert.Contains("1.84만", draw.successStr, StringComparison.Ordinal);
    }
}
