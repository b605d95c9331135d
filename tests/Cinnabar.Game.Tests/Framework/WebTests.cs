/*
 * Tests downloads, file updates and plain requests against a server on this machine, which can
 * break off a transfer or ignore a requested range and notes the offset each request starts from.
 * The constructor points the game's settings at that server and puts an old file at the target
 * path. The helpers start the work, play the game until a callback comes and return the error or
 * null, so the tests read as plain calls.
 */
namespace Cinnabar.Game.Tests.Framework;

public sealed class WebTests : FrameworkTest
{
    // The session's clock races while the network keeps its own pace, so only a real hang reaches this.
    private const double Patience = 500_000;

    /// <summary>
    /// All digits, so its length in characters is also its length in bytes, which the check of the
    /// resume offset relies on. The numbers keep rising, so a wrongly joined half would show.
    /// </summary>
    private static readonly string Contents = string.Concat(Enumerable.Range(0, 100_000));

    private readonly LoopbackServer server = new();
    private readonly string target;

    public WebTests()
    {
        server.Files["/big.txt"] = Contents;
        // The address is known only once the server exists, so the settings are written here and
        // the game restarted to read them.
        Game.Restart(whileClosed: () => WriteFile(GameSettings.FileName, $"update_server={server.Address}"));
        target = WriteFile("big.txt", "old");
        // Game time stands still from here on, and the downloads must finish all the same.
        Time.Scale = 0;
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADownloadCutOffHalfWayEndsWithTheRightBytes(bool serverIgnoresRange)
    {
        server.CutsOff = true;
        Assert.NotNull(Download("/big.txt"));
        Assert.Equal("old", File.ReadAllText(target));

        (server.CutsOff, server.IgnoresRange) = (false, serverIgnoresRange);
        Assert.Null(Download("/big.txt"));
        // The second request starts at half the length, so the part already received was kept. A
        // server that ignores the range sends the whole file again, and adding that to the kept
        // half would give one and a half files.
        Assert.Equal([0, Contents.Length / 2], server.AskedFrom);
        Assert.Equal(Contents, File.ReadAllText(target));
        Assert.False(File.Exists(target + ".temp"));
    }

    [Fact]
    public void PartialDataLongerThanTheFileAreThrownAway()
    {
        // The leftover is five characters longer than the real file, so there is nothing left to
        // resume and it must not end up in the target.
        WriteFile("big.txt.temp", Contents + "stale");
        Assert.Null(Download("/big.txt"));
        Assert.Equal(Contents, File.ReadAllText(target));
    }

    [Fact]
    public void AMissingFileIsReportedEveryTimeAndTheOldOneStays()
    {
        Assert.Contains("404", Download("/absent.txt"), StringComparison.Ordinal);
        // Asked again to show that a failed address is neither remembered as done nor passed over
        // in silence.
        Assert.Contains("404", Download("/absent.txt"), StringComparison.Ordinal);
        Assert.Equal("old", File.ReadAllText(target));
    }

    [Fact]
    public void CallersOfOneAddressShareADownloadAndAStoppedOneIsSilent()
    {
        var url = server.Address + "/big.txt";
        List<string> heard = [];
        Mgr.loadMgr.LoadFromWeb(url, target, null, _ => heard.Add("stopped"), heard.Add);
        Mgr.loadMgr.StopLoadFromWeb(url);
        Mgr.loadMgr.LoadFromWeb(url, target, null, heard.Add, heard.Add);
        // Joins the download that the second call above began and plays until it ends. The stopped
        // caller must add nothing to the list, and the server must see a single request.
        Assert.Null(Download("/big.txt"));
        Assert.Equal([target], heard);
        Assert.Single(server.AskedFrom);
    }

    [Fact]
    public void AnUpdateFetchesOnlyWhatDiffers()
    {
        WriteFile("same.txt", "same");
        server.Files["/sub/new.txt"] = "new";
        // The old big.txt does not match its hash, same.txt does, and new.txt does not exist yet.
        // The mixed line ends and the blank line must not disturb the reading.
        Assert.Null(Update($"0|big.txt|{IOHelper.md5(Contents)}\r\n0|same.txt|{IOHelper.md5("same")}\n\n0|sub/new.txt|0"));
        Assert.Equal(
            (Contents, "new"), (File.ReadAllText(target), File.ReadAllText(Path.Combine(Game.DataFolder, "sub/new.txt"))));
        // One request for the list and one for each of the two files fetched.
        Assert.Equal(3, server.AskedFrom.Count);
    }

    [Theory]
    [InlineData("0|../outside.txt|0")]
    [InlineData("0|sub\\..\\..\\outside.txt|0")]
    [InlineData("0|/outside.txt|0")]
    [InlineData("no fields")]
    public void AListWithABadEntryIsRefusedWhole(string entry)
    {
        // The first entry is good, yet the only request is the one for the list: all entries must
        // be checked before any file is fetched.
        Assert.Contains(entry, Update($"0|big.txt|0\n{entry}"), StringComparison.Ordinal);
        Assert.Single(server.AskedFrom);
        Assert.Equal("old", File.ReadAllText(target));
    }

    [Fact]
    public void AnUpdateThatFailsKeepsTheOldFile()
    {
        // Update puts the list back on the server afterwards, so the list is found and only
        // big.txt is missing.
        server.Files.Clear();
        Assert.Contains("404", Update("0|big.txt|0"), StringComparison.Ordinal);
        Assert.Equal("old", File.ReadAllText(target));
    }

    [Fact]
    public void APlainRequestAnswersItsTextOrItsError()
    {
        string? text = null, error = null;
        Mgr.webMgr.SendWebRequest(server.Address + "/big.txt", answer => text = answer, null);
        Mgr.webMgr.SendWebRequest("/no/server", null, answer => error = answer);
        Game.RunUntil(() => text is not null && error is not null, Patience);
        Assert.Equal(Contents, text);
    }

    private string? Download(string path) =>
        ErrorOf((done, fail) => Mgr.loadMgr.LoadFromWeb(server.Address + path, target, null, _ => done(), fail));

    private string? Update(string list)
    {
        server.Files["/UpdateFile/file.txt"] = list;
        return ErrorOf((done, fail) => new UpdateManager(Mgr.loadMgr).CheckAndUpdateFiles(done, null, fail));
    }

    /// <summary>Plays until the work has called back, and answers its error; null when it succeeded.</summary>
    private string? ErrorOf(Action<Action, Action<string>> start)
    {
        var (isDone, error) = (false, default(string));
        start(() => isDone = true, text => error = text);
        Game.RunUntil(() => isDone || error is not null, Patience);
        return error;
    }
}
