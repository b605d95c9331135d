namespace Cinnabar.Tools.Playtest;

/// <summary>How far the player has come through the cities' quest chains.</summary>
public static class Campaign
{
    /// <summary>The ids of the cities that can be played.</summary>
    public static IEnumerable<int> Cities => Quests.Select(quest => quest.CityId).Distinct();

    /// <summary>The quest on the strip; null once the city's chain is done.</summary>
    public static BaseQuest? CurrentQuest =>
        QuestHandler.isInit ? QuestHandler.model.currentQuests.Find(quest => !quest.GetHasGotReward()) : null;

    public static int QuestsClaimed => Quests.Count(quest => IsFinished(quest.CityId) || quest.Id < Bookmark(quest.CityId));

    private static List<QuestData> Quests => Mgr.protoMgr.GetData().m_QuestData;

    private static QuestInfo Record => DataStatic.player.GetQuestInfo();

    public static bool IsFinished(int city) => Record.recordFinishCity.Contains(city);

    public static bool IsOpen(int city) => DataStatic.player.GetOfficialRank() >= DicStatic.GetCityById(city).OfficialRequest;

    /// <summary>The quest at which a city's chain stands.</summary>
    private static int Bookmark(int city) =>
        Record.currentQuests is [var current, ..] && Quests[current.id].CityId == city ? current.id
        : city < Record.recordQuests.Count ? Record.recordQuests[city]
        : QuestModel.None;
}
