namespace Cinnabar.Game.Court;

// A line's first character names its speaker, and the rest is what is said.
public sealed partial class CourtPanel
{
    private const char NarratorSpeaks = '0', PlaintiffSpeaks = '1', AccusedSpeaks = '2';
    private const float LineSeconds = 2;
    private const float ClearDelay = 0.001f;
    private const float PartingSeconds = 5;
    private const float PlaintiffPartingDelay = 1, AccusedPartingDelay = 3;

    private bool IsOutcomeShown => m_panel.SuccessGo.ActiveSelf || m_panel.FailGo.ActiveSelf;

    public Routine ShowADialog(string[] diaStrs) => ShowDialog(diaStrs, null);

    /// <summary>
    /// Plays lines at a steady beat, and a line longer than the beat is typed out before the next begins: two parties typing
    /// at once cannot both be read. The beat waits while nobody can be watching.
    /// </summary>
    public async Routine ShowDialog(string[] diaTxt, BasePeopleCom? people)
    {
        if (diaTxt is [] or ["" or " ", ..])
        {
            return;
        }

        foreach (var line in diaTxt.Where(line => line is [NarratorSpeaks or PlaintiffSpeaks or AccusedSpeaks, ..]))
        {
            Say(line[0], line[1..]);
            var said = lastDialogCom;
            await Wait.Seen(LineSeconds, m_panel);
            await Wait.Until(() => !said.IsAlive() || !said.onShowing, m_panel);
        }

        GiveFloorTo(NarratorSpeaks);
    }

    public async Routine ShowDialogAndClose(string[] txt, bool end)
    {
        await ShowADialog(txt);

        // A gift or a fine gives the buttons back early, so the player may have passed judgment during its lines.
        if (!IsOutcomeShown)
        {
            EndAndCloseAndReleaseBoth(end, true);
        }
    }

    public string SwitchNameColor(string t)
    {
        return Coloured(Coloured(t, NameIn(currentModel.GetAName()), "red"), NameIn(currentModel.GetBName()), "blue");

        string Coloured(string line, string name, string colour) =>
            currentModel.IsTxtEmpty(name) ? line
                : line.Replace(name, $"<color={colour}>{name}</color>", StringComparison.Ordinal);
    }

    /// <summary>Removes the bubbles that have finished typing.</summary>
    public void CleanDialog()
    {
        foreach (var bubble in m_panel.DialogContainerLygp.Owner.Children)
        {
            if (bubble.ActiveSelf && bubble.Get<CourtPanelDialogCom>() is { onShowing: false })
            {
                AutoDestroyCom.AutoDestroy(bubble, ClearDelay);
            }
        }
    }

    /// <summary>Lets the parties have the last word, over their heads in the city.</summary>
    public void ShowBubbleTalk()
    {
        if (hasBubbleTalk)
        {
            var verdict = m_panel.Verdicts[isClickABtn ? 0 : isClickBBtn ? 1 : 2];
            SayInParting(A, verdict.PlaintiffParting, APeppleYOffset, PlaintiffPartingDelay);
            SayInParting(B, verdict.AccusedParting, BPeppleYOffset, AccusedPartingDelay);
        }
    }

    public bool CheckString(string? str) => str is not (null or "" or "0");

    private void Say(char speaker, string text)
    {
        lastDialogCom.IfAlive()?.HideArrow();
        GiveFloorTo(speaker);
        KeepLinesOverHeads();
        var template = speaker switch
        {
            PlaintiffSpeaks => m_panel.LeftDialogLygp.Owner,
            AccusedSpeaks => m_panel.RightDialogLygp.Owner,
            _ => m_panel.MiddleDialogLygp.Owner,
        };
        var bubble = template.Instantiate(template.Parent);
        bubble.SetActive(true);
        lastDialogCom = bubble.Need<CourtPanelDialogCom>();
        lastDialogCom.SetDialogTxt(SwitchNameColor(text));
        KeepLinesUnderCurtain(bubble);
    }

    private void GiveFloorTo(char speaker)
    {
        A.IfAlive()?.PlayAnim(speaker == PlaintiffSpeaks ? People.People.Kneel : Prisoner.Kneel);
        B.IfAlive()?.PlayAnim(speaker == AccusedSpeaks ? People.People.Kneel : Prisoner.Kneel);
    }

    private void KeepPartingLines(HearingOption option, CourtCommand command)
    {
        if (command.HasPartingLines)
        {
            hasBubbleTalk = true;
            (option.PlaintiffParting, option.AccusedParting) = (command.PlaintiffParting, command.AccusedParting);
        }
    }

    private void SayInParting(BasePeopleCom? party, string line, float height, float delay)
    {
        if (party.IsAlive() && CheckString(line))
        {
            var id = BubbleCom.GetNewBubbleID();
            GameEvents.OnCourtEndBubble.Raise(
                line, party.Owner, new Vector3(0, height, 0), PartingSeconds, id, delay);
        }
    }
}
