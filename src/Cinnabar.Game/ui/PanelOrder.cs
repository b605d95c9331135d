namespace Cinnabar.Game.UI;

public static class PanelOrder
{
    /// <summary>Sorts a panel this many steps above the top bar, when that is open.</summary>
    public static void LiftOverTopBar(this UIObject panel, int steps)
    {
        if (Mgr.uiMgr.Get<TopPanel>() is { } topBar)
        {
            panel.SetCurrentSortLayer(topBar.GetCurrentSortLayer() + steps);
        }
    }
}
