namespace Cinnabar.Game.Quests;

/// <summary>The way into the quest chain: one quest of the current city at a time, each claimed before the next.</summary>
public static partial class QuestHandler
{
    public static QuestModel model = null!;
    public static bool isInit;

    /// <summary>The city the player has set out for, until its scene is bound.</summary>
    private static int? destination;

    private static QuestInfo Info => DataStatic.player.GetQuestInfo();

    private static int CurrentCity => DataStatic.player.GetCurrentCityId();

    /// <summary>Builds the chain, once in a run, when the first city has been bound.</summary>
    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        model = new QuestModel(Info, Mgr.protoMgr.GetData().m_QuestData);
        if (CanRefresh())
        {
            SetQuest(Info);
        }
        else
        {
            model.Init();
        }

        // A game closed during a journey wakes in the city it was leaving, holding the destination's quest.
        if (CityOfCurrentQuest() != CurrentCity)
        {
            RecordQuest(CurrentCity);
        }
    }

    public static bool CanRefresh() => Info.currentQuests.Count == 0;

    public static void SetQuest(QuestInfo info)
    {
        model.Replace([]);
        SetTotalQuestHasGotReward(false);
        SelectQuests(info, null);
    }

    /// <summary>Moves on to the next quest, or runs <paramref name="action"/> when this city has no more.</summary>
    public static void SelectQuests(QuestInfo info, Action? action)
    {
        if (model.GetNextQuestId() == QuestModel.None)
        {
            action?.Invoke();
        }
        else
        {
            model.Replace(model.GetNextQuestsId());
            SetTotalQuestHasGotReward(false);
        }
    }

    public static void RefreshQuest(Action? action = null)
    {
        SelectQuests(Info, action);
        EvtDispatcher.Trigger(Events.OnRefreshQuestUI);
    }

    /// <summary>Whether the current city's chain is done, which it then is for good.</summary>
    public static bool GetAllTaskFinish()
    {
        if (Info.recordFinishCity.Contains(CurrentCity) || model.currentQuests is not [.., var last])
        {
            return true;
        }

        // On a journey the current quest is already the destination's, and says nothing about this city.
        if (destination is not null || !IsClaimed(last) || model.GetNextQuestId() != QuestModel.None)
        {
            return false;
        }

        Info.recordFinishCity.Add(CurrentCity);
        return true;
    }

    public static List<BaseQuest> GetCurrentQuest() => [.. model.currentQuests];

    /// <summary>
    /// The quest that the strip and the upgrade panel show and act on: the first finished quest whose reward is unclaimed, else
    /// the first unclaimed; none once the city's chain is done.
    /// </summary>
    public static BaseQuest? GetShownQuest()
    {
        if (GetAllTaskFinish())
        {
            return null;
        }

        var unclaimed = model.currentQuests.FindAll(quest => !quest.GetHasGotReward());
        return unclaimed.Where(quest => quest.IsFinish()).MinBy(quest => quest.id) ?? unclaimed.FirstOrDefault();
    }
    public static bool GetCanGotTotalQuestReward() => model.currentQuests.TrueForAll(IsClaimed);

    /// <summary>
    /// Whether the strip's claim of this quest would give up the Grand Reward that the list pays after it: it moves on to the
    /// next quest at once. The city's last quest leaves the Grand Reward waiting in the list.
    /// </summary>
    public static bool IsGrandRewardAtStake(BaseQuest quest) =>
        !Info.GetTotalGotReward() && model.GetNextQuestId() != QuestModel.None
        && model.currentQuests.TrueForAll(each => each == quest || IsClaimed(each));
    public static void SetQuestHasGotReward(int id, bool flag) => model.SetGotReward(id, flag);
    public static bool GetQuestHasGotReward(int id) => Info.GetGotReward(id);
    public static void SetQuestHasGotVideoReward(int id, bool flag) => model.SetGotVideoReward(id, flag);
    public static bool GetQuestHasGotVideoReward(int id) => Info.GetGotVideoReward(id);
    public static void SetTotalQuestHasGotReward(bool value) => model.SetTotalQuestHasGotReward(value);
    public static string GetQuestTextById(int id) => model.GetDataById(id).QuestText;
    public static void SetQuestValue(int id, BigInteger value) => model.SetQuestProgress(id, value);
    public static int GetIntQuestValue(int id) => model.GetIntQuestProgress(id);

    private static bool IsClaimed(BaseQuest quest) => quest.IsFinish() && quest.GetHasGotReward();
}
