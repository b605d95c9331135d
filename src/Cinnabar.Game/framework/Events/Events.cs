namespace CFramework;

/// <summary>
/// Everything that travels over the <see cref="EvtDispatcher"/>. A member's summary lists its payload, each item boxed as
/// exactly that type; a member without one carries nothing. Those with a payload have a typed key in
/// <see cref="GameEvents"/>, which raises and reads it.
/// </summary>
public enum Events
{
    None,

    /// <summary>[string eventText]</summary>
    RecordEvent,

    OnSceneInit,
    OnAppPause,
    OnAppAwake,
    OnAppQuit,
    OnMeshChange,
    OnSceneLoaded,
    OnTouchStart,
    OnTouch,
    OnTouchEnd,
    OnOpenCourtPanel,
    OnTutorial,
    OnTutorialFinish,
    OnClickTutorialSkip,
    OnUpSpeed,
    OnResetSpeed,

    /// <summary>[string text, SceneObject target, Vector3 offset, float seconds, int bubbleId]</summary>
    OnTalkBubble,

    /// <summary>[string text, SceneObject target, Vector3 offset, float seconds, int bubbleId, float delaySeconds]</summary>
    OnCourtEndBubble,

    /// <summary>[float fromFill, float toFill, SceneObject target, Vector3 offset, float seconds, int bubbleId]</summary>
    OnShowInfluence,

    /// <summary>Same payload as <see cref="OnShowInfluence"/>.</summary>
    OnShowHP,

    /// <summary>
    /// [SceneObject target, Vector3 offset, int iconIndex (from 1), float seconds, bool changeScale, int bubbleId]
    /// </summary>
    OnShowCircleProgress,

    /// <summary>[int money, SceneObject anchor, Vector3 offset, int bubbleId]</summary>
    OnShowRewardMoney,

    /// <summary>[SceneObject target, Vector3 offset, int emotionIndex, float seconds, bool changeScale, int bubbleId]</summary>
    OnShowEmotion,

    /// <summary>
    /// [SceneObject target, Vector3 offset, int need, int money, float seconds, bool changeScale, int bubbleId]
    /// </summary>
    OnShowPrisonerNeed,

    /// <summary>[SceneObject target, Vector3 offset, bool changeScale, int bubbleId]</summary>
    OnShowReleaseBubble,

    /// <summary>[SceneObject target, Vector3 offset, BaseUnlockRoomCom room, bool changeScale, float scale]</summary>
    OnShowRoomCountDown,

    /// <summary>[SceneObject target, Vector3 offset, ZoneCom zone, bool changeScale, float scale]</summary>
    OnShowZoneCountDown,

    /// <summary>[BaseUnlockRoomCom room]</summary>
    OnRoomCountDownFinish,

    /// <summary>[ZoneCom zone]</summary>
    OnZoneCountDownFinish,

    /// <summary>[int roomDataId, int roomIndex, int itemIndex]</summary>
    OnUISelectItem,

    /// <summary>[int bubbleId]</summary>
    OnDestroyBubble,

    OnPositionLevelUp,
    OnRefreshQuestUI,

    /// <summary>[int itemId]</summary>
    OnAutopsyClick,

    OnOfficialLevelUp,

    /// <summary>[Vector3 position, string detail]</summary>
    OnOfficialLevelUpgrade,

    /// <summary>[SceneObject target]</summary>
    OnClickReleaseBubbleTip,

    OnAddCleanBonus,
    OnClickCleanBonus,
    OnAddVipBonus,
    OnClickVipBonus,
    OnAddBriberyVisitsBonus,
    OnClickBriberyVisitsBonus,
    OnAddHorseSuppliesBonus,
    OnClickHorseSuppliesBonus,
    OnAddSkipNightBonus,
    OnClickSkipNightBonus,
    OnCameraMoveOn,
    OnCameraMoveOff,
    OnSwipe,
    OnTap,

    /// <summary>[int cardId]</summary>
    OnCardLevelMax,

    OnCardLvUp,
    OnCardAdd,
    OnCardOpen,
    OnShopWatchAd,
    OnPeopleStandingAtCourt,

    /// <summary>[BasePeopleCom person]</summary>
    DisposePeople,

    /// <summary>[EvtModel case, Vector3 position, bool addToPeople]</summary>
    CreateCriminal,

    /// <summary>[Vector3 position, PrisonerModel model]</summary>
    CreatePrisoner,

    /// <summary>[Vector3 start, Vector3 end]</summary>
    CreatePassager,

    /// <summary>[Vector3 position]</summary>
    OnSmokeEff,

    /// <summary>[Vector3 position]</summary>
    OnCameraFocus,

    /// <summary>[Vector3 position, eCoinEffType size, int money]</summary>
    OnCoinEff,

    /// <summary>[Vector3 position, eGemEffType size]</summary>
    OnGemEff,

    /// <summary>[Vector3 position]</summary>
    OnCreateCarSoldierGoBack,

    OnCleanerSpeedup,

    /// <summary>[bool success]</summary>
    OnCourtResult,

    /// <summary>[eBonusType type, eCoinBonusType subType, bool watched]</summary>
    OnUseRewardVideoBuff,

    /// <summary>[int newCoins, bool animate, Vector3 from]</summary>
    OnCoinChange,

    /// <summary>[int newGems, bool animate, Vector3 from]</summary>
    OnGemChange,

    OnReleasePrisoner,

    /// <summary>[int roomDataId, int roomIndex, int itemIndex]</summary>
    OnItemUpgrade,

    /// <summary>[int roomDataId, int roomIndex]</summary>
    OnRoomUnlock,

    OnOfficialRankChange,
    OnFinishCurrentCity,

    /// <summary>[int count]</summary>
    OnPrisonerNumChange,

    OnNewDayCome,
    OnDoubleRevenueChange,

    /// <summary>[ZoneModel zone]</summary>
    OnZoneUnlock,

    /// <summary>[] or [Vector3 from]</summary>
    OnOfficialExperience,

    OnJudgeFinish,
    OnFinishRewardVideo,

    /// <summary>[bool ready]</summary>
    OnRewardVideoReady,

    /// <summary>[TimeSpan by]: every moment kept has moved with a wall clock that was set, and copies of them must too.</summary>
    OnClockMoved,

    /// <summary>[int shownCoins]</summary>
    OnCoinsShown,
}
