using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class LessonVideoTests
{
    // The first case's "Double it" plays the interlude, as it will later: it wears the video's mark and gold as every offer
    // that plays one does, though the lesson makes the other offers free.
    [Fact]
    public void TheFirstCasesDoubleWearsTheVideoLookAndPlaysTheInterlude()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 3 });
        VideoButton? doubled = null;
        var deadline = game.World.Clock.Real + 600;
        while (doubled is null && game.World.Clock.Real < deadline)
        {
            // The lesson's light lies over the card, and lets the press through to the button it points at.
            doubled = Mgr.uiMgr.Get<CourtPanel>()?.m_panel is { } card && card.SuccessDown.IsActive
                && card.SuccessDown.LocalScale == Vector3.One ? card.sucRewardBtn : null;
            if (doubled is null && !game.FollowTutorial())
            {
                game.Step();
            }
        }

        Assert.NotNull(doubled);
        Assert.False(doubled.IsFree);
        Assert.True(doubled.readyGo.IsActive && doubled.readyGo.At("Root/Icon").IsActive, "no video mark");
        var paid = Mgr.uiMgr.Get<CourtPanel>()!.m_panel.failRewardBtn;
        Assert.NotEqual(paid.freeFace, doubled.readyGo.Get<Image>()!.Sprite);

        game.Run(1);
        game.ClickAt(GameSession.PlaceOf(doubled.Owner));
        game.RunUntilOpen<AdvertPanel>(2);
    }
}
