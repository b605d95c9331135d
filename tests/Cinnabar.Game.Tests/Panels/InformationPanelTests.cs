/*
 * Drives the ledger, the ranks, the timetable and the map through their buttons, and compares what
 * they show with the player's and the prison's own figures. Each test enters the city with
 * EnterAndWaitForTheHud before it touches the HUD, the prison or the player. Open goes through a
 * button to the panel it leads to, whose labels and buttons are then read through m_panel. The
 * ledger's tests set up their income, rooms and counts before the panel opens, so they check what
 * it says on opening, while the timetable is also watched as the clock runs.
 */
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class InformationPanelTests : HudTest
{
    // While the income is doubled, the rows are too: they are the parts of the prison's income above them. The bonus's own row
    // is there only while it runs, and then says by how much; it has nothing to say of a bonus that is not running.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLedgerAgreesWithWhatIsPaid(bool doubled)
    {
        EnterAndWaitForTheHud(Morning);
        // The salary has to be above zero, as is asserted below, or a ledger that left it out of
        // the sum would still pass.
        Player.SetOfficialRank(2);
        Furnish(Prison.prisonRooms[0]);
        if (doubled)
        {
            // An hour of wall time outlasts the test, so the bonus cannot run out between the
            // readings.
            Player.SetDoubleRevenueEndTime(Time.Wall.AddHours(1));
        }

        var ledger = Open<StatisticsPanel>(Buttons.StatisticsBtn);
        var view = ledger.m_panel;
        // Both figures are read after the ledger has opened and under the same bonus, so they can
        // be compared with its labels as they stand.
        var (salary, rooms) = (Player.GetOfficalReward(), Player.GetCurrentCityBuildingReward());
        Assert.Equal(
            [StringUtils.GetRateStr(salary), StringUtils.GetRateStr(rooms), StringUtils.GetRateStr(salary + rooms)],
            new[] { view.royalSalary, view.prisonReward, view.rewardInfoTxt }.Select(label => label.Text));

        // Two cells of the first zone are not built yet, and must not be counted. Each row is written as its sum is.
        Assert.Equal(rooms, ledger.zones.Sum(zone => zone.Earned));
        Assert.All(ledger.zones, zone => Assert.Equal(StringUtils.GetRateStr(zone.Earned), zone.RewardTxt.Text));
        // Only a room of the first zone was furnished, and the second zone's row shows no rate at
        // all rather than a zero.
        Assert.False(ledger.zones[1].RewardTxt.Owner.IsActive);
        Assert.True(salary > 0);
        Assert.All(new[] { view.buffTitle, view.officialBuff }, label => Assert.Equal(doubled, label.Owner.IsActive));
        // The text is compared in both cases, so even the hidden label must hold the percentage
        // for 0 when no bonus runs.
        Assert.Equal("+" + StringUtils.GetPercentStr(doubled ? 100 : 0), view.officialBuff.Text);
        Assert.Equal(salary + rooms, Player.GetCurrentCityRewardPerHour());
        // The sum is held against the rate the player reports and then against what an hour brings
        // in, so a rate that is shown but not paid fails here.
        Assert.Equal(salary + rooms, EarningsOfAnHour());
    }

    [Fact]
    public void TheCourtArchivesCountTheGamesPlayedUpToTheirGoal()
    {
        EnterAndWaitForTheHud(Morning);
        // Answer A of this case leads into a mini-game. Playing it through is what brings the
        // search count to 1, the figure read from the ledger below.
        var hearing = Session.Hear(HearingTests.Case(row =>
        {
            row.AResult1 = "100,0,0,Search,feather,2,ic_search,,||";
            row.AResult2 = "7,0,1,Guilty,2,1,200,ic_jail,,|Well judged.|";
        }));
        Session.ClickWhenShown(hearing.m_panel.ABtn);
        Assert.True(Session.PlayMiniGame());
        Mgr.uiMgr.Close<CourtPanel>();
        // Two games past the goal: with the goal of 5 shown below, 7 are counted, and the row must
        // still read 5/5 and not 7/5.
        Player.SetAutopsyGameNum(Player.GetAutopsyGameFinishCount() + 2);

        var view = Mgr.uiMgr.Add<StatisticsPanel>().m_panel;
        Assert.Equal(("1/", "5"), (view.soushenDone.Text, view.soushenInfo.Text));
        Assert.Equal(("5/", "5"), (view.yanshiDone.Text, view.yanshiInfo.Text));
        // A goal takes the colour of one that is met only once it is reached: 1 of 5 does not have
        // it, 5 of 5 does.
        Assert.Equal((false, true), (view.soushenInfo.Color == Tally.Met, view.yanshiInfo.Color == Tally.Met));
    }

    [Fact]
    public void TheLedgerLeadsThroughAZoneToARoom()
    {
        EnterAndWaitForTheHud(Morning);
        Furnish(Prison.prisonRooms[1]);
        var ledger = Open<StatisticsPanel>(Buttons.StatisticsBtn);
        var view = ledger.m_panel;
        // Kept from before the archives unfold, since unfolding them must push this row down to a
        // smaller Y.
        var firstZoneAt = ledger.zones[0].Owner.LocalPosition.Y;

        // The zone is open from the start and so is named nowhere in the city; its row names its rooms as their boards do.
        Assert.Equal("Heaven Cell – Mystery Cell", ledger.zones[0].Owner.At<Label>("rooms").Text);
        Tap(view.PrisonRoomArchivesBtn);
        Assert.True(ledger.zones[0].Owner.LocalPosition.Y < firstZoneAt);
        Tap(view.ClosePrisonRoomArchivesBtn);
        Tap(ledger.zones[0].GoBtn);
        // The zone's page is left and entered again on purpose: rows kept from the first visit
        // would stand beside the new ones and break the comparison with exactly two rooms below.
        Tap(view.SubInfoReturnBtn);
        Tap(ledger.zones[0].GoBtn);

        var rows = view.SubVerticalRoomRoot.GetAllBelow<StatisticsPanelRoomCom>();
        Assert.Equal(Prison.prisonRooms.Take(2), rows.Select(row => row.room));
        // With two rooms listed, the second row is the last one, and it must come to rest at the
        // end target, within 0.1.
        Assert.Equal(view.SubEndTargetTrans.Position.Y, rows[1].Owner.Position.Y, 0.1f);
        Open<UpgradePanel>(rows[1].GoBtn);
        Assert.Null(Mgr.uiMgr.Get<StatisticsPanel>());
    }

    // A cell's furnishing reads the same on its own sheet, on its row and on its zone's while it is the zone's one built cell:
    // the zone counts the rooms its page lists, not those still to be built.
    [Fact]
    public void TheLedgerAndTheSheetAgreeOnHowFurnishedACellIs()
    {
        EnterAndWaitForTheHud(Morning);
        var cell = Furnish(Prison.prisonRooms[0]);
        cell.UpgradeItem(0);
        cell.UpgradeItem(0);
        // Guards the premise: were every cell built, a zone that wrongly counted unbuilt rooms
        // could read the same as one that does not.
        Assert.Contains(Prison.prisonRooms, room => !room.IsUnlocked());

        cell.AddUpgradePanel();
        // The figure is copied out as text before the sheet is closed, to be compared with the
        // ledger's rows afterwards.
        var sheet = Session.RunUntilOpen<UpgradePanel>(2).m_panel.infoProgressTxt.Text;
        Mgr.uiMgr.Close<UpgradePanel>();
        Session.Run(1);
        var ledger = Open<StatisticsPanel>(Buttons.StatisticsBtn);
        var zone = ledger.zones.Single(row => row.zone.GetAllRooms().Contains(cell));
        Tap(zone.GoBtn);
        var row = ledger.m_panel.SubVerticalRoomRoot.GetAllBelow<StatisticsPanelRoomCom>().Single(each => each.room == cell);
        // The ledger writes the localized word before the figure, while the sheet shows the figure
        // alone, so the word is added here.
        var furnished = Mgr.localizationMgr.GetStr("UpgradePanel_Furnished") + " " + sheet;
        Assert.Equal([furnished, furnished], new[] { zone.PercentTxt.Text, row.PercentTxt.Text });
    }

    // The ranks opened from the ledger close back onto it; opened from the HUD, onto the city.
    [Fact]
    public void TheRanksCloseBackOntoTheLedgerThatOpenedThem()
    {
        EnterAndWaitForTheHud(Morning);
        var ledger = Open<StatisticsPanel>(Buttons.StatisticsBtn);
        var ranks = Open<OfficialLevelPanel>(ledger.m_panel.OfficialBtn);
        // The ledger gives way while the ranks are open, so the one found after closing them has
        // been opened by that close and was not merely left underneath.
        Assert.Null(Mgr.uiMgr.Get<StatisticsPanel>());
        Open<StatisticsPanel>(ranks.m_panel.CloseBtn);
        Assert.Null(Mgr.uiMgr.Get<OfficialLevelPanel>());

        Tap(Mgr.uiMgr.Get<StatisticsPanel>()!.m_panel.CloseBtn);
        // The same panel opened from the HUD must not remember the earlier visit from the ledger,
        // or its close would bring the ledger up again.
        ranks = Open<OfficialLevelPanel>(Buttons.OfficalBtn);
        Tap(ranks.m_panel.CloseBtn);
        Assert.Null(Mgr.uiMgr.Get<StatisticsPanel>());
        Assert.Null(Mgr.uiMgr.Get<OfficialLevelPanel>());
    }

    [Fact]
    public void TheTimetableFollowsTheClockPastMidnight()
    {
        EnterAndWaitForTheHud(670);
        var view = Open<ActivityTimePanel>(Buttons.ActivittTimeBtn).m_panel;
        Assert.Equal(["PrisonItem", "CarriageItem", "CleanItem"], Highlighted());

        // The clock starts at 670 and is run until it reads 60.5, which it can reach only by
        // passing midnight. The panel stays open meanwhile, so it has to follow by itself.
        RunUntilSecond(60.5f);
        Assert.Equal(["SleepItem"], Highlighted());
        Assert.Equal("Sleep", Assert.Single(view.iconRoot.Children, icon => icon.ActiveSelf).Name);
        Assert.Equal(0.5f, view.fillImg.Fill, 0.01f);

        // Reads the open rows from the top down and stops at the first closed one, so rows that
        // are open must stand above the rest to be found. It looks at the panel anew on each call.
        IEnumerable<string> Highlighted() => view.VerticalContainerLygp.Owner.Children
            .TakeWhile(row => row.Need<ActivityTimeItemCom>().IsOpen()).Select(row => row.Name);
    }

    [Fact]
    public void EveryRowOfTheTimetableFliesTheCameraToItsPlace()
    {
        EnterAndWaitForTheHud(Morning);
        // The order is that of the timetable's rows, since a place's index here is also the index
        // of the row that is tapped for it.
        SceneObject[] places =
        [
            Prison.bossSoldiersPosList[^1], Prison.lifeRooms[0].Owner, Prison.cleanRoom.Owner, Director.court.Owner,
            Prison.tortureRooms[1].Owner, Prison.carRoom.Owner, Prison.prisonRooms[1].Owner,
        ];
        foreach (var (row, place) in places.Index())
        {
            // The timetable is opened afresh for each row, because a tap on a row closes it, as
            // the end of the loop asserts.
            Tap(Open<ActivityTimePanel>(Buttons.ActivittTimeBtn).m_panel.itmes[row]);
            Session.Run(0.5);

            var seenAt = Camera.Main!.WorldToScreen(place.Position);
            // The half second above lets the camera arrive. The place must then lie less than 250
            // from the screen's origin: (100, 200) passes at about 224, while (150, 200) is
            // exactly 250 and fails.
            Assert.True(new Vector2(seenAt.X, seenAt.Y).Length() < 250, $"{place} is at {seenAt}.");
            Assert.Null(Mgr.uiMgr.Get<ActivityTimePanel>());
        }
    }

    [Fact]
    public void TheMapOpensCitiesByRankAndLeadsThereAndBack()
    {
        EnterAndWaitForTheHud(Morning);
        var map = Open<MapPanel>(Buttons.MapBtn);
        Assert.Equal(["here", "locked", "locked", "locked"], map.items.Select(LookOf));
        Assert.All(map.items, card => Assert.NotNull(card.activeMap.Sprite));
        Tap(map.m_panel.CloseBtn);

        // This rank opens the second and the third city but not the fourth, as the looks after the
        // journey show.
        Player.SetOfficialRank(9);
        Tap(Open<MapPanel>(Buttons.MapBtn).items[1].moveBtn);
        Session.RunUntilInCity();
        map = Open<MapPanel>(Buttons.MapBtn);
        Assert.Equal(["back", "here", "onward", "locked"], map.items.Select(LookOf));

        Tap(map.items[0].goBtn);
        Session.RunUntilInCity();
        Assert.Equal((0, 0), (Player.GetCurrentCityId(), QuestHandler.GetCurrentQuest()[0].id));

        // Joins a word for each mark that is shown, so a card with two marks at once reads as
        // both, such as "herelocked" or "lockedhere" run together, and matches no expected look.
        static string LookOf(MapPanelItemCom card) => string.Concat(
            card.inActiveGo.IsActive ? "locked" : "", card.current.IsActive ? "here" : "",
            card.goBtn.Owner.IsActive ? "back" : "", card.moveBtn.Owner.IsActive ? "onward" : "");
    }
}
