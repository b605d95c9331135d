/*
 * Disturbs the data folder while Host.Preferences has it open, by deleting the folder or by making
 * one of its files read-only. Each test saves once or more, does the damage, saves again and reads
 * the files from disk.
 */
using Cinnabar.Engine.Storage;

namespace Cinnabar.Engine.Tests;

/// <summary>The data folder and the save as the player's system may leave them while the game runs.</summary>
public sealed class LostFolderTests : EngineTest
{
    private string SaveFile => Path.Combine(Host.DataFolder, Preferences.FileName);

    [Fact]
    public void AFolderRemovedWhileTheGamePlaysIsMadeAgainAndStillKeepsASecondGameOut()
    {
        Host.Preferences.SetString("coins", "1");
        Assert.True(Host.Preferences.Flush());
        Directory.Delete(Host.DataFolder, recursive: true);

        Host.Preferences.SetString("coins", "2");
        Assert.True(Host.Preferences.Flush());
        Assert.Contains("\"2\"", File.ReadAllText(SaveFile), StringComparison.Ordinal);
        // Making the folder again is no matter for the player, so no message is told.
        Assert.Empty(Host.Messages);

        // The refusal shows that the lock was taken again in the new folder, not just the save
        // written.
        var refusal = Assert.Throws<StorageException>(() => new Preferences(Host.DataFolder, Host.Tell));
        Assert.Equal(["Store_InUse"], refusal.Said.Keys);
    }

    /// <summary>A read-only file in the way is replaced, as a rename does it on every system.</summary>
    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData("preferences.good.json")]
    public void AReadOnlySaveOrGoodCopyIsReplacedLikeAnyOther(string name)
    {
        // The good copy trails the save by one value, so it takes two saves for both files to
        // exist: 2 in the save and 1 in the good copy.
        for (var value = 1; value <= 2; value++)
        {
            Host.Preferences.SetString("coins", $"{value}");
            Assert.True(Host.Preferences.Flush());
        }

        var path = Path.Combine(Host.DataFolder, name);
        File.SetAttributes(path, FileAttributes.ReadOnly);
        // Two more saves make both files give way, whichever is read-only, and end with 4 and 3.
        for (var value = 3; value <= 4; value++)
        {
            Host.Preferences.SetString("coins", $"{value}");
            Assert.True(Host.Preferences.Flush());
        }

        Assert.Contains("\"4\"", File.ReadAllText(SaveFile), StringComparison.Ordinal);
        Assert.Contains("\"3\"", File.ReadAllText(Path.ChangeExtension(SaveFile, ".good.json")), StringComparison.Ordinal);
    }
}
