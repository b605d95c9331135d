/*
 * Tries the search panel, where a lens is moved over a figure until it has rested long enough on a
 * hidden item. Search dresses a figure and opens the panel with it and the item; the tests then
 * place the item or move the lens themselves and let time run.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class SearchTests : MiniGameTest
{
    [Fact]
    public void EveryItemCanBeFoundInEveryHidingPlace()
    {
        foreach (var (index, item) in MiniGameAssets.Items.Index())
        {
            var search = Search(item, "farmer");
            // Items take the hiding places in turn, starting over after the last; dropping the
            // world pose puts the item at its new parent's own place.
            search.itemGo!.SetParent(search.m_panel.itemRoots[index % search.m_panel.itemRoots.Count], keepWorldPose: false);
            Session.Run(0.2);
            Assert.False(search.m_panel.colliderTrigger.findObj, "The lens must not start over the item.");
            Session.PlayMiniGame();
            Assert.Equal(index + 1, Finishes);
        }
    }

    [Theory]
    [InlineData("widow", false)]
    [InlineData("monk", true)]
    public void BothFiguresAreThoseOfThePartyAndMoveTogether(string look, bool isMan)
    {
        var view = Search("key", look).m_panel;
        Session.Run(1);

        Assert.Equal((look, isMan, !isMan), (view.criminal.GetCurrentMesh(), view.nanLuo.IsRunning, view.nvLuo.IsRunning));
        Assert.True(view.normalAnim!.IsPlaying("PeopleManEvent") && view.luoAnim!.IsPlaying("PeopleManEvent"));
    }

    [Fact]
    public void TheLensMustRestTwoSecondsAndARestartHidesTheItemInTheSamePlace()
    {
        var search = Search("jade", "farmer");
        var (view, place) = (search.m_panel, search.itemGo!.Position.XY());

        Session.MoveLens(search, place);
        Session.Run(1.5);
        // A point far outside the picture: the lens must stop at the left and top limits. The fill
        // stays near 1.5 of 2 seconds, or 0.75, while the lens is away.
        Session.MoveLens(search, new Vector2(-520, 900));
        Session.Run(2);
        Assert.InRange(view.fillImg.Fill, 0.7f, 0.99f);
        Assert.Equal(new Vector2(view.LeftLimit.Position.X, view.TopLimit.Position.Y), view.CameraTextureRootImg.Area.Offset);

        Session.MoveLens(search, place);
        Session.Run(1.5);
        // Two rests of 1.5 seconds make 3 in all, yet nothing is found: the time must be unbroken.
        Assert.False(view.resultGo.IsActive);
        Session.Click(view.ReStartBtn);
        Session.Run(1);
        Assert.Equal((0, Vector2.Zero), (view.fillImg.Fill, view.CameraTextureRootImg.Area.Offset));

        // The place noted before the restart is used again, so finding the item here proves that
        // it did not move.
        Session.MoveLens(search, place);
        Session.Run(2.1);
        Assert.True(view.resultGo.IsActive);
        // A restart just after the find must also call off what would follow it, so neither the
        // result nor the confirm button may show two seconds later.
        Session.Click(view.ReStartBtn);
        Session.Run(2);
        Assert.False(view.resultGo.IsActive || view.confirmBtn.Owner.ActiveSelf);
        Session.Click(view.SkipBtn);
        Assert.Equal(1, Finishes);
    }

    private SearchPanel Search(string item, string look)
    {
        var party = PersonTemplates.SearchSubject().Instantiate();
        party.SetMeshName(look, true);
        return Open<SearchPanel>(panel => panel.SetItem(item, party));
    }
}
