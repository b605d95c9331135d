/*
 * Opens the purchase panels of the second and third cells in turn, in a session of its own for
 * each language, and checks that the text is the cell's own line, a space and the sentence shared
 * by all cells.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The cells for sale, each told apart from the next by its own line, in the player's language.</summary>
public sealed class CellForSaleTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void EachCellForSaleSaysItsOwnLineBeforeWhatEveryCellDoes(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity(365);
        var texts = new List<string>();
        foreach (var cell in CityCom.inst.prison.prisonRooms.Skip(1).Take(2))
        {
            Assert.False(cell.IsUnlocked());
            cell.OnClick();
            var panel = game.RunUntilOpen<UnlockPanel>(2);
            var own = ((PrisonRoomModel)cell.roomModel).GetInfo();
            // An empty line would leave little for the next check to prove, as any text with a
            // leading space would pass it.
            Assert.NotEqual("", own);
            Assert.StartsWith(own + " ", panel.m_panel.InfoTxt.Text, StringComparison.Ordinal);
            Assert.EndsWith(Mgr.localizationMgr.GetStr("UnlockPanel_PrisonRoom"), panel.m_panel.InfoTxt.Text,
                StringComparison.Ordinal);
            texts.Add(panel.m_panel.InfoTxt.Text);
            Mgr.uiMgr.Close<UnlockPanel>();
            game.Run(1);
        }

        // Catches two cells that were given the same line.
        Assert.Equal(texts.Count, texts.Distinct().Count());
    }
}
