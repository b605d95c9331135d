using Cinnabar.Tools.Headless;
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
            Assert.EndsWith("  2/2", autopsy.m_panel.CountInfoTxt.Text, StringComparison.Ordinal);
            Assert.Equal(row.DeathDetails, autopsy.m_panel.playTxt.Text);
            Session.PlayMiniGame();
        }

        Assert.Equal(DicStatic.autopsyGameDatas.Count, Finishes);
    }

    // A tap on another clue once a remark stands whole goes on to its remark; one while the remark is still typing shows that
    // remark whole, and the new one follows on the next tap, so that no remark is replaced unread.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapOnAnotherClueGoesOnToItsRemarkAndARestartForgetsThem(bool whileTyping)
    {
        var autopsy = Open<AutopsyGamePanel>(panel => panel.SetItem(1));
        var view = autopsy.m_panel;

        Session.Click(autopsy.items[1]);
        Assert.Equal((1, autopsy.asides[1]), (autopsy.curFinishCount, view.playTxt.Text));
        if (!whileTyping)
        {
            Session.RunUntil(() => !autopsy.isPlayTxt, 10);
        }

        Session.Click(autopsy.items[0]);
        Assert.Equal(2, autopsy.curFinishCount);
        if (whileTyping)
        {
            Assert.Equal(autopsy.asides[1], view.playTxt.Text);
            Assert.True(view.playTxt.VisibleCharacters >= view.playTxt.Text.Length, "the first remark was left half typed");
            autopsy.OnClickNext();
        }

        Assert.Equal(autopsy.asides[0], view.playTxt.Text);
        Assert.False(view.AnalyzeBtn.Owner.IsActive);

        autopsy.OnClickNext();
        Assert.True(view.playTxt.VisibleCharacters >= autopsy.curStr.Length && view.AnalyzeBtn.IsUsable);

        Session.Click(view.ReStartBtn);
        Assert.EndsWith("  0/2", view.CountInfoTxt.Text, StringComparison.Ordinal);
        Assert.Single(view.modelRoot.Children);
        Session.PlayMiniGame();
        Assert.Equal(1, Finishes);
    }

    // The hand bids the player read on while there is more to read; over the last remark it never shows, and the conclusion
    // comes by itself once that remark stands whole, with the remark still on the paper.
    [Fact]
    public void TheHandPointsOnlyWhileThereIsMoreToRead()
    {
        var autopsy = Open<AutopsyGamePanel>(panel => panel.SetItem(1));
        var view = autopsy.m_panel;
        Session.Click(autopsy.items[0]);
        Session.RunUntil(() => !autopsy.isPlayTxt, 10);
        Assert.True(view.NextBtn.Owner.IsActive, "no hand bids the player read on");
        autopsy.OnClickNext();

        Session.Click(autopsy.items[1]);
        var handSeen = false;
        Session.RunUntil(() =>
        {
            handSeen |= view.NextBtn.Owner.IsActive;
            return view.AnalyzeBtn.IsUsable;
        }, 10);
        Assert.False(handSeen, "the hand pointed at the paper before the conclusion came");
        Assert.Equal((true, autopsy.asides[1]), (view.playTxt.Owner.IsActive, view.playTxt.Text));
        Assert.True(view.playTxt.VisibleCharacters >= autopsy.curStr.Length, "the conclusion came before the remark was whole");
    }

    // The body gives nothing away: a clue is marked once it is found, and never before, in every autopsy.
    [Fact]
    public void OnlyTheCluesFoundAreMarked()
    {
        foreach (var row in DicStatic.autopsyGameDatas)
        {
            var autopsy = Open<AutopsyGamePanel>(panel => panel.SetItem(row.Id));
            Assert.All(autopsy.items, clue => Assert.Empty(Marks(clue)));

            var found = autopsy.items[^1];
            Session.Click(found);
            Assert.Equal(autopsy.items.Select(clue => clue == found), autopsy.items.Select(clue => Marks(clue).Any()));
            Session.PlayMiniGame();
        }
    }

    // The finger goes down on a remark that is typing and comes up once it is whole: the remark stays for the next tap.
    [Fact]
    public void APressOnARemarkThatFinishesTypingBeforeTheReleaseLeavesItOnShow()
    {
        var autopsy = Open<AutopsyGamePanel>(panel => panel.SetItem(1));
        var view = autopsy.m_panel;
        Session.Click(autopsy.items[0]);
        var place = GameSession.PlaceOf(view.playTxt.Owner);

        Session.Press(place);
        Session.RunUntil(() => view.playTxt.VisibleCharacters == int.MaxValue, 10);
        Session.Release(place);
        Assert.Equal((true, autopsy.asides[0]), (view.playTxt.Owner.IsActive, view.playTxt.Text));

        Session.ClickAt(place);
        Assert.False(view.playTxt.Owner.IsActive);
    }

    /// <summary>
    /// Esc leaves an inquest be, as it does a hearing, and makes what moves it on nod: the clues and the skip; never the
    /// restart, nor the screen itself, and the hint that a remark waits keeps its own pulse.
    /// </summary>
    [Fact]
    public void EscMakesTheWaysOnOfAnInquestNod()
    {
        var autopsy = Open<AutopsyGamePanel>(panel => panel.SetItem(1));
        var view = autopsy.m_panel;
        SceneObject[] clues = [.. autopsy.items.Select(clue => clue.Owner)];
        Assert.Equal([.. clues, view.SkipBtn.Owner], NoddingAtEsc(autopsy));

        Session.Click(autopsy.items[0]);
        Session.RunUntil(() => view.playTxt.VisibleCharacters == int.MaxValue, 10);
        Assert.Equal([clues[1], view.SkipBtn.Owner], NoddingAtEsc(autopsy));
        Assert.Equal((0, true), (Finishes, view.playTxt.Owner.IsActive));
    }

    [Fact]
    public void AMissingAutopsyIsLoggedAndCanBeSkipped()
    {
        Assert.Single(Session.CatchErrors(() => Open<AutopsyGamePanel>(panel => panel.SetItem(99))));

        Session.Click(Mgr.uiMgr.Get<AutopsyGamePanel>()!.m_panel.SkipBtn);

        Assert.Equal(1, Finishes);
    }

    /// <summary>Presses Esc, and answers the buttons that swell; every one stands as before a moment later.</summary>
    private List<SceneObject> NoddingAtEsc(AutopsyGamePanel autopsy)
    {
        var before = autopsy.m_go.GetAllBelow<Button>().ToDictionary(button => button.Owner, button => button.Owner.LocalScale);
        Session.PressEsc(seconds: 0.1);
        var nodding = before.Keys.Where(way => way.LocalScale.X > before[way].X + 0.01f).ToList();
        Session.Run(1);
        Assert.All(before, pair => Assert.Equal(pair.Value, pair.Key.LocalScale));
        return [.. nodding.OrderBy(way => way == autopsy.m_panel.SkipBtn.Owner)];
    }

    /// <summary>What is drawn over a clue: its marker catches the pointer through a clear face, which shows nothing.</summary>
    private static IEnumerable<Image> Marks(AutopsyGameItemCom clue) =>
        clue.Owner.GetAllBelow<Image>().Where(image => image.Sprite is not null && image.Color.A > 0);
}
