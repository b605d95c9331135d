/*
 * Pays building and official rewards straight into the player's coins, so DataStatic.player must
 * be set before either call.
 */
namespace Cinnabar.Game.UI;

public class MainPanel : UIObject
{
    public void AddOutPrisonRewardMoney(int money) { }
    public void ChangeWaitingPos() { }
    public void SetUpgradeShowPos(SceneObject trans, Vector3 offset) { }
    public void OnClickCleanBonus() { }
    public void OnClickBriberyBonus() { }
    public void OnClickVipBonus() { }
    public void OnClickHorseSuppliesBonus() { }
    public void AddBuildRewardMoney(int money) => DataStatic.player.AddCoin(money);
    public void AddOfficialRewardMoney(int money) => DataStatic.player.AddCoin(money);
    /// <summary>
    /// Null for every id, so callers must check before they read isFinish.
    /// </summary>
    public CircleClickProgressCom? GetCircleClickProgress(int id) => null;
}
