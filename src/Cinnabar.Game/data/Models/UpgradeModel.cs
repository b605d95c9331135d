namespace Cinnabar.Game.Data;

/// <summary>One upgradable item: its level, and what each level costs and brings.</summary>
public sealed partial class UpgradeModel(List<UpgradeData> datas, int dId, int rId, int iId, int lv, int maxLv, float updParam)
{
    /// <summary>The level of an item that has not been bought.</summary>
    public const int Locked = -1;

    public readonly List<UpgradeData> upgradeDatas = datas;
    public int level = lv;
    public readonly int dataId = dId;
    public readonly int roomId = rId;
    public readonly int itemId = iId;
    public int maxLevel = maxLv;

    /// <summary>The room's price factor.</summary>
    public float upgradeParams = updParam;

    public bool IsLocked => level == Locked;

    /// <summary>The row the item shows; a locked item shows its first level.</summary>
    private UpgradeData Shown => upgradeDatas[Math.Max(level, 0)];

    /// <summary>The row the next purchase leads to; at the top, the top row itself.</summary>
    private UpgradeData Next => upgradeDatas[Math.Min(level + 1, maxLevel)];

    public UpgradeData GetUpgradeDataByLv(int lv) => upgradeDatas[lv];
    public UpgradeData? GetCurrentUpgradeData() => IsLocked ? null : Shown;
    public UpgradeData? GetNextUpgradeData() => IsLocked ? null : Next;
    public int GetCurrentLv() => level;
    public int GetMaxLv() => maxLevel;
    public bool IsMaxLv() => level == maxLevel;
    public int GetRoomId() => roomId;
    public int GetDataId() => dataId;
    public int GetItemId() => itemId;
    public string GetCurrentLvNameStr() => Shown.NameStr;
    public string GetCurrentLvInfo() => Shown.Info;
    public int GetCurrencyType() => Shown.CurrencyType;
    public int GetCurrentProfit() => Shown.InitProfit;
    public int GetCurrentUpgradeExperience() => Shown.UpgradeExperience;
    public float GetCurrentInfluenceValue() => Shown.InfluenceValue;
    public float GetCurrentHPValue() => Shown.HPValue;
    public float GetCurrentUseTime() => Shown.UseTime;
    public float GetNextPlusUseTime() => IsLocked ? 0 : Math.Abs(Next.UseTime - Shown.UseTime);

    /// <summary>The price of the first level. Asking it of a gem item drops the room's price factor for good.</summary>
    public int GetUnlockCost()
    {
        if (GetCurrencyType() == Currency.Gem)
        {
            upgradeParams = 1;
        }

        return PriceOf(upgradeDatas[0]);
    }

    public int GetUpgradeCost() => IsLocked ? GetUnlockCost() : PriceOf(Next);

    public Sprite? GetItemIcon() => LoadIcon("");
    public Sprite? GetWhiteItemIcon() => LoadIcon("_white");

    private int PriceOf(UpgradeData row) => checked((int)MathF.Round(row.InitUpgradeCost * upgradeParams));

    private Sprite? LoadIcon(string suffix) =>
        Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, $"UpgradeItem/{Shown.Name.Split('_')[0]}{suffix}");
}
