/*
 * Offers one static call, which returns without invoking the given action.
 */
namespace Cinnabar.Game.UI;

public class BonusPanel : UIObject
{
    public static void ShowBonusPanel(eBonusType bonusType, int subIndex, int money, Action<bool> action, bool isFree) { }
}
