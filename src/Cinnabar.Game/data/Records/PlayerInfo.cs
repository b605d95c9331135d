namespace Cinnabar.Game.Data;

/// <summary>The root record of a game: gems, rank, counters and every city. Dates are local "yyyy-MM-dd HH:mm:ss".</summary>
public sealed class PlayerInfo : BaseSaveInfo
{
    public int gem;
    public int keyWord;
    public string? createDataStr;
    public List<CityInfo> cities = null!;
    public EvtRecordInfo evt = null!;
    public int currentCityId;
    public int doubleRevenueWatchAD;
    public string doubleRevenueEndTime = null!;
    public string doubleRevenueADLimitTime = null!;

    /// <summary>By rank row id, when that rank's daily salary was last collected.</summary>
    public List<string> positionReceiveRewardTime = [];

    public QuestInfo questInfo = null!;
    public ShopUIInfo shopUIInfo = null!;
    public int officialValue;
    public int officialRank;
    public bool canShowOfficialHead;

    /// <summary>The number of the game day.</summary>
    public int remainDay;

    public int freeCourtPanelFailTimes;
    public int freeCourtTimesPanelTimes;
    public int freeReleasePrisonerTimes;
    public int freeSkipNightTimes;

    /// <summary>The latest moment of the wall clock that the game has seen.</summary>
    public string latestTime = "";

    /// <summary>How far the wall clock has gone back, and must run again before an absence counts.</summary>
    public double clockOwedSeconds;

    /// <summary>What the hurry button's gauge held at <see cref="speedGaugeTime"/>.</summary>
    public float speedGauge;

    /// <summary>Empty for a game that has never kept its gauge, which then starts as a new game's does.</summary>
    public string speedGaugeTime = null!;

    public override void InitDefault()
    {
        gem = currentCityId = officialValue = doubleRevenueWatchAD = 0;
        freeCourtPanelFailTimes = freeCourtTimesPanelTimes = freeReleasePrisonerTimes = freeSkipNightTimes = 0;
        officialRank = remainDay = 1;
        canShowOfficialHead = true;
        latestTime = "";
        clockOwedSeconds = speedGauge = 0;
        speedGaugeTime = "";
        evt = Defaulted<EvtRecordInfo>();
        cities = DicStatic.GetAllCities().ConvertAll(GetInitedInfo);
        doubleRevenueEndTime = doubleRevenueADLimitTime = TimeUtils.GetDateTimeStr();
        positionReceiveRewardTime = [TimeUtils.GetDateTimeStrIn(-TimeSpan.SecondsPerDay)];
        questInfo = Defaulted<QuestInfo>();
        shopUIInfo = Defaulted<ShopUIInfo>();
    }

    /// <summary>A city nobody has visited yet, built from the tables.</summary>
    public CityInfo GetInitedInfo(CityData d)
    {
        var city = Defaulted<CityInfo>();
        city.coin = d.InitCoin;
        city.SetId(d.Id);
        return city;
    }

    public void Log()
    {
    }
}
