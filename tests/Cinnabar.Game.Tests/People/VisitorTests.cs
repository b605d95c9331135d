namespace Cinnabar.Game.Tests;

public sealed class VisitorTests : CityTest
{
    [Theory]
    [InlineData(eCoinBonusType.BriberyVisits, true)]
    [InlineData(eCoinBonusType.VIP, false)]
    [InlineData(eCoinBonusType.HorseSupplies, true)]
    public void AVisitorWaitsForTheAnswerAndLeavesWithAFace(eCoinBonusType kind, bool accepted)
    {
        EnterAt(20);
        var hosts = Director.rewardCtrl;
        hosts.ShowVipWoman(kind == eCoinBonusType.BriberyVisits);
        hosts.ShowVipTaijian(kind == eCoinBonusType.VIP);
        hosts.ShowVipCarriage(kind == eCoinBonusType.HorseSupplies);
        var visitor =
            hosts.vipWoman.womanCom?.Owner ?? hosts.vipTaijian.taijianCom?.Owner ?? hosts.vipCarriage.carriageCom!.Owner;
        Session.Run(30);
        var faces = Record(Events.OnShowEmotion);

        // The second answer finds nobody.
        GameEvents.OnUseRewardVideoBuff.Raise(eBonusType.Coin, kind, accepted);
        GameEvents.OnUseRewardVideoBuff.Raise(eBonusType.Coin, kind, accepted);

        Assert.Contains((int)Assert.Single(faces)[2], accepted ? new[] { 1, 7, 8 } : [2, 3]);
        Session.RunUntil(() => !visitor.IsAlive(), 90);
    }

    [Fact]
    public void AClickOnAMousePaysOneGem()
    {
        EnterAt(200);
        var nest = SceneObject.FindComponent<MouseRootCom>()!;
        Session.Run(150);
        Assert.Equal(2, nest.mouses.Count);
        var (mouse, gems) = (nest.mouses[0], Player.GetGem());
        mouse.Enabled = false;
        mouse.Halt();
        Director.CameraFocusOn(mouse.Owner);
        Session.Run(2);
        Session.ClickWorld(mouse.Owner.Position);
        Session.Run(0.2);

        Assert.False(mouse.IsAlive());
        Assert.Equal(gems + 1, Player.GetGem());
    }
}
