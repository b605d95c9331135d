namespace Cinnabar.Game.UI;

public sealed partial class BonusPanel
{
    /// <summary>What the offer is called in its text keys.</summary>
    private string KeyName => bonusType switch
    {
        eBonusType.Speed => $"{speedType}",
        eBonusType.Coin => $"{coinType}",
        _ => $"{bonusType}",
    };

    /// <summary>
    /// A prison of a few beds frees one at a time, and the text says so rather than speak of a few; a night skipped on the
    /// day's free use pays half of what a video's does, and the text says half.
    /// </summary>
    private string InfoKey => (bonusType, GetMoney) switch
    {
        (eBonusType.ReleasePrisoner, 1) => "BonusPanel_ReleasePrisonerOne",
        (eBonusType.Time, _) when paysHalf => "BonusPanel_TimeHalf",
        _ => $"BonusPanel_{KeyName}",
    };

    /// <summary>The button says what taking the offer does where a mere "accept" would leave it unsaid.</summary>
    private string AcceptKey => bonusType switch
    {
        eBonusType.ReleasePrisoner => "BonusPanel_ReleasePrisonerDes",
        eBonusType.Time => "BonusPanel_TimeDes",
        _ => "BonusPanel_Accept",
    };

    private SceneObject Picture => (bonusType, coinType) switch
    {
        (eBonusType.Speed, _) => m_panel.CleanIconImg,
        (eBonusType.Coin, eCoinBonusType.VIP) => m_panel.VipIconImg,
        (eBonusType.Coin, eCoinBonusType.HorseSupplies) => m_panel.HorseIconImg,
        (eBonusType.Coin, _) => m_panel.GetMoneyIconImg,
        (eBonusType.Time, _) => m_panel.SkipNightImg,
        (eBonusType.ReleasePrisoner, _) => m_panel.ReleasePrisonerIconImg,
        (eBonusType.AddMoney, _) => m_panel.AddMoneyImg,
        _ => m_panel.GameBoostImg,
    };

    private void InitData()
    {
        var (isBoost, isRelease) = (bonusType == eBonusType.GameBoost, bonusType == eBonusType.ReleasePrisoner);
        m_panel.ShowPicture(Picture);
        m_panel.TitleTxt.Text = Text($"BonusPanel_{KeyName}Title");
        (isBoost ? m_panel.subTitleTxt : m_panel.infoTxt).Text = Text(InfoKey);
        m_panel.subTitleTxt.Owner.SetActive(isBoost);
        m_panel.infoTxt.Owner.SetActive(!isBoost);
        m_panel.RewardBtn.SetKey(AcceptKey);

        var hasAmount = !isBoost && bonusType != eBonusType.Speed;
        var isEarlyNight = bonusType == eBonusType.Time && !DataStatic.tutorial.HasFinishSecondTutorial();
        m_panel.Root.LocalPosition = isRelease ? m_panel.AmnestyTrans.LocalPosition : rootHome;
        m_panel.Group.LocalPosition = hasAmount ? groupHome : m_panel.GroupUpTrans.LocalPosition;
        m_panel.CoinInfo.SetActive(hasAmount && !isEarlyNight);
        if (hasAmount && !isEarlyNight && !isRelease)
        {
            ShowMoneyOverThis();
        }

        m_panel.moneyIconImg.Owner.SetActive(!isRelease);
        m_panel.prisonIconImg.Owner.SetActive(isRelease);
        m_panel.moneyTxt.Text = isRelease ? "+" + StringUtils.GetAmountStr(GetMoney) : StringUtils.GetCountStr(GetMoney);
    }
}
