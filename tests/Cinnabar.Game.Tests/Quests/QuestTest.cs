using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Quests;

/// <summary>Plays the real cities, with the quest table replaced where a test needs chains of its own.</summary>
public abstract class QuestTest : CityTest
{
    protected static BaseQuest Current => Assert.Single(QuestHandler.GetCurrentQuest());

    protected static void UseQuests(params (int City, eQuestType Kind, string Value)[] quests) =>
        Mgr.protoMgr.GetData().m_QuestData =
        [
            .. quests.Select((quest, id) => new QuestData
            {
                Id = id,
                CityId = quest.City,
                Type = (int)quest.Kind,
                Value = quest.Value,
                RewardId = Currency.Gem,
                RewardNum = "1",
            }),
        ];

    protected static void Claim()
    {
        Assert.True(
            Current.IsFinish(), $"Quest {Current.id} stands at {Current.GetCurrentValue()} of {Current.GetTargetValue()}.");
        QuestHandler.SetQuestHasGotReward(Current.id, true);
        QuestHandler.RefreshQuest();
    }

    protected void Begin()
    {
        SceneStatic.ChangeToCurrentScene();
        Session.RunUntilInCity();
        Arrive();
    }

    protected void Travel(int city)
    {
        Session.TravelTo(city);
        Arrive();
    }

    private static void Arrive()
    {
        // A room answers an upgrade by opening its panel, which these tests have no use for.
        foreach (var room in Staging.Rooms)
        {
            GameEvents.OnItemUpgrade.Unsubscribe(room.UpgradeListener!);
        }

        // As the HUD does on opening; doing it twice changes nothing.
        QuestHandler.Init();
        QuestHandler.RefreshCurrentQuests();
    }
}
