namespace Cinnabar.Game.UI;

// What the panel says about the selected item and about the whole room. Nothing here spends or changes anything.
public sealed partial class UpgradePanel
{
    private IEnumerable<UpgradeModel> Owned => upgradeBtns.Select(row => row.model).Where(model => !model.IsLocked);

    public int GetCurMoneyPerHour()
    {
        MarkRows();
        return Owned.Sum(model => model.GetCurrentProfit());
    }

    /// <summary>Redraws the rows, the selected item and the room's totals.</summary>
    public void ShowSubInfo()
    {
        var profit = GetCurMoneyPerHour();
        if (!m_panel.IsAlive() || currentUpgradeModel is null)
        {
            return;
        }

        ShowInfo(currentUpgradeModel);

        // Coins come in under the open panel: what each row says can be paid must follow them.
        upgradeBtns.ForEach(row => row.InitData(row.model));
        m_panel.TitleInfoIcon.SetActive(profit > 0);
        var time = Owned.Sum(model => model.GetCurrentUseTime());
        var reform = Owned.Sum(model => model.GetCurrentInfluenceValue());
        ShowTotal(m_panel.sumCoinTxt, profit, StringUtils.GetRateStr(profit, "Common_SingleHour"));
        ShowTotal(m_panel.sumTimeTxt, time, StringUtils.GetSecondsStr(time));
        ShowTotal(m_panel.sumPrisonerNumTxt, reform, StringUtils.GetDecimalStr(reform, "0.##"));

        var completion = (float)Owned.Sum(model => model.level + 1) / upgradeBtns.Sum(row => row.model.maxLevel + 1);
        m_panel.infoProgressTxt.Text = StringUtils.GetPercentStr(completion * 100);
        m_panel.infoProgressImg.Fill = completion;
    }

    public void ShowInfo(UpgradeModel model)
    {
        currencyType = model.GetCurrencyType();
        m_panel.itemTitleTxt.Text = model.GetCurrentLvNameStr();
        m_panel.itemLevelTxt.Text = model.GetLevelTxt();
        m_panel.itemUpgradeInfoTxt.Text = model.GetCurrentLvInfo();
        m_panel.itemUnlockPriceTxt.Text = m_panel.itemUpgradePriceTxt.Text = StringUtils.GetAmountStr(model.GetUpgradeCost());
        m_panel.itemIcon.Sprite = model.GetItemIcon();
        m_panel.itemLevelProgressImg.Fill = Math.Clamp((float)model.level / model.maxLevel, 0, 1);
        ShowFigures(model);
        EnableUpgradeBtn(!model.IsLocked, model.upgradeDatas.Count, model.level);
        if (model.IsLocked)
        {
            onShowUnlockObjCb?.Invoke(model.itemId, true);
        }
        else
        {
            onRefreshObjCb?.Invoke();
        }
    }

    /// <param name="enable">The item is owned, so the next purchase raises it.</param>
    /// <param name="levelNum">How many levels it has.</param>
    public void EnableUpgradeBtn(bool enable, int levelNum, int lv)
    {
        var (inGems, hasNext) = (currencyType == Currency.Gem, lv < levelNum - 1);
        var canPay = currentUpgradeModel is not null && CanAfford(currentUpgradeModel);
        m_panel.itemUpgradeCoinImg.SetActive(!inGems);
        m_panel.itemUnlockCoinImg.SetActive(!inGems);
        m_panel.itemUpgradeGemImg.SetActive(inGems);
        m_panel.itemUnlockGemImg.SetActive(inGems);
        m_panel.unlockBtn.Interactable = m_panel.upgradeBtn.Interactable = canPay;
        m_panel.unlockBtn.Owner.SetActive(hasNext && !enable);
        m_panel.upgradeBtn.Owner.SetActive(hasNext && enable);
        m_panel.limitBtn.SetActive(!hasNext && enable);
        m_panel.addMoneyBtn.Owner.SetActive(hasNext && !canPay && !inGems);
        m_panel.addGemBtn.Owner.SetActive(hasNext && !canPay && inGems);
    }

    internal static bool CanAfford(UpgradeModel model) =>
        model.GetUpgradeCost() <= (model.GetCurrencyType() == Currency.Gem ? Player.GetGem() : TopPanel.SpendableCoins);

    private static void ShowTotal(Label label, float total, string shown)
    {
        label.Text = shown;
        label.Owner.Parent!.SetActive(total > 0);
    }

    private void ShowFigures(UpgradeModel model)
    {
        m_panel.CoinIcon.SetActive(model.GetCurrentProfit() > 0);
        ShowFigure(
            m_panel.itemCoinTxt, m_panel.itemCoinPlusTxt, model, model.GetCurrentProfitTxt(), model.GetNextPlusProfitTxt());

        m_panel.TimerIcon.SetActive(model.GetCurrentUseTime() > 0);
        m_panel.itemTimeTxt.Text =
            StringUtils.GetSecondsStr(isCleanRoom ? Player.GetCurrentCityCleanTime() : model.GetCurrentUseTime(), "0.#");
        m_panel.itemTimePlusTxt.Text = model.GetNextPlusUseTimeTxt(isCleanRoom);

        m_panel.PrisonerIcon.SetActive(model.GetCurrentInfluenceValue() > 0);
        m_panel.PrisonerIconImg.SetActive(!isCarRoom);
        m_panel.PrisonerIconPrisonImg.SetActive(isCarRoom);
        var caption = m_panel.PrisonerCaption;
        caption.key = isCarRoom ? "UpgradePanel_Car" : "UpgradePanel_Prisoner";
        caption.Owner.Need<Label>().Text = Mgr.localizationMgr.GetStr(caption.key);
        ShowFigure(m_panel.itemPrisonerNumTxt, m_panel.itemPrisonerNumPlusTxt, model,
            model.GetCurrentInfluenceValueTxt(), model.GetNextPlusInfluenceValueTxt());

        m_panel.OfficialValueIcon.SetActive(model.GetCurrentUpgradeExperience() > 0 && !model.IsMaxLv());
        ShowFigure(m_panel.itemOfficialValueTxt, m_panel.itemOfficialValuePlusTxt, model,
            model.GetCurrentUpgradeExperienceTxt(), model.GetNextUpgradeExperienceTxt());
    }

    // Every card writes what the item does now and, in green beside it, what the next purchase changes, its merit too. An
    // item not yet bought earns nothing yet: its income, reform and merit are the green gains that buying it brings
    // ("+8/h"), to be set beside an owned item's next level, never a sum on nothing ("0+8/h") nor a figure it does not
    // have. Its time is how long a use will take, as it is for an owned one.
    private static void ShowFigure(Label current, Label plus, UpgradeModel model, string currentTxt, string plusTxt)
    {
        current.Text = model.IsLocked ? "" : currentTxt;
        plus.Text = plusTxt;
    }
}
