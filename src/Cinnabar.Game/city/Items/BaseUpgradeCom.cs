namespace Cinnabar.Game.City;

/// <summary>A piece of furniture that the player buys and levels up. It shows one object per level.</summary>
public partial class BaseUpgradeCom : BaseObjectCom
{
    private const int Locked = UpgradeModel.Locked;
    private const int AllLevels = -1;
    private const float SmokeLife = 2;
    private const float BounceTime = 0.2f;

    public List<SceneObject> levels = [];

    /// <summary>The upgrade row of each level.</summary>
    public List<int> ids = [];

    public SceneObject? unlockedGo;
    public SceneObject? lockedGo;

    /// <summary>How many levels the item offers; -1 for one per level object.</summary>
    public int maxLv = AllLevels;

    public eUpgradeType upgradeType;

    public int level = Locked;
    public bool isSelected;
    public Vector3 currentLvGoPosition;

    /// <summary>Handed over by the room, with the first level.</summary>
    public UpgradeModel upgradeModel = null!;

    public virtual void SetLv(UpgradeModel model, int lv)
    {
        maxLv = GetMaxLv() + 1;
        var oldLevel = level;
        upgradeModel = model;
        model.level = level = Math.Clamp(lv, Locked, GetMaxLv());
        for (var i = 0; i < levels.Count; i++)
        {
            levels[i].SetActive(i == level);
        }

        if (level != oldLevel && level != Locked)
        {
            OnUpgrade();
        }

        OnSelect();
        unlockedGo?.SetActive(level != Locked);
        lockedGo?.SetActive(level == Locked);
    }

    /// <summary>The new level drops into place in a puff of smoke.</summary>
    public virtual void OnUpgrade()
    {
        if (GetCurrentLevelGo() is { } shown)
        {
            currentLvGoPosition = shown.Position;
            Mgr.effectMgr.CreateEffect("UpgradeSmoke", currentLvGoPosition + new Vector3(0, 1.5f, 0), true, SmokeLife);
            shown.Position += Vector3.UnitY;
            shown.MoveTo(currentLvGoPosition, BounceTime).Eased(Ease.OutBounce);
        }
    }

    public virtual bool IsUnlocked() => level != Locked && upgradeModel is not null;

    public virtual int GetLv() => level;

    /// <summary>The index of the highest level.</summary>
    public int GetMaxLv() => (maxLv == AllLevels ? levels.Count : maxLv) - 1;

    public eUpgradeType GetUpgradeType() => upgradeType;

    public SceneObject? GetCurrentLevelGo() => level >= 0 && level <= GetMaxLv() && level < levels.Count ? levels[level] : null;

    public void SetSelect(bool isSelect)
    {
        isSelected = isSelect;
        OnSelect();
    }

    /// <summary>Refreshes the highlight: white on a selected item, green on the preview of a locked one.</summary>
    public void OnSelect()
    {
        if (GetCurrentLevelGo() is not { } shown)
        {
            if (isSelected && levels is [var preview, ..])
            {
                MatPoolCom.inst.SwitchAllChildrenObjMatToGreenLight(preview);
            }
        }
        else if (isSelected)
        {
            MatPoolCom.inst.SwitchAllChildrenObjMatToWhiteLight(shown);
        }
        else
        {
            MatPoolCom.inst.SwitchAllChildrenObjMatToNormal(shown);
        }
    }
}
