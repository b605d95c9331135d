namespace Cinnabar.Game.Quests;

// Changing chains when the player changes city.
public static partial class QuestHandler
{
    /// <summary>
    /// Remembers where this city's chain stands and takes up the destination's. Called before the scene changes.
    /// </summary>
    public static void RecordQuest(int moveCityId)
    {
        if (CityOfCurrentQuest() is { } left)
        {
            // Cities can be visited in any order, so the list may have gaps.
            while (Info.recordQuests.Count <= left)
            {
                Info.recordQuests.Add(QuestModel.None);
            }

            Info.recordQuests[left] = Info.currentQuests[0].id;

            // The count and the claims go with it: a reward claimed but not yet moved on from must not be paid again.
            Info.leftQuests.RemoveAll(quest => model.datas.Find(row => row.Id == quest.id) is not { } row || row.CityId == left);
            Info.leftQuests.Add(Info.currentQuests[0].Copy());
        }

        destination = moveCityId == CurrentCity ? null : moveCityId;
        TakeUpChainOf(moveCityId);
    }

    /// <summary>Has the current quests count again. The HUD calls this each time it opens in a city.</summary>
    public static void RefreshCurrentQuests()
    {
        // The quests started on departure took the old city's rooms, coins and prisoners for their own: begin them anew.
        if (destination == CurrentCity)
        {
            destination = null;
            TakeUpChainOf(CurrentCity);
        }

        model.RefreshCurrentQuests();
    }

    private static int? CityOfCurrentQuest() => Info.currentQuests is [var first, ..] ? model.GetDataById(first.id).CityId : null;

    private static void TakeUpChainOf(int city)
    {
        int remembered = city < Info.recordQuests.Count ? Info.recordQuests[city] : QuestModel.None;
        bool isDone = Info.recordFinishCity.Contains(city);
        if (remembered == QuestModel.None)
        {
            model.Replace(model.GetCityStartQuestsId(city));
        }
        else if (!isDone && Info.leftQuests.Find(quest => quest.id == remembered) is { } left)
        {
            model.Restore([left.Copy()]);
        }
        else
        {
            model.Replace([remembered], claimed: isDone);
        }

        SetTotalQuestHasGotReward(isDone);
    }
}
