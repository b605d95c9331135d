using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The upgrade sheet's figures as a French player reads them, in the real sheet over the real city.</summary>
public sealed class UpgradeFiguresTests
{
    [Fact]
    public void ASheetWritesItsTimesReformAndShareWithTheLanguagesMarkAndSpacing()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = "fr" });
        game.EnterCity(365);
        game.BuildEverything(0.5);
        CityCom.inst.prison.tortureRooms[1].AddUpgradePanel(1);
        var view = game.RunUntilOpen<UpgradePanel>(2).m_panel;
        game.Run(1);

        Assert.Matches(@"^\d+(,\d\d?)? s$", view.itemTimeTxt.Text);
        Assert.Matches(@"^-\d+,\d$", view.itemTimePlusTxt.Text);
        Assert.Matches(@"^\d+(,\d+)?$", view.itemPrisonerNumTxt.Text);
        Assert.Matches(@"^\+\d+,\d$", view.itemPrisonerNumPlusTxt.Text);
        Assert.Matches(@"^\d+ %$", view.infoProgressTxt.Text);
    }
}
