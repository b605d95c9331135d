using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Plays the real first city, with no tutorial left to interrupt it.</summary>
public abstract class CityTest : IDisposable
{
    protected CityTest()
        : this("en")
    {
    }

    protected CityTest(string language)
    {
        this.language = language;
        Session = GameSession.WithoutScene(language: language);
        Session.SkipTutorials();
    }

    private readonly string language;

    protected static CityCom Director => CityCom.inst;

    protected static PrisonCom Prison => Director.prison;

    protected static ClockCom GameClock => ClockCom.inst;

    protected static PlayerModel Player => DataStatic.player;

    protected GameSession Session { get; private set; }

    public void Dispose() => Session.Dispose();

    /// <summary>Starts the game again from another seed, so that a check made for one draw of the dice meets others.</summary>
    protected void Reseed(int seed)
    {
        Session.Dispose();
        Session = GameSession.WithoutScene(seed, language);
        Session.SkipTutorials();
    }

    /// <summary>Unlocks a room, and raises its items to at least their first level.</summary>
    protected static T Furnish<T>(T room) where T : BaseUnlockRoomCom
    {
        room.SetUnlock(true);
        var levels = room.roomModel.GetObjLvs();
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = Math.Max(0, levels[i]);
        }

        room.OnRefreshObj();
        return room;
    }

    /// <summary>Adds a prisoner, in a civilian's look, to the first free bed, as loading a save would.</summary>
    protected static PrisonerCom Jail(float reform = 1, string look = "farmer")
    {
        var cell = Prison.GetFreeRoom()!;
        var info = PrisonerInfo.GetPrisonerInfo(cell.GetId(), cell.GetBedIndex(cell.GetFreeBed()!), true, look + "_qiu", look);
        info.civivalue = reform;
        var model = new PrisonerModel(info);
        Player.AddPrisonerInfo(model);
        Director.CreatePrisoner(model);
        return (PrisonerCom)Director.lastCreatedPeople!;
    }

    protected static List<object[]> Record(Events evt)
    {
        List<object[]> payloads = [];
        EvtDispatcher.AddListener(evt, payloads.Add);
        return payloads;
    }

    protected int Count<T>() where T : class => Session.World.Running<T>().Count;

    protected void EnterAt(float second)
    {
        Player.SetCurrentCityTime(second);
        Enter();
    }

    protected void Enter()
    {
        SceneStatic.ChangeToCurrentScene();
        Session.RunUntilInCity();
        Director.autoAddPlaintiff = false;
    }

    /// <summary>Opens the court of a city, by day, with no cases coming by themselves.</summary>
    protected void EnterSittingCourt(int city)
    {
        Session.EnterSittingCourt();
        if (city > 0)
        {
            Session.TravelTo(city);
            Director.autoAddPlaintiff = false;
            Session.RunUntil(() => Director.court.IsWorking(), 60);
        }
    }

    protected void RunUntilSecond(float second) => Session.RunUntil(() => GameClock.currentSec == second, 2 * ClockCom.DayLength);
}
