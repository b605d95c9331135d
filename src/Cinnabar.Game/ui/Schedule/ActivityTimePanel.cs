namespace Cinnabar.Game.UI;

/// <summary>The prison's timetable, with whatever is going on now at the top.</summary>
public sealed partial class ActivityTimePanel : BoundPanel<ActivityTimePanelCom>
{
    public float lastStepSecCheckTime;
    public float oneStepCheckGap = 0.2f;
    public int lastHour = -1;

    /// <summary>The prisoners' row that the header shows.</summary>
    public ActivityTimeItemCom? curItem;

    /// <summary>Until then the rows hold still once shown, for the tutorial to light them where they stand.</summary>
    private static bool IsTaught => DataStatic.tutorial.hasFinishActivityTimeTutorial();

    public override void Init()
    {
        base.Init();
        LiftOverTopBar();
        Mgr.uiMgr.AddMask(this);
        InitEvts();
        InitDatas();
        ShowWhereRowsLead();
        SupportBehavior.AddUpdateAction(ShowWhereRowsLead);
    }

    public override void Close()
    {
        SupportBehavior.RemoveUpdateAction(OnUpdate);
        SupportBehavior.RemoveUpdateAction(ShowWhereRowsLead);
        base.Close();
    }

    public void InitEvts()
    {
        m_panel.CloseBtn.Clicked += OnClickClose;
        if (IsTaught)
        {
            ReInitEvts();
        }
    }

    // The rows show what is on now from the first frame, the tutorial's too: it explains them as they are.
    public void InitDatas()
    {
        Refresh();
        ShowTime();
        Layout.Rebuild(m_panel.VerticalContainerLygp.Owner);
        m_panel.scrollRect.VerticalProgress = 1;
    }

    public void ReInitEvts() => SupportBehavior.AddUpdateAction(OnUpdate);

    public void OnUpdate()
    {
        if (Cadence.IsDue(ref lastStepSecCheckTime, oneStepCheckGap))
        {
            Refresh();
            ShowTime();
        }
    }

    /// <summary>Sorts the rows, once in each game hour.</summary>
    public void Refresh()
    {
        var hour = ClockCom.inst.GetMainTimeHour();
        if (hour != lastHour)
        {
            lastHour = hour;
            SortRows();
        }
    }

    public void ShowTime()
    {
        var clock = ClockCom.inst;
        m_panel.timeTxt.Text = clock.GetClockText();
        m_panel.fillImg.Fill = curItem?.ProgressAt(lastHour, clock.GetMainTimeMinute()) ?? 0;
    }

    public void OnClickClose() => Dismiss<ActivityTimePanel>();

    // The lesson's lines that explain the rows take no click for them, and a dead row must not look as though it led anywhere:
    // its magnifier comes with the line that asks for a click on a row.
    private void ShowWhereRowsLead()
    {
        var overlay = Mgr.uiMgr.Get<TutorialPanel>();
        MakeRoomOverTheRoof(overlay);
        foreach (var row in m_panel.itmes)
        {
            row.ShowLeads(overlay is null || StrayTap.Reaches(overlay, row.Owner));
        }
    }

    private static void Place(ActivityTimeItemCom row, bool isOn)
    {
        row.SetActive(isOn);
        row.Owner.SiblingIndex = isOn ? 0 : int.MaxValue;
    }

    private void SortRows()
    {
        m_panel.itmes.ForEach(row => Place(row, row.IsInTime(lastHour)));
        if (m_panel.itmes.Find(row => row.isPrision && row.IsOpen()) is not { } header)
        {
            return;
        }

        curItem = header;
        Place(header, isOn: true);
        m_panel.infoTxt.Text = header.TitleString();
        foreach (var icon in m_panel.iconRoot.Children)
        {
            icon.SetActive(icon.Name == header.Owner.Name.Replace("Item", "", StringComparison.Ordinal));
        }
    }
}
