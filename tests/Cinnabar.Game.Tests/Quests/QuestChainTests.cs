/*
 * Follows a city's chain of quests through claims, journeys between cities and restarts, checking
 * which quest is current and what has been counted or claimed. A test usually sets its table with
 * UseQuests, calls Begin to enter the city, then acts through Player, Claim and Travel. Quest ids
 * are positions in that table, from 0. Tests that replace the table and restart set it again
 * before the next Begin.
 */
namespace Cinnabar.Game.Tests.Quests;

public sealed class QuestChainTests : QuestTest
{
    [Fact]
    public void ClaimsWalkTheChainUntilTheCityIsDoneForGood()
    {
        UseQuests((0, eQuestType.PrisonerRooms, "1"), (0, eQuestType.GetCoin, "1"), (1, eQuestType.PrisonerRooms, "2"));
        Begin();
        Claim();
        Player.AddCoin(1);
        Assert.False(QuestHandler.GetAllTaskFinish());
        Claim();
        // The last quest of a city stays current once claimed, so the end of the chain shows in
        // GetAllTaskFinish and not in the id.
        Assert.Equal((1, true), (Current.id, QuestHandler.GetAllTaskFinish()));

        Travel(1);
        Assert.Equal((2, false), (Current.id, QuestHandler.GetAllTaskFinish()));
        Travel(0);
        Assert.True(Current.GetHasGotReward() && QuestHandler.GetAllTaskFinish());
    }

    [Fact]
    public void SkippingACityKeepsEveryChainInItsPlace()
    {
        UseQuests((0, eQuestType.GetCoin, "99999"), (1, eQuestType.GetCoin, "99999"), (2, eQuestType.GetCoin, "99999"));
        Begin();

        // With one quest for each city, id and city are the same number. City 1 is passed over at
        // first, and nothing is claimed, so each chain must still stand at its only quest.
        foreach (int city in (int[])[2, 0, 1, 2])
        {
            Travel(city);
            Assert.Equal(city, Current.id);
        }
    }

    [Theory]
    [InlineData(eQuestType.ItemCandles)]
    [InlineData(eQuestType.ItemToilets)]
    public void AQuestThatTheOldCitySatisfiedMustStillBeDoneInTheNewOne(eQuestType kind)
    {
        UseQuests((0, eQuestType.GetCoin, "99999"), (1, kind, "1,1"));
        Begin();
        Furnish(Prison.prisonRooms[0]);

        Travel(1);
        // Both the live quest and its saved record must be open, though the furnished cell in city
        // 0 would have met the target.
        Assert.False(Current.IsFinish() || Player.GetQuestInfo().currentQuests[0].isFinish);

        // Fetched again after the journey, as the upgrades must land in the new city's cell.
        // Candle and toilet are both upgraded so that one body serves both cases.
        var cell = Prison.prisonRooms[0];
        cell.UpgradeItem(cell.unlockableObjs.FindIndex(item => item.upgradeType == eUpgradeType.Room_Candle));
        cell.UpgradeItem(cell.unlockableObjs.FindIndex(item => item.upgradeType == eUpgradeType.Room_Toilet));
        Assert.True(Current.IsFinish());
    }

    [Fact]
    public void CoinsCountFromTheNewCitysBalanceAndOnlyAboveTheHighestSeen()
    {
        UseQuests((0, eQuestType.GetCoin, "99999999"), (1, eQuestType.GetCoin, "99999"));
        Begin();
        Player.AddCoin(1_000_000);
        Travel(1);
        int before = Current.GetCurrentValue();

        Player.AddCoin(300);
        Player.SpentCoin(600, null);
        Player.AddCoin(700);

        // From the balance on arrival, 300 is a new high and counts; spending 600 leads to 300
        // below the start, and adding 700 to 400 above it. Only the last 100 passes the old high,
        // so the total is 400, not the 1000 that was added.
        Assert.Equal(400, Current.GetCurrentValue() - before);
    }

    [Fact]
    public void OnlyARealReleaseCountsAndTheCountSurvivesARestart()
    {
        UseQuests((0, eQuestType.ProbationPrisoner, "5"));
        Begin();
        Player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(Vector3.Zero, needEff: false);

        Session.Restart();
        UseQuests((0, eQuestType.ProbationPrisoner, "5"));
        Begin();

        Assert.Equal(1, Current.GetCurrentValue());
    }

    [Fact]
    public void ARoundTripKeepsTheCountAndTheClaimsOfTheQuestThatWasLeft()
    {
        (int, eQuestType, string)[] quests =
            [(0, eQuestType.ProbationPrisoner, "3"), (0, eQuestType.PrisonerRooms, "1"), (1, eQuestType.GetCoin, "9999")];
        UseQuests(quests);
        Begin();
        Release(2);
        Travel(1);
        Session.Restart();
        UseQuests(quests);
        Begin();
        Travel(0);
        // Two of the three releases were made before leaving, and the count has come through a
        // journey, a restart and the way back.
        Assert.Equal((0, 2), (Current.id, Current.GetCurrentValue()));

        // Claimed in the quest panel, whose chain moves on only with its big reward: a journey must not pay it again.
        Release(1);
        // The flags are set without the RefreshQuest that Claim makes, so quest 0 stays current
        // although it is done and claimed.
        QuestHandler.SetQuestHasGotReward(0, true);
        QuestHandler.SetQuestHasGotVideoReward(0, true);
        Travel(1);
        Travel(0);
        var claims = (Current.GetHasGotReward(), Current.GetHasGotVideoReward());
        Assert.Equal((0, 3, (true, true)), (Current.id, Current.GetCurrentValue(), claims));
    }

    [Fact]
    public void AGameClosedOnTheRoadWakesWithTheQuestOfItsOwnCity()
    {
        Begin();
        // Records the quest for city 1 without making the journey, so the save holds a departure
        // while the current city is still 0.
        QuestHandler.RecordQuest(1);
        Player.Save();

        Session.Restart();
        Begin();

        Assert.Equal((0, 0), (Player.GetCurrentCityId(), Current.id));
    }

    [Fact]
    public void SettingOutForAFinishedCityDoesNotFinishTheOneBeingLeft()
    {
        UseQuests((0, eQuestType.PrisonerRooms, "1"), (1, eQuestType.GetCoin, "99999"), (2, eQuestType.GetCoin, "99999"));
        Begin();
        Claim();
        Assert.True(QuestHandler.GetAllTaskFinish());
        Travel(2);

        QuestHandler.RecordQuest(0);
        // Called for what it may record, not for its answer: asked while city 0's finished quest
        // is recorded but the player is still in city 2, it must not add 2 to recordFinishCity.
        QuestHandler.GetAllTaskFinish();

        Assert.Equal([0], Player.GetQuestInfo().recordFinishCity);
    }

    private static void Release(int prisoners)
    {
        for (var i = 0; i < prisoners; i++)
        {
            Player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(Vector3.Zero, needEff: false);
        }
    }
}
