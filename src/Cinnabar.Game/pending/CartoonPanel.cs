/*
 * Closes itself through Mgr.uiMgr, then runs the callback within the same call.
 */
namespace Cinnabar.Game.UI;

public class CartoonPanel : UIObject
{
    public const string StandInTemplate = "UI/cartoonpanel";

    public void PlayStart(Action cb)
    {
        Mgr.uiMgr.Close<CartoonPanel>();
        cb();
    }
}
