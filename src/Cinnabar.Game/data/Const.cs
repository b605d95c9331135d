namespace Cinnabar.Game.Data;

/// <summary>The game's fixed numbers and names. Times are seconds unless the name says otherwise.</summary>
public static class Const
{
    // The application
    public const string APP_NAME = "";
    public const int APP_WIDTH = 720;
    public const int APP_HEIGHT = 1280;
    public const eUIType UITYPE = eUIType.Vuix;
    public const eUIMatchType UIMATCH = eUIMatchType.Dock;
    public const int MAX_LOAD = 2;
    public const bool OpenAge = true;

    // Adverts, and how often an offer is free before it needs one
    public const string REWARDAD = "Reward";
    public const string INTERSTITIAL = "Interstitial";
    public const int DAY_FREEAD = 4;
    public const int FREEAD_CourtFail = 3;
    public const int FREEAD_CourtTimes = 3;
    public const int FREEAD_ReleasePrisoner = 3;
    public const int FREEAD_SkipNight = 2;

    // The day, in clock seconds, and its schedule, in hours
    public const float MAX_SEC_ONEDAY = 720;
    public const int EVERYDAY_CASE = 3;
    public const int PRISON_ACTIVITYTIME_WORK = 5;
    public const int ACTIVITYTIME_CLEANSTART = 6;
    public const int ACTIVITYTIME_PARDONSTART = 8;
    public const int ACTIVITYTIME_CLEANEND = 12;
    public const int PRISON_ACTIVITYTIME_TORTURED = 13;
    public const int ACTIVITYTIME_PARDONEND = 19;
    public const int ACTIVITYTIME_BRIBERYVISITS = 20;
    public const int PRISON_ACTIVITYTIME_IMPRISONMENT = 21;
    public const int PRISON_ACTIVITYTIME_SLEEP = 23;

    // Double revenue
    public const float DOUBLE_REVENUE_SPEED = 1;
    public const float DOUBLE_REVENUE_MAX_HOUR = 1;
    public const float DOUBLE_REVENUE_ADD_MINUTE = 5;
    public const float DOUBLE_REVENUE_ADLIMIT_SEC = 300;
    public const int DOUBLE_REVENUE_ADD_Gem = 200;

    // Offline earnings: the most minutes counted, and the share of the hourly income paid for each
    public const int OFFLINEEARN_LIMITTIME = 120;
    public const float OFFLINEEARN_MULTIPLIER = 0.025f;

    // Other rewards
    public const float SHOP_FREE_LIMIT_SEC = 900;
    public const float CLEAN_PARAM = 0.2f;
    public const int Quest_TotalGem = 10;
    public const int OFFICIAL_LIMITTIME = 86400;
    public const int APPLE_PRICE = 50;
    public const float APPLE_GROW_SEC = 5;
    public const int APPLE_TREE_UNLOCK_LV = 4;
    public const int CHEST_PRICE = 200;
    public const float CHEST_CLICK_GAP = 3;
    public const int CHEST_UNLOCK_LV = 3;

    // Visitors
    public const int VIPBonusDelayTime = 40;
    public const int VIPBonusLoopTime = 60;
    public const int LoopBonusDelayTime = 60;
    public const int LoopBonusLoopTime = 90;
    public const int XIANREN_REWARD = 200;
    public const float XIANREN_CD = 90;
    public const float XIANREN_DURATION = 180;

    // Prisoners and other people
    public const float MAX_CIVIVALUE = 100;
    public const float PRISONER_OUT_REWARDIndex = 0.08f;
    public const int PRISONER_OUT_REWARD = 50;
    public const int PRISONERS_NEED_REWARD = 100;
    public const float PEOPLE_SPEED = 5;
    public const int MAX_MOUSE_PERAREA = 2;
    public const int MOVE_TIMESMAX = 3;
    public const float INFLUENCE_DURATION = 4;
    public const float TALK_PERCENT = 0.3f;
    public const float OFFER_DINE_SEC = 3;
    public const float ENTER_PRISON_GAP = 0.5f;
    public const float RECORD_SEC = 1;

    // The camera and the speed-ups
    public const float FOCUS_SIZE = 13;
    public const float MAX_SIZE = 30;
    public const float MAINPANELSPEED = 5;
    public const float CLICKSPEEDPROGRESS = 5;

    /// <summary>The cipher key of the file helpers, which is a setting.</summary>
    public static string APP_SECRET => IOHelper.CipherKey;

    public static List<int> GetCourtWorkingTime() => [4, 5, 6, 7, 8, 9];
    public static List<int> GetCapWorkingTime() => [4, 5, 6, 7, 8, 9];
    public static List<int> GetTortureWorkingTime() => [4, 5, 6, 8, 9];
    public static List<int> GetPrisonerSleepTime() => [1, 2, 3, 7, 10, 11, 12];
}
