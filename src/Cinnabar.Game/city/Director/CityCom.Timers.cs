namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    private const float Daybreak = 180;
    private const float Nightfall = 600;

    public void OnNewDayCome(object[] args)
    {
        PayALastHourThatWasSteppedOver();

        // Such a mark belongs to the day that is over: the clock would never reach it, or only the next midnight.
        if (nextRefreshRewardTime >= ClockCom.DayLength)
        {
            nextRefreshRewardTime = ClockCom.HourLength;
        }

        currentEvtIds.Clear();
        var player = DataStatic.player;
        player.SetCurrentCityTodayFinishedEvtNum(0);
        player.SetCurrentCityTodayFinishedUnloopEvtNum(0);
        player.SetCurrentCityTodayExtraVideoEvt(0);
        player.SetCurrentCityTodayAddExtraVideoEvt(0);
        player.ForgetTodaysLessonCase();
        player.SetHasAddPrisonersToday(false);
        player.SetHasRemovePrisonersToday(false);
    }

    protected override void Tick()
    {
        HoldXianRenThroughLessons();
        var clock = ClockCom.inst;
        if (Cadence.IsDue(ref last5SCheckTime, 5) && clock.currentSec is > Daybreak and < Nightfall)
        {
            SendPasserby();
        }

        if (Cadence.IsDue(ref last1SCheckTime, 1))
        {
            RefreshAllRewards();
            RefreshRandXianRen();
        }

        if (Cadence.IsDue(ref last2SCheckTime, 2) && clock.isInited)
        {
            SaveProgress();
        }

        if (Cadence.IsDue(ref last10SCheckTime, 10))
        {
            if (autoAddPlaintiff)
            {
                AddPeopleByEvtList();
            }

            if (clock.currentSec is > Nightfall and < ClockCom.DayLength)
            {
                SendPasserby();
            }
        }

        if (Cadence.IsDue(ref last20SCheckTime, 20) && clock.currentSec < Daybreak)
        {
            SendPasserby();
        }
    }

    protected override void WhenQuitting()
    {
        // On a journey the clock has been reset, and the city was saved as it was left.
        if (ClockCom.inst.IfAlive() is { isInited: true })
        {
            Mgr.uiMgr.Get<MainPanel>()?.SettleSkippedNight();
            Mgr.uiMgr.Get<BallotGamePanel>()?.PayShownWinOnLeaving();
            SaveProgress();
        }
    }

    private void SaveProgress()
    {
        DataStatic.player.SetCurrentCityTime(ClockCom.inst.currentSec);
        RecordXianRen();
        cityModel.info.waitingRoomInfo.waitingCases = court.queue.WaitingCases();
        cityModel.info.waitingRoomInfo.benchCase = court.CaseAtBench();
        cityModel.info.untoldIncome = Mgr.uiMgr.Get<MainPanel>()?.IncomeStillUntold() ?? [];

        // Earnings that are still on offer stay owed, should the game be closed before they are collected; whatever else
        // changed since the last autosave is kept all the same.
        if (Mgr.uiMgr.Get<OfflineEarningPanel>() is null)
        {
            DataStatic.player.RecordStayTime();
        }
        else
        {
            DataStatic.player.Save();
        }
    }
}
