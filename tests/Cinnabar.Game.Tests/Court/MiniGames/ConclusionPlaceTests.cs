using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class ConclusionPlaceTests : MiniGameTest
{
    // Some bodies show a clue at their feet, where the button that draws the conclusion came up and hid it, ring and tick,
    // while a found clue still tells its remark again. On every body the button stands clear of every clue and above the
    // paper, and a click on it is its own.
    [Fact]
    public void TheConclusionIsOfferedClearOfEveryClue()
    {
        foreach (var row in DicStatic.autopsyGameDatas)
        {
            var autopsy = Open<AutopsyGamePanel>(panel => panel.SetItem(row.Id));
            var view = autopsy.m_panel;
            foreach (var clue in autopsy.items)
            {
                Session.Click(clue);
                Session.RunUntil(() => !autopsy.isPlayTxt, 10);
                autopsy.OnClickNext();
            }

            Session.RunUntil(() => view.AnalyzeBtn.IsUsable, 10);
            Session.Run(1);
            var at = GameSession.PlaceOf(view.AnalyzeBtn.Owner);
            var button = view.AnalyzeBtn.Owner.Area.ScreenRect;
            foreach (var clue in autopsy.items)
            {
                var ring = clue.Owner.Area.ScreenRect;
                Assert.True(ring.Intersect(button).IsEmpty, $"body {row.Id}: the conclusion lies on a clue at {ring.Center}");
            }

            Assert.True(button.Min.Y > view.playTxt.Owner.Area.ScreenRect.Max.Y, $"body {row.Id}: the button lies on the paper");
            Session.ClickAt(at);
            Assert.Equal(autopsy.endDetails, view.playTxt.Text);
            Session.PlayMiniGame();
        }
    }
}
