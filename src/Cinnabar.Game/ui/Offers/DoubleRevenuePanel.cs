using System.Globalization;

namespace Cinnabar.Game.UI;

/// <summary>Sells minutes of double revenue for videos, and pays ingots for every series of five.</summary>
public sealed class DoubleRevenuePanel : BoundPanel<DoubleRevenuePanelCom>
{
    public const int SeriesLength = 5;

    /// <summary>The most double revenue that can be held at once.</summary>
    public static readonly TimeSpan Longest = TimeSpan.FromSeconds(MostSeconds);

    /// <summary>How long videos stop counting towards a series, once one is complete.</summary>
    public static readonly TimeSpan SeriesLock = TimeSpan.FromSeconds(SeriesLockSeconds);

    private const int SeriesGems = 200;
    private const int MinutesPerVideo = 5;
    private const int MostHours = 1;
    private const float MostSeconds = MostHours * 3600;
    private const float SeriesLockSeconds = 300;

    public DateTime doubleRevenueEndTime;

    /// <summary>Until this time videos do not count towards a series.</summary>
    public DateTime doubleRevenueADTime;

    private readonly EventSubscriptions clock = new();

    public override void Init()
    {
        Mgr.analyMgr.Event("UI_OpenDoubleRevenue");
        base.Init();
        SetTopBarPure(true);
        Mgr.uiMgr.AddMask(this);
        InitData();
        InitEvts();
    }

    public override void Close()
    {
        SetTopBarPure(false);
        SupportBehavior.RemoveLateUpdateAction(OnUpdate);
        clock.Clear();
        base.Close();
    }

    public void InitData()
    {
        m_panel.rewardTxt.Text = StringUtils.GetCountStr(SeriesGems);
        m_panel.infoTxt.Text = Mgr.localizationMgr.GetCounted("DoubleRevenuePanel_Info", MinutesPerVideo)
            .Replace("\\n", "\n", StringComparison.Ordinal);
        m_panel.limitTxt.Text = Mgr.localizationMgr.GetCounted("DoubleRevenuePanel_Limit", MostHours);
        ReadTimes();
        ShowWatchCount();
    }

    public void InitEvts()
    {
        m_panel.RewardBtn.Clicked += OnClickReward;
        m_panel.CloseBtn.Clicked += OnClickClose;
        SupportBehavior.AddLateUpdateAction(OnUpdate);
        GameEvents.OnClockMoved.Subscribe(_ => ReadTimes(), clock);
    }

    /// <summary>As the dock's button counts it: the time stands while the day does.</summary>
    public float GetLastSec() => Mgr.uiMgr.Get<MainPanel>()?.DoubleRevenueSecondsLeft ?? doubleRevenueEndTime.SecondsLeft();

    public float GetLimitSec() => doubleRevenueADTime.SecondsLeft();

    public float GetPercent() => GetLastSec() / MostSeconds;

    /// <summary>
    /// How long until a video adds all the minutes it promises again; null while it does. Nearer the cap than that, a video
    /// would give only what is left below the hour, and at the cap nothing, for the whole of its length.
    /// </summary>
    public float? FullFor() => GetLastSec() - (MostSeconds - (MinutesPerVideo * 60)) is var wait and > 0 ? wait : null;

    public string GetLastDoubleRevenueTimeStr() => TimeUtils.GetCountdownStr(GetLastSec());

    public string GetLimitDoubleRevenueTimeStr() => TimeUtils.GetCountdownStr(GetLimitSec());

    public void OnClickReward() => Adverts.OnVideoClick(OnReward);

    public void OnClickClose() => Dismiss<DoubleRevenuePanel>();

    public void OnReward()
    {
        // A lock that has run out since the last refresh starts a new series first, or its prize would be paid twice.
        // The end has moved on meanwhile if the day stood, as it does during the video.
        ReadTimes();
        if (GetLimitSec() <= 0)
        {
            CountVideo();
        }

        var end = doubleRevenueEndTime.ExtendedBy(MinutesPerVideo * 60);
        Player.SetDoubleRevenueEndTime(end.SecondsLeft() > MostSeconds ? TimeUtils.GetDateTime().AddSeconds(MostSeconds) : end);
        doubleRevenueEndTime = Player.GetDoubleRevenueEndTime();
        RefreshLastSec();
    }

    // Every frame: the dock's button shows the same wait, and a refresh once a second would stand a second behind it.
    public void OnUpdate() => RefreshLastSec();

    public void RefreshLastSec()
    {
        // With no doubling running there is nothing to count down: "0s" on the empty bar read as a boost that had stuck.
        m_panel.timeTxt.Text = GetLastDoubleRevenueTimeStr();
        m_panel.timeTxt.Owner.SetActive(GetLastSec() > 0);
        m_panel.lockTimeTxt.Text = GetLimitDoubleRevenueTimeStr();
        m_panel.fillImg.Fill = Math.Clamp(GetPercent(), 0, 1);
        m_panel.RewardBtn.SetBarred(FullFor() is { } wait ? FullText(wait) : null);
        var isLocked = GetLimitSec() > 0;
        m_panel.lockImg.SetActive(isLocked);
        m_panel.rewardGo.SetActive(!isLocked);
        if (!isLocked && Player.GetDoubleRevenueWatchAD() >= SeriesLength)
        {
            SetWatchCount(0);
        }
    }

    public void ShowWatchCount()
    {
        foreach (var (index, slot) in m_panel.LayoutGroupLygp.Owner.Children.Index())
        {
            slot.Children[0].SetActive(index < Player.GetDoubleRevenueWatchAD());
        }
    }

    public void RefreshBtns()
    {
    }

    private static string FullText(float wait) => string.Format(
        CultureInfo.InvariantCulture, Mgr.localizationMgr.GetStr("DoubleRevenuePanel_Full"), TimeUtils.GetCountdownStr(wait));

    private void ReadTimes()
    {
        doubleRevenueEndTime = Player.GetDoubleRevenueEndTime();
        doubleRevenueADTime = Player.GetDoubleRevenueADLimitTime();
        RefreshLastSec();
    }

    private void CountVideo()
    {
        var count = Player.GetDoubleRevenueWatchAD() + 1;
        if (count >= SeriesLength)
        {
            Mgr.audioMgr.PlayCoinsCollect();
            Player.AddGem(SeriesGems, m_panel.RewardBtn.Owner.Position, needAnim: true);
            Player.SetDoubleRevenueADLimitTime(doubleRevenueADTime.ExtendedBy(SeriesLockSeconds));
            doubleRevenueADTime = Player.GetDoubleRevenueADLimitTime();
        }

        SetWatchCount(count);
    }

    private void SetWatchCount(int count)
    {
        Player.SetDoubleRevenueWatchAD(count);
        ShowWatchCount();
    }
}
