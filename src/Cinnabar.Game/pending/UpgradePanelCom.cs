/*
 * Carries the upgrade button, which must be assigned before anything reads it.
 */
namespace Cinnabar.Game.UI;

public class UpgradePanelCom : Component
{
    public Button upgradeBtn = null!;
}
