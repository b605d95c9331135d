/*
 * Holds an upgrade panel's state: its component, a tab index that starts at -1, before any list
 * index, and a car-room flag that SetCarRoom raises.
 */
namespace Cinnabar.Game.UI;

public class UpgradePanel : UIObject
{
    public UpgradePanelCom m_panel = null!;
    public int currentTabBtnIndex = -1;
    public bool isCarRoom;
    public void SetCarRoom() => isCarRoom = true;
    public void SetCleanRoom(float sec) { }
    public void InitDatas(List<UpgradeModel> upgrades, string name, Action<int, bool> showUnlockObjCb, Action refreshCb, Action closeCb) { }
    public void ChangeQuestFinishTip(string info, string count, bool isQuestFinish) { }
    public void ShowQuestFinishTipTween() { }
}
