/*
 * ShowSpeedup remembers the trigger it made clickable, so that HideSpeedup, on a click or on
 * request, turns off that same one if it is still alive and then forgets it, which leaves a
 * repeated call without effect.
 */
namespace Cinnabar.Game.City;

/// <summary>Offers the cleaning bonus by making the first cleaner tappable.</summary>
public sealed class CleanerSpeedupCom : Component
{
    public CleanerCom? cleaner;
    public BonusTriggerCom? bonusTrigger;

    public void ShowSpeedup()
    {
        if (CityCom.inst.GetCurrentCleaner() is { } first)
        {
            cleaner = first;
            bonusTrigger = first.Owner.GetBelow<BonusTriggerCom>(includeInactive: true);
            bonusTrigger?.SetCanClick(true);
        }
    }

    public void HideSpeedup()
    {
        bonusTrigger.IfAlive()?.SetCanClick(false);
        bonusTrigger = null;
    }

    public void OnClicked() => HideSpeedup();
}
