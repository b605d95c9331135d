using System.Runtime.InteropServices;

namespace Cinnabar.Game.Data;

/// <summary>What is possible in a save, as far as the tables can tell. An item's top level is its room's to check.</summary>
public static partial class SaveMending
{
    /// <summary>Far more than play can count up to, yet safe to add to.</summary>
    private const int LargestCount = int.MaxValue / 2;

    public static void Mend(this Mender mender, PlayerInfo player)
    {
        var fresh = new PlayerInfo();
        fresh.InitDefault();
        mender.Pair(player.cities, fresh.cities, mender.Mend);
        mender.Set(ref player.currentCityId, player.cities.Find(city => city.id == player.currentCityId)?.id ?? 0);
        mender.Clamp(ref player.gem, 0, int.MaxValue);
        mender.Clamp(ref player.officialRank, 1, DicStatic.GetAllOfficialRanks().Max(rank => rank.Level));
        mender.Clamp(ref player.officialValue, 0, int.MaxValue);
        if (MeritPaidFor(player, fresh) is var most && player.officialValue > most)
        {
            // A figure that was never the game's is brought to one promotion more, as far as the furniture allows.
            mender.Set(ref player.officialValue, Math.Min(most, MeritForTheNextRank(player.officialRank)));
        }

        mender.Clamp(ref player.remainDay, 0, LargestCount);
        mender.Date(ref player.doubleRevenueEndTime, most: DoubleRevenuePanel.Longest);
        mender.Date(ref player.doubleRevenueADLimitTime, most: DoubleRevenuePanel.SeriesLock);
        mender.Mend(player.shopUIInfo);
        foreach (ref var collected in CollectionsMarshal.AsSpan(player.positionReceiveRewardTime))
        {
            mender.Date(ref collected, most: TimeSpan.Zero);
        }

        mender.Mend(player.questInfo);
    }

    private static void Mend(this Mender mender, ShopUIInfo shop)
    {
        mender.Date(ref shop.freeGemTime, most: ShopPanel.GiftWait);
        mender.Clamp(ref shop.coinFirstPaid, ShopUIInfo.NotRecorded, int.MaxValue);
        mender.Clamp(ref shop.coinSecondPaid, ShopUIInfo.NotRecorded, int.MaxValue);
        mender.Clamp(ref shop.coinThirdPaid, ShopUIInfo.NotRecorded, int.MaxValue);
        mender.Clamp(ref shop.proverbsShown, 0, int.MaxValue);
    }

    /// <summary>
    /// Enough experience for one promotion more, so that a huge figure does not make every promotion due at once.
    /// </summary>
    private static int MeritForTheNextRank(int rank) =>
        DicStatic.GetAllOfficialRanks().Where(row => row.Level <= rank + 1).Sum(row => row.Score);

    /// <summary>
    /// The most experience that the furniture of a save can have paid for, which is the only way to earn it: every level
    /// bought above where its item starts, at the price of the richest level there is. A player may well gather more than
    /// a rank asks before taking the promotion, so the rank itself sets no limit.
    /// </summary>
    private static int MeritPaidFor(PlayerInfo player, PlayerInfo fresh)
    {
        var richest = DicStatic.GetAllUpgrades().Select(row => row.UpgradeExperience).DefaultIfEmpty(0).Max();
        var bought = player.cities.Zip(fresh.cities, (city, start) => LevelsBought(city.prisonInfo, start.prisonInfo)).Sum();
        return (int)Math.Min(bought * richest, LargestCount);
    }

    private static long LevelsBought(PrisonInfo prison, PrisonInfo start)
    {
        IEnumerable<(RoomInfo Room, RoomInfo Start)> rooms =
        [
            .. prison.prisonRooms.Zip(start.prisonRooms),
            .. prison.tortureRooms.Zip(start.tortureRooms),
            .. prison.lifeRooms.Zip(start.lifeRooms),
            (prison.carRoom, start.carRoom),
            (prison.cleanRoom, start.cleanRoom),
        ];
        return rooms.Sum(pair => pair.Room.objLvs.Zip(pair.Start.objLvs, (level, first) => Math.Max(0L, level - first)).Sum());
    }

    public static void Mend(this Mender mender, PlayerRecordInfo record)
    {
        mender.Date(ref record.installGameDate);
        mender.Date(ref record.lastLeaveGameDate);
        mender.Date(ref record.lastSignupDate, optional: true);
        mender.Date(ref record.nextRateUsDate);
        mender.Date(ref record.lastWatchADTime);
        mender.Date(ref record.lastRatingPopupDateStr);
    }

    public static void Mend(this Mender mender, CardInfo cards)
    {
        mender.Remove(cards.m_NodeInfos, card => !DicStatic.GetAllCardDatas().Exists(row => row.Id == card.Id));
        cards.m_NodeInfos.ForEach(card => mender.Clamp(ref card.Level, 1, DicStatic.GetCardDataById(card.Id).MaxLevel));
    }

    /// <summary>A game whose intro is unplayed starts afresh, which must not befall one that has only lost its flags.</summary>
    public static void Mend(this Mender mender, TutorialInfo tutorial, PlayerInfo player)
    {
        if (player.officialRank > 1 && !tutorial.hasFinishBeginTutorial)
        {
            mender.Set(ref tutorial.hasFinishBeginTutorial, true);
            tutorial.PassIntro();
        }

        // The intro's later parts are written for a new court, and are long over by the third rank.
        mender.Set(ref tutorial.hasFinishSecondTutorial, tutorial.hasFinishSecondTutorial || player.officialRank > 2);
        mender.Set(ref tutorial.hasFinishThirdTutorial, tutorial.hasFinishThirdTutorial || player.officialRank > 2);
    }

    private static void Mend(this Mender mender, QuestInfo quests)
    {
        var known = Mgr.protoMgr.GetData().m_QuestData.Select(row => row.Id).ToHashSet();
        mender.Remove(quests.currentQuests, quest => quest is null || !known.Contains(quest.id));
        mender.Remove(quests.leftQuests, quest => quest is null || !known.Contains(quest.id));
        foreach (var quest in quests.currentQuests.Concat(quests.leftQuests))
        {
            mender.Set(ref quest.progress, int.TryParse(quest.progress, out _) ? quest.progress : "0");
        }

        foreach (ref var leftAt in CollectionsMarshal.AsSpan(quests.recordQuests))
        {
            mender.Set(ref leftAt, known.Contains(leftAt) ? leftAt : QuestModel.None);
        }
    }
}
