/*
 * Reads and writes the shop's counters in the player's record, turning an offer number into one of
 * several separately named fields. The private ref-returning methods do that mapping: getters read
 * through the reference, and setters hand it to Store, which assigns the field and saves the whole
 * record. The two Refresh methods leave the resetting to ShopUIInfo and save afterwards.
 */
namespace Cinnabar.Game.Data;

// The shop's counters. Offers are numbered from 1; an offer that does not exist reads as taken.
public sealed partial class PlayerModel
{
    /// <summary>
    /// Looked up through info on each use, so it follows the record if that is replaced.
    /// </summary>
    private ShopUIInfo Shop => info.shopUIInfo;

    public ShopUIInfo GetShopUIInfo() => Shop;
    public DateTime GetShopUIFreeGemTime() => TimeUtils.GetDateTime(Shop.freeGemTime);
    public void SetShopUIFreeGemTime(DateTime time) => Store(out Shop.freeGemTime, TimeUtils.GetDateTimeStr(time));
    public int GetTotalWatchADCount() => Shop.watchADCount;
    public void SetTotalWatchADCount(int count) => Store(out Shop.watchADCount, count);
    public int GetProverbsShown() => Shop.proverbsShown;
    public void SetProverbsShown(int count) => Store(out Shop.proverbsShown, count);
    public int GetTotalWatchCoinADCount() => Shop.watchCoinADCount;
    public void SetTotalWatchCoinADCount(int count) => Store(out Shop.watchCoinADCount, count);

    public bool GetReceiveShopUIAd(int id) => GemOfferTaken(id);
    /// <summary>
    /// For an unknown id the record stays unchanged, though Store still saves.
    /// </summary>
    public void SetReceiveShopUIAd(int id, bool value) => Store(out GemOfferTaken(id), value);
    public bool GetReceiveShopUICoinAd(int id) => CoinOfferTaken(id);
    public void SetReceiveShopUICoinAd(int id, bool value) => Store(out CoinOfferTaken(id), value);

    /// <summary>
    /// What coin offer <paramref name="id"/> paid when it was taken today; null when that was not written down.
    /// </summary>
    public int? GetShopUICoinPaid(int id) => CoinOfferPaid(id) is >= 0 and var paid ? paid : null;

    /// <summary>
    /// A sum of 0 counts as written down; a negative one reads back as null.
    /// </summary>
    public void SetShopUICoinPaid(int id, int sum) => Store(out CoinOfferPaid(id), sum);

    public int GetShopUIAdCount(int id) => GemOfferVideos(id);
    public void SetShopUIAdCount(int id, int count) => Store(out GemOfferVideos(id), count);
    public int GetShopUIBuyCoinCount(int id) => CoinPurchases(id);
    public void SetShopUIBuyCoinCount(int id, int count) => Store(out CoinPurchases(id), count);

    public void RefreshShopUIBuyCoinCount()
    {
        Shop.ResetCoinPurchases();
        Save();
    }

    public void RefreshTotalWatchADCount()
    {
        Shop.ResetOffers();
        Save();
    }

    /// <summary>
    /// Each branch needs its ref, so that Store writes to the record's field and not to a copy. Id
    /// 6 matches none of the five and reads true, which keeps a nonexistent offer from looking
    /// available.
    /// </summary>
    private ref bool GemOfferTaken(int id) =>
        ref id == 1 ? ref Shop.receiveFirstAD
        : ref id == 2 ? ref Shop.receiveSecondAD
        : ref id == 3 ? ref Shop.receiveThirdAD
        : ref id == 4 ? ref Shop.receiveFourAD
        : ref id == 5 ? ref Shop.receiveFiveAD
        : ref Scratch(true);

    /// <summary>
    /// Coin offers stop at 3, so id 4 reads as taken here although it is a real gem offer.
    /// </summary>
    private ref bool CoinOfferTaken(int id) =>
        ref id == 1 ? ref Shop.receiveCoinFirstAD
        : ref id == 2 ? ref Shop.receiveCoinSecondAD
        : ref id == 3 ? ref Shop.receiveCoinThirdAD
        : ref Scratch(true);

    /// <summary>
    /// Falls back to the same marker that ShopUIInfo uses for a payment not recorded, rather than
    /// to 0, which would read as a real payment of nothing.
    /// </summary>
    private ref int CoinOfferPaid(int id) =>
        ref id == 1 ? ref Shop.coinFirstPaid
        : ref id == 2 ? ref Shop.coinSecondPaid
        : ref id == 3 ? ref Shop.coinThirdPaid
        : ref Scratch(ShopUIInfo.NotRecorded);

    private ref int GemOfferVideos(int id) =>
        ref id == 1 ? ref Shop.watchFirstADCount
        : ref id == 2 ? ref Shop.watchSecondADCount
        : ref id == 3 ? ref Shop.watchThirdADCount
        : ref id == 4 ? ref Shop.watchFourADCount
        : ref id == 5 ? ref Shop.watchFiveADCount
        : ref Scratch(0);

    /// <summary>
    /// An unknown offer reads as 0 purchases, even straight after a count was set for it.
    /// </summary>
    private ref int CoinPurchases(int id) =>
        ref id == 1 ? ref Shop.BuyCoinFirstCount
        : ref id == 2 ? ref Shop.BuyCoinSecondCount
        : ref id == 3 ? ref Shop.BuyCoinThirdCount
        : ref Scratch(0);

    /// <summary>Stands in for the field of an unknown offer: it reads as the value, and what is written to it is lost.</summary>
    private static ref T Scratch<T>(T value) => ref (new[] { value })[0];
}
