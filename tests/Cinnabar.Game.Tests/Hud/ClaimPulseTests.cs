using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class ClaimPulseTests : HudTest
{
    public ClaimPulseTests()
    {
        // One quest, done as soon as the first cell is open.
        Mgr.protoMgr.GetData().m_QuestData =
        [
            new QuestData { Id = 0, Type = (int)eQuestType.PrisonerRooms, Value = "1", RewardId = Currency.Gem, RewardNum = "1" },
        ];
        Session.EnterSittingCourt();
    }

    // A control that takes no tap must not look pressable. The night's line shows the bars but takes no tap for the strip, and
    // neither does the step that asks for the skip: Claim rests at its size while they stand, a click on it claims
    // nothing, and once the overlay has gone it swells again and claims.
    [Fact]
    public void ClaimRestsWhileTheTutorialTakesNoTapForIt()
    {
        var claim = Buttons.QuestReceiveTxt;
        Session.RunUntil(() => claim.IsActive, 5);
        Assert.True(Swells(claim), "Claim invites a tap in the city");
        var gems = Player.GetGem();
        LeaveNoGrandRewardAtStake();

        var overlay = FeatureTutorial.Named("night").Begin(Session);
        Session.RunUntil(() => !overlay.isShowTxtTween && claim.IsActive, 5);
        Assert.False(Swells(claim) || Swells(Buttons.QuestFinishBtn.Owner.At("Icon")), "Claim swells while the line stands");
        Session.ClickAt(GameSession.PlaceOf(claim));
        Session.Run(0.5);
        Assert.Equal(gems, Player.GetGem());
        while (overlay.currentTutorial is not ClickTutorial)
        {
            Session.FollowTutorial();
        }

        Assert.False(Swells(claim), "Claim swells while the skip is asked for");

        Session.PlayTutorial(hurry: true);
        Session.RunUntil(() => TutorialFollower.Overlay is null, 5);
        Mgr.uiMgr.Close<BonusPanel>();
        Session.RunUntil(() => GameSession.CanClick(Buttons.QuestBtn.Owner), 5);
        Assert.True(Swells(claim), "Claim swells again once the overlay has gone");
        Session.Click(Buttons.QuestBtn);
        Session.Run(0.5);
        Assert.True(Player.GetGem() > gems);
    }

    private bool Swells(SceneObject node)
    {
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var seen = 0.0; seen < 0.7; seen += 0.05)
        {
            Session.Run(0.05);
            (least, most) = (MathF.Min(least, node.LocalScale.X), MathF.Max(most, node.LocalScale.X));
        }

        return most - least > 0.02f;
    }
}
