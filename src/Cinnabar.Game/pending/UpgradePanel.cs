namespace Cinnabar.Game.UI;

public class UpgradePanel : UIObject
{
    public UpgradePanelCom m_panel = null!;
}
