/*
 * Answers which of the room's InteractiveCom devices are unlocked, free or in use, by searching
 * unlockableObjs afresh on each call.
 */
namespace Cinnabar.Game.City;

// Only single-user devices count here: beds, tables and carriages do not.
public abstract partial class BaseUnlockRoomCom
{
    public virtual bool HasFreeInteractive() => unlockableObjs.Exists(IsFreeDevice);

    /// <summary>
    /// Ignores occupancy, so it stays true when all the unlocked devices are taken.
    /// </summary>
    public virtual bool HasUnlockedInteractive() => unlockableObjs.Exists(item => item is InteractiveCom && item.IsUnlocked());

    public virtual InteractiveCom? GetRandomFreeInteractive() =>
        RandomUtils.GetRand(unlockableObjs.FindAll(IsFreeDevice)) as InteractiveCom;

    public virtual InteractiveCom? GetInteractiveByPrisoner(PrisonerCom p) =>
        unlockableObjs.OfType<InteractiveCom>().FirstOrDefault(device => device.people == p);

    public virtual Vector3 GetFreeInteractiveEnterPosition()
    {
        // Takes the first free device in list order, which may differ from the one
        // GetRandomFreeInteractive picks.
        if (unlockableObjs.Find(IsFreeDevice) is InteractiveCom device)
        {
            return device.GetTriggerPos();
        }

        Log.Error("No Free Torture!");
        return Owner.Position;
    }

    private static bool IsFreeDevice(BaseUpgradeCom item) => item is InteractiveCom && item.IsUnlocked() && !item.IsOccupied();
}
