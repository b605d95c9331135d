namespace Cinnabar.Game.Data;

/// <summary>The saved state of the quest chains.</summary>
public sealed class QuestInfo : BaseSaveInfo
{
    public List<QuestProgress> currentQuests = null!;

    /// <summary>By city id, the quest that was current when the player left; -1 for a city never left.</summary>
    public List<int> recordQuests = null!;

    /// <summary>The cities whose chain is done.</summary>
    public List<int> recordFinishCity = null!;

    public List<int> finishQuestId = null!;
    public string refreshTime = null!;
    public bool hasTotalQuestGotReward;

    /// <summary>The record of the quest that each city was left on, with its count and claims, to take up on return.</summary>
    public List<QuestProgress> leftQuests = null!;

    public override void InitDefault()
    {
        currentQuests = [];
        recordQuests = [];
        recordFinishCity = [];
        finishQuestId = [];
        refreshTime = "";
        hasTotalQuestGotReward = false;
        leftQuests = [];
    }

    public void SetGotReward(int id, bool hasGot) => All(id).ForEach(quest => quest.gotReward = hasGot);
    public void SetGotVideoReward(int id, bool hasGot) => All(id).ForEach(quest => quest.gotVideoReward = hasGot);
    public bool GetGotReward(int id) => First(id)?.gotReward ?? false;
    public bool GetGotVideoReward(int id) => First(id)?.gotVideoReward ?? false;
    public void SetTotalGotReward(bool hasGot) => hasTotalQuestGotReward = hasGot;
    public bool GetTotalGotReward() => hasTotalQuestGotReward;
    public DateTime GetQuestRefreshTime() => TimeUtils.GetDateTime(refreshTime);

    public List<QuestProgress> All(int id) => currentQuests.FindAll(quest => quest.id == id);

    public QuestProgress? First(int id)
    {
        foreach (var quest in currentQuests)
        {
            if (quest.id == id)
            {
                return quest;
            }
        }

        return null;
    }
}
