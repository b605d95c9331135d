namespace Cinnabar.Game.Court;

// Finding the clues, and what the examiner says.
public sealed partial class AutopsyGamePanel
{
    /// <summary>The typing time of one character.</summary>
    public float preWordSec = 0.05f;

    /// <summary>A remark is being typed.</summary>
    public bool isPlayTxt;

    /// <summary>No clue has been clicked yet.</summary>
    public bool isStart = true;

    /// <summary>A remark is on show, and waits for the player to read on.</summary>
    public bool toNext;

    public string curStr = "";
    public int curFinishCount;

    /// <summary>Completes the remark that is being typed, or else goes on from it.</summary>
    public void OnClickNext()
    {
        if (!toNext)
        {
            return;
        }

        Mgr.audioMgr.PlayTap();
        if (isPlayTxt)
        {
            isPlayTxt = false;
            m_panel.playTxt.FinishTweens();
            return;
        }

        toNext = false;
        if (curFinishCount < items.Count)
        {
            ShowPrompt();
            return;
        }

        SetShown(true, m_panel.AnalyzeBtn);
        SetShown(false, m_panel.showTxt, m_panel.NextBtn);
    }

    public void OnClickAnalyze()
    {
        Mgr.audioMgr.PlayTap();
        SetShown(false, m_panel.AnalyzeBtn, m_panel.showTxt);
        SetShown(true, m_panel.CloseBtn);
        Type(endDetails);
    }

    // The other clues stay tappable while a remark is on show: a tap on one goes straight on to its remark.
    private void OnAutopsyClick(object[] args)
    {
        isStart = false;
        if (items.Find(item => item.Id == (int)args[0]) is { } clue)
        {
            (toNext, isPlayTxt, curStr) = (true, true, clue.str);
            SetShown(false, m_panel.showTxt);
            SetShown(true, m_panel.playTxt, m_panel.NextBtn);
            Type(curStr).Then(() => isPlayTxt = false);
        }

        RefreshCount();
    }

    private void RefreshCount()
    {
        curFinishCount = items.Count(item => item.isFinish);
        ShowCount(m_panel.CountInfoTxt, "AutopsyGamePanel_CountTitle", m_panel.fillImage, curFinishCount, items.Count);
    }

    private Tween Type(string text)
    {
        m_panel.playTxt.StopTweens();
        return m_panel.playTxt.TypeOut(text, text.Length * preWordSec);
    }

    private void ShowPrompt()
    {
        m_panel.playTxt.StopTweens();
        m_panel.playTxt.Text = "";
        SetShown(false, m_panel.playTxt, m_panel.NextBtn);
        SetShown(true, m_panel.showTxt);
    }
}
