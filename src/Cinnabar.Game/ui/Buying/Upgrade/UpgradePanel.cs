namespace Cinnabar.Game.UI;

/// <summary>The furniture of one room: a list of its items, the figures of the selected one, and the button that buys.</summary>
public sealed partial class UpgradePanel : PurchasePanel<UpgradePanelCom>
{
    public bool isCleanRoom;
    public bool isCarRoom;

    /// <summary>Previews a locked item in the room: its index, and whether to show it.</summary>
    private Action<int, bool>? onShowUnlockObjCb;

    private Action? onRefreshObjCb;
    private Action? onCloseCb;
    private int originMoneyPerHour;

    private bool isPlayOnce;

    /// <summary>What the selected item is paid in.</summary>
    public int currencyType;

    public readonly List<UpgradePanelUpgradeBtnCom> upgradeBtns = [];
    public UpgradeModel? currentUpgradeModel;
    private BaseUpgradeCom? lastSelectedItem;
    private int selectedIndex = BaseUnlockRoomCom.AnyTab;
    private int? requestedIndex;

    public override void Init()
    {
        base.Init();
        ChangeMainPanelBottom(0);
        ShowQuest();
        BindButtons();
        Subscriptions.Add(Events.OnItemUpgrade, OnItemUpgrade);
        Subscriptions.Add(Events.OnCoinChange, OnItemUpgrade);
        Subscriptions.Add(Events.OnCoinsShown, OnItemUpgrade);
        Subscriptions.Add(Events.OnGemChange, OnItemUpgrade);
        var notes = m_panel.upgradeContainer.GetAllBelow<CanvasLayer>(includeInactive: true)
            .Concat(m_panel.TitleInfoIcon.GetAllBelow<CanvasLayer>(includeInactive: true));
        foreach (var note in notes)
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

    // The dock sets out home as the sheet begins to go, so that Claim is back where the player reaches for it at once.
    public override void WhenClosing() => ChangeMainPanelBottom(1);

    public override void Close()
    {
        ChangeMainPanelBottom(1);

        Subscriptions.Clear();
        lastSelectedItem.IfAlive()?.SetSelect(false);
        onCloseCb?.Invoke();
        base.Close();
    }

    /// <summary>Slides the HUD's dock away for 0. For 1 it comes back, with a banner if the room now earns more.</summary>
    public void ChangeMainPanelBottom(int state)
    {
        var hud = Mgr.uiMgr.Get<MainPanel>();
        hud?.ChangeBottomShow(state != 0);
        if (state != 0 && GetCurMoneyPerHour() is var income and > 0 && income > originMoneyPerHour)
        {
            var rise = income - originMoneyPerHour;
            originMoneyPerHour = income;
            hud?.ShowUpgradeShow(income, rise);
        }
    }

    public void SetCleanRoom(float sec) => (isCleanRoom, isCarRoom) = (true, false);

    public void SetCarRoom() => (isCleanRoom, isCarRoom) = (false, true);

    public bool GetCarRoom() => isCarRoom;

    public void OnItemUpgrade(object[] args) => ShowSubInfo();
}
