namespace Cinnabar.Tools.Headless;

/// <summary>Short cuts to a later state of the game, for screenshots, benchmarks and tests. The bot never uses them.</summary>
public static class Staging
{
    public static IEnumerable<BaseUnlockRoomCom> Rooms => CityCom.inst.prison.Owner.GetAllBelow<BaseUnlockRoomCom>();

    /// <summary>Marks every tutorial as played, so that none interrupts.</summary>
    public static void SkipTutorials(this GameSession game)
    {
        var record = DataStatic.tutorial.info;
        foreach (var flag in record.GetType().GetFields().Where(field => field.FieldType == typeof(bool)))
        {
            flag.SetValue(record, true);
        }

        Mgr.saveMgr.Save(record);
    }

    /// <summary>Takes a game without a scene into its current city, with no tutorial left to interrupt.</summary>
    /// <param name="second">Where the clock is to stand; null leaves it as it was saved.</param>
    public static void EnterCity(this GameSession game, float? second = null)
    {
        game.SkipTutorials();
        DataStatic.player.SetCurrentCityTime(second ?? DataStatic.player.GetCurrentCityTime());
        SceneStatic.ChangeToCurrentScene();
        game.RunUntilInCity();
    }

    /// <summary>Goes to a city as the map does, whatever the rank.</summary>
    public static void TravelTo(this GameSession game, int city)
    {
        QuestHandler.RecordQuest(city);
        SceneStatic.ChangeToScene(city);
        game.RunUntilInCity();
    }

    /// <summary>Opens every room and buys every item, free of charge and without experience.</summary>
    /// <param name="share">How far up its levels each item goes, from 0 to 1.</param>
    public static void BuildEverything(this GameSession game, double share = 1)
    {
        foreach (var room in Rooms.ToList())
        {
            if (!room.IsUnlocked())
            {
                room.SetUnlock(true);
            }

            var levels = room.roomModel.GetObjLvs();
            for (var i = 0; i < levels.Length; i++)
            {
                levels[i] = Math.Max(levels[i], (int)Math.Round((room.unlockableObjs[i].ids.Count - 1) * share));
            }

            room.OnRefreshObj();
        }

        game.Step();
    }

    /// <summary>Sends convicts to the prison's gate until every bed is spoken for.</summary>
    public static void FillPrison(this GameSession game)
    {
        var city = CityCom.inst;
        while (DataStatic.player.GetCanAddPrisonerNum() > 0)
        {
            game.RunUntil(() => !city.prison.enterPrisonQueue.IsFull(), 60);
            GameEvents.CreateCriminal.Raise(city.GetRandomCatchEvtModel()!, city.prison.enterPos.Position, true);
            city.prison.AddPeople(city.lastCreatedPeople!);
            game.Step();
        }

        game.RunUntil(city.prison.enterPrisonQueue.IsEmpty, 120);
    }

    /// <summary>Plays on until the clock next shows an hour.</summary>
    public static void RunUntilHour(this GameSession game, double hour) =>
        game.RunUntil(() => ClockCom.inst.currentSec - (hour * ClockCom.HourLength) is >= 0 and < 3, 2 * ClockCom.DayLength);

    /// <summary>Puts the camera over a place on the ground at once.</summary>
    public static void Look(this GameSession game, Vector3 at, float size = CityCom.OverviewSize)
    {
        var camera = Camera.Main!;
        camera.Owner.Position = at + CityCom.CameraOffset;
        camera.Size = size;
        game.Step();
    }
}
