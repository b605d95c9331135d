/*
 * Checks how the store falls back to older copies when the save or a single entry is unusable, and
 * what it tells the player about it. Most tests write files through Save, spoil them on disk and
 * then use Host.Preferences, whose first use loads them. The order matters, because a store that
 * is open keeps others out of the folder.
 */
using System.Globalization;
using Cinnabar.Engine.Storage;

namespace Cinnabar.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    private string SaveFile => Path.Combine(Host.DataFolder, Preferences.FileName);

    /// <summary>
    /// The cases are an empty file, JSON cut off inside a string, valid JSON whose value is a
    /// number or null instead of a string, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": \"2")]
    [InlineData("{\"coins\": 7}")]
    [InlineData("{\"coins\": null}")]
    [InlineData("\u0001\u00ff")]
    public void ADamagedFileIsKeptAndTheLastGoodCopyLoaded(string damage)
    {
        Save("1", "2");
        File.WriteAllText(SaveFile, damage);

        Assert.Equal("1", Host.Preferences.GetString("coins"));
        Assert.Equal(["Store_Damaged", "Store_LastGoodLoaded"], Assert.Single(Host.Messages).Keys);
        // The damaged file must survive unchanged under another name, so that nothing in it is
        // lost.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*damaged*"))));

        Host.Preferences.Flush();
        // After a recovery the good copy must still hold the value that was loaded, not the
        // damaged content.
        Assert.Contains("\"1\"", File.ReadAllText(Path.ChangeExtension(SaveFile, ".good.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void AGoodCopyThatHoldsNothingIsNotSaidToHaveBeenLoaded()
    {
        Save("1", "2");
        // An empty object is valid JSON but brings nothing back, so the message must speak of a
        // fresh start.
        File.WriteAllText(Path.ChangeExtension(SaveFile, ".good.json"), "{}");
        File.WriteAllText(SaveFile, "junk");

        Assert.False(Host.Preferences.Has("coins"));
        Assert.Equal(["Store_Damaged", "Store_Afresh"], Assert.Single(Host.Messages).Keys);
    }

    [Fact]
    public void AnUnreadableEntryFallsBackOnceAndThenGoes()
    {
        // The file itself is sound here; only the caller can tell that the entry's text is of no
        // use, and so it asks for the restore.
        Save("1", "junk");
        Assert.True(Host.Preferences.RestoreLastGood("coins"));
        Assert.Equal("1", Host.Preferences.GetString("coins"));
        // The good copy's value has been used up by the first call. The second has nothing older
        // to offer, returns false and removes the entry.
        Assert.False(Host.Preferences.RestoreLastGood("coins"));
        Assert.False(Host.Preferences.Has("coins"));
    }

    [Fact]
    public void AFailedWriteIsReportedLeavesTheOldFileAndIsRetried()
    {
        Save("1");
        // A folder under this name makes the write fail before the save itself is touched.
        var blocker = Directory.CreateDirectory(SaveFile + ".new");
        Host.Preferences.SetString("coins", "2");

        Assert.False(Host.Preferences.Flush());
        Host.Step();
        ExpectError("could not be saved");
        Assert.Equal(["Store_Failing"], Assert.Single(Host.Messages).Keys);
        Assert.Contains("\"1\"", File.ReadAllText(SaveFile), StringComparison.Ordinal);

        blocker.Delete();
        // No value is set in between, so the failed change must have stayed pending for this call
        // to write it.
        Assert.True(Host.Preferences.Flush());
        Assert.Contains("\"2\"", File.ReadAllText(SaveFile), StringComparison.Ordinal);
    }

    [Fact]
    public void ASecondGameIsKeptOutOfTheFolder()
    {
        Host.Preferences.Flush();
        var refusal = Assert.Throws<StorageException>(() => new Preferences(Host.DataFolder, Host.Tell));
        Assert.Contains("Another copy", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(["Store_InUse"], refusal.Said.Keys);
    }

    [Theory]
    [InlineData("good", "Store_LastGoodLoaded")]
    [InlineData("damaged-1", "Store_OlderLoaded")]
    public void AnEntryThatIsGoneComesBackFromTheCopyThatHoldsIt(string copy, string expected)
    {
        Save("5", "5");
        File.WriteAllText(Path.ChangeExtension(SaveFile, $".{copy}.json"), """{"coins": "7"}""");
        // This save is valid and lacks only the coins, so the loss shows only when Recover asks
        // for them.
        File.WriteAllText(SaveFile, """{"gems": "1"}""");

        Assert.True(Host.Preferences.Recover("coins", value => value.Length > 0));
        // The copy replaces all entries instead of being merged in: the gems from the save are
        // gone.
        Assert.Equal(("7", false), (Host.Preferences.GetString("coins"), Host.Preferences.Has("gems")));
        Assert.Equal(expected, Assert.Single(Host.Messages).Keys.Last());
        Assert.False(Host.Preferences.Recover("coins", value => value.Length > 0));
    }

    [Fact]
    public void AGoodCopyWithMoreProgressIsKeptAsideBeforeLessReplacesIt()
    {
        Save("3", "3");
        // Rates a set of entries by its coins, with 0 if there are none, so the store can tell
        // which of two files holds more.
        Host.Preferences.Progress = entries => long.Parse(entries.GetValueOrDefault("coins", "0"), CultureInfo.InvariantCulture);
        // Once 1 is due to replace 3 in the good copy, progress would drop, so the 3 is kept
        // aside. Going on to 2 loses nothing, hence a single kept file.
        foreach (var value in new[] { "1", "1", "2" })
        {
            Host.Preferences.SetString("coins", value);
            Host.Preferences.Flush();
        }

        var kept = Assert.Single(Directory.GetFiles(Host.DataFolder, "*.kept-*"));
        Assert.Contains("\"3\"", File.ReadAllText(kept), StringComparison.Ordinal);
    }

    /// <summary>
    /// Uses a store of its own and disposes it, so that Host.Preferences can open the folder
    /// afterwards.
    /// </summary>
    private void Save(params string[] values)
    {
        using var store = new Preferences(Host.DataFolder, Host.Tell);
        foreach (var value in values)
        {
            store.SetString("coins", value);
            store.Flush();
        }
    }
}
