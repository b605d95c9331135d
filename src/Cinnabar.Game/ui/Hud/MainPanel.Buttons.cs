/*
 * Answers taps on the HUD's standing buttons. BindButtons ties each button to its handler, and
 * most handlers go through Summon, which sounds the tap and adds the panel. Statistics, map and
 * activity time then start their lesson over the opened panel, until that lesson counts as
 * finished.
 */
namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    public void OnClickStatistics()
    {
        Summon<StatisticsPanel>();
        if (!Tutorial.HasFinishStatisticsTutorial())
        {
            TutorialMgr.AddStatisticsTutorial();
        }
    }

    public void OnClickMap()
    {
        Summon<MapPanel>();
        // With another lesson's panel open, the map still opens but its own lesson is not added;
        // being unfinished, it gets its chance at a later tap.
        if (Mgr.uiMgr.Get<TutorialPanel>() is null && !Tutorial.HasFinishMapTutorial())
        {
            TutorialMgr.AddMapTutorial();
        }
    }

    public void OnClickActivityTime()
    {
        Summon<ActivityTimePanel>();
        if (!Tutorial.hasFinishActivityTimeTutorial())
        {
            TutorialMgr.AddActivityTimeTutorial();
        }
    }

    public void OnClickSetting() => Summon<SettingPanel>();

    public void OnClickDouble() => Summon<DoubleRevenuePanel>();

    public void OnClickOffical() => Summon<OfficialLevelPanel>();

    public void OnClickShop() => Summon<ShopPanel>();

    public void OnClickQuest() => Summon<QuestPanel>();

    public void OnClickUpgrade() => Mgr.audioMgr.PlayTap();

    /// <summary>
    /// Both values are read at the tap, so a city must exist by then.
    /// </summary>
    public void OnClickFairy() => Summon<FairyPanel>().Set(fairyIndex, CityCom.inst.xianRenHideTime);

    public void OnClickCourtHint()
    {
        Mgr.audioMgr.PlayTap();
        // A refused tap still sounds, and leaves the hint up to be tapped again.
        if (TutorialMgr.ForceTutorialFinish() && CityCom.inst.court.IsCourtCanClick())
        {
            CityCom.inst.court.OnPointClick();
            m_panel.CourtHintGo.SetActive(false);
        }
    }

    /// <summary>
    /// Call once per panel: handlers add up, so a second call would run each twice a tap.
    /// </summary>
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
