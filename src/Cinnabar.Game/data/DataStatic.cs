namespace Cinnabar.Game.Data;

/// <summary>Holds the root models for the whole run and saves them every few seconds of game time.</summary>
public static class DataStatic
{
    public static float lastSaveTime;
    public static float saveGap = 4;
    public static PlayerModel player = null!;
    public static CardModel card = null!;
    public static TutorialModel tutorial = null!;
    public static PlayerRecordModel playerRecord = null!;
    public static ShopModel shop = null!;

    public static void Init()
    {
        var store = Mgr.saveMgr;
        var playerInfo = store.Load<PlayerInfo>();

        // Before the mending, which would take moments left ahead by a clock that has since gone back for impossible ones,
        // and before the visit history is read, whose moments it moves too.
        ClockGuard.Observe(playerInfo);
        var cardInfo = store.Load<CardInfo>();
        var tutorialInfo = store.Load<TutorialInfo>();
        var recordInfo = store.Load<PlayerRecordInfo>();
        var shopInfo = store.Load<ShopInfo>();
        var mender = new Mender();
        mender.Mend(playerInfo);
        mender.Mend(cardInfo);
        mender.Mend(tutorialInfo, playerInfo);
        mender.Mend(recordInfo);
        if (mender.Report())
        {
            store.Save(playerInfo);
            store.Save(cardInfo);
            store.Save(tutorialInfo);
            store.Save(recordInfo);
        }

        card?.StopListening();
        player = PlayerModel.GetPlayer(playerInfo);
        card = CardModel.GetCard(cardInfo);
        tutorial = TutorialModel.GetTutorial(tutorialInfo);
        playerRecord = PlayerRecordModel.GetPlayerRecord(recordInfo);
        shop = ShopModel.GetShop(shopInfo);

        Dispose();
        SupportBehavior.AddUpdateAction(OnUpdate);
    }

    public static void OnUpdate()
    {
        ClockGuard.Observe(player.info);
        if (Time.Now - lastSaveTime > saveGap)
        {
            lastSaveTime = Time.Now;
            AutoSave();
        }
    }

    public static void AutoSave()
    {
        player.Save();
        card.Save();
    }

    public static void SavePlayerRecord() => playerRecord.Save();

    /// <summary>Starts a new game. The tutorial flags, the visit history and the settings are kept.</summary>
    public static void ResetData()
    {
        player.InitDefault();
        AutoSave();
        Init();
    }

    public static void Dispose() => SupportBehavior.RemoveUpdateAction(OnUpdate);
}
