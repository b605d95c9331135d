/*
 * Runs scene changes against scenes registered in memory and zip bundles written to the data
 * folder, and decodes one sound directly. A change is started through the scene manager and the
 * game is then played until loading ends; only after that are the progress reports, the surviving
 * objects, the cached resources and the logged errors examined.
 */
using System.IO.Compression;

namespace Cinnabar.Game.Tests.Framework;

public sealed class SceneAndBundleTests() : FrameworkTest(AddScenes)
{
    [Fact]
    public void AChangeReportsRisingProgressAndLastsItsMinimum()
    {
        WriteBundle("notes", "notes.txt", "Hello"u8);
        var doomed = SceneObject.Create("Doomed");
        List<float> reports = [];
        var (start, end) = (Time.Now, 0f);
        var scene = new SceneData { sceneNames = ["One", "Two"], requirePrefabs = ["notes"] };
        Mgr.sceneMgr.ChangeScene(scene, reports.Add, () => end = Time.Now, minSec: 1);
        Game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene());

        // Comparing the list with its sorted self proves that progress never falls, while equal
        // neighbours are allowed.
        Assert.Equal(reports.Order(), reports);
        Assert.Contains(0.35f, reports);
        // The upper bound matters too: the one-second minimum must cover the loading time, not be
        // added after it.
        Assert.InRange(end - start, 1, 1.1f);
        Assert.True(!doomed.IsAlive() && Mgr.uiMgr.GetUIRoot().IsAlive());
        Assert.All(scene.sceneNames, name => Assert.NotNull(SceneObject.Find(name)));
        Assert.Equal("Hello", Assert.IsType<TextFile>(Mgr.cacheMgr.GetResource("notes")).Text);
    }

    [Fact]
    public void BundlesThatAreMissingDamagedOrEscapingAreLoggedAndDoNotHoldUpTheScene()
    {
        WriteFile("AssetBundle/damaged.ab", "not a zip");
        WriteBundle("escaping", "../escaping.txt", "Hello"u8);
        WriteBundle("noise", "noise.wav", "RIFF and nothing else"u8);
        // Four ways to fail: no file, a file that is no zip, an entry path that climbs out of the
        // folder, and a sound with nothing usable after its first letters. Each must log one
        // LoadError! line and leave no resource.
        var scene = new SceneData { sceneNames = ["One"], requireUIs = ["missing", "damaged", "escaping", "noise"] };
        var errors = Game.CatchErrors(() =>
        {
            Mgr.sceneMgr.ChangeScene(scene, null, null, minSec: 0);
            Game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene());
        });

        Assert.Equal(4, errors.Count(error => error.StartsWith("LoadError!", StringComparison.Ordinal)));
        Assert.All(scene.requireUIs, name => Assert.Null(Mgr.cacheMgr.GetResource(name)));
    }

    [Fact]
    public async Task AMonoWaveIsReadAsStereoAtTheMixersRate()
    {
        const string header =
            "52494646 28000000 57415645 666D7420 10000000 0100 0100 22560000 44AC0000 0200 1000 64617461 04000000";
        var wave = Convert.FromHexString(header.Replace(" ", "", StringComparison.Ordinal) + "0100" + "0200");
        var clip = (SoundClip)AssetDecoder.Decode(eAssetType.Audio, "two.wav", wave);
        // The two samples, 1 and 2, become four values each: two frames for every one read, times
        // two channels.
        Assert.Equal(new short[] { 1, 1, 1, 1, 2, 2, 2, 2 }, await clip.Samples.ConfigureAwait(true));
    }

    /// <summary>
    /// Static because it is handed to the base constructor, when there is no instance yet. Each
    /// scene holds one object of its own name, which the tests look up.
    /// </summary>
    private static void AddScenes(AssetCatalog assets)
    {
        foreach (var name in new[] { "One", "Two" })
        {
            assets.Add($"Scene/{name}", () => new SceneAsset(() => [new SceneObject(name)]));
        }
    }

    private void WriteBundle(string name, string entry, ReadOnlySpan<byte> contents)
    {
        // The entry's stream is disposed before the archive, in reverse order of declaration, and
        // the archive writes its directory only when disposed. Without both the bundle would be
        // unreadable.
        using var zip = new ZipArchive(File.Create(WriteFile($"AssetBundle/{name}.ab", "")), ZipArchiveMode.Create);
        using var stream = zip.CreateEntry(entry).Open();
        stream.Write(contents);
    }
}
