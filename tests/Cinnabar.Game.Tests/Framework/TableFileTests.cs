/*
 * Starts a healthy session on a temporary folder to obtain a save, puts a damaged table file into
 * the same folder and starts again. The second start must fail with a message naming the file, and
 * the save must be byte for byte what it was.
 */
using Cinnabar.Content;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Framework;

/// <summary>A damaged table file in the data folder, where a downloaded one would replace the shipped file.</summary>
public sealed class TableFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cinnabar-tables").FullName;

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("noise")]
    public void StopsTheGameAtOnceInOneLineAndLeavesTheSave(string damage)
    {
        var options = new SessionOptions { DataFolder = folder, Opening = Opening.NoScene };
        // Opened and closed only so that a save file exists to compare with later.
        using (new GameSession(options))
        {
        }

        var save = Path.Combine(folder, Preferences.FileName);
        var saved = File.ReadAllBytes(save);
        var shipped = File.ReadAllBytes(GameContent.StreamingFolderFor("en") + AssetConst.PROTO_FILE_PATH);
        var noise = new byte[3000];
        new Random(1).NextBytes(noise);
        var tables = Path.Combine(folder, "Protos", "DataSources.bytes");
        Directory.CreateDirectory(Path.GetDirectoryName(tables)!);
        // The cut file keeps the first half of the shipped one, so it begins correctly and fails
        // only further on. The noise comes from a fixed seed and is the same in every run.
        File.WriteAllBytes(tables, damage switch { "empty" => [], "cut" => shipped[..(shipped.Length / 2)], _ => noise });

        var failure = Assert.Throws<SessionException>(() => new GameSession(options));
        Assert.StartsWith($"The game's data file \"{tables}\" cannot be read.", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
        Assert.Equal(saved, File.ReadAllBytes(save));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
