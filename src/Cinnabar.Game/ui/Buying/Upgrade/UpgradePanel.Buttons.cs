/*
 * Handles the taps on the upgrade sheet: buying, closing, opening the notes and going to the shop.
 * BindButtons connects the widgets to the handlers. OnClickUnlock and OnClickUpgrade differ only
 * in the price they ask of the item; both go through Buy, which pays in currencyType and passes
 * the upgrade itself along as a callback.
 */
namespace Cinnabar.Game.UI;

public sealed partial class UpgradePanel
{
    public void OnClickUnlock() => Buy(item => item.GetUnlockCost());

    public void OnClickUpgrade() => Buy(item => item.GetUpgradeCost());

    public void OnClickAddGem()
    {
        if (!TutorialMgr.ForceTutorialFinish())
        {
            return;
        }

        // While a case is waiting at the court the shop stays shut, and the player gets a short
        // tip in its place.
        if (CityCom.inst.court.IsCaseWaiting())
        {
            TipPanel.Show(Text("GameTip_3"), ToastSeconds);
        }
        else
        {
            Mgr.uiMgr.Add<ShopPanel>();
        }
    }

    public void OnClickClose() => Dismiss<UpgradePanel>();

    public void OnClickShowCoin() => OpenNote(m_panel.CoinShowInfo);

    public void OnClickShowTime() => OpenNote(m_panel.TimeShowInfo);

    public void OnClickShowPrisioner() => OpenNote(isCarRoom ? m_panel.CarShowInfo : m_panel.PrisonerShowInfo);

    public void OnClickShowOfficial() => OpenNote(m_panel.OfficialShowInfo);

    public void SwitchToUpgradeContainer() => m_panel.upgradeContainer.SetActive(true);

    public void SwitchToHireContainer() => m_panel.hireContainer.SetActive(true);

    private void BindButtons()
    {
        m_panel.unlockBtn.Clicked += OnClickUnlock;
        m_panel.upgradeBtn.Clicked += OnClickUpgrade;
        m_panel.addMoneyBtn.Clicked += OnClickAddMoney;
        m_panel.addGemBtn.Clicked += OnClickAddGem;
        m_panel.CloseBtn.Clicked += OnClickClose;
        m_panel.BottomCloseBtn.Clicked += OnClickClose;
        m_panel.TopCloseBtn.Clicked += OnClickClose;
        m_panel.CoinButton.Clicked += OnClickShowCoin;
        m_panel.TimeButton.Clicked += OnClickShowTime;
        m_panel.PrisonerButton.Clicked += OnClickShowPrisioner;
        m_panel.OfficialButton.Clicked += OnClickShowOfficial;
        m_panel.sumCoinBtn.Clicked += () => OpenNote(m_panel.sumCoinShowInfo);
        m_panel.sumTimeBtn.Clicked += () => OpenNote(m_panel.sumTimeShowInfo);
        m_panel.sumPrisonerBtn.Clicked += () => OpenNote(isCarRoom ? m_panel.sumCarShowInfo : m_panel.sumPrisonerShowInfo);
        m_panel.UpgradeTabBtn.clickCb = SwitchToUpgradeContainer;
        m_panel.HireBtn.clickCb = SwitchToHireContainer;
    }

    // The panel redraws itself on the events that the payment and the room raise.
    private void Buy(Func<UpgradeModel, int> priceOf)
    {
        // Nothing is bought while the sheet is closing, before an item is selected or at the top
        // level, and no sound is played then.
        if (IsClosing || currentUpgradeModel is not { } item || item.IsMaxLv())
        {
            return;
        }

        Mgr.audioMgr.PlayTap();
        Mgr.audioMgr.PlayUpgrade();
        // ShowInfo sets currencyType from the selected item. Coins are compared with
        // SpendableCoins first, and a price equal to them passes.
        if (currencyType == Currency.Gem)
        {
            Player.SpentGem(priceOf(item), Raise);
        }
        else if (currencyType == Currency.Coin && priceOf(item) <= TopPanel.SpendableCoins)
        {
            Player.SpentCoin(priceOf(item), Raise);
        }

        // Holds on to the item chosen at the tap, so a selection that changes before the payment
        // calls back does not redirect the upgrade.
        void Raise() => Player.UpgradeItem(item.dataId, item.roomId, item.itemId);
    }
}
