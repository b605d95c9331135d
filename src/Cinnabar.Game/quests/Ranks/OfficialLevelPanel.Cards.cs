namespace Cinnabar.Game.Quests;

// What surrounds the card on show: the experience bar and the buttons.
public sealed partial class OfficialLevelPanel
{
    private const int LastCard = 9;

    /// <summary>How much larger the knot of the card on show is drawn than the others.</summary>
    private const float ShownKnotScale = 1.4f;

    /// <summary>Each segment of the bar leads from one rank to the next; those already passed stay full.</summary>
    public void ShowExperience()
    {
        var (segments, progress) = (m_panel.ExperienceGroup.Children, RankProgress.Current);
        for (var passed = 0; passed < curRank - 1; passed++)
        {
            Light(passed, 1);
        }

        Light(curRank - 1, progress.Fraction);
        if (progress.IsPromotionDue)
        {
            Light(curRank, 0);
        }

        void Light(int segment, float fill)
        {
            segments[segment].SetActive(true);
            segments[segment].Children[0].Need<Image>().Fill = fill;
        }
    }

    public void ChangePage(int chooseRank)
    {
        ShowReward(chooseRank);
        MarkShownKnot(chooseRank);
        m_panel.NextBtnTipTxt.Text =
            chooseRank < LastCard ? Text($"OfficialLevelPanel_NextRewardTip{chooseRank}") : "";

        var (ahead, isDue) = (chooseRank - curRank, RankProgress.Current.IsPromotionDue);
        var isFarEnd = ahead > 1 && chooseRank == LastCard;
        // Neither end of the ladder has an arrow that leads past it.
        Offer(m_panel.LeftBtn, chooseRank > 1);
        Offer(m_panel.RightBtn, chooseRank < LastCard);
        Offer(m_panel.BeforeButtonBtn, ahead < 0);
        Offer(m_panel.CurrentButtonBtn, ahead == 0);
        Offer(m_panel.LevelUpButtonBtn, ahead == 1 && isDue);
        Offer(m_panel.NotEnoughButtonBtn, ahead == 1 && !isDue);
        Offer(m_panel.UnlockBeforeBtn, ahead > 1);
        // The last card has no card after it to name on the button, nor to lead to.
        Offer(m_panel.NextButtonBtn, ahead >= 0 && chooseRank < LastCard);
        Offer(m_panel.ReturnButtonBtn, ahead < 0 || isFarEnd);

        static void Offer(Button button, bool shown) => button.Owner.SetActive(shown);
    }

    /// <summary>
    /// The cord's knots are read as the dots of a pager, so the one of the card on show stands out, whether or not the player
    /// has reached that rank: the cord's colours still tell how far he has come.
    /// </summary>
    private void MarkShownKnot(int shown)
    {
        foreach (var (rank, knot) in Knots())
        {
            knot.Owner.LocalScale = new Vector3(rank == shown ? ShownKnotScale : 1);
        }
    }

    /// <summary>Each rank's knots on the cord: the plain one, and the lit one over it once the rank is reached.</summary>
    public IEnumerable<(int Rank, Button Knot)> Knots()
    {
        var cord = m_panel.ExperienceGroup.Parent!;
        for (var rank = 1; rank <= LastCard; rank++)
        {
            yield return (rank, cord.At<Button>($"Knots/Knot{rank}"));
            yield return (rank, cord.At<Button>($"Group/Segment{rank}/Knot{rank}"));
        }
    }

    // A lesson on the ladder leads to one button and lets no other click through: the knots are no pager then, and its hand
    // may rest on them rather than on a reward it does not mean.
    private void OfferKnots()
    {
        var offered = Mgr.uiMgr.Get<TutorialPanel>() is null;
        foreach (var (_, knot) in Knots())
        {
            knot.Interactable = offered;
        }
    }

    /// <param name="index">The strip is being dragged.</param>
    public void ChangeCloseth(bool index) => pages.ForEach(page => page.ChangeCloseth(index));
}
