namespace CFramework;

/// <summary>The typed key of every event that carries a payload. Raise and listen through these, not through the array.</summary>
public static class GameEvents
{
    public static readonly Evt<string> RecordEvent = new(Events.RecordEvent);

    public static readonly Evt<string, SceneObject, Vector3, float, int> OnTalkBubble = new(Events.OnTalkBubble);

    /// <summary>The last item is the delay before the bubble shows.</summary>
    public static readonly Evt<string, SceneObject, Vector3, float, int, float> OnCourtEndBubble = new(Events.OnCourtEndBubble);

    /// <summary>From and to fill, target, offset, seconds, bubble id.</summary>
    public static readonly Evt<float, float, SceneObject, Vector3, float, int> OnShowInfluence = new(Events.OnShowInfluence);

    public static readonly Evt<float, float, SceneObject, Vector3, float, int> OnShowHP = new(Events.OnShowHP);

    /// <summary>Target, offset, icon (from 1), seconds, whether it grows in, bubble id.</summary>
    public static readonly Evt<SceneObject, Vector3, int, float, bool, int> OnShowCircleProgress =
        new(Events.OnShowCircleProgress);

    /// <summary>Money, anchor, offset, bubble id.</summary>
    public static readonly Evt<int, SceneObject, Vector3, int> OnShowRewardMoney = new(Events.OnShowRewardMoney);

    /// <summary>Target, offset, emotion, seconds, whether it grows in, bubble id.</summary>
    public static readonly Evt<SceneObject, Vector3, int, float, bool, int> OnShowEmotion = new(Events.OnShowEmotion);

    /// <summary>Target, offset, need, money, seconds, whether it grows in, bubble id.</summary>
    public static readonly Evt<SceneObject, Vector3, int, int, float, bool, int> OnShowPrisonerNeed =
        new(Events.OnShowPrisonerNeed);

    /// <summary>Target, offset, whether it grows in, bubble id.</summary>
    public static readonly Evt<SceneObject, Vector3, bool, int> OnShowReleaseBubble = new(Events.OnShowReleaseBubble);

    /// <summary>Target, offset, room, whether it grows in, scale.</summary>
    public static readonly Evt<SceneObject, Vector3, BaseUnlockRoomCom, bool, float> OnShowRoomCountDown =
        new(Events.OnShowRoomCountDown);

    /// <summary>Target, offset, zone, whether it grows in, scale.</summary>
    public static readonly Evt<SceneObject, Vector3, ZoneCom, bool, float> OnShowZoneCountDown = new(Events.OnShowZoneCountDown);

    public static readonly Evt<BaseUnlockRoomCom> OnRoomCountDownFinish = new(Events.OnRoomCountDownFinish);
    public static readonly Evt<ZoneCom> OnZoneCountDownFinish = new(Events.OnZoneCountDownFinish);

    /// <summary>Room data id, room index, item index.</summary>
    public static readonly Evt<int, int, int> OnUISelectItem = new(Events.OnUISelectItem);

    public static readonly Evt<int> OnDestroyBubble = new(Events.OnDestroyBubble);

    /// <summary>The clue's item id.</summary>
    public static readonly Evt<int> OnAutopsyClick = new(Events.OnAutopsyClick);

    /// <summary>Where the detail shows, and its text.</summary>
    public static readonly Evt<Vector3, string> OnOfficialLevelUpgrade = new(Events.OnOfficialLevelUpgrade);

    public static readonly Evt<SceneObject> OnClickReleaseBubbleTip = new(Events.OnClickReleaseBubbleTip);
    public static readonly Evt<int> OnCardLevelMax = new(Events.OnCardLevelMax);
    public static readonly Evt<BasePeopleCom> DisposePeople = new(Events.DisposePeople);

    /// <summary>The case, where the criminal appears, and whether the city counts him among its people.</summary>
    public static readonly Evt<EvtModel, Vector3, bool> CreateCriminal = new(Events.CreateCriminal);

    public static readonly Evt<Vector3, PrisonerModel> CreatePrisoner = new(Events.CreatePrisoner);

    /// <summary>Where a passer-by starts and where he leaves the street.</summary>
    public static readonly Evt<Vector3, Vector3> CreatePassager = new(Events.CreatePassager);

    public static readonly Evt<Vector3> OnSmokeEff = new(Events.OnSmokeEff);
    public static readonly Evt<Vector3> OnCameraFocus = new(Events.OnCameraFocus);
    public static readonly Evt<Vector3, eCoinEffType, int> OnCoinEff = new(Events.OnCoinEff);
    public static readonly Evt<Vector3, eGemEffType> OnGemEff = new(Events.OnGemEff);
    public static readonly Evt<Vector3> OnCreateCarSoldierGoBack = new(Events.OnCreateCarSoldierGoBack);

    /// <summary>Whether the case was judged well.</summary>
    public static readonly Evt<bool> OnCourtResult = new(Events.OnCourtResult);

    /// <summary>The offer, its kind of coins, and whether the player watched the video.</summary>
    public static readonly Evt<eBonusType, eCoinBonusType, bool> OnUseRewardVideoBuff = new(Events.OnUseRewardVideoBuff);

    /// <summary>The new balance, whether it is counted up on screen, and where the coins fly from.</summary>
    public static readonly Evt<int, bool, Vector3> OnCoinChange = new(Events.OnCoinChange);

    public static readonly Evt<int, bool, Vector3> OnGemChange = new(Events.OnGemChange);

    /// <summary>
    /// The coin counter's figure has changed: the balance without the coins still held back or on their way to it.
    /// </summary>
    public static readonly Evt<int> OnCoinsShown = new(Events.OnCoinsShown);

    /// <summary>Room data id, room index, item index.</summary>
    public static readonly Evt<int, int, int> OnItemUpgrade = new(Events.OnItemUpgrade);

    /// <summary>Room data id, room index.</summary>
    public static readonly Evt<int, int> OnRoomUnlock = new(Events.OnRoomUnlock);

    public static readonly Evt<int> OnPrisonerNumChange = new(Events.OnPrisonerNumChange);
    public static readonly Evt<ZoneModel> OnZoneUnlock = new(Events.OnZoneUnlock);

    /// <summary>Where the gain flies from, when it flies at all.</summary>
    public static readonly MaybeEvt<Vector3> OnOfficialExperience = new(Events.OnOfficialExperience);

    public static readonly Evt<bool> OnRewardVideoReady = new(Events.OnRewardVideoReady);

    public static readonly Evt<TimeSpan> OnClockMoved = new(Events.OnClockMoved);
}
