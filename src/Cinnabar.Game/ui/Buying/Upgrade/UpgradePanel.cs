namespace Cinnabar.Game.UI;

/// <summary>The furniture of one room: a list of its items, the figures of the selected one, and the button that buys.</summary>
public sealed partial class UpgradePanel : PurchasePanel
{
    public UpgradePanelCom m_panel = null!;
    public bool isCleanRoom;
    public bool isCarRoom;

    /// <summary>Previews a locked item in the room: its index, and whether to show it.</summary>
    private Action<int, bool>? onShowUnlockObjCb;

    private Action? onRefreshObjCb;
    private Action? onCloseCb;
    private int originMoneyPerHour;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Need<UpgradePanelCom>();
        Mgr.uiMgr.Get<MainPanel>()?.ChangeBottomShow(false);
        ShowQuest();
        BindButtons();
        Subscriptions.Add(Events.OnItemUpgrade, OnItemUpgrade);
        Subscriptions.Add(Events.OnCoinChange, OnItemUpgrade);
        Subscriptions.Add(Events.OnGemChange, OnItemUpgrade);
        foreach (var note in m_panel.upgradeContainer.GetAllBelow<CanvasLayer>(includeInactive: true))
        {
            note.Order = GetCurrentSortLayer() + 1;
        }

        Mgr.adMgr.PreloadInterstitial(true);
    }

    /// <summary>Lists the items of a room, in place of any that were listed before, and selects one.</summary>
    public void InitDatas(
        List<UpgradeModel> upgrades, string name, Action<int, bool> showUnlockObjCb, Action refreshCb, Action closeCb)
    {
        if (currentUpgradeModel is not null && !upgrades.Contains(currentUpgradeModel))
        {
            LeaveRoom();
        }

        m_panel.titleTxt.Text = name;
        (onShowUnlockObjCb, onRefreshObjCb, onCloseCb) = (showUnlockObjCb, refreshCb, closeCb);
        FillList(upgrades);
        ShowSubInfo();
        originMoneyPerHour = GetCurMoneyPerHour();
    }

    public override void Close()
    {
        if (Mgr.uiMgr.Get<MainPanel>() is { } hud)
        {
            hud.ChangeBottomShow(true);
            var income = GetCurMoneyPerHour();
            if (income > 0 && income > originMoneyPerHour)
            {
                hud.ShowUpgradeShow(income, income - originMoneyPerHour);
            }
        }

        Subscriptions.Clear();
        lastSelectedItem.IfAlive()?.SetSelect(false);
        onCloseCb?.Invoke();
        base.Close();
    }

    public void SetCleanRoom(float sec) => (isCleanRoom, isCarRoom) = (true, false);

    public void SetCarRoom() => (isCleanRoom, isCarRoom) = (false, true);

    public bool GetCarRoom() => isCarRoom;

    public void OnItemUpgrade(object[] args) => ShowSubInfo();
}
