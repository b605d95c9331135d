namespace Cinnabar.Game.UI;

/// <summary>Pays what the city earned while the player was away, or twice that after a video.</summary>
public sealed class OfflineEarningPanel : BoundPanel<OfflineEarningPanelCom>
{
    private const int FewestMinutes = 5;
    private const float SmallestReward = 200;

    public float offlineReward;

    /// <summary>The seconds of absence that count.</summary>
    public int totalTime;

    private bool isPaid;

    public override void Init()
    {
        base.Init();
        LiftOverTopBar();
        Mgr.uiMgr.AddMask(this);
        m_panel.RewardBtn.Clicked += OnClickVideo;
        m_panel.RewardClaimBtn.Clicked += OnClickClose;
        m_panel.CloseBtn.Clicked += OnClickClose;
        m_panel.CloseAreaBtn.Clicked += OnClickClose;
    }

    /// <summary>However the panel comes to close, the earnings are not lost with it.</summary>
    public override void Close()
    {
        Receive(1);
        base.Close();
    }

    /// <param name="min">The whole minutes that the player was away.</param>
    public void ShowReward(int min)
    {
        min = Math.Clamp(min, FewestMinutes, Const.OFFLINEEARN_LIMITTIME);
        offlineReward = MathF.Max(SmallestReward, Player.GetOfflineReward(min));
        totalTime = min * 60;
        InitData(min);
        ShowMoneyOverThis();
    }

    public void InitData(int min)
    {
        m_panel.moneyTxt.Text = StringUtils.GetCountStr(offlineReward);
        m_panel.timeTxt.Text = TimeUtils.GetLengthStr(totalTime);
        m_panel.fillImg.Fill = (float)min / Const.OFFLINEEARN_LIMITTIME;
    }

    /// <summary>Pays a multiple of the earnings and ends the absence, unless that has been done already.</summary>
    public void Receive(int plus)
    {
        if (isPaid)
        {
            return;
        }

        isPaid = true;
        Mgr.audioMgr.PlayCoinsCollect();

        // Read from the panel at rest, for by now it may have slid off the screen.
        var origin = m_panel.moneyFlyTrans.Position - m_go.Position;
        Player.AddCoin((long)MathF.Round(plus * offlineReward), origin, needAnim: true);
        RecordCityOfflineTime();
    }

    public void OnClickVideo()
    {
        if (!isPaid)
        {
            Adverts.OnVideoClick(() => Claim(2));
        }
    }

    public void OnClickClose()
    {
        Mgr.audioMgr.PlayTap();
        Claim(1);
    }

    public void RecordCityOfflineTime() => Player.RecordStayTime();

    private void Claim(int plus)
    {
        Receive(plus);
        Mgr.uiMgr.Close<OfflineEarningPanel>();
    }
}
