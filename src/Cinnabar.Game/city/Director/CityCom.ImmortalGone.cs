namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    /// <summary>Whether the immortal who left unfound, of whom the player is still to be told, was a man or a woman.</summary>
    private eSex? xianRenLeftUnfound;

    /// <summary>
    /// She is leaving at her time, unfound. The player is told so, for her pill and her popup's countdown vanish with her, and a
    /// player who sat in a panel while her time ran out saw her neither go nor be gone.
    /// </summary>
    private void SeeXianRenOffUnfound()
    {
        xianRen.Hide();
        xianRenLeftUnfound = xianRen.randIndex == 1 ? eSex.Woman : eSex.Man;
    }

    // Not over a panel, where the words would be read as the panel's, or be missed as it closes.
    private void TellOfXianRenGone()
    {
        if (xianRenLeftUnfound is { } visitor && !MainPanel.IsCovered)
        {
            xianRenLeftUnfound = null;
            TipPanel.Show(Mgr.localizationMgr.GetStr(PartyWords.Key("FairyPanel_Gone", visitor)));
        }
    }
}
