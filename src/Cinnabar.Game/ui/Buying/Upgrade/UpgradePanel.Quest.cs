namespace Cinnabar.Game.UI;

// The panel covers the HUD's quest strip, so it shows the quest itself; the strip keeps it up to date.
public sealed partial class UpgradePanel
{
    private const float QuestTweenSeconds = 0.5f;
    private const float FinishMarkStartScale = 10;

    public void ChangeQuestFinishTip(string info, string count, bool isQuestFinish)
    {
        m_panel.TopQuestInfoTxt.Text = info;
        m_panel.TopQuestCountTxt.Text = count;
        m_panel.TopQuestCountTxt.Owner.SetActive(!isQuestFinish);
        m_panel.TopQuestFinishTip.Owner.SetActive(isQuestFinish);
    }

    /// <summary>Stamps the finish mark on the quest, once for each opening of the panel.</summary>
    public void ShowQuestFinishTipTween()
    {
        if (isPlayOnce)
        {
            return;
        }

        isPlayOnce = true;
        var mark = m_panel.TopQuestFinishTip.Owner;
        mark.FinishTweens();
        mark.LocalScale = new Vector3(FinishMarkStartScale);
        mark.ScaleTo(1, QuestTweenSeconds);
    }

    // The line stands in for the HUD's strip, which the first lesson keeps back until it speaks of quests: shown before then,
    // it would ask for three straw mats while the clerk and the hand ask for a candle.
    private void ShowQuest()
    {
        if (QuestHandler.GetShownQuest() is not { } quest || Mgr.uiMgr.Get<MainPanel>()?.m_panel.BottomRoot.ActiveSelf == false)
        {
            m_panel.QuestGo.Parent!.SetActive(false);
            return;
        }

        m_panel.QuestGo.MoveLocalTo(m_panel.QuestTrans.LocalPosition, QuestTweenSeconds);
        ChangeQuestFinishTip(QuestHandler.GetQuestTextById(quest.id), quest.GetProgressTxt(), quest.IsFinish());
    }
}
