namespace Cinnabar.Game.UI;

public class CartoonPanel : UIObject
{
    public void PlayStart(Action cb)
    {
        Mgr.uiMgr.Close<CartoonPanel>();
        cb();
    }
}
