namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    public void OnClickStatistics()
    {
        Open<StatisticsPanel>();
        if (!Tutorial.HasFinishStatisticsTutorial())
        {
            TutorialMgr.AddStatisticsTutorial();
        }
    }

    public void OnClickMap()
    {
        Open<MapPanel>();
        if (Mgr.uiMgr.Get<TutorialPanel>() is null && !Tutorial.HasFinishMapTutorial())
        {
            TutorialMgr.AddMapTutorial();
        }
    }

    public void OnClickActivityTime()
    {
        Open<ActivityTimePanel>();
        if (!Tutorial.hasFinishActivityTimeTutorial())
        {
            TutorialMgr.AddActivityTimeTutorial();
        }
    }

    public void OnClickSetting() => Open<SettingPanel>();

    public void OnClickDouble() => Open<DoubleRevenuePanel>();

    public void OnClickOffical() => Open<OfficialLevelPanel>();

    public void OnClickShop() => Open<ShopPanel>();

    public void OnClickQuest() => Open<QuestPanel>();

    public void OnClickUpgrade() => Mgr.audioMgr.PlayTap();

    public void OnClickFairy() => Open<FairyPanel>().Set(fairyIndex, CityCom.inst.xianRenHideTime);

    public void OnClickCourtHint()
    {
        Mgr.audioMgr.PlayTap();
        if (TutorialMgr.ForceTutorialFinish() && CityCom.inst.court.IsCourtCanClick())
        {
            CityCom.inst.court.OnPointClick();
            m_panel.CourtHintGo.SetActive(false);
        }
    }

    private static T Open<T>() where T : UIObject, new()
    {
        Mgr.audioMgr.PlayTap();
        return Mgr.uiMgr.Add<T>();
    }

    private void BindButtons()
    {
        m_panel.StatisticsBtn.Clicked += OnClickStatistics;
        m_panel.MapBtn.Clicked += OnClickMap;
        m_panel.SettingBtn.Clicked += OnClickSetting;
        m_panel.DoubleBtn.Clicked += OnClickDouble;
        m_panel.OfficalBtn.Clicked += OnClickOffical;
        m_panel.ShopBtn.Clicked += OnClickShop;
        m_panel.ActivittTimeBtn.Clicked += OnClickActivityTime;
        m_panel.UpgradeBtn.Clicked += OnClickUpgrade;
        m_panel.FairyButton.Clicked += OnClickFairy;
        m_panel.CourtHintBtn.Clicked += OnClickCourtHint;
        m_panel.QuestListBtn.Clicked += OnClickQuest;
    }
}
