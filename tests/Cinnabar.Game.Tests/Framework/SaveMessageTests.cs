/*
 * Spoils the save file of a headless game between two runs and checks that the player gets a
 * single message, in the session's language and with the name of the kept file.
 */
using Cinnabar.Engine.Storage;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Framework;

/// <summary>What the store tells the player is worded in the player's language, around the names of the files.</summary>
public sealed class SaveMessageTests
{
    [Theory]
    [InlineData("de", "Der Spielstand war beschädigt. Er wurde als preferences.damaged-1.json aufbewahrt. "
        + "Die letzte gute Kopie wurde geladen.")]
    [InlineData("ja", "セーブデータが壊れていました。preferences.damaged-1.json として保管してあります。最後の正常なコピーを読み込みました。")]
    [InlineData("zh-HK", "存檔已損壞，已另存為 preferences.damaged-1.json。已讀取最近一份完好的備份。")]
    public void ADamagedSaveIsToldInThePlayersLanguage(string language, string expected)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        // The gems differ in each round so that both flushes have something new to write, and a
        // good copy exists besides the file spoiled below.
        for (var save = 0; save < 2; save++)
        {
            DataStatic.player.SetGem(save + 1);
            DataStatic.AutoSave();
            game.Host.Preferences.Flush();
        }

        // Written while the game is closed, so the next start reads it; the JSON breaks off after
        // the colon and cannot be parsed.
        game.Restart(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), "{\"gem\":"));

        Assert.Equal(expected, Assert.Single(game.Messages));
    }
}
