using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests.Endurance;

/// <summary>The bot plays the whole campaign, and each save that the game writes on the way is loaded again.</summary>
public sealed class CampaignSaveTests
{
    [Fact]
    public void EverySaveOfTheCampaignLoadsAsItWasWrittenWithoutANotice()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real });
        var (checks, restarts, progress) = (0, 0, 0L);
        (string?, object?) checkedSave = (null, null);
        for (var ended = false; !ended;)
        {
            var (rank, city) = (DataStatic.player.GetOfficialRank(), DataStatic.player.GetCurrentCityId());
            new Bot(game, new BotOptions(UsesSpeedButton: true)).PlayUntil(() =>
            {
                // A step is anything the player has done: a purchase, a claim, a case, a promotion, a journey or a day.
                var (save, step) = (game.Host.Preferences.GetString(nameof(PlayerInfo)), Step());
                if (!ReferenceEquals(save, checkedSave.Item1) && !step.Equals(checkedSave.Item2)
                    && DataStatic.tutorial.HasFinishBeginTutorial())
                {
                    checkedSave = (save, step);
                    progress = AssertLoadsAsWritten(game, progress);
                    checks++;
                }

                return Goal.End.IsReached() || (Sight.IsFreePlay
                    && (DataStatic.player.GetOfficialRank() != rank || DataStatic.player.GetCurrentCityId() != city));
            });

            // After each promotion, each journey and the end, the game is closed and opened again on the save that it leaves.
            ended = Goal.End.IsReached();
            var before = Affairs();
            game.Restart();
            restarts++;
            Assert.Empty(game.Messages);
            Assert.Equal(before, Affairs());
        }

        Assert.True(checks > 100 && restarts > 8, $"{checks} saves loaded, {restarts} restarts");
    }

    /// <summary>
    /// Loads the saved records as the game does at its start, and answers how far the save has come. No record may need
    /// mending or load differently from the way it was written, and the progress never falls.
    /// </summary>
    private static long AssertLoadsAsWritten(GameSession game, long progressBefore)
    {
        var store = game.Host.Preferences;
        var entries = store.Sizes().ToDictionary(entry => entry.Key, entry => store.GetString(entry.Key));
        Assert.True(SaveContents.HoldsProgress(entries[nameof(PlayerInfo)]), entries[nameof(PlayerInfo)]);
        var progress = SaveContents.Progress(entries);
        Assert.True(progress >= progressBefore, $"the progress fell from {progressBefore} to {progress}");

        var mender = new Mender();
        var player = Reloaded<PlayerInfo>(store);
        mender.Mend(player);
        mender.Mend(Reloaded<CardInfo>(store));
        mender.Mend(Reloaded<TutorialInfo>(store), player);
        mender.Mend(Reloaded<PlayerRecordInfo>(store));
        Assert.True(mender.ToString().Length == 0, $"Mended: {mender}");
        return progress;
    }

    private static T Reloaded<T>(Cinnabar.Engine.Storage.Preferences store) where T : BaseSaveInfo, new()
    {
        var record = Mgr.saveMgr.LoadStored<T>()!;
        Assert.Equal(store.GetString(typeof(T).Name), PlayerPrefsHelper.SerializeObject(record));
        return record;
    }

    private static object Step()
    {
        var player = DataStatic.player;
        return (player.GetOfficialValue(), player.GetGem(), Campaign.QuestsClaimed, player.GetFinishEvt().Count,
            player.GetCurrentCityId(), player.GetRemainDay());
    }

    private static (int, int, int, int, string) Affairs() =>
    (
        DataStatic.player.GetOfficialRank(),
        DataStatic.player.GetOfficialValue(),
        DataStatic.player.GetGem(),
        Campaign.QuestsClaimed,
        string.Join(",", DataStatic.player.info.cities.Select(city => city.coin))
    );
}
