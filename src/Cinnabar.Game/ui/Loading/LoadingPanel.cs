namespace Cinnabar.Game.UI;

/// <summary>Covers the screen while a city loads, and closes itself when its bar is full.</summary>
public sealed class LoadingPanel : BoundPanel<LoadingPanelCom>
{
    public const int TipCount = 12;

    private const int Order = 9991;

    public float currentProgress;

    /// <summary>
    /// In progress a second: enough to close the gap to <see cref="currentProgress"/> in about one. The seconds are those the
    /// player waits, so that the first slow frames of a city, which the load's shortest time counts in full, do not hold the bar
    /// back beyond it.
    /// </summary>
    public float changeProgressSpeed;

    public bool isFinish;

    public override int GetCurrentSortLayer() => Order;

    public override void Init()
    {
        base.Init();
        m_panel.AgeBtn.Clicked += OnClickAge;
        SupportBehavior.AddUpdateAction(OnUpdate);
        InitData();
    }

    public override void Close()
    {
        if (Mgr.uiMgr.Get<AgeAppropriateTipPanel>() is not null)
        {
            Mgr.uiMgr.Close<AgeAppropriateTipPanel>();
        }

        SupportBehavior.RemoveUpdateAction(OnUpdate);
        base.Close();
    }

    public void InitData()
    {
        m_panel.AgeBtn.Owner.SetActive(true);
        m_panel.BGImg.Owner.LocalScale = new Vector3(Screen.Height * Const.APP_WIDTH / (Const.APP_HEIGHT * Screen.Width));
        m_panel.TipTxt.Text = Text($"LoadingTip_{Dice.Range(0, TipCount)}");
        m_panel.LoadingTxt.Text = Text("LoadingPanel_LoadingTxt");
    }

    public void SetLoadingProgress(float v)
    {
        currentProgress = v;
        changeProgressSpeed = v - m_panel.LoadingSliderSld.Value;
    }

    public float GetProgress() => currentProgress;

    public void OnClickAge() => Mgr.uiMgr.Add<AgeAppropriateTipPanel>();

    private void OnUpdate()
    {
        var bar = m_panel.LoadingSliderSld;
        if (!isFinish && bar.Value >= 1)
        {
            isFinish = true;
            Milestone.Reached("The loading bar is full");
            Mgr.uiMgr.Close<LoadingPanel>();
        }

        // A stalled frame would otherwise carry the bar past the progress, and a bar carried to its end lifts the panel early.
        if (bar.Value < currentProgress)
        {
            bar.Value = Math.Min(currentProgress, bar.Value + (changeProgressSpeed * Time.WaitedDelta));
        }
    }
}
