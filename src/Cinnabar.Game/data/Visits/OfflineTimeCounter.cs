namespace Cinnabar.Game.Data;

/// <summary>Welcomes the player back: offers the offline earnings and, on a new calendar day, restocks the shop.</summary>
public sealed class OfflineTimeCounter : Component
{
    private const int ShortestAbsence = 5;

    public static OfflineTimeCounter inst = null!;

    public static void Init()
    {
        if (!inst.IsAlive())
        {
            inst = SceneObject.Create(nameof(OfflineTimeCounter)).Add<OfflineTimeCounter>();
        }
    }

    /// <summary>The whole minutes since a moment; 0 when the clock has been set back past it.</summary>
    public static int MinutesSince(DateTime then) => Math.Max(0, (int)(TimeUtils.GetDateTime() - then).TotalMinutes);

    public void CheckOffline()
    {
        HandleOfflineReward();
        RefreshShopUITime();
    }

    public void HandleOfflineReward()
    {
        ClockGuard.Observe(DataStatic.player.info);
        int minutes = GetMinute();
        if (minutes >= ShortestAbsence && TutorialMgr.ForceTutorialFinish() && Mgr.uiMgr.Get<OfflineEarningPanel>() is null)
        {
            Mgr.uiMgr.Add<OfflineEarningPanel>(true).ShowReward(minutes);
        }
    }

    public void RefreshShopUITime()
    {
        if (!PlayerStatic.CanRefreshShopUIBuyCoinCount())
        {
            return;
        }

        DataStatic.player.RefreshShopUIBuyCoinCount();
        DataStatic.player.RefreshTotalWatchADCount();

        // Without today's stamp, every journey to another city would restock the shop again.
        PlayerStatic.RecordLastLeaveGame();
    }

    public int GetMinute() => MinutesSince(DataStatic.player.GetCurrentCityLastStayTime());

    protected override void WhenCreated() => Owner.KeptAcrossScenes = true;

    protected override void WhenFocusChanged(bool focused)
    {
        if (!focused)
        {
            PlayerStatic.RecordLastLeaveGame();
        }
        else if (CityCom.inst.IsAlive() && CityCom.inst.isInited)
        {
            CheckOffline();
        }
    }

    protected override void WhenQuitting() => PlayerStatic.RecordLastLeaveGame();
}
