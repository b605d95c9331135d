namespace Cinnabar.Game.Tests;

/// <summary>A note under the top bar hangs clear of the HUD's buttons, which the player may reach for while it shows.</summary>
public sealed class TopBarNoteTests : HudTest
{
    [Fact]
    public void ThePrisonersNoteCoversNoButtonOfTheHudNorItsCaption()
    {
        EnterAndWaitForTheHud(Morning);
        var bar = Mgr.uiMgr.Get<TopPanel>()!;
        bar.OnClickPrisoner();
        Session.Run(0.2);
        var note = bar.m_panel.ShowPrisonerInfo.Area.ScreenRect;

        // Hidden buttons count too: the immortal's and the offers come and go while the note is up.
        var covered = Hud.m_go.GetAllBelow<Button>(includeInactive: true)
            .Where(button => button.Owner.GetAllBelow<Widget>(includeInactive: true)
                .Exists(piece => !piece.Owner.Area.ScreenRect.Intersect(note).IsEmpty))
            .Select(button => button.Owner.Path);

        Assert.True(bar.m_panel.ShowPrisonerInfo.IsActive && !note.IsEmpty);
        Assert.Empty(covered);
    }
}
