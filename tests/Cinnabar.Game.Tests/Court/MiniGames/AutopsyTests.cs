using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class AutopsyTests : MiniGameTest
{
    [Fact]
    public void EveryBodyCanBeExaminedToItsFindings()
    {
        foreach (var row in DicStatic.autopsyGameDatas)
        {
            var autopsy = Open<AutopsyGamePanel>(panel => panel.SetItem(row.Id));
            Session.Examine(autopsy);
            Assert.EndsWith("  2/2", autopsy.m_panel.CountInfoTxt.Text);
            Assert.Equal(row.DeathDetails, autopsy.m_panel.playTxt.Text);
            Session.PlayMiniGame();
        }

        Assert.Equal(DicStatic.autopsyGameDatas.Count, Finishes);
    }

    [Fact]
    public void ARemarkHoldsTheOtherCluesUntilItIsReadAndARestartForgetsIt()
    {
        var autopsy = Open<AutopsyGamePanel>(panel => panel.SetItem(1));
        var view = autopsy.m_panel;

        Session.Click(autopsy.items[1]);
        Session.Click(autopsy.items[0]);
        Assert.Equal((1, autopsy.asides[1]), (autopsy.curFinishCount, view.playTxt.Text));

        autopsy.OnClickNext();
        Assert.True(view.playTxt.VisibleCharacters >= autopsy.curStr.Length && !autopsy.items[0].clickBtn.IsUsable);
        autopsy.OnClickNext();
        Assert.True(autopsy.items[0].clickBtn.IsUsable && !view.AnalyzeBtn.IsUsable);

        Session.Click(autopsy.items[0]);
        Session.Click(view.ReStartBtn);
        Assert.EndsWith("  0/2", view.CountInfoTxt.Text);
        Assert.Single(view.modelRoot.Children);
        Session.PlayMiniGame();
        Assert.Equal(1, Finishes);
    }

    [Fact]
    public void AMissingAutopsyIsLoggedAndCanBeSkipped()
    {
        Assert.Single(Session.CatchErrors(() => Open<AutopsyGamePanel>(panel => panel.SetItem(99))));

        Session.Click(Mgr.uiMgr.Get<AutopsyGamePanel>()!.m_panel.SkipBtn);

        Assert.Equal(1, Finishes);
    }
}
