namespace Cinnabar.Game.UI;

/// <summary>
/// An offer of some hours of the city's income, as it stands when the shop opens. Once taken it shows what it paid, for the
/// income has moved on since; an offer taken before the sum was kept shows what it would pay now.
/// </summary>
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
        var shown = IsTaken ? Player.GetShopUICoinPaid(id) ?? GetCoin : GetCoin;
        GetCoinTxt.Text = StringUtils.GetAmountStr(shown);
    }

    protected override void Pay(Vector3 from)
    {
        Player.AddCoin(GetCoin, from, needAnim: true);
        Player.SetShopUICoinPaid(id, GetCoin);
    }
}
