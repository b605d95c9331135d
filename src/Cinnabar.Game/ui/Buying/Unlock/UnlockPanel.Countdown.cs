namespace Cinnabar.Game.UI;

// While the room or zone is being built: the time left, and the two ways to shorten it.
public sealed partial class UnlockPanel
{
    private const float checkGap = 1;

    private bool IsBuilt => room?.IsUnlocked() ?? zone?.IsUnlocked() ?? false;

    private bool IsBuilding => room?.roomModel.IsCountdown() ?? zone?.model.IsCountdown() ?? false;

    private float BuildSeconds => room?.roomModel.GetAddCountdownTime() ?? zone!.model.GetAddCountdownTime();

    private DateTime StoredEnd => TimeUtils.GetDateTime(room?.roomModel.GetCountdownTime() ?? zone!.model.GetCountdownTime());

    /// <summary>The gems that finish a build at once. The longer the wait, the cheaper its minutes.</summary>
    public static int CaculateTimeGem(float seconds)
    {
        var (hours, minutes) = ((int)MathF.Ceiling(seconds / 3600), (int)MathF.Ceiling(seconds / 60));
        return hours > 2 ? (20 * hours) + 1460 : minutes > 30 ? (10 * minutes) + 300 : Math.Max(0, 20 * minutes);
    }

    public float GetLastSec() => endCountDownTime.SecondsLeft();

    public float GetRoomPercent() => GetLastSec() / room!.roomModel.GetAddCountdownTime();

    public float GetZonePercent() => GetLastSec() / zone!.model.GetAddCountdownTime();

    public string GetLastCountDownTimeStr() => TimeUtils.GetUnfinishedCountdownStr(GetLastSec());

    public void OnUpdate()
    {
        if (IsBuilt)
        {
            Leave();
        }
        else if (IsBuilding)
        {
            // The time left every frame, as the plate over the building writes it, or the two stand a second apart.
            m_panel.countDownTimeTxt.Text = GetLastCountDownTimeStr();
            if (Cadence.IsDue(ref lastCheckTime, checkGap))
            {
                RefreshCountDown();
            }
        }
    }

    public void OnClickInTime()
    {
        Mgr.audioMgr.PlayTap();
        if (IsBuilding)
        {
            Player.SpentGem(timeCostGem, FinishBuilding);
        }

        Leave();
    }

    public void OnClickReward()
    {
        Mgr.audioMgr.PlayTap();
        if (IsBuilding)
        {
            Adverts.ShowVideo(OnReward);
        }
    }

    private void OnReward()
    {
        if (!IsBuilding)
        {
            return;
        }

        if (StoredEnd - TimeUtils.GetDateTime() < VideoSaving)
        {
            FinishBuilding();
            Leave();
            return;
        }

        endCountDownTime = StoredEnd - VideoSaving;
        room?.roomModel.SetCountdownTime(TimeUtils.GetDateTimeStr(endCountDownTime));
        zone?.model.SetCountdownTime(TimeUtils.GetDateTimeStr(endCountDownTime));
        RefreshCountDown();
    }

    private void StartBuilding()
    {
        room?.roomModel.SetCountdown(true);
        room?.OpenCountDown();
        zone?.model.SetCountdown(true);
        zone?.OpenCountDown();
    }

    private void FinishBuilding()
    {
        room?.SetUnlock(true);
        zone?.Unlock();
    }

    private void RefreshCountDown()
    {
        m_panel.countDownTimeTxt.Text = GetLastCountDownTimeStr();
        m_panel.countDownFillImage.Fill = Math.Clamp(isRoom ? GetRoomPercent() : GetZonePercent(), 0, 1);
        timeCostGem = CaculateTimeGem(GetLastSec());
        var canPay = Player.GetGem() >= timeCostGem;
        m_panel.InTimeBtn.Owner.SetActive(canPay);
        m_panel.AddGemBtn.Owner.SetActive(!canPay);
        m_panel.gemCountTxt.Text = m_panel.addGemCountTxt.Text = StringUtils.GetAmountStr(timeCostGem);

        // A video takes six hours off, or whatever is left when that is less.
        m_panel.RewardBtn.SetKey(GetLastSec() < VideoSaving.TotalSeconds ? "UnlockPanel_Finish" : "UnlockPanel_Hurry");
    }
}
