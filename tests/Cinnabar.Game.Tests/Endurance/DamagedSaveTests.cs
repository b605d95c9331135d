/*
 * Damages the files of a closed game and checks what the next start makes of them. The constructor
 * furnishes a city, notes its holdings and flushes the save twice, and xunit repeats this for each
 * test case. Most tests pass a function over the file's bytes to AssertSurvives, which closes the
 * game, writes the damaged bytes, reopens it and checks the message, the gems, the rank and the
 * archived file. Edit, With and Without produce those bytes. Three outcomes are told apart by
 * message: the last good copy is loaded, values are put right, or the game starts afresh.
 */
using System.Text.Json.Nodes;
using Cinnabar.Engine.Storage;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Endurance;

/// <summary>Spoils the save of a furnished city at rank 3 while the game is closed.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const int Rank = 3;
    /// <summary>
    /// AssertSurvives looks for this exact amount after each recovery, so a start from nothing
    /// cannot pass for a rescued save.
    /// </summary>
    private const int Gems = 77;
    private const string Prison = "PlayerInfo/cities/0/prisonInfo/";
    private const string Prisoner = "PlayerInfo/cities/0/prisoners/0/";
    /// <summary>
    /// The quotes belong to the value, because Edit parses it as JSON and a bare date would not
    /// parse.
    /// </summary>
    private const string Year2999 = "\"2999-01-01 00:00:00\"";

    private readonly GameSession game = GameSession.InCity();
    private readonly string held;

    public DamagedSaveTests()
    {
        game.SkipTutorials();
        game.BuildEverything(share: 0.5);
        game.FillPrison();
        (DataStatic.player.info.officialRank, DataStatic.player.info.gem) = (Rank, Gems);

        // Cases heard, and a promotion that waits to be taken, as a player may leave it before quitting.
        DataStatic.player.GetFinishEvt().AddRange(DicStatic.GetAllEvts().Take(7).Select(evt => evt.Id));
        // MeritForRank(4) is the full merit for the next rank and 12 is a surplus, while the rank
        // itself stays at 3. The promotion is therefore due but not taken.
        DataStatic.player.info.officialValue = MeritForRank(Rank + 1) + 12;
        // Taken before the game runs on, so later comparisons also show that running and saving
        // did not change the holdings.
        held = Holdings();
        for (var save = 0; save < 2; save++)
        {
            game.Run(5);
            game.Host.Preferences.Flush();
        }
    }

    [Fact]
    public void AFileThatCannotBeReadGivesWayToTheLastGoodCopy()
    {
        var noise = new byte[4000];
        // The fixed seed gives the same noise in each run, so a failure can be repeated.
        new Random(1).NextBytes(noise);
        Func<byte[], byte[]>[] damages =
        [
            _ => [],
            whole => whole[..(whole.Length / 2)],
            _ => noise,
            _ => """{"PlayerInfo": 5}"""u8.ToArray(),
            whole => Edit(whole, "PlayerInfo/gem", "\"many\""),
        ];
        // The cases share one game, so each damage falls on the save that the recovery before it
        // left behind.
        foreach (var damage in damages)
        {
            AssertSurvives(damage, "last good copy was loaded");
        }
    }

    [Fact]
    public void ASaveThatReadsButHoldsNoPlayerGivesWayToTheLastGoodCopy()
    {
        // These files are still valid JSON, so only a look at the contents can show that a record,
        // a city or the quests are missing.
        Func<byte[], byte[]>[] damages =
        [
            _ => "{}"u8.ToArray(),
            whole => With(whole, "PlayerInfo", "{}"),
            whole => Edit(whole, "PlayerInfo/cities", "[]"),
            whole => Edit(whole, "PlayerInfo/cities", "null"),
            whole => Edit(whole, "PlayerInfo/questInfo", "null"),
            whole => Edit(whole, "PlayerInfo/cities/1", "{}"),
            whole => Without(whole, "PlayerInfo"),
            whole => Without(whole, "PlayerInfo", "TutorialInfo"),
            whole => Without(whole, "TutorialInfo"),
        ];
        foreach (var damage in damages)
        {
            AssertSurvives(damage, "last good copy was loaded");
        }
    }

    [Fact]
    public void APartOfTheProgressThatIsEmptiedGivesWayToTheLastGoodCopyThatHoldsIt()
    {
        string[] parts =
        [
            "gem", "officialRank", "evt", "evt/finishedEvts", "questInfo/currentQuests", "cities/0/coin", "cities/0/prisoners",
            "cities/0/prisoners/0", "cities/1/prisonInfo/zones/0", "cities/0/prisonInfo", "cities/0/prisonInfo/prisonRooms",
            "cities/0/prisonInfo/prisonRooms/0", "cities/0/prisonInfo/tortureRooms", "cities/0/prisonInfo/lifeRooms/1",
            "cities/0/prisonInfo/zones", "cities/0/prisonInfo/carRoom", "cities/0/prisonInfo/cleanRoom",
            "cities/0/prisonInfo/prisonRooms/1/objLvs", "questInfo/currentQuests/0", "questInfo/recordFinishCity",
        ];
        // Each of the paths is set to null in turn. Three list entries are also tried as an empty
        // object, which loads as a record without content instead of as nothing.
        foreach (var (part, value) in parts.Select(part => (part, "null")).Concat([
            ("cities/0/prisonInfo/prisonRooms/0", "{}"), ("cities/0/prisoners/1", "{}"), ("questInfo/currentQuests/0", "{}")]))
        {
            AssertSurvives(whole => Edit(whole, $"PlayerInfo/{part}", value), "last good copy was loaded");
            // The gems and rank that AssertSurvives checks would not reveal a lost room, plot or
            // prisoner, so the full holdings are compared too.
            Assert.Equal(held, Holdings());
        }

        AssertSurvives(whole => Edit(whole, "CardInfo/m_NodeInfos", "null"), "last good copy was loaded");

        AssertSurvives(whole => Edit(whole, "PlayerInfo/cities/2/prisoners", "[null]"), "last good copy was loaded");
    }

    [Fact]
    public void AnEmptyEntryInAListWithNoGoodCopyLeftIsDamageThatTheGameStartsOver()
    {
        var save = Path.Combine(game.DataFolder, Preferences.FileName);
        game.Restart(whileClosed: () =>
        {
            File.WriteAllBytes(save, Edit(File.ReadAllBytes(save), "PlayerInfo/cities/0/prisoners/0", "null"));
            // With the good copies gone there is nothing to fall back on, and the same null entry
            // that is otherwise recovered leads to a fresh start.
            Array.ForEach(Directory.GetFiles(game.DataFolder, "*.good.json"), File.Delete);
        });
        game.RunUntilInCity();

        Assert.Contains("starts afresh", Assert.Single(game.Messages), StringComparison.Ordinal);
        // The unreadable save is set aside under another name even when the game starts over.
        Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void APromotionThatWaitsIsNoDamage()
    {
        for (var start = 0; start < 2; start++)
        {
            // The first start follows an orderly close and the second a kill, so the waiting
            // promotion has to load quietly from both.
            game.Restart(killed: start == 1);
            game.RunUntilInCity();
        }

        Assert.Empty(game.Messages);
        Assert.Equal(held, Holdings());
    }

    [Fact]
    public void ALargeEntryThatIsNotTheGamesIsLeftOut()
    {
        // The extra entry is 1 << 20 = 1,048,576 characters long. Only that entry may go:
        // AssertSurvives still expects the player's gems and rank.
        AssertSurvives(whole => With(whole, "Stowaway", new string('x', 1 << 20)), "left out");
        // Checked in memory and then on disk, where AssertSurvives has already flushed the cleaned
        // entries.
        Assert.False(game.Host.Preferences.Has("Stowaway"));
        Assert.DoesNotContain(
            "Stowaway", File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void ImpossibleValuesArePutRightOnceAndTheRestIsKept()
    {
        (string Path, string Value)[] edits =
        [
            ("PlayerInfo/currentCityId", "7"),
            ("PlayerInfo/officialRank", "40"),
            ("PlayerInfo/doubleRevenueEndTime", "\"soon\""),
            ("PlayerInfo/doubleRevenueEndTime", Year2999),
            ("PlayerInfo/cities/0/lastStayTime", Year2999),
            ("PlayerInfo/officialValue", $"{int.MaxValue}"),
            ("PlayerInfo/questInfo/currentQuests/0/id", "9999"),
            ("PlayerInfo/cities/0/coin", "-5"),
            ("PlayerInfo/shopUIInfo/coinFirstPaid", "-7"),
            ("PlayerInfo/cities/0/currentTime", "\"NaN\""),
            (Prison + "prisonRooms/0/dataIndex", "1"),
            (Prison + "prisonRooms/1/objLvs/0", "99"),
            (Prison + "carRoom/objLvs", "[-4]"),
            (Prisoner + "prisonBedId", "50"),
            (Prisoner + "prisonerMeshName", "\"nobody\""),
            ("CardInfo/m_NodeInfos", """[{"Id":-3}]"""),
            ("TutorialInfo/hasFinishBeginTutorial", "false"),
        ];
        // One value is spoiled per restart, and the values mended earlier stay in the save. A mend
        // that did not hold would bring a second message in a later round and fail the check for a
        // single one.
        foreach (var (path, value) in edits)
        {
            AssertSurvives(whole => Edit(whole, path, value), "put right");
        }
    }

    [Fact]
    public void MendedValuesAreOnesThatPlayCanReach()
    {
        var save = Path.Combine(game.DataFolder, Preferences.FileName);
        // Nests three edits, so that one start has to mend all of them together.
        byte[] Spoil(byte[] whole) => Edit(Edit(Edit(whole, "PlayerInfo/doubleRevenueEndTime", Year2999),
            "PlayerInfo/cities/0/lastStayTime", Year2999), "PlayerInfo/officialValue", $"{int.MaxValue}");
        game.Restart(whileClosed: () => File.WriteAllBytes(save, Spoil(File.ReadAllBytes(save))));
        game.RunUntilInCity();

        // The bounds are relative to the game's clock: a bonus may run for at most an hour from
        // now, and the last stay may not lie in the future.
        Assert.InRange(DataStatic.player.GetDoubleRevenueEndTime() - Time.Wall, TimeSpan.Zero, TimeSpan.FromHours(1));
        Assert.InRange(DataStatic.player.GetCurrentCityLastStayTime(), DateTime.MinValue, Time.Wall);
        var progress = RankProgress.Current;
        // Both bounds are the same, so this demands equality: the excessive merit comes down to
        // exactly what the next rank asks for.
        Assert.InRange(progress.Points, progress.Next.Score, progress.Next.Score);
    }

    [Fact]
    public void AClockPastTheYear3000IsNoDamage()
    {
        // Sets the clock itself forward, so the dates saved from here on lie past the year 3000
        // and yet agree with the clock. A late year alone must not count as damage.
        game.Restart(away: new DateTime(3001, 1, 1) - game.Host.WallClock);
        // Each round plays, closes and reopens, so records written under the late clock are also
        // the ones read back.
        for (var start = 0; start < 2; start++)
        {
            game.RunUntilInCity();
            game.Run(5);
            game.Restart();
        }

        game.RunUntilInCity();
        Assert.Empty(game.Host.Messages);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row holds only its own rank's score, so the merit needed for a rank is the sum of the
    /// rows up to and including it.
    /// </summary>
    private static int MeritForRank(int rank) =>
        DicStatic.GetAllOfficialRanks().Where(row => row.Level <= rank).Sum(row => row.Score);

    /// <summary>What the player has come to: rank, merit, gems, cases, and in each city its rooms, plots and prisoners.</summary>
    private static string Holdings()
    {
        // Flattens the state into one string, so a single comparison covers it and a failure shows
        // where two states part. Coins are not included, so a difference in them goes unnoticed
        // here.
        var player = DataStatic.player.info;
        var cities = player.cities.Select(city => string.Join(
            " ",
            city.prisoners.Count,
            RoomLevels(city.prisonInfo.prisonRooms),
            RoomLevels(city.prisonInfo.tortureRooms),
            RoomLevels(city.prisonInfo.lifeRooms),
            RoomLevels([city.prisonInfo.carRoom, city.prisonInfo.cleanRoom]),
            string.Concat(city.prisonInfo.zones.Select(zone => zone.isUnlocked ? 'u' : '-'))));
        return $"{player.officialRank} {player.officialValue} {player.gem} {player.evt.finishedEvts.Count} | "
            + string.Join(" | ", cities);
    }

    /// <summary>
    /// An unlocked room with object levels 1 and 2 followed by a locked one with level 0 reads
    /// "u1,2;-0".
    /// </summary>
    private static string RoomLevels(IEnumerable<RoomInfo> rooms) =>
        string.Join(";", rooms.Select(room => $"{(room.isUnlocked ? 'u' : '-')}{string.Join(",", room.objLvs)}"));

    /// <summary>
    /// The file is a JSON object whose values are strings that hold JSON themselves, so the record
    /// is parsed, changed and put back as text. In "PlayerInfo/cities/0/coin" the first step picks
    /// the record, names pick properties and numbers pick list entries. The target must exist and
    /// not be null, or the call throws instead of leaving the save unspoiled. To replace a whole
    /// record, use With.
    /// </summary>
    private static byte[] Edit(byte[] file, string path, string value)
    {
        var (entries, steps) = (JsonNode.Parse(file)!, path.Split('/'));
        var record = JsonNode.Parse((string)entries[steps[0]]!)!;
        steps[1..].Aggregate(record, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!)
            .ReplaceWith(JsonNode.Parse(value));
        entries[steps[0]] = record.ToJsonString();
        return System.Text.Encoding.UTF8.GetBytes(entries.ToJsonString());
    }

    private static byte[] Without(byte[] file, params string[] keys)
    {
        var entries = JsonNode.Parse(file)!.AsObject();
        Array.ForEach(keys, key => entries.Remove(key));
        return System.Text.Encoding.UTF8.GetBytes(entries.ToJsonString());
    }

    /// <summary>
    /// Sets the entry as a plain string without parsing it, which lets a caller store a record such
    /// as "{}" or text that is no record at all.
    /// </summary>
    private static byte[] With(byte[] file, string key, string value)
    {
        var entries = JsonNode.Parse(file)!.AsObject();
        entries[key] = value;
        return System.Text.Encoding.UTF8.GetBytes(entries.ToJsonString());
    }

    private void AssertSurvives(Func<byte[], byte[]> damage, string expectedMessage)
    {
        var save = Path.Combine(game.DataFolder, Preferences.FileName);
        // Kept outside the lambda so that the bytes written can be compared with the archived file
        // at the end.
        byte[] damaged = [];
        game.Restart(whileClosed: () => File.WriteAllBytes(save, damaged = damage(File.ReadAllBytes(save))));
        game.RunUntilInCity();
        // Runs on and flushes, so that the recovered state is on disk before a caller spoils the
        // file again.
        game.Run(5);
        game.Host.Preferences.Flush();

        Assert.Contains(expectedMessage, Assert.Single(game.Messages), StringComparison.Ordinal);
        Assert.Equal(Gems, DataStatic.player.info.gem);
        // The upper bound leaves room for a spoiled rank, such as 40, that is mended to something
        // above the saved 3.
        Assert.InRange(DataStatic.player.GetOfficialRank(), Rank, 9);
        // The damaged file must be kept byte for byte. Earlier rounds may have left archives of
        // their own, so one match among them is enough.
        Assert.Contains(damaged, Directory.GetFiles(game.DataFolder, "*.damaged-*").Select(File.ReadAllBytes));
    }
}
