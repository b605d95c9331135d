/*
 * Checks that saved data outlives missing fields, damage, a closed save lock and lost tutorial
 * flags, and that enciphered files need a key. The tests change state through the game's managers
 * or write raw text into the preference store, then read it back, often after a restart. What is
 * to be found after a restart must therefore be in the store or in the data folder before it.
 */
using Cinnabar.Engine.Storage;

namespace Cinnabar.Game.Tests.Framework;

public sealed class SaveTests : FrameworkTest
{
    /// <summary>
    /// Looked up at each use, not kept in a field, so that after a restart it gives the preferences
    /// of the host that Game then has.
    /// </summary>
    private Preferences Store => Game.Host.Preferences;

    [Fact]
    public void AMissingFlagLoadsAsItsConstructorValue()
    {
        // The entry names neither privacy nor sound. The first is expected as true and the second
        // as false, so a missing field keeps the value its constructor gave it and is not simply
        // cleared. The unknown field must not make the load fail.
        Store.SetString("SettingInfo", """{"bgm":true,"unknown":1}""");
        var settings = Mgr.saveMgr.Load<SettingInfo>();
        Assert.Equal((true, true, false), (settings.bgm, settings.privacy, settings.sound));
    }

    [Fact]
    public void NothingIsWrittenWhileSavingIsOffButLoadingStillWorks()
    {
        Mgr.saveMgr.SetCanSave(false);
        Mgr.saveMgr.SetRecord(eRecord.None, "lost");
        Assert.Empty(Mgr.saveMgr.Load<RedPointInfo>().redpoints);
        // The refused record leaves the stored list empty, and loading RedPointInfo hands out an
        // empty object without creating an entry for it.
        Assert.Equal(("""{"datas":[]}""", false), (Store.GetString("RecordInfo"), Store.Has("RedPointInfo")));

        Mgr.saveMgr.SetCanSave(true);
        Mgr.saveMgr.SetRecord(eRecord.None, "kept");
        Assert.Equal("""{"datas":[{"m_key":"None","m_value":"kept"}]}""", Store.GetString("RecordInfo"));
    }

    /// <summary>
    /// One text is cut off in the middle. The other two are valid JSON but hold no player, so a
    /// check for syntax errors alone would let them through.
    /// </summary>
    [Theory]
    [InlineData("{\"gem\":")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void ADamagedEntryFallsBackOnTheLastGoodCopyAndThePlayerIsTold(string damaged)
    {
        DataStatic.player.SetCurrentCityCoin(777);
        DataStatic.AutoSave();
        // The 777 coins must be saved and flushed before the entry is spoilt, or there would be no
        // good copy to fall back on.
        Store.Flush();
        Store.SetString("PlayerInfo", damaged);
        Game.Restart(killed: true);

        Assert.Equal(777, DataStatic.player.GetCurrentCityCoin());
        Assert.Contains("last good copy was loaded", Assert.Single(Game.Messages), StringComparison.Ordinal);
        Assert.Single(Directory.GetFiles(Game.DataFolder, "*.damaged-*"));
    }

    /// <summary>
    /// Flags that are cut off or absent keep the 777 gems. Only the readable entry, which says that
    /// hasFake is true, starts the player again with 0.
    /// </summary>
    [Theory]
    [InlineData("{\"hasFake\":", 777)]
    [InlineData(null, 777)]
    [InlineData("{\"hasFake\":true}", 0)]
    public void OnlyAnUnfinishedIntroResetsTheGameNeverTheLossOfTheTutorialFlags(string? flags, int gems)
    {
        DataStatic.player.SetGem(777);
        DataStatic.player.RecordStayTime();
        Store.Delete(nameof(TutorialInfo));
        if (flags is not null)
        {
            Store.SetString(nameof(TutorialInfo), flags);
        }

        // The good copies are deleted while the game is closed, so the lost flags cannot simply be
        // restored from them. The second restart shows that the result lasts beyond the start that
        // found the loss.
        Game.Restart(whileClosed: () => Array.ForEach(Directory.GetFiles(Game.DataFolder, "*.good.json"), File.Delete));
        Game.Restart();
        Assert.Equal(gems, DataStatic.player.GetGem());
    }

    /// <summary>
    /// However the loss of the flags is found, by the start-up (a first-rank game) or by the save's mending (a later rank),
    /// the same lessons are given back, not the intro's alone.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void LostTutorialFlagsComeBackAsTheIntroAndItsEarlyLessonsPassed(int rank)
    {
        DataStatic.player.SetOfficialRank(rank);
        DataStatic.player.RecordStayTime();
        Store.Delete(nameof(TutorialInfo));

        Game.Restart(whileClosed: () => Array.ForEach(Directory.GetFiles(Game.DataFolder, "*.good.json"), File.Delete));
        var tutorial = DataStatic.tutorial;
        Assert.True(tutorial.HasFinishBeginTutorial());
        Assert.True(tutorial.HasFinishCleanRoomTutorial() && tutorial.HasFinishMapTutorial());
    }

    [Fact]
    public void AnEncipheredFileNeedsTheKeyFromTheSettings()
    {
        var path = Path.Combine(Game.DataFolder, "secret.sav");
        var record = new RecordData { m_key = "县", m_value = "plain" };
        Assert.Throws<ArgumentException>(() => IOHelper.SetData(path, record));

        // The settings file is written between two sessions because the key is taken up by the
        // restart: before it the same SetData call throws, after it the call succeeds.
        Game.Restart(whileClosed: () => WriteFile(GameSettings.FileName, $"cipher_key = {new string('k', 32)}\n"));
        Assert.Equal(new string('k', 32), Const.APP_SECRET);
        IOHelper.SetData(path, record);
        Assert.DoesNotContain("plain", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.Equal("县", IOHelper.GetData<RecordData>(path).m_key);
    }
}
