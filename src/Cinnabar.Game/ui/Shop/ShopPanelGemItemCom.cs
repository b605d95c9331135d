/*
 * Supplies ShopOffer with what differs for ingots: where the count and the taken mark are stored,
 * how the amount is written and how it is paid.
 */
namespace Cinnabar.Game.UI;

/// <summary>An offer of a fixed number of ingots.</summary>
public sealed class ShopPanelGemItemCom : ShopOffer
{
    public int GetGem;
    public Label GemTxt = null!;

    /// <summary>
    /// Stored without the id, so a video watched for one gem offer counts for the others.
    /// </summary>
    protected override int Watched { get => Player.GetTotalWatchADCount(); set => Player.SetTotalWatchADCount(value); }

    protected override bool IsTaken { get => Player.GetReceiveShopUIAd(id); set => Player.SetReceiveShopUIAd(id, value); }

    protected override void ShowAmount(Label label)
    {
        GemTxt = label;
        GemTxt.Text = StringUtils.GetAmountStr(GetGem);
    }

    protected override void Pay(Vector3 from) => Player.AddGem(GetGem, from, needAnim: true);
}
