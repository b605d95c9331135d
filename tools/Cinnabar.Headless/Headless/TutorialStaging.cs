namespace Cinnabar.Tools.Headless;

/// <summary>Brings a game to the start of a tutorial, for tests and screenshots. The bot never uses it.</summary>
public static class TutorialStaging
{
    /// <summary>Starts the game as a newcomer does, and sits through the comic until the first run begins.</summary>
    public static GameSession FirstRun(SessionOptions options)
    {
        var game = new GameSession(options with { Opening = Opening.Real });
        try
        {
            game.RunUntilInCity();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Turns a new city into the save of an older version, whose first introduction ended with one case heard, one prisoner
    /// and two cells with their beds, and starts the game on it.
    /// </summary>
    public static void LoadOlderSave(this GameSession game)
    {
        game.SkipTutorials();
        game.RunUntil(CityCom.inst.court.IsWorking, ClockCom.DayLength);
        game.FillPrison();
        game.RunUntil(() => DataStatic.player.GetPrisonerNumOnlyInPrison() == 1);
        foreach (var cell in CityCom.inst.prison.prisonRooms.Take(2))
        {
            cell.SetUnlock(true);
            var levels = cell.roomModel.GetObjLvs();
            foreach (var (index, _) in cell.unlockableObjs.Index().Where(entry => entry.Item is BedCom))
            {
                levels[index] = Math.Max(0, levels[index]);
            }
        }

        DataStatic.player.SetFinishEvt(1, false);
        DataStatic.player.UncountLessonCase();
        var record = DataStatic.tutorial.info;
        record.hasFinishSecondTutorial = record.hasFinishThirdTutorial = false;
        DataStatic.tutorial.Save();
        game.Restart();
    }
}
