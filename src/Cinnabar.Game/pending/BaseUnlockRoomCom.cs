/*
 * Carries a room model that may be null; GetUnlockedItems gives a new empty list.
 */
namespace Cinnabar.Game.City;

public class BaseUnlockRoomCom : Component
{
    public IRoom? roomModel;
    public List<UpgradeModel> upgradeModels = [];
    public void UpgradeItem(int id) { }
    public void SetUnlock(bool unlock) { }
    public List<Component> GetUnlockedItems() => [];
}
