using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A lesson that comes by itself once the hand has rested, and flies the camera away first, leaves the click that the player
/// makes just after it came to what he aimed it at, and keeps the camera still until his hand rests again.
/// </summary>
public sealed class UnaskedFlightTests : HudTest
{
    [Fact]
    public void TheFullPrisonsLessonLeavesAClickOnABubbleToTheBubble()
    {
        EnterAndWaitForTheHud(Morning);
        Furnish(Prison.prisonRooms[0]);
        while (Player.GetCanAddPrisonerNum() > 0)
        {
            Jail();
        }

        var target = SceneObject.Create("Target");
        target.Position = Director.GetScreenCenter();
        DataStatic.tutorial.info.hasFinishReleaseTutorial = false;
        Session.RunUntil(() => Mgr.uiMgr.Get<TutorialPanel>() is not null, 60);
        var (view, coins) = (Camera.Main!.Owner.Position, Player.GetCurrentCityCoin());
        GameEvents.OnShowPrisonerNeed.Raise(target, Vector3.UnitY, 2, 100, 5f, true, 9000);
        Session.Run(0.2);
        var bubble = Director.pnl!.m_go.GetAllBelow<PrisonerNeedCom>().Single(need => need.id == 9000);
        Session.ClickAt(GameSession.PlaceOf(bubble.clickBtn.Owner));
        Session.Run(1);
        Assert.Equal(coins + 100, Player.GetCurrentCityCoin());
        Assert.Equal(view, Camera.Main.Owner.Position);

        Session.RunUntil(() => Camera.Main.Owner.Position != view, TutorialMgr.RestSeconds + 1);
        Assert.True(Session.World.Clock.Real - Pointer.ReleasedAt >= TutorialMgr.RestSeconds, "the camera flew before the rest");
    }
}
