namespace Cinnabar.Game.UI;

/// <summary>An offer of some hours of the city's income, as it stands when the shop opens.</summary>
public sealed class ShopPanelCoinItemCom : ShopOffer
{
    public int GetCoin;
    public Label GetCoinTxt = null!;

    protected override int Watched { get => Player.GetTotalWatchCoinADCount(); set => Player.SetTotalWatchCoinADCount(value); }

    protected override bool IsTaken { get => Player.GetReceiveShopUICoinAd(id); set => Player.SetReceiveShopUICoinAd(id, value); }

    private long? Hours => id switch { 1 => 5, 2 => 9, 3 => 15, _ => null };

    public void OnClickBuySuccess()
    {
    }

    protected override void ShowAmount(Label label)
    {
        GetCoin = int.CreateSaturating((Hours * Player.GetCurrentCityRewardPerHour()) ?? GetCoin);
        GetCoinTxt = label;
        GetCoinTxt.Text = StringUtils.GetAmountStr(GetCoin);
    }

    protected override void Pay(Vector3 from) => Player.AddCoin(GetCoin, from, needAnim: true);
}
