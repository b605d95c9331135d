/*
 * Puts things that cannot be read as a save in the places the store uses, and checks what it
 * loads, what it tells and that it can still write. Save prepares the files through a store of its
 * own and closes it, Place swaps in the odd thing, and only then does the test touch
 * Host.Preferences, which opens the folder. The lock tests open further stores on the same folder
 * to see them refused.
 */
using System.Diagnostics;
using Cinnabar.Engine.Storage;

namespace Cinnabar.Engine.Tests;

/// <summary>Things other than a save where the save, its good copy or a set-aside copy should be.</summary>
public sealed class OddFileTests : EngineTest
{
    private string SaveFile => Path.Combine(Host.DataFolder, Preferences.FileName);

    private string GoodCopy => Path.ChangeExtension(SaveFile, ".good.json");

    [Theory]
    [InlineData("pipe", true)]
    [InlineData("link to nowhere", true)]
    [InlineData("huge file", true)]
    [InlineData("folder", true)]
    [InlineData("folder as good copy", false)]
    [InlineData("folder named like a set-aside copy", true)]
    public void IsSetAsideLikeADamagedFileAndTheGameSaves(string odd, bool saveIsLost)
    {
        // Leaves 2 in the save and 1 in the good copy. Host.Preferences must not be used earlier,
        // since it would hold the lock and Save's own store would be refused.
        Save("1", "2");
        Place(odd);

        // Without a readable save the good copy's 1 is loaded; if only the good copy is spoilt,
        // the save's 2 stands.
        Assert.Equal(saveIsLost ? "1" : "2", Host.Preferences.GetString("coins"));
        if (saveIsLost)
        {
            Assert.Equal("Store_LastGoodLoaded", Assert.Single(Host.Messages).Keys.Last());
        }

        // One save would not do: the good copy receives the previous save, so 3 gets there only
        // when 4 is written.
        for (var value = 3; value < 5; value++)
        {
            Host.Preferences.SetString("coins", $"{value}");
            Assert.True(Host.Preferences.Flush());
        }

        Assert.Contains("\"4\"", File.ReadAllText(SaveFile), StringComparison.Ordinal);
        Assert.Contains("\"3\"", File.ReadAllText(GoodCopy), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveKeptElsewhereThroughALinkIsWrittenThroughIt(bool damaged)
    {
        var elsewhere = Directory.CreateTempSubdirectory("cinnabar-elsewhere");
        var kept = Path.Combine(elsewhere.FullName, "my-save.json");
        try
        {
            Save("1", "2");
            File.Move(SaveFile, kept);
            // The link takes the save's old name, so the store still opens the same path while the
            // data lies in another folder.
            File.CreateSymbolicLink(SaveFile, kept);
            if (damaged)
            {
                File.WriteAllText(kept, "junk");
            }

            for (var value = 3; value < 5; value++)
            {
                Host.Preferences.SetString("coins", $"{value}");
                Assert.True(Host.Preferences.Flush());
            }

            // Replacing the save by a plain rename would put a file where the link was; the link
            // must remain and its target carry the new value.
            Assert.Equal(kept, new FileInfo(SaveFile).LinkTarget);
            Assert.Contains("\"4\"", File.ReadAllText(kept), StringComparison.Ordinal);
            Assert.Contains("\"3\"", File.ReadAllText(GoodCopy), StringComparison.Ordinal);
            // SingleOrDefault gives null when nothing was set aside and throws on more than one
            // file, so the next line also checks the count. The damaged content is looked for in
            // the data folder, not beside the link's target.
            var setAside = Directory.GetFiles(Host.DataFolder, "*.damaged-*").Select(File.ReadAllText).SingleOrDefault();
            Assert.Equal(damaged ? "junk" : null, setAside);
        }
        finally
        {
            // This folder lies outside the data folder, so the test has to remove it itself, also
            // after a failed check.
            elsewhere.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("folder", "is a folder", "Store_LockIsFolder")]
    [InlineData("held", "Another copy", "Store_InUse")]
    public void ALockThatCannotBeTakenSaysWhy(string what, string expected, string said)
    {
        var lockPath = Path.Combine(Host.DataFolder, "lock");
        // Holds the lock to the end of the test in the "held" case. In the other case it is null,
        // which a using declaration accepts.
        using var other = what == "held" ? new Preferences(Host.DataFolder, Host.Tell) : null;
        if (what == "folder")
        {
            Directory.CreateDirectory(lockPath);
        }

        var refusal = Assert.Throws<StorageException>(() => new Preferences(Host.DataFolder, Host.Tell));
        Assert.Contains(expected, refusal.Message, StringComparison.Ordinal);
        Assert.Equal([said], refusal.Said.Keys);
    }

    [Fact]
    public void TheLockLastsAsLongAsTheGameThatHoldsIt()
    {
        var lockPath = Path.Combine(Host.DataFolder, "lock");
        var game = new Preferences(Host.DataFolder, Host.Tell);
        Assert.True(File.Exists(lockPath));
        Assert.Throws<StorageException>(() => new Preferences(Host.DataFolder, Host.Tell));

        // Disposing the store deletes the lock file, which is what lets the next store open the
        // folder.
        game.Dispose();
        Assert.False(File.Exists(lockPath));
        using var next = new Preferences(Host.DataFolder, Host.Tell);
        Assert.True(File.Exists(lockPath));
    }

    /// <summary>
    /// Expects the files that Save leaves behind and no open store. A case that puts something else
    /// under an existing name deletes the file first, because a pipe, link or folder cannot be
    /// created over it.
    /// </summary>
    private void Place(string odd)
    {
        switch (odd)
        {
            // There is no mkfifo on Windows, so an empty save is written there, and the test
            // expects it to be lost just the same.
            case "pipe" when OperatingSystem.IsWindows():
                File.WriteAllBytes(SaveFile, []);
                break;
            case "pipe":
                File.Delete(SaveFile);
                using (var pipe = Process.Start("mkfifo", [SaveFile]))
                {
                    // The pipe has to exist before the store looks at the path, and disposing the
                    // process object would not wait for that.
                    pipe.WaitForExit();
                }

                break;
            case "link to nowhere":
                File.Delete(SaveFile);
                File.CreateSymbolicLink(SaveFile, Path.Combine(Host.DataFolder, "nowhere"));
                break;
            case "huge file":
                using (var huge = File.OpenWrite(SaveFile))
                {
                    // Sets a length of 3 GiB without writing that much data. It is more than a
                    // single byte array can hold, so the file cannot be read whole into one.
                    huge.SetLength(3L << 30);
                }

                break;
            case "folder":
                File.Delete(SaveFile);
                Directory.CreateDirectory(SaveFile);
                break;
            case "folder as good copy":
                File.Delete(GoodCopy);
                Directory.CreateDirectory(GoodCopy);
                break;
            default:
                // The junk forces the store to set the save aside while a folder already occupies
                // one of the names for such copies.
                File.WriteAllText(SaveFile, "junk");
                Directory.CreateDirectory(Path.ChangeExtension(SaveFile, ".damaged-1.json"));
                break;
        }
    }

    /// <summary>
    /// Writes each value in turn, so the last ends up in the save and a different one before it in
    /// the good copy. The store is disposed on return, which frees the lock for Host.Preferences.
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
