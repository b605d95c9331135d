/*
 * Closes itself when progress reaches 1; lower values change nothing.
 */
namespace Cinnabar.Game.UI;

public class LoadingPanel : UIObject
{
    public void SetLoadingProgress(float v)
    {
        if (v >= 1)
        {
            Mgr.uiMgr.Close<LoadingPanel>();
        }
    }
}
