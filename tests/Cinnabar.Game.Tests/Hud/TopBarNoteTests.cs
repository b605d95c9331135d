namespace Cinnabar.Game.Tests;

/// <summary>A note under the top bar hangs clear of the HUD's buttons, which the player may reach for while it shows.</summary>
public sealed class TopBarNoteTests : HudTest
{
    // The prison's note hangs from its gauge, its tail at the count. While a guest's button stands under the gauge, even
    // one that comes while the note is up, the note goes below it, and its tail reaches up past the button to the count:
    // without one, against the map's button, it read as the map's.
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

        // Nor does it stand pressed against the guest's timer above it.
        var guestPieces = Buttons.FairyButton.Owner.Subtree().Where(piece => piece.IsActive && piece.Get<Widget>() is not null)
            .Select(piece => piece.Area.ScreenRect).Where(piece => !piece.Intersect(note.Grow(2 * BubbleCom.Gap)).IsEmpty);
        Assert.True(!guestPieces.Any(), $"the note at {note} close against {string.Join(", ", guestPieces)}");

        // The tail's tip reaches the gauge at the count, over a guest's button or not, and crosses no button on its way.
        var (tail, count) = (shown.At("Tail"), bar.m_panel.PrisonerNumTxt.Owner.Area.ScreenRect);
        Assert.True(tail.IsActive, "the note hangs without its tail");
        var tip = tail.Area.ScreenRect;
        Assert.True(tip.Center.X > count.Min.X && tip.Center.X < count.Max.X, $"the tail at {tip} points beside {count}");

        // Its point is drawn an eighth of the picture inside its top edge.
        var point = tip.Max.Y - (tip.Height / 8);
        var gauge = bar.m_panel.PrisonerBtn.Owner.Area.ScreenRect;
        Assert.True(Math.Abs(point - gauge.Min.Y) < 2, $"the tail's point at {point} stops short of the gauge at {gauge.Min.Y}");
        var crossed = Hud.m_go.GetAllBelow<Button>()
            .Where(button => button.Owner.IsActive && !button.Owner.Area.ScreenRect.Intersect(tip).IsEmpty)
            .Select(button => button.Owner.Path);
        Assert.Empty(crossed);

        // Two sentences are read in more than the second and a half the note once stood.
        Session.Run(3);
        Assert.True(shown.IsActive && shown.Need<GroupAlpha>().Alpha == 1, "the note went before it could be read");
    }

    // The ingots' note hung over the clock, which peeked out beside it cut in half, and it stayed up over the timetable's roof
    // when the clock was pressed next. The clock's row fades while a money note is over it, and a panel that opens takes
    // the note down.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMoneyNoteHidesTheClockRowAndGoesWhenAPanelOpens(bool coins)
    {
        EnterAndWaitForTheHud(Morning);
        var bar = Mgr.uiMgr.Get<TopPanel>()!;
        var note = coins ? bar.m_panel.ShowCoinInfo : bar.m_panel.ShowGemInfo;
        (coins ? (Action)bar.OnClickCoin : bar.OnClickGem)();
        Session.Run(0.5);
        Assert.True(note.IsActive);
        Assert.True(Hud.PanelReachesClockRow(), "the note hangs over the clock");
        Assert.Equal(0, Buttons.ActivittTimeBtn.Owner.Parent!.Get<GroupAlpha>()?.Alpha ?? 1);

        Mgr.uiMgr.Add<ActivityTimePanel>();
        Session.Run(0.1);
        Assert.False(note.IsActive, "the note stays up over the timetable");
    }
}
