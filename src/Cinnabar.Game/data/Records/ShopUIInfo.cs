namespace Cinnabar.Game.Data;

/// <summary>The shop's counters, most of which start afresh each calendar day.</summary>
public sealed class ShopUIInfo : BaseSaveInfo
{
    /// <summary>A coin offer's sum that nobody wrote down: it is not taken, or was taken before the game kept the sum.</summary>
    public const int NotRecorded = -1;

    private const int DailyCoinPurchases = 5;

    public string freeGemTime = null!;
    public int watchADCount;
    public bool receiveFirstAD;
    public bool receiveSecondAD;
    public bool receiveThirdAD;
    public bool receiveFourAD;
    public bool receiveFiveAD;
    public int watchCoinADCount;
    public bool receiveCoinFirstAD;
    public bool receiveCoinSecondAD;
    public bool receiveCoinThirdAD;
    public int watchFirstADCount;
    public int watchSecondADCount;
    public int watchThirdADCount;
    public int watchFourADCount;
    public int watchFiveADCount;
    public int BuyCoinFirstCount;
    public int BuyCoinSecondCount;
    public int BuyCoinThirdCount;

    // What each coin offer paid when it was taken today, for the income it was reckoned from has moved on since. A save
    // older than these fields lacks them and reads them as their constructor value.
    public int coinFirstPaid = NotRecorded;
    public int coinSecondPaid = NotRecorded;
    public int coinThirdPaid = NotRecorded;

    /// <summary>How many interludes have shown their proverb, over every session: the next one shows the proverb after.</summary>
    public int proverbsShown;

    public override void InitDefault()
    {
        freeGemTime = TimeUtils.GetDateTimeStr();
        watchFirstADCount = watchSecondADCount = watchThirdADCount = watchFourADCount = watchFiveADCount = 0;
        ResetOffers();
        ResetCoinPurchases();
    }

    public void ResetOffers()
    {
        watchADCount = watchCoinADCount = 0;
        receiveFirstAD = receiveSecondAD = receiveThirdAD = receiveFourAD = receiveFiveAD = false;
        receiveCoinFirstAD = receiveCoinSecondAD = receiveCoinThirdAD = false;
        coinFirstPaid = coinSecondPaid = coinThirdPaid = NotRecorded;
    }

    public void ResetCoinPurchases() => BuyCoinFirstCount = BuyCoinSecondCount = BuyCoinThirdCount = DailyCoinPurchases;
}
