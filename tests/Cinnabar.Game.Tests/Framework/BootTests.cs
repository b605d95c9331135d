/*
 * Covers how a session starts: as a new player, after a kill, with damaged tables, with a missing
 * language and after leftovers in static state. Each test opens a session of its own, and some
 * restart it to see what was stored. The locale cases set the culture first, so that booting,
 * saving and closing all happen under it. The table and language cases swap in prepared files and
 * check both the outcome and how it is reported.
 */
using Cinnabar.Engine.Storage;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Framework;

public sealed class BootTests
{
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void ANewPlayerBootsIntoTheComicWithTheMusicPlaying(string locale)
    {
        using var culture = new Locale(locale);
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real });
        Assert.False(DataStatic.tutorial.HasFinishBeginTutorial());
        Assert.True(Assert.Single(SoundSource.All).IsPlaying);
        Assert.Contains("MgrInit", File.ReadAllText(AnalyticsFile.FilePath), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void ProgressSurvivesARestartInAnyLocale(string locale)
    {
        // Declared before the game so that it is disposed of after it, and the game still closes
        // under this culture.
        using var culture = new Locale(locale);
        using var game = GameSession.WithoutScene();
        DataStatic.player.SetCurrentCityCoin(1234);
        FirstCell().UpgradeItem(0);
        var level = FirstCell().GetObjLvs()[0];
        // The game is killed next and gets no orderly close, so the changes must reach the disk
        // during this run.
        game.Run(5);

        game.Restart(killed: true);
        Assert.Equal((1234, level), (DataStatic.player.GetCurrentCityCoin(), FirstCell().GetObjLvs()[0]));
        Assert.Equal("2025-03-10 09:00:00", Mgr.saveMgr.Load<PlayerRecordInfo>().installGameDate);
        // Thai culture counts years by the Buddhist calendar, in which 2025 is 2568. Dates must be
        // written and read without regard to it.
        Assert.Equal(2025, TimeUtils.GetDateTime("2025-03-10 09:00:00").Year);
    }

    [Theory]
    [InlineData("empty", false)]
    [InlineData("text", false)]
    [InlineData("cut within a row", false)]
    [InlineData("cut between rows", false)]
    [InlineData("cut between rows", true)]
    public void AnUnreadableTableFileIsNamedAndLeavesTheSaveAlone(string damage, bool readsAhead)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, ReadsAhead = readsAhead });
        var whole = File.ReadAllBytes(StaticProtoDataManager.PROTO_PATH);
        // Serializes the last zone row alone to learn its length in bytes. Cutting that much off
        // the end leaves a file that stops cleanly between rows, so it can be decoded but lacks a
        // row. Cutting one byte breaks the row itself.
        using var lastRow = new MemoryStream();
        ProtoBuf.Serializer.Serialize(lastRow, new DataSources { m_ZoneData = [DicStatic.zones[^1]] });
        byte[] contents = damage switch
        {
            "empty" => [],
            "text" => [.. "not a table file"u8],
            "cut within a row" => whole[..^1],
            _ => whole[..^(int)lastRow.Length],
        };
        var tables = game.DataFolder + AssetConst.PROTO_FILE_PATH;
        var save = Path.Combine(game.DataFolder, Preferences.FileName);
        var before = "";
        var failure = Assert.Throws<SessionException>(() => game.Restart(whileClosed: () =>
        {
            PathUtils.CheckPath(tables);
            File.WriteAllBytes(tables, contents);
            // Read once the game has closed, so that it includes whatever the close wrote.
            before = File.ReadAllText(save);
        }));

        // At once and in one line: no time-out and no error in the log, whose stack trace would reach the console.
        Assert.Equal(["Host_TablesDamaged", "Host_TablesInDataFolder"], game.Host.Failure!.Keys);
        Assert.StartsWith("The game’s data file DataSources.bytes is damaged", failure.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', failure.Message);
        Assert.Equal(0, game.ErrorCount);
        // Forces out any pending write, since a failed start must not alter the save even later.
        game.Host.Preferences.Flush();
        Assert.Equal(before, File.ReadAllText(save));
    }

    /// <summary>
    /// Dutch has no file and falls back to Chinese, while the entry for zh-HK exists but is no text
    /// file and falls back to English.
    /// </summary>
    [Theory]
    [InlineData("en", "English")]
    [InlineData("nl", "Chinese")]
    [InlineData("zh-HK", "English")]
    public void ALanguageWithoutAFileFallsBack(string language, string expected)
    {
        var options = FrameworkTest.Options(assets =>
        {
            // The tag after the name must be dropped, the blank line skipped, and the title split
            // only at its first equals sign.
            assets.Add("Localization/en", () => new TextFile("name=English #tb=s12\n\ntitle=Yamen = Court\n"));
            assets.Add("Localization/zh", () => new TextFile("name=Chinese\ntitle=Yamen = Court"));
            assets.Add("Localization/zh-HK", () => new object());
        });
        using var game = new GameSession(options with { Language = language });
        var texts = Mgr.localizationMgr;
        Assert.Equal((expected, "Yamen = Court"), (texts.GetStr("name"), texts.GetStr("title")));
        // The missing key is asked for twice but may be reported only once, and it reads as empty
        // text both times.
        Assert.Single(game.CatchErrors(() => Assert.Equal("", texts.GetStr("absent") + texts.GetStr("absent"))));
    }

    [Fact]
    public void ASessionStartsFromCleanStaticsWhateverRanBefore()
    {
        // Leaves a listener, the quit flag and a pool in static state. Opening a session has to
        // clear all three, or one test could affect the next.
        EvtDispatcher.AddListener(Events.OnTouch, _ => { });
        BaseBehavior.APP_QUIT = true;
        PoolManager.inst.AddPool("Stale", new SceneObject("Stale"));
        using var game = GameSession.WithoutScene();
        Assert.False(EvtDispatcher.HasEvent(Events.OnTouch) || BaseBehavior.APP_QUIT || PoolManager.inst.HasPool("Stale"));
    }

    private static PrisonRoomModel FirstCell() => DataStatic.player.GetCurrentCityModel().prison.prisonRooms[0];
}
