/*
 * Answers questions about a piece of furniture by asking the UpgradeModel bound to it. The room
 * binds that model through SetLv, and until then most of these calls fail on a null model.
 */
namespace Cinnabar.Game.City;

public partial class BaseUpgradeCom
{
    public UpgradeModel GetUpgradeModel() => upgradeModel;

    /// <summary>
    /// Swaps the model alone: the level, the shown object and the model's own level stay as they
    /// were, whereas SetLv brings all of them into line.
    /// </summary>
    public void SetUpgradeModel(UpgradeModel m) => upgradeModel = m;

    public int GetCurrentProfit() => upgradeModel.GetCurrentProfit();

    public string GetNextPlusProfitTxt() => upgradeModel.GetNextPlusProfitTxt();

    public float GetCurrentInfluenceValue() => upgradeModel.GetCurrentInfluenceValue();

    public string GetNextPlusInfluenceValueTxt() => upgradeModel.GetNextPlusInfluenceValueTxt();

    public float GetCurrentUseTime() => upgradeModel.GetCurrentUseTime();

    public string GetNextPlusUseTimeTxt() => upgradeModel.GetNextPlusUseTimeTxt(false);

    public int GetCurrentUpgradeExperience() => upgradeModel.GetCurrentUpgradeExperience();

    public string GetNextPlusUpgradeExperienceTxt() => upgradeModel.GetNextPlusUpgradeExperienceTxt();

    public UpgradeData? GetCurrentData() => upgradeModel.GetCurrentUpgradeData();

    public UpgradeData? GetNextData() => upgradeModel.GetNextUpgradeData();

    public int GetRoomId() => upgradeModel.GetRoomId();

    public int GetDataId() => upgradeModel.GetDataId();

    public int GetItemId() => upgradeModel.GetItemId();

    /// <summary>The row of the current level; only for an unlocked item.</summary>
    public int GetCurrentDataId() => ids[level];

    /// <summary>
    /// IsUnlocked also tests the model for null, so an item that is locked or not yet bound counts
    /// as 0.
    /// </summary>
    public float GetHPValue() => IsUnlocked() ? upgradeModel.GetCurrentHPValue() : 0;
}
