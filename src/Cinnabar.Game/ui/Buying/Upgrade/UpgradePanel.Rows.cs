namespace Cinnabar.Game.UI;

// The list of items, and which of them is selected.
public sealed partial class UpgradePanel
{
    /// <summary>
    /// The selected row, or <see cref="BaseUnlockRoomCom.AnyTab"/>. Setting it asks for that row when the list is next filled,
    /// and the row is selected only then.
    /// </summary>
    public int currentTabBtnIndex
    {
        get => selectedIndex;
        set => requestedIndex = value;
    }

    public void SetCurrentTabBtnIndex(int index) => currentTabBtnIndex = index;

    public void OnSelectItem(UpgradePanelUpgradeBtnCom row)
    {
        var model = row.GetUpgradeModel();
        (selectedIndex, requestedIndex, currentUpgradeModel) = (upgradeBtns.IndexOf(row), null, model);
        MarkRows();
        ShowInfo(model);
        ShowSceneSelectCurrentModel(model);
        GameEvents.OnUISelectItem.Raise(model.dataId, model.roomId, model.itemId);
    }

    /// <summary>Another room takes the open panel over: nothing of this one's may carry over to it.</summary>
    private void LeaveRoom()
    {
        onRefreshObjCb?.Invoke();
        (selectedIndex, currentUpgradeModel) = (BaseUnlockRoomCom.AnyTab, null);
    }

    private void FillList(List<UpgradeModel> upgrades)
    {
        upgradeBtns.ForEach(row => row.Owner.DestroyNow());
        upgradeBtns.Clear();
        var template = m_panel.UpgradeBtnPrefab.Owner;
        foreach (var model in upgrades)
        {
            var row = template.Instantiate(template.Parent).Need<UpgradePanelUpgradeBtnCom>();
            row.Owner.SetActive(true);
            row.SetUpgradeModel(model, OnSelectItem);
            upgradeBtns.Add(row);
        }

        m_panel.FitList(upgrades.Count);
        // The row asked for, else the one selected before the list was filled again, else the cheapest.
        var wanted = requestedIndex ?? selectedIndex;
        if (upgradeBtns.Count > 0)
        {
            OnSelectItem(wanted >= 0 && wanted < upgradeBtns.Count ? upgradeBtns[wanted] : CheapestRow());
        }
    }

    private UpgradePanelUpgradeBtnCom CheapestRow() => upgradeBtns
        .Where(row => row.model.GetCurrencyType() == Currency.Coin)
        .MinBy(row => row.model.GetUpgradeCost()) ?? upgradeBtns[0];

    private void MarkRows() => upgradeBtns.ForEach(row => row.Select(row.model == currentUpgradeModel));

    private void ShowSceneSelectCurrentModel(UpgradeModel model)
    {
        if (Player.GetRoomById(model.dataId, model.roomId)?.GetItemById(model.itemId) is not { } item)
        {
            return;
        }

        item.SetSelect(true);
        if (item != lastSelectedItem)
        {
            lastSelectedItem?.SetSelect(false);
            lastSelectedItem = item;
        }
    }
}
