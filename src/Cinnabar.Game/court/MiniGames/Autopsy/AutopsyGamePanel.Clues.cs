namespace Cinnabar.Game.Court;

// Finding the clues, and what the examiner says.
public sealed partial class AutopsyGamePanel
{
    /// <summary>The remarks on clues that were found while another was being typed, to be told after it.</summary>
    private readonly Queue<string> waiting = new();

    /// <summary>The cause of death is being told, or has been.</summary>
    private bool isConcluding;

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

        if (waiting.TryDequeue(out var remark))
        {
            Remark(remark);
            return;
        }

        toNext = false;
        if (curFinishCount < items.Count)
        {
            ShowPrompt();
            return;
        }

        OfferConclusion();
    }

    // The last remark read, the way on is the conclusion, and it comes by itself: a hand that bade the player read on would
    // point at the paper with nothing more to read there.
    private void OfferConclusion()
    {
        toNext = false;
        SetShown(true, m_panel.AnalyzeBtn);
        SetShown(false, m_panel.showTxt, m_panel.NextBtn);
        PlaceConclusion();
    }

    private bool IsLastRemark() => waiting.Count == 0 && items.All(item => item.isFinish);

    public void OnClickAnalyze()
    {
        Mgr.audioMgr.PlayTap();
        isConcluding = true;
        SetShown(false, m_panel.AnalyzeBtn, m_panel.showTxt);

        // The way back comes only once the conclusion can be read, so that no impatient click leaves the inquest before it has
        // been told; nor does it come under this button, where a second click would land.
        Type(endDetails).Then(() => SetShown(true, m_panel.CloseBtn));
    }

    /// <summary>Writes out the rest of the conclusion at once, which brings the way back.</summary>
    public void ShowConclusionWhole() => m_panel.playTxt.FinishTweens();

    // The other clues stay tappable while a remark is on show: a tap on one goes straight on to its remark once that remark
    // stands whole. While it is still typing, the tap shows it whole instead, and the new clue's remark follows on the next
    // tap: the player has not read the one it would replace.
    // A clue found before tells its remark again, unless that remark is on show or waits its turn already; once the conclusion
    // has been asked for, the remarks have had their say.
    private void OnAutopsyClick(int clueId)
    {
        isStart = false;
        if (items.Find(item => item.Id == clueId) is { } clue && !isConcluding && !IsOnShowOrWaiting(clue.str))
        {
            if (isPlayTxt)
            {
                // Queued first, so that the remark it cuts short does not take itself for the last.
                waiting.Enqueue(clue.str);
                OnClickNext();
            }
            else
            {
                Remark(clue.str);
            }
        }

        RefreshCount();
    }

    private bool IsOnShowOrWaiting(string remark) =>
        waiting.Contains(remark) || (curStr == remark && m_panel.playTxt.Owner.IsActive && m_panel.playTxt.Text == remark);

    private void Remark(string remark)
    {
        (toNext, isPlayTxt, curStr) = (true, true, remark);
        var last = IsLastRemark();
        SetShown(false, m_panel.showTxt);
        SetShown(true, m_panel.playTxt);
        SetShown(!last, m_panel.NextBtn);
        Type(curStr).Then(() =>
        {
            // A tap that began on the remark as it typed has nothing left to complete, and must not move on unread.
            isPlayTxt = false;
            m_panel.FullBtn.WithdrawPress();
            if (last)
            {
                OfferConclusion();
            }
        });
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
