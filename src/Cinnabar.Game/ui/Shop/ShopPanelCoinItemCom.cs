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

    private static readonly int[] Offers = [1, 2, 3];

    private long? Hours => HoursOf(id);

    public void OnClickBuySuccess()
    {
    }

    // The offers are read side by side as one list, so each writes its sum one way with the others: "5,000" beside
    // "15,000", not beside "15K".
    protected override void ShowAmount(Label label)
    {
        GetCoin = int.CreateSaturating((Hours * Player.GetCurrentCityRewardPerHour()) ?? GetCoin);
        GetCoinTxt = label;
        GetCoinTxt.Text = StringUtils.GetAmongStr(Shown(id, GetCoin), Offers.Select(offer => Shown(offer, GetCoin)));
    }

    private static long? HoursOf(int offer) => offer switch { 1 => 5, 2 => 9, 3 => 15, _ => null };

    /// <summary>What an offer shows: what it paid once taken, else what it would pay now.</summary>
    private static int Shown(int offer, int otherwise)
    {
        var now = int.CreateSaturating((HoursOf(offer) * Player.GetCurrentCityRewardPerHour()) ?? otherwise);
        return Player.GetReceiveShopUICoinAd(offer) ? Player.GetShopUICoinPaid(offer) ?? now : now;
    }

    protected override void Pay(Vector3 from)
    {
        Player.AddCoin(GetCoin, from, needAnim: true);
        Player.SetShopUICoinPaid(id, GetCoin);
    }
}
