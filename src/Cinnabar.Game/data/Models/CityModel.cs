/*
 * Wraps a city's record so that game code reads and changes it through one object. The constructor
 * looks up the design row by id, then builds the court, prison and prisoner models over the
 * matching parts of the same record, so a change made through a child model is a change to this
 * city's record. Times are kept as text and parsed when read. Prisoners live in two lists, models
 * here and records in the save, which have to be changed together.
 */
namespace Cinnabar.Game.Data;

/// <summary>One city's saved state and design row. It changes the record and leaves the saving to the player model.</summary>
public sealed class CityModel
{
    public readonly CityData data;
    public readonly CityInfo info;
    public CourtModel court = null!;
    public PrisonModel prison = null!;

    /// <summary>Always the same prisoners, in the same order, as the record's list.</summary>
    public readonly List<PrisonerModel> prisoners = [];

    /// <summary>
    /// The record and its row are set before the child models are built from them.
    /// </summary>
    public CityModel(CityInfo i)
    {
        info = i;
        data = DicStatic.GetCityById(i.id);
        InitCourt();
        InitPrison();
        InitPrisoners();
    }

    public void InitCourt() => court = new CourtModel(info.courtInfo);
    public void InitPrison() => prison = new PrisonModel(info.prisonInfo);
    /// <summary>
    /// Appends, unlike the court and prison steps, which replace their model; a second call would
    /// list each prisoner twice.
    /// </summary>
    public void InitPrisoners() => prisoners.AddRange(info.prisoners.Select(prisoner => new PrisonerModel(prisoner)));

    public int GetId() => info.id;
    public int GetCoin() => info.coin;
    public void SetCoin(int c) => info.coin = c;
    public float GetCurrentTime() => info.currentTime;
    public void SetCurrentTime(float sec) => info.currentTime = sec;

    public void SetCurrentCityStayTime() => info.lastStayTime = TimeUtils.GetDateTimeStr();
    public DateTime GetCurrentCityStayTime() => ReadOrStamp(ref info.lastStayTime);
    public void RecordCurrentCityAddRewardTime() => info.lastAddRewardTime = TimeUtils.GetDateTimeStr();
    public DateTime GetCurrentCityLastAddRewardTime() => ReadOrStamp(ref info.lastAddRewardTime);

    public int GetTodayFinishedEvtNum() => info.finishedEvtNum;
    public void SetTodayFinishedEvtNum(int num) => info.finishedEvtNum = num;
    public int GetExtraVideoEvtNum() => info.extraVideoEvtNum;
    /// <summary>
    /// Stops at 0, so spending more than is left does not leave a negative count.
    /// </summary>
    public void SetExtraVideoEvtNum(int num) => info.extraVideoEvtNum = Math.Max(0, num);
    public int GetAddExtraVideoEvtNum() => info.addExtraVideoEvtNum;
    public void SetAddExtraVideoEvtNum(int num) => info.addExtraVideoEvtNum = num;
    public int GetTodayFinishedUnLoopEvtNum() => info.finishedUnLoopEvtNum;
    public void SetTodayFinishedUnloopEvtNum(int num) => info.finishedUnLoopEvtNum = num;
    public bool HasAddPrisonersToday() => info.hasAddPrisoner;
    public void SetHasAddPrisonersToday(bool added) => info.hasAddPrisoner = added;
    public bool HasRemovePrisonersToday() => info.hasRemovePrisoner;
    public void SetHasRemovePrisonersToday(bool removed) => info.hasRemovePrisoner = removed;

    /// <summary>
    /// Stores the moment the bonus ends, sec seconds from now, not the moment it starts.
    /// </summary>
    public void TriggerSpeedupBonus(float sec) => info.cleanerSpeedupBuffStartTime = TimeUtils.GetDateTimeStrIn(sec);

    /// <summary>
    /// An empty time means no bonus, and is tested first so that it is never parsed. The bonus is
    /// over once the clock reaches the stored end.
    /// </summary>
    public bool IsSpeedupBonusActive() =>
        !string.IsNullOrEmpty(info.cleanerSpeedupBuffStartTime)
        && TimeUtils.GetDateTime() < TimeUtils.GetDateTime(info.cleanerSpeedupBuffStartTime);

    public void AddOneFinishedPrisoner() => info.releasePrisonerNum++;
    public int GetCurrentReleasePrisonerNum() => info.releasePrisonerNum;
    public void SetReleasePrisonerNum(int num) => info.releasePrisonerNum = num;
    public int GetOfficialRequest() => data.OfficialRequest;

    /// <summary>
    /// The event is raised whatever the flag's value, so listeners are told of a reset to false as
    /// well.
    /// </summary>
    public void SetFinish(bool isFinish)
    {
        info.finish = isFinish;
        EvtDispatcher.Trigger(Events.OnFinishCurrentCity);
    }

    /// <summary>
    /// Both lists grow before the event, so listeners find the new prisoner and the new count.
    /// </summary>
    public void AddPrisoner(PrisonerModel pmodel)
    {
        prisoners.Add(pmodel);
        info.prisoners.Add(pmodel.info);
        GameEvents.OnPrisonerNumChange.Raise(info.prisoners.Count);
    }

    /// <summary>
    /// Takes the model and its record out together to keep the lists in step. The event is raised
    /// even if the prisoner was not there.
    /// </summary>
    public void OutOfPrison(PrisonerModel model)
    {
        prisoners.Remove(model);
        info.prisoners.Remove(model.info);
        GameEvents.OnPrisonerNumChange.Raise(info.prisoners.Count);
    }

    /// <summary>
    /// Hands out the live list; adding to it directly would leave the record behind.
    /// </summary>
    public List<PrisonerModel> GetAllPrisoners() => prisoners;
    public int[] GetWaitingRoomSeats() => info.waitingRoomInfo.chairs;
    /// <summary>
    /// Looks up by the room's queue index, not its design row id, and gives null when no cell has
    /// it.
    /// </summary>
    public PrisonRoomModel? GetPrisonRoomById(int id) => prison.prisonRooms.Find(room => room.GetId() == id);
    public TortureRoomModel? GetTortureRoomById(int id) => prison.tortureRooms.Find(room => room.GetId() == id);
    public LifeRoomModel? GetLifeRoomById(int id) => prison.lifeRooms.Find(room => room.GetId() == id);

    /// <summary>
    /// Reading an empty stamp writes the present into the record, so a getter can change the save.
    /// The first caller thus measures almost no time passed, and later ones measure from that
    /// moment.
    /// </summary>
    private static DateTime ReadOrStamp(ref string stamp)
    {
        if (!string.IsNullOrEmpty(stamp))
        {
            return TimeUtils.GetDateTime(stamp);
        }

        stamp = TimeUtils.GetDateTimeStr();
        return TimeUtils.GetDateTime();
    }
}
