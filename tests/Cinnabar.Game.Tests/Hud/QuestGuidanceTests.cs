/*
 * Checks where following a quest leads the player: to a furniture item, to a room or zone on
 * offer, or to the court's bench. The constructor swaps the game's quests for one of each kind
 * before entering the city, and QuestOf builds a quest from its kind by the same numbering. Follow
 * sends that quest through the HUD and reads the answer from whichever panel opened, so the tests
 * compare it with the prison's own objects.
 */
using Cinnabar.Tools.Headless;
using static Cinnabar.Game.Quests.eQuestType;

namespace Cinnabar.Game.Tests;

public sealed class QuestGuidanceTests : HudTest
{
    private const int TopRank = 9;

    public QuestGuidanceTests()
    {
        // A quest of every kind, with a count that keeps it running and furniture wanted at its second level.
        Mgr.protoMgr.GetData().m_QuestData =
        [
            .. Enum.GetValues<eQuestType>().Select((kind, id) =>
                new QuestData { Id = id, Type = (int)kind, Value = "999,2", RewardId = Currency.Gem, RewardNum = "1" }),
        ];
        EnterAndWaitForTheHud(Morning);
    }

    private static BaseUnlockRoomCom DiningHall => Prison.lifeRooms[0];

    [Fact]
    public void EveryFurnitureQuestSelectsTheFirstItemThatFallsShort()
    {
        Session.BuildEverything(0);
        var (cell, cleaners, devices) = (Prison.prisonRooms[0], Prison.cleanRoom, Prison.tortureRooms);
        (eQuestType Kind, BaseUnlockRoomCom Room, int Item)[] goals =
        [
            (ItemBeds, cell, 0), (ItemToilets, cell, 2), (ItemTables, cell, 3), (ItemCandles, cell, 4), (ItemDesks, cell, 6),
            (ItemBookcase, cell, 7), (ItemFoKans, cell, 8), (ItemFlowers, cell, 9), (ItemPaints, cell, 10),
            (ItemTortures, devices[0], 0), (ItemWaterTortures, devices[0], 0), (ItemChiliTortures, devices[1], 0),
            (ItemMilingTortures, devices[2], 0), (ItemAssTortures, devices[3], 0), (ItemWheelTortures, devices[4], 0),
            (ItemThickTortures, devices[5], 0),
            (DiningHallTables, DiningHall, 0), (DiningHallBenchs, DiningHall, 4), (DiningHallBoards, DiningHall, 5),
            (CleanRoomBrooms, cleaners, 0), (CleanRoomCabinets, cleaners, 1), (CleanRoomCars, cleaners, 2),
            (CleanRoomWaterPools, cleaners, 3), (CarRoomCarriage, Prison.carRoom, 0),
        ];
        Assert.All(goals, goal => Assert.Same(goal.Room.upgradeModels[goal.Item], Follow(goal.Kind)));

        // One upgrade satisfies a quest for an item. The cell has a second bed at index 1, so the
        // beds quest stays in this room, while its only toilet is done and that quest moves on to
        // the next cell.
        cell.UpgradeItem(0);
        cell.UpgradeItem(2);
        Assert.Same(cell.upgradeModels[1], Follow(ItemBeds));
        Assert.Same(Prison.prisonRooms[1].upgradeModels[2], Follow(ItemToilets));

        Session.BuildEverything();
        Assert.All(Enum.GetValues<eQuestType>().Except([UnlockDiningHall]), kind => Assert.Null(Follow(kind)));
    }

    [Fact]
    public void EveryRoomQuestOffersItsRoomOnceTheRankAllows()
    {
        // Checked before the rank is raised below: a room beyond the player's rank gives neither a
        // button nor a panel.
        Assert.All([UnlockWheelTorturesRoom, ItemWheelTortures, GetCoin], kind => Assert.False(HasGoButton(kind)));
        Assert.All([UnlockWheelTorturesRoom, ItemWheelTortures], kind => Assert.Null(Follow(kind)));

        Player.SetOfficialRank(TopRank);
        // These rooms are not built yet, so even furniture quests such as ItemTortures and
        // CleanRoomCars lead to the room itself, and the dining hall's to its zone.
        var devices = Prison.tortureRooms;
        (eQuestType Kind, Component Place)[] goals =
        [
            (PrisonerRooms, Prison.prisonRooms[1]), (TortureRooms, devices[0]), (ItemTortures, devices[0]),
            (UnlockChiliTorturesRoom, devices[1]), (UnlockMilingTorturesRoom, devices[2]), (UnlockAssTorturesRoom, devices[3]),
            (UnlockWheelTorturesRoom, devices[4]), (UnlockThickTorturesRoom, devices[5]),
            (UnlockCleanRoom, Prison.cleanRoom), (CleanRoomCars, Prison.cleanRoom),
            (UnlockDiningHall, Prison.Owner.At<ZoneCom>("Zones/Zone4")),
        ];
        Assert.All(goals, goal => Assert.Equal((goal.Place, true), (Follow(goal.Kind), HasGoButton(goal.Kind))));
    }

    [Fact]
    public void TheStripLeadsToTheBenchOnceACaseIsWaitingThere()
    {
        Assert.Equal(Judge, QuestHandler.GetCurrentQuest()[0].questType);
        Tap(Buttons.QuestBtn);
        Assert.False(IsOpen<CourtTimesPanel>());

        // The same button opened nothing a moment ago; only the waiting case makes the difference.
        Session.RunUntil(Director.court.IsWorking);
        Session.Summon(DicStatic.GetEvtById(1));
        Open<CourtTimesPanel>(Buttons.QuestBtn);
    }

    /// <summary>
    /// A quest's id is its kind's position among the enum's values, as the constructor numbered
    /// them: the third kind has id 2. Both must change together.
    /// </summary>
    private static BaseQuest QuestOf(eQuestType kind) =>
        QuestHandler.model.CreateNewQuestById(Array.IndexOf(Enum.GetValues<eQuestType>(), kind));

    private static bool HasGoButton(eQuestType kind) => new QuestItemCom().CheckCanOpenMove(QuestOf(kind));

    /// <summary>Follows a quest, and answers the item, room or zone that is then on offer.</summary>
    private object? Follow(eQuestType kind)
    {
        // A panel left open by an earlier call would be read below as this quest's answer.
        TutorialMgr.ClosePossiblePanel();
        Session.Run(0.5);
        Hud.ChangeQuestMove(QuestOf(kind));
        var unlock = Mgr.uiMgr.Get<UnlockPanel>();
        // The selected item comes first, then the room, then the zone; null means that neither
        // panel opened.
        return Mgr.uiMgr.Get<UpgradePanel>()?.currentUpgradeModel ?? (object?)unlock?.room ?? unlock?.zone;
    }
}
