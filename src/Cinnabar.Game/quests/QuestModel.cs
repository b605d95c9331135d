using System.Globalization;

namespace Cinnabar.Game.Quests;

/// <summary>The quest table, the saved state of the chain, and a live quest for each current record.</summary>
public sealed partial class QuestModel(QuestInfo i, List<QuestData> ds)
{
    /// <summary>The id of no quest.</summary>
    public const int None = -1;

    public readonly QuestInfo info = i;
    public readonly List<QuestData> datas = [.. ds];
    public readonly List<BaseQuest> currentQuests = [];

    /// <summary>Starts every recorded quest.</summary>
    public void Init() => info.currentQuests.ForEach(StartQuest);

    /// <summary>Stops every live quest; the records stay.</summary>
    public void Dispose()
    {
        currentQuests.ForEach(quest => quest.OnFinish());
        currentQuests.Clear();
    }

    /// <summary>Makes these the current quests, from the beginning. A finished city's last quest comes back claimed.</summary>
    public void Replace(IEnumerable<int> ids, bool claimed = false) =>
        Restore([.. ids.Select(id => new QuestProgress(id, claimed ? "1" : "0") { isFinish = claimed, gotReward = claimed })]);

    /// <summary>Makes these records the current quests, each as far as it had come.</summary>
    public void Restore(List<QuestProgress> records)
    {
        Dispose();
        info.finishQuestId.Clear();
        info.currentQuests.Clear();
        info.currentQuests.AddRange(records);
        Init();
    }

    public void StartQuest(QuestProgress progress)
    {
        // Listed first, because a quest that is already done calls back from inside Start.
        var quest = CreateNewQuestById(progress.id);
        currentQuests.Add(quest);
        quest.Start(OnFinishQuest);
    }

    public void OnFinishQuest(BaseQuest quest)
    {
        if (currentQuests.Contains(quest))
        {
            quest.OnFinish();
            info.All(quest.id).ForEach(progress => progress.isFinish = true);
        }
    }

    public void RefreshCurrentQuests() => currentQuests.ToList().ForEach(quest => quest.OnChange());

    /// <summary>The quest after the current one, or <see cref="None"/> at the end of this city's chain.</summary>
    public int GetNextQuestId() =>
        FollowingRow() is { } row && row.CityId == DataStatic.player.GetCurrentCityId() ? row.Id : None;

    public List<int> GetNextQuestsId() => FollowingRow() is { } row ? [row.Id] : [];

    public List<int> GetCityStartQuestsId(int cityId) => datas.Find(row => row.CityId == cityId) is { } row ? [row.Id] : [];

    public QuestData GetDataById(int id)
    {
        for (int index = datas.Count - 1; index >= 0; index--)
        {
            if (datas[index].Id == id)
            {
                return datas[index];
            }
        }

        throw new KeyNotFoundException($"The quest table has no quest {id}.");
    }

    public void SetQuestProgress(int id, BigInteger value)
    {
        foreach (var record in info.All(id))
        {
            record.progress = value.ToString(CultureInfo.InvariantCulture);
            SaveInfo();
        }
    }

    public int GetIntQuestProgress(int id) =>
        info.First(id) is { } record ? int.Parse(record.progress, CultureInfo.InvariantCulture) : 0;

    public void SetGotReward(int id, bool flag)
    {
        info.SetGotReward(id, flag);
        SaveInfo();
    }

    public void SetGotVideoReward(int id, bool flag)
    {
        info.SetGotVideoReward(id, flag);
        SaveInfo();
    }

    public void SetTotalQuestHasGotReward(bool value)
    {
        info.SetTotalGotReward(value);
        SaveInfo();
    }

    /// <summary>
    /// Writes the record under its own key. The copy that is loaded again is the one inside the player's record.
    /// </summary>
    public void SaveInfo() => Mgr.saveMgr.Save(info);

    private QuestData? FollowingRow()
    {
        int id = info.currentQuests.Select(record => record.id + 1).DefaultIfEmpty(0).Max();
        return datas.Find(row => row.Id == id);
    }
}
