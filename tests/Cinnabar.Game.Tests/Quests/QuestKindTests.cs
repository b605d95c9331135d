/*
 * Checks that quests react to the rooms, furniture and deeds they ask for, and that the game's own
 * quest table can be completed in each of the cities tried. Quests about the scene are met by
 * unlocking and upgrading everything; Achieve performs the deeds that the others count. Claim then
 * moves the chain on, so the order of the table's rows is checked too.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Quests;

public sealed class QuestKindTests : QuestTest
{
    [Fact]
    public void FurnitureCountsAtItsLevelInUnlockedRoomsOnly()
    {
        UseQuests((0, eQuestType.ItemBeds, "3,2"));
        Begin();
        var cells = Prison.prisonRooms;
        Assert.Equal(0, Current.GetCurrentValue());

        cells[0].UpgradeItem(0);
        cells[0].UpgradeItem(1);
        cells[1].UpgradeItem(0);
        Assert.Equal(1, Current.GetCurrentValue());

        Player.UnlockPrisonRoom(1);
        // One upgrade in cell 0 counted before; the one in cell 1 joins it only now that its room
        // is unlocked. Two is still too few for the quest.
        Assert.Equal((2, 2, false), (Current.GetCurrentValue(), QuestHandler.GetIntQuestValue(0), Current.IsFinish()));
    }

    /// <summary>
    /// Each kind must react to its own room or item, in the real scene, and every shipped target must be in reach.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ACitysWholeChainCanBeCompleted(int city)
    {
        Player.SetCurrentCityId(city);
        Begin();
        var chain = QuestHandler.model.datas.FindAll(row => row.CityId == city);
        var sceneQuests = chain.Select(row => QuestHandler.model.CreateNewQuestById(row.Id)).OfType<SceneQuest>().ToList();
        // These are separate instances from the chain's current quest, all started on the
        // untouched scene, so each is seen going from open to finished by itself.
        sceneQuests.ForEach(quest => quest.Start(done => done.OnFinish()));
        Assert.DoesNotContain(sceneQuests, quest => quest.IsFinish());

        foreach (var room in Staging.Rooms)
        {
            room.SetUnlock(true);
            foreach (var (index, item) in room.unlockableObjs.Index())
            {
                // Ends only because each UpgradeItem raises the level; an item whose upgrade is
                // refused would loop here forever.
                while (item.GetLv() < item.GetMaxLv())
                {
                    room.UpgradeItem(index);
                }
            }
        }

        Assert.All(sceneQuests, quest => Assert.True(quest.IsFinish(), $"{quest.questType} {quest.valueStr}"));
        foreach (var row in chain)
        {
            // Before each claim the row must be the current quest and the city unfinished, so a
            // skipped row or an early finish fails at once.
            Assert.Equal((row.Id, false), (Current.id, QuestHandler.GetAllTaskFinish()));
            Achieve(Current);
            Claim();
        }

        Assert.True(QuestHandler.GetAllTaskFinish());
    }

    private static void Achieve(BaseQuest quest)
    {
        // At most as many steps as the target value, so a quest that does not react fails in Claim
        // instead of hanging. Quests already met by the scene skip the loop, and coins need one
        // step, as the whole target is added at once.
        for (int step = 0; step < quest.GetTargetValue() && !quest.IsFinish(); step++)
        {
            switch (quest)
            {
                case JudgeQuest:
                    // The case is marked finished before the event goes out, so listeners find it
                    // already recorded.
                    Player.SetFinishEvt(Player.GetCurrentPositionLevelEvtIds()[0], false);
                    EvtDispatcher.Trigger(Events.OnJudgeFinish);
                    break;
                case GetCoinQuest:
                    Player.AddCoin(quest.GetTargetValue());
                    break;
                case PutPrisonersQuest:
                    Jail();
                    break;
                case ProbationPrisonerQuest:
                    Player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(Vector3.Zero, needEff: false);
                    break;
            }
        }
    }
}
