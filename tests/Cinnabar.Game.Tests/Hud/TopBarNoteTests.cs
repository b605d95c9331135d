namespace Cinnabar.Game.Tests;

/// <summary>A note under the top bar hangs clear of the HUD's buttons, which the player may reach for while it shows.</summary>
public sealed class TopBarNoteTests : HudTest
{
    // The prison's note hangs from its gauge, its tail at the count. While a guest's button stands under the gauge, even
    // one that comes while the note is up, the note goes below it, and has no tail to point beside the count.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ThePrisonersNoteHangsFromItsCountAndCoversNoButtonOfTheHud(bool guest, bool comesAfter)
    {
        EnterAndWaitForTheHud(Morning);
        var bar = Mgr.uiMgr.Get<TopPanel>()!;
        if (guest && !comesAfter)
        {
            Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        }

        bar.OnClickPrisoner();
        Session.Run(0.2);
        if (guest && comesAfter)
        {
            // The note stays up while the guest's button is on its way.
            Session.RunUntil(() =>
            {
                bar.m_panel.ShowPrisonerInfo.Need<TopPanelShowInfoCom>().ResetCom();
                return Buttons.FairyButton.Owner.IsActive;
            }, 120);
            Session.Run(0.2);
        }

        var shown = bar.m_panel.ShowPrisonerInfo;
        var note = shown.Area.ScreenRect;

        var covered = Hud.m_go.GetAllBelow<Button>()
            .Where(button => button.Owner.IsActive && button.Owner.GetAllBelow<Widget>()
                .Exists(piece => piece.Owner.IsActive && !piece.Owner.Area.ScreenRect.Intersect(note).IsEmpty))
            .Select(button => button.Owner.Path);
        Assert.True(shown.IsActive && !note.IsEmpty);
        Assert.Empty(covered);

        var (tail, count) = (shown.At("Tail"), bar.m_panel.PrisonerNumTxt.Owner.Area.ScreenRect);
        Assert.Equal(!guest, tail.IsActive);
        if (!guest)
        {
            var tip = tail.Area.ScreenRect;
            Assert.True(tip.Center.X > count.Min.X && tip.Center.X < count.Max.X, $"the tail at {tip} points beside {count}");
            Assert.True(Math.Abs(tip.Max.Y - bar.m_panel.PrisonerBtn.Owner.Area.ScreenRect.Min.Y) < 16,
                $"the tail at {tip} stops short of the gauge");
        }
    }
}
