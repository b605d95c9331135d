namespace Cinnabar.Game.City;

public abstract partial class BaseUnlockRoomCom
{
    /// <summary>Shows the saved levels again, which also ends any preview.</summary>
    public virtual void OnRefreshObj() => SetObjLevels(roomModel.GetObjLvs());

    /// <summary>Every item of a locked room shows as locked, whatever its level.</summary>
    public void SetObjLevels(int[] lvs)
    {
        var models = GetCurrentItemUpgradeModels();
        for (var i = 0; i < unlockableObjs.Count; i++)
        {
            unlockableObjs[i].SetLv(models[i], IsUnlocked() ? lvs[i] : UpgradeModel.Locked);
        }
    }

    public List<UpgradeModel> GetCurrentItemUpgradeModels()
    {
        if (!isInited)
        {
            RefreshCurrentItemUpgradeModels();
            isInited = true;
        }

        return upgradeModels;
    }

    public void RefreshCurrentItemUpgradeModels()
    {
        upgradeModels.Clear();
        foreach (var (index, item) in unlockableObjs.Index())
        {
            var rows = item.ids.Take(item.GetMaxLv() + 1).Select(DicStatic.GetUpgradeById).ToList();
            upgradeModels.Add(new UpgradeModel(rows, GetDataId(), GetId(), index, item.GetLv(), item.GetMaxLv(), upgradeParams));
        }
    }

    /// <summary>Raises an item, already paid for, by one level; a locked one becomes level 0.</summary>
    public virtual void UpgradeItem(int itemId)
    {
        var (model, player) = (upgradeModels[itemId], DataStatic.player);
        unlockableObjs[itemId].SetLv(model, model.level + 1);
        player.SetOfficialValue(player.GetOfficialValue() + model.GetCurrentUpgradeExperience());
        roomModel.UpgradeItem(itemId);
        GameEvents.OnItemUpgrade.Raise(GetDataId(), GetId(), itemId);
        Log.Guard(() => Mgr.analyMgr.OnGameBuffLevelup(player.GetCurrentCityId(), model.GetCurrentLvNameStr(), model.level));
    }

    public virtual BaseUpgradeCom GetItemById(int itemId) => unlockableObjs[itemId];

    public BaseUpgradeCom? GetUpgradableObjById(int id) => unlockableObjs.Count == 0 ? null : unlockableObjs[id];

    public int GetUpgradableIdByObj(BaseUpgradeCom com) => unlockableObjs.IndexOf(com);

    public List<BaseUpgradeCom> GetUnlockedItems() => unlockableObjs.FindAll(item => item.IsUnlocked());

    public int GetAvailbleObjNum() => isInited ? GetUnlockedItems().Count : 0;

    public virtual int GetAllProfitPreHour()
    {
        var sum = 0;
        foreach (var item in unlockableObjs)
        {
            sum += item.IsUnlocked() ? item.GetCurrentProfit() : 0;
        }

        return sum;
    }

    /// <summary>
    /// The item whose next step costs the fewest coins; the first wins a tie. Items at their top level take part.
    /// </summary>
    public UpgradeModel? GetLowestPriceUpgradeOrUnlockObjModel()
    {
        UpgradeModel? cheapest = null;
        foreach (var model in upgradeModels)
        {
            if (model.GetCurrencyType() == Currency.Coin && (cheapest is null
                || model.GetUpgradeCost() < cheapest.GetUpgradeCost()))
            {
                cheapest = model;
            }
        }

        return cheapest;
    }
}
