namespace Cinnabar.Game.UI;

/// <summary>One item in the list of the <see cref="UpgradePanel"/>.</summary>
public sealed class UpgradePanelUpgradeBtnCom : Component
{
    public Button btn = null!;

    /// <summary>The look of an item that is owned.</summary>
    public SceneObject lockGo = null!;

    /// <summary>The look of an item that has yet to be unlocked.</summary>
    public SceneObject unlockGo = null!;

    public List<SceneObject> selectGos = [];
    public List<SceneObject> unselectGos = [];

    /// <summary>Given the item's white silhouette.</summary>
    public List<Image> selectedIcons = [];

    /// <summary>Given the item's picture.</summary>
    public List<Image> unselectedIcons = [];

    /// <summary>Its parent is the level badge.</summary>
    public Label levelTxt = null!;

    public SceneObject upgradeIcon = null!;
    public SceneObject unlockIcon = null!;
    public SceneObject maxLvIcon = null!;
    public UpgradeModel model = null!;

    private Action<UpgradePanelUpgradeBtnCom>? onSelectCb;

    public void SetUpgradeModel(UpgradeModel d, Action<UpgradePanelUpgradeBtnCom> cb)
    {
        (model, onSelectCb) = (d, cb);
        btn.Clicked += OnClick;
    }

    public UpgradeModel GetUpgradeModel() => model;

    public void OnClick() => onSelectCb?.Invoke(this);

    public void Select(bool select)
    {
        selectGos.ForEach(look => look.IfAlive()?.SetActive(select));
        unselectGos.ForEach(look => look.IfAlive()?.SetActive(!select));
        InitData(model);
    }

    public void InitData(UpgradeModel d)
    {
        if (IsDestroyed)
        {
            return;
        }

        selectedIcons.ForEach(icon => icon.Sprite = d.GetWhiteItemIcon());
        unselectedIcons.ForEach(icon => icon.Sprite = d.GetItemIcon());
        lockGo.SetActive(!d.IsLocked);
        unlockGo.SetActive(d.IsLocked);

        var (canPay, canRise) = (UpgradePanel.CanAfford(d), !d.IsLocked && !d.IsMaxLv());
        upgradeIcon.SetActive(canPay && canRise);
        unlockIcon.SetActive(canPay && d.IsLocked);
        maxLvIcon.SetActive(d.IsMaxLv());
        levelTxt.Text = d.GetLevelTxt();
        levelTxt.Owner.Parent!.SetActive(canRise);
    }
}
