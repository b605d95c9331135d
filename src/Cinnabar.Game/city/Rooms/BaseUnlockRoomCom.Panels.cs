namespace Cinnabar.Game.City;

public abstract partial class BaseUnlockRoomCom
{
    /// <summary>Leaves the choice of item to the upgrade panel.</summary>
    public const int AnyTab = -1;

    /// <summary>Whether an upgrade panel that is already open is filled again.</summary>
    protected virtual bool RefillsOpenPanel => false;

    public virtual void OnClick() => OnQuestMove(AnyTab);

    /// <summary>Opens the upgrade panel on an item, or the unlock popup while the room is locked.</summary>
    public void OnQuestMove(int tapIndex)
    {
        OnRefreshObj();
        if (IsUnlocked())
        {
            AddUpgradePanel(tapIndex);
        }
        else
        {
            UnlockPanel.ShowUnlockRoom(this, cameraPos, GetId(), GetDataId(), OnClosePnl);
        }
    }

    public void AddUpgradePanel(int tapIndex = AnyTab)
    {
        var open = Mgr.uiMgr.Get<UpgradePanel>();
        if (open is not null && !RefillsOpenPanel)
        {
            return;
        }

        var panel = open ?? Mgr.uiMgr.Add<UpgradePanel>(true);
        if (tapIndex >= 0)
        {
            panel.currentTabBtnIndex = tapIndex;
        }

        PreparePanel(panel);
        Mgr.uiMgr.Get<MainPanel>()?.SetUpgradeShowPos(cameraPos, new Vector3(0, 5, 0));
        panel.InitDatas(GetCurrentItemUpgradeModels(), roomModel.GetRoomName(), OnShowUnlockObj, OnRefreshObj, OnClosePnl);
    }

    /// <summary>Previews a locked item by its first level, until the next refresh.</summary>
    public void OnShowUnlockObj(int index, bool show)
    {
        OnRefreshObj();
        unlockableObjs[index].levels[0].SetActive(show);
    }

    public void OnClosePnl()
    {
        // A panel may still be sliding out when its city is left.
        if (this.IsAlive())
        {
            CityCom.inst.CameraFocusTo(cameraPos, false, true, CityCom.CameraMoveTime);
            OnRefreshObj();
        }
    }

    public void OnUnlockSelf()
    {
        Mgr.uiMgr.Close<UnlockPanel>(true, false);
        AddUpgradePanel();
    }

    public void OnItemUpgrade(int dataId, int roomIndex, int itemIndex)
    {
        if (IsAboutThisRoom(dataId, roomIndex))
        {
            OnClick();
        }
    }

    public void OnRoomUnlock(int dataId, int roomIndex)
    {
        if (IsAboutThisRoom(dataId, roomIndex))
        {
            OnRefreshUnlock();
            OnRefreshObj();
        }
    }

    /// <summary>Tells the upgrade panel what is special about this kind of room, before it is filled.</summary>
    protected virtual void PreparePanel(UpgradePanel panel)
    {
    }

    private bool IsAboutThisRoom(int dataId, int roomIndex) =>
        roomModel is not null && dataId == GetDataId() && roomIndex == GetId();
}
