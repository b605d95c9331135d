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

    private void ShowQuest()
    {
        if (QuestHandler.GetShownQuest() is not { } quest)
        {
            m_panel.QuestGo.Parent!.SetActive(false);
            return;
        }

        m_panel.QuestGo.MoveLocalTo(m_panel.QuestTrans.LocalPosition, QuestTweenSeconds);
        ChangeQuestFinishTip(QuestHandler.GetQuestTextById(quest.id), quest.GetProgressTxt(), quest.IsFinish());
    }
}
