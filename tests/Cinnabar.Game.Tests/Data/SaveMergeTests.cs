/*
 * Checks how saved progress is written, read back and merged with defaults and with the city
 * tables. Some tests play a session, restart or reset it and look at the model again. Others hand
 * a piece of JSON to Load, which stores it as a save and reads it through the save manager.
 * Sessions are opened before anything is loaded, since Load needs a current world.
 */
using System.Text.Json.Nodes;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Data;

public sealed class SaveMergeTests
{
    [Fact]
    public void ANewGameBuildsEveryCityFromTheTables()
    {
        using var game = GameSession.WithoutScene();

        var cities = DataStatic.player.cities;
        Assert.Equal([6, 8, 10, 10], cities.Select(city => city.prison.prisonRooms.Count));
        Assert.All(cities, city => Assert.Equal((city.data.InitCoin, 240f), (city.GetCoin(), city.GetCurrentTime())));
        var prison = cities[0].prison;
        Assert.Equal([true, true, false, false, false, false], prison.zones.Select(zone => zone.IsUnlocked()));
        Assert.Equal(
            (true, false, false),
            (prison.carRoom.IsUnlocked(), prison.cleanRoom.IsUnlocked(), prison.prisonRooms[0].IsUnlocked()));

        // This room is still locked, as the last false above shows, so the upgrade must leave its
        // bed at Locked.
        prison.prisonRooms[0].UpgradeItem(1);
        Assert.Equal(UpgradeModel.Locked, prison.prisonRooms[0].data.InitBeds[1]);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void ProgressSurvivesAKillUnderAnyLocale(string locale)
    {
        // German writes a decimal comma and Thai counts years in the Buddhist era, so 300.5 and
        // the bonus date would come back wrong if the save followed the culture. The locale is set
        // before the session starts, to cover loading as well.
        using var culture = new Locale(locale);
        using var game = GameSession.WithoutScene();
        var player = DataStatic.player;
        // The upgrade runs only once the 250 coins are paid; the 350 checked below is what remains
        // of the opening 600.
        player.SpentCoin(250, () => player.cities[0].prison.lifeRooms[1].UpgradeItem(0));
        player.SetCurrentCityTime(300.5f);
        player.AddPrisonerInfo(new PrisonerModel(PrisonerInfo.GetPrisonerInfo(1, 2, false, "monk_qiu", "monk")));
        // Within the hour that the offer gives, or loading would rightly cut it down.
        var bonusEnd = game.Host.WallClock.Date.AddHours(9.5);
        player.SetDoubleRevenueEndTime(bonusEnd);
        // Long enough for the autosave to run, since a killed session gets no other chance to
        // store this progress.
        game.Run(5);

        game.Restart(killed: true);

        // The restart builds a new model; the old reference would only show the values set above.
        player = DataStatic.player;
        Assert.Equal((350, 300.5f), (player.GetCurrentCityCoin(), player.GetCurrentCityTime()));
        Assert.Equal(1, player.cities[0].prison.lifeRooms[1].GetObjLvs()[0]);
        Assert.Equal(bonusEnd, player.GetDoubleRevenueEndTime());
        var prisoner = Assert.Single(player.cities[0].prisoners);
        Assert.Equal(
            (1, 2, "monk"),
            (prisoner.GetRoomQueueIndex(), prisoner.GetBedQueueIndex(), prisoner.GetNormalMeshName()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void AMissingTextKeepsItsDefaultAndAMissingFlagItsConstructorValue(string locale)
    {
        using var culture = new Locale(locale);
        using var game = GameSession.WithoutScene();

        var settings = Load<SettingInfo>("""{"bgm":true}""");
        // The two flags missing from the JSON differ: sound reads false, while privacy keeps the
        // true its constructor gave it.
        Assert.Equal((true, false, true), (settings.bgm, settings.sound, settings.privacy));
        Assert.False(Load<TutorialInfo>("{}").hasFake);
        var player = Load<PlayerInfo>("""{"gem":7,"cities":[],"doubleRevenueEndTime":null,"doubleRevenueADLimitTime":""}""");
        // An empty list of cities is filled up to the four of the tables.
        Assert.Equal((7, 0, 4), (player.gem, player.officialRank, player.cities.Count));
        // A null text is replaced by its default, but an empty text that was stored stays empty.
        Assert.Equal((TimeUtils.GetDateTimeStr(), ""), (player.doubleRevenueEndTime, player.doubleRevenueADLimitTime));
        Assert.Single(player.positionReceiveRewardTime);
    }

    [Fact]
    public void ListsOfRecordsMergeByPositionAndAStoredCityDropsItsTableRooms()
    {
        using var game = GameSession.WithoutScene();

        var player = Load<PlayerInfo>("""
            {"cities":[{"coin":5,"waitingRoomInfo":{"chairs":[]},
                        "prisonInfo":{"prisonRooms":[{"dataIndex":1002,"objLvs":[2,1]},{}],"carRoom":{"dataIndex":3001}}}]}
            """);

        var stored = player.cities[0];
        // The stored coin wins, the missing time falls back to 240, and the empty list of chairs
        // still ends up with 12.
        Assert.Equal((5, 240f, 12), (stored.coin, stored.currentTime, stored.waitingRoomInfo.chairs.Length));
        // The stored list decides the number of rooms, two here against the table's six. A room
        // stored as an empty record gets an empty list of levels, whereas the car room below,
        // stored without levels, has null.
        Assert.Equal([[2, 1], []], stored.prisonInfo.prisonRooms.Select(room => room.objLvs));
        Assert.Null(stored.prisonInfo.carRoom.objLvs);
        // The save holds no second city, so that one keeps its eight rooms from the table.
        Assert.Equal(8, player.cities[1].prisonInfo.prisonRooms.Count);
    }

    [Fact]
    public void RoomsAreWrittenWithTheirMembersInOrder()
    {
        using var game = GameSession.WithoutScene();
        var prison = DataStatic.player.info.cities[0].prisonInfo;

        // The two kinds of room differ in order: a prison room writes objLvs before queueIndex, a
        // torture room after it. Moving a member in either class changes the saved text.
        Assert.Equal("dataIndex objLvs queueIndex isUnlocked isCountdown countdownTime", MembersOf(prison.prisonRooms[0]));
        Assert.Equal("dataIndex queueIndex objLvs isUnlocked isCountdown countdownTime", MembersOf(prison.tortureRooms[0]));
    }

    [Fact]
    public void TheAutosaveRunsOnGameTimeAndAResetKeepsTheTutorialFlags()
    {
        using var game = GameSession.WithoutScene();
        DataStatic.player.SetGem(9);
        // With game time stopped, ten seconds of running store nothing and the saved gems remain
        // 0. Once time moves again, 4.1 seconds are enough for a save.
        Time.Scale = 0;
        game.Run(10);
        Assert.Equal(0, Mgr.saveMgr.Load<PlayerInfo>().gem);
        Time.Scale = 1;
        game.Run(4.1);
        Assert.Equal(9, Mgr.saveMgr.Load<PlayerInfo>().gem);

        DataStatic.ResetData();

        Assert.Equal(0, DataStatic.player.GetGem());
        Assert.True(TutorialMgr.ForceTutorialFinish());
    }

    /// <summary>
    /// Stores the JSON under the type's name, the key the save manager reads, so the text goes
    /// through the same merge as a real save.
    /// </summary>
    private static T Load<T>(string json) where T : BaseSaveInfo, new()
    {
        World.Current.Host.Preferences.SetString(typeof(T).Name, json);
        return Mgr.saveMgr.Load<T>();
    }

    /// <summary>
    /// Lists the keys in the order in which they were written, which JsonObject keeps when parsing.
    /// The record has to serialize to a JSON object.
    /// </summary>
    private static string MembersOf(object record) =>
        string.Join(' ', JsonNode.Parse(PlayerPrefsHelper.SerializeObject(record))!.AsObject().Select(member => member.Key));
}
