/*
 * Travels between three cities with pointer moves and checks that each keeps its coins, prisoners
 * and quest while the player is away. A bot plays each city on the first stay there, Leave records
 * its affairs at departure, and a later return compares them with that record. The journeys leave
 * at awkward moments of the convoy's round.
 */
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>Travels by the map, with the pointer.</summary>
public sealed class JourneyTests : CityTest
{
    private static CarriageRouterCom Convoy => Prison.carRoom.carriageRouter;

    private static (int Coins, int Prisoners, int Quest) Affairs =>
        (Player.GetCurrentCityCoin(), Player.GetPrisonerNumOnlyInPrison(), Campaign.CurrentQuest!.id);

    [Fact]
    public void EachCityKeepsItsAffairsWhateverTheOrderAndWhereverItsConvoyIs()
    {
        (int To, Func<bool> When)[] journeys =
        [
            (2, () => Convoy.carriages[0].isMoving),
            (0, () => !Convoy.carriages[0].Owner.IsActive),
            (1, () => !Convoy.queue.IsEmpty()),
            (2, () => Prison.isEnteringPrison),
            (1, () => !Prison.carRoom.isCanClick),
            (0, () => true),
            (2, () => true),
        ];
        var bot = new Bot(Session, new BotOptions());
        Dictionary<int, (int, int, int)> left = [];
        Player.SetOfficialRank(7);
        Enter();
        foreach (var (to, when) in journeys)
        {
            var (here, quests) = (Player.GetCurrentCityId(), Campaign.QuestsClaimed);
            if (!left.ContainsKey(here))
            {
                // The number of quests to claim grows with the city's id, at least one in city 0
                // and three in city 2, so the cities stand at different points.
                bot.PlayUntil(() => Campaign.QuestsClaimed > quests + here && Sight.IsFreePlay);
                Session.BuildEverything(share: 0);
            }

            Session.RunUntil(when, ClockCom.DayLength);
            left[here] = Leave(to);
            Session.RunUntilInCity();
            Assert.Equal(to, Player.GetCurrentCityId());
            // A city not yet left has no record and is compared with itself, so only a return is a
            // real check.
            Assert.Equal(left.GetValueOrDefault(to, Affairs), Affairs);
            bot.PlayUntil(() => Sight.IsFreePlay);
        }
    }

    /// <summary>Answers the city's affairs as they stood at the click that left it.</summary>
    private (int, int, int) Leave(int to)
    {
        var hand = new Hand(Session);
        // The model and the quest are taken before the first move, since the current city changes
        // with the journey. Coins and prisoners are read from that model at the end, so they
        // include what changed while the map was being used.
        var (travels, quest, city) = (new Travels(hand), Affairs.Quest, Player.GetCurrentCityModel());
        for (var moves = 0; Sight.IsInCity; moves++)
        {
            Assert.True(moves < 20, Sight.Describe());
            if (!travels.TryMoveTowards(to))
            {
                hand.Pause();
            }
        }

        return (city.GetCoin(), city.prisoners.Count, quest);
    }
}
