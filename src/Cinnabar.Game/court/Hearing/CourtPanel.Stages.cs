namespace Cinnabar.Game.Court;

// Which buttons are on show: none during the opening, then the questions, then the verdicts.
public sealed partial class CourtPanel
{
    private const float VerdictSlideSeconds = 0.5f;

    private bool AreQuestionsSettled => isChooseABtn && isChooseBBtn && isChooseCBtn;

    public void ShowCurrentDialog()
    {
        if (currentDialogIndex == 0)
        {
            SetUpButtons();
            ShowDialog2();
            ShowDialog1();
        }
        else if (isClickChooseBtn)
        {
            OpenChooseBtn(false);
        }
        else
        {
            OpenPreBtn(false);
        }

        RefreshAdIcon();
    }

    /// <summary>Starts the opening dialogue, after which the questions appear.</summary>
    public void ShowDialog1() => _ = ShowDialog(currentModel.GetDialog1());

    /// <summary>Labels and wires the verdicts, which stay hidden.</summary>
    public void ShowDialog2()
    {
        Array.ForEach(m_panel.Verdicts, verdict => Wire(verdict));
        ShareSize(m_panel.Verdicts);
    }

    public void CloseAllBtn()
    {
        foreach (var option in m_panel.Options)
        {
            option.Show(false);
        }

        foreach (var verdict in m_panel.Verdicts)
        {
            verdict.Button.Owner.StopTweens();
            verdict.Button.Owner.Position = m_panel.BtnBottom.Position;
        }
    }

    /// <summary>Shows the questions; with <paramref name="isForce"/>, even under a tutorial.</summary>
    public void OpenPreBtn(bool isForce)
    {
        KeepOptionsOverTheTalk();
        var shown = isForce || !inBeginGuide;
        foreach (var question in m_panel.Questions.Where(question => question.Command.HasButton))
        {
            question.Show(shown);
        }

        isOpenChooseBtn = AreQuestionsSettled;
        if (isOpenChooseBtn && m_panel.Choose.Command.HasButton)
        {
            m_panel.Choose.Show(shown);
        }
    }

    /// <summary>Slides the verdicts in, one after another; with <paramref name="isForce"/>, even under a tutorial.</summary>
    public void OpenChooseBtn(bool isForce)
    {
        KeepOptionsOverTheTalk();
        m_panel.BtnsLygp.Enabled = false;
        Vector3[] homes = [resultABtnPos, resultBBtnPos, resultCBtnPos];
        foreach (var (i, verdict) in m_panel.Verdicts.Index().Where(each => each.Item.Command.HasButton))
        {
            verdict.Show(isForce || !inBeginGuide);
            verdict.Button.Owner.StopTweens();
            verdict.Button.Owner.MoveTo(homes[i], VerdictSlideSeconds).After(i * VerdictSlideSeconds);
        }
    }

    private async Routine ShowDialog(string[] opening)
    {
        CloseAllBtn();
        await ShowADialog(opening);
        KeepOptionsOverTheTalk();
        foreach (var question in m_panel.Questions)
        {
            question.Show(Wire(question) && !inBeginGuide);
        }

        ShareSize([.. m_panel.Questions, m_panel.Choose]);

        Listen(m_panel.Choose);
        m_panel.Choose.Show(isOpenChooseBtn && !inBeginGuide);
    }

    // The buttons that stand together read in one size: the case book's, unless one of them needs a smaller one to fit.
    private void ShareSize(IEnumerable<HearingOption> options) => SharedSize.Fit([.. options
        .Where(option => option.Command.HasButton).Select(option => (option.Txt, MathF.Min(option.FullSize, BookSize())))]);
}
