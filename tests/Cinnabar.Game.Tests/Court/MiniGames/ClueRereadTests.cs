using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class ClueRereadTests : MiniGameTest
{
    // A tap on the next clue while a remark types shows that remark whole; a hasty second tap there, where the clue now lies
    // found, moved past it unread. It is the clue's own tap now, and the remark stays; a remark moved past all the same is told
    // again by its clue, which counts once.
    [Fact]
    public void AFoundClueTellsItsRemarkAgainUntilTheConclusion()
    {
        var autopsy = Open<AutopsyGamePanel>(panel => panel.SetItem(1));
        var view = autopsy.m_panel;
        Session.Click(autopsy.items[0]);
        var next = GameSession.PlaceOf(autopsy.items[1].Owner);
        Session.ClickAt(next);
        Session.Run(0.5);
        Session.ClickAt(next);
        Assert.Equal(autopsy.asides[0], view.playTxt.Text);
        Assert.True(view.playTxt.VisibleCharacters >= view.playTxt.Text.Length, "the remark was left half typed");

        Session.Click(view.FullBtn);
        Assert.Equal(autopsy.asides[1], view.playTxt.Text);
        Session.RunUntil(() => !autopsy.isPlayTxt, 10);
        Session.Click(autopsy.items[0]);
        Assert.Equal((autopsy.asides[0], 2), (view.playTxt.Text, autopsy.curFinishCount));
        Assert.EndsWith("  2/2", view.CountInfoTxt.Text, StringComparison.Ordinal);

        // Read again to its end, the last remark still brings the conclusion, and the conclusion is not cut by a clue.
        Session.RunUntil(() => view.AnalyzeBtn.IsUsable, 10);
        Session.Click(view.AnalyzeBtn);
        Session.RunUntil(() => view.CloseBtn.IsUsable, 20);
        Session.Click(autopsy.items[1]);
        Assert.Equal(autopsy.endDetails, view.playTxt.Text);
    }
}
