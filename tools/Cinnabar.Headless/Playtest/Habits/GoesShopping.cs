/*
 * Turns the purchase that Budget picks into clicks, one move per call. Each call picks afresh and
 * goes by the front panel: with none it heads for the site, and with a shelf or a deed open it
 * presses the button there. No step is remembered, so one purchase takes several calls.
 */
using Cinnabar.Engine.Picking;

namespace Cinnabar.Tools.Playtest;

/// <summary>Buys what the <see cref="Budget"/> picks: by the quest strip if it leads there, else by finding the room.</summary>
internal sealed class GoesShopping(Hand hand) : IHabit
{
    public bool TryMove()
    {
        if (!Sight.IsInCity || Sight.Front is not (null or UpgradePanel or UnlockPanel) || HasBetterToDo()
            || Budget.Choose() is not { } purchase)
        {
            return false;
        }

        // A panel opened for some other purchase gives false, with nothing clicked.
        return Sight.Front switch
        {
            UpgradePanel shelf => purchase.Item is { } item && Buy(shelf, item),
            UnlockPanel deed => purchase.Item is null && purchase.Site == ((Component?)deed.room ?? deed.zone)
                && hand.TryClick(deed.m_panel.UnlockBtn),
            _ => purchase.IsForQuest ? hand.TryClick(Sight.Hud!.QuestBtn) : Visit(purchase),
        };
    }

    private static bool HasBetterToDo() =>
        Sight.IsCaseWaiting || CityCom.inst.court.isClicked || RankProgress.Current.IsPromotionDue
            || Campaign.CurrentQuest?.IsFinish() == true;

    private bool Buy(UpgradePanel shelf, UpgradeModel item)
    {
        if (shelf.IsClosing || shelf.upgradeBtns.Find(row => row.model == item) is not { } row)
        {
            return false;
        }

        // Selecting the row and paying are separate moves: the buttons below act on the selected
        // item.
        if (shelf.currentUpgradeModel != item)
        {
            hand.ClickOrScrollTo(row.btn, shelf.m_panel.scrollRect);
        }
        else if (!hand.TryClick(item.IsLocked ? shelf.m_panel.unlockBtn : shelf.m_panel.upgradeBtn))
        {
            // A true answer must take game time, even when the button cannot be clicked yet.
            hand.Pause();
        }

        return true;
    }

    private bool Visit(Purchase purchase)
    {
        hand.TapOrPanTo((purchase.Site is ZoneCom zone ? zone.onClickCom : purchase.Site).Owner.Need<Collider>());
        return true;
    }
}
