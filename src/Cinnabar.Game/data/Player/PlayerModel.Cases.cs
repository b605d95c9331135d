/*
 * Chooses which cases can be heard at the player's rank and records each hearing. The rank's rows
 * come from DicStatic, and the heard ids in info.evt.finishedEvts decide which of them are left.
 * That list and the mini-game counts sit in the player's record, while the day's counts go through
 * the current City. SetFinishEvt adds an id to the list, and GetCurrentPositionLevelEvtIds takes
 * ids out once a rank is exhausted.
 */
namespace Cinnabar.Game.Data;

// The cases offered at the player's rank, and the day's count of hearings.
public sealed partial class PlayerModel
{
    private const int MiniGameGoal = 5;

    public List<EvtData> GetCurrentPositionEvts() => DicStatic.GetCurrentEvtsByPositionLv(GetCurrentOfficialRankData().Level);

    public List<EvtData> GetCurrentPositionEvts(bool isLoop) =>
        GetCurrentPositionEvts().FindAll(evt => evt.Loop == (isLoop ? 1 : 0));

    /// <summary>The rank's cases not yet heard. Once all have been, they leave the heard list and come round again.</summary>
    public List<int> GetCurrentPositionLevelEvtIds()
    {
        // Looping and other cases are taken together here. If the rank offers 3 and 7 and both are
        // heard, both leave the list and both are returned; heard cases of other ranks stay. The
        // removal is not saved here, so a call that looks like a read can change the record.
        var offered = GetCurrentPositionEvts();
        if (Unheard(offered).Count == 0)
        {
            offered.ForEach(evt => info.evt.finishedEvts.Remove(evt.Id));
        }

        return Unheard(offered);
    }

    /// <summary>
    /// Unlike the method above, this brings nothing back, so the result is empty once every
    /// non-looping case is heard.
    /// </summary>
    public List<int> GetCurrentPositionLevelUnFinishedUnLoopEvtIds() => Unheard(GetCurrentPositionEvts(isLoop: false));

    public int GetCurrentPositionLvRandomLoopEvtIdExcept(List<int> exceptedEvts)
    {
        var all = GetCurrentPositionEvts(isLoop: true).ConvertAll(evt => evt.Id);
        // When the exceptions cover every looping case, the draw falls back to the full list and
        // may repeat one.
        var allowed = all.FindAll(id => !exceptedEvts.Contains(id));
        return RandomUtils.GetRand(allowed.Count > 0 ? allowed : all);
    }

    /// <summary>Records a hearing. Hearing a case again counts for nothing.</summary>
    public void SetFinishEvt(int id, bool isLoop)
    {
        // Returning early also keeps ids unique in the list, which matters because Remove takes
        // out a single occurrence.
        if (info.evt.finishedEvts.Contains(id))
        {
            return;
        }

        info.evt.finishedEvts.Add(id);
        City.SetTodayFinishedEvtNum(City.GetTodayFinishedEvtNum() + 1);
        City.SetExtraVideoEvtNum(City.GetExtraVideoEvtNum() - 1);
        Save();
    }

    /// <summary>
    /// Hands out the live list, so a caller that edits it edits the record.
    /// </summary>
    public List<int> GetFinishEvt() => info.evt?.finishedEvts ?? [];
    public EvtModel? GetEvtModelById(int id) => EvtModel.GetEvtModelById(id);
    public int GetCurrentPositionEveryDayCaseNum() => GetCurrentOfficialRankData().EveryDayCase;
    /// <summary>
    /// Compares the non-looping count, not the total that SetFinishEvt raises; with a quota of 3,
    /// the third such case fills the day.
    /// </summary>
    public bool IsCurrentPositionEveryDayCaseFull() => City.GetTodayFinishedUnLoopEvtNum() >= GetCurrentPositionEveryDayCaseNum();

    /// <summary>Whether the day's second extra case has been granted, after which the court goes home.</summary>
    public bool IsCurrentCityCourtOutOfUse() => City.GetAddExtraVideoEvtNum() > 1;

    public int GetCurrentCityTodayFinishedEvtNum() => City.GetTodayFinishedEvtNum();
    public void SetCurrentCityTodayFinishedEvtNum(int num) => City.SetTodayFinishedEvtNum(num);

    /// <summary>Takes the lesson's case off the day's count, and remembers for the day that it was left out.</summary>
    public void UncountLessonCase()
    {
        // Set before Store, whose save then writes the flag and the lowered count together.
        City.info.lessonCaseUncounted = true;
        Store(out City.info.finishedEvtNum, City.GetTodayFinishedEvtNum() - 1);
    }

    public bool IsLessonCaseUncountedToday() => City.info.lessonCaseUncounted;
    public void ForgetTodaysLessonCase() => City.info.lessonCaseUncounted = false;
    public int GetCurrentCityTodayExtraVideoEvtNum() => City.GetExtraVideoEvtNum();
    public void SetCurrentCityTodayExtraVideoEvt(int num) => City.SetExtraVideoEvtNum(num);
    public int GetCurrentCityTodayAddExtraVideoEvt() => City.GetAddExtraVideoEvtNum();
    public void SetCurrentCityTodayAddExtraVideoEvt(int num) => City.SetAddExtraVideoEvtNum(num);
    public int GetCurrentCityTodayFinishedUnloopEvtNum() => City.GetTodayFinishedUnLoopEvtNum();
    public void SetCurrentCityTodayFinishedUnloopEvtNum(int num) => City.SetTodayFinishedUnloopEvtNum(num);

    public int GetSearchGameNum() => info.evt.searchGameNum;
    public void SetSearchGameNum(int num) => Store(out info.evt.searchGameNum, num);
    public int GetPuzzleGameNum() => info.evt.puzzleGameNum;
    public void SetPuzzleGameNum(int num) => Store(out info.evt.puzzleGameNum, num);
    public int GetAutopsyGameNum() => info.evt.autopsyGameNum;
    public void SetAutopsyGameNum(int num) => Store(out info.evt.autopsyGameNum, num);
    public int GetSearchGameFinishCount() => MiniGameGoal;
    public int GetAutopsyGameFinishCount() => MiniGameGoal;

    private List<int> Unheard(List<EvtData> cases) =>
        [.. cases.Select(evt => evt.Id).Where(id => !info.evt.finishedEvts.Contains(id))];
}
