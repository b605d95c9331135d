using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Picking;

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

    // Set off from one spot with somebody else, the lady is drawn beside her path. A tap on the edge of the body that the player
    // sees finds her, one beside her path, on the other walker, does not, and her words hang over her drawn head.
    [Fact]
    public void AWalkerDrawnAsideIsTappedAndTalkedOverWhereSheIsSeen()
    {
        EnterAt(20);
        Director.rewardCtrl.ShowVipWoman(true);
        var lady = Director.rewardCtrl.vipWoman.womanCom!;
        lady.Enabled = false;
        var taps = lady.Owner.Add<Taps>();
        var agent = lady.agent!;
        var other = SceneObject.Create("other");
        var partner = other.Add(new NavAgent { Spacing = agent.Spacing, Speed = agent.Speed, Bodies = [other.AddChild("body")] });

        // Her host sends her on her way a moment after she is called; she goes where the test says after that.
        Session.Run(1);

        // Side by side along the view: across it, where the two part, a click's ray keeps its distance from either path.
        var ahead = Vector3.Normalize(Camera.Main!.Owner.Forward.Flat());
        var across = Vector3.Cross(Vector3.UnitY, ahead);
        var start = NavSurface.Current!.Nearest(Director.GetScreenCenter() - (ahead * 6));
        agent.Warp(start);
        Director.CameraFocusOn(lady.Owner);
        Session.Run(2);
        foreach (var (walker, lane) in new[] { (agent, 0f), (partner, -0.1f) })
        {
            walker.Warp(start + (across * lane));
            walker.GoTo(start + (across * lane) + (ahead * 12));
        }

        Session.Run(1);
        var side = Vector3.Normalize(agent.Aside);
        Assert.True(agent.IsWalking && agent.Aside.Length() > 0.35f && Vector3.Dot(side, across) > 0.95f,
            $"Drawn {agent.Aside} from her path, walking {agent.IsWalking}");
        GameEvents.OnTalkBubble.Raise("Hm", lady.Owner, Vector3.UnitY * 3, 5, BubbleCom.GetNewBubbleID());
        Session.Step();
        var bubble = Director.pnl!.m_go.GetAllBelow<BubbleCom>().Single(each => each.word == "Hm");
        Assert.Equal(0, Vector3.Distance(agent.Drawn + (Vector3.UnitY * 3), bubble.realPos), 0.01);

        // Her box reaches 0.9 to either side of her body; the first click, on the other walker, lies within 0.9 of her path.
        Session.ClickWorld(agent.Drawn - (side * 1.05f) + Vector3.UnitY);
        Assert.Equal(0, taps.Count);
        Session.ClickWorld(agent.Drawn + (side * 0.75f) + Vector3.UnitY);
        Assert.Equal(1, taps.Count);
    }

    private sealed class Taps : Component, IClickable
    {
        public int Count { get; private set; }

        public void OnClick() => Count++;
    }
}
