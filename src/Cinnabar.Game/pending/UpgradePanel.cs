namespace Cinnabar.Game.UI;

public class UpgradePanel
{
    public UpgradePanelCom m_panel = null!;
}
