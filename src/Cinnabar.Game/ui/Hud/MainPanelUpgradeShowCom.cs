namespace Cinnabar.Game.UI;

/// <summary>The banner over a room that has just been improved: the rise counts down as the room's income counts up.</summary>
public sealed class MainPanelUpgradeShowCom : AnchoredWidget
{
    private const float FadeSeconds = 0.5f;
    internal const float CountSeconds = 0.8f;
    private const float CentreSeconds = 0.5f;
    private const float HoldSeconds = 1;

    public GroupAlpha group = null!;
    public Label mainTxt = null!;
    public Label addTxt = null!;

    /// <summary>Where the income stands while the rise is beside it, and where it moves to afterwards.</summary>
    public SceneObject mainTrans = null!;

    public SceneObject endTrans = null!;
    public SceneObject arrow = null!;

    private TweenSequence? m_Sequence;

    public void SetPos(SceneObject anchor, Vector3 offset)
    {
        ForceFade();
        AnchorTo(anchor, offset);
    }

    /// <summary>Takes the banner down, and ends a count that would otherwise go on writing behind it.</summary>
    public void ForceFade()
    {
        m_Sequence?.Stop();
        Owner.SetActive(false);
    }

    /// <param name="money">The room's new hourly income.</param>
    /// <param name="add">By how much it has risen.</param>
    public void SetInit(int money, int add)
    {
        m_Sequence?.Stop();
        mainTxt.Owner.StopTweens();
        Owner.SetActive(true);
        mainTxt.Owner.LocalPosition = mainTrans.LocalPosition;
        group.Alpha = 0;
        ShowFigures(money, add);
        m_Sequence = Tweens.Sequence(this)
            .Add(group.FadeTo(1, FadeSeconds))
            .Add(Tweens.Value(() => add, left => ShowFigures(money, left), 0, CountSeconds))
            .Call(() => mainTxt.Owner.MoveLocalTo(endTrans.LocalPosition, CentreSeconds))
            .Wait(HoldSeconds);

        // The first-run tutorial points at the banner, and takes it down itself.
        if (DataStatic.tutorial.HasFinishBeginTutorial())
        {
            m_Sequence.Add(group.FadeTo(0, FadeSeconds)).Call(ForceFade);
        }
    }

    // The eased count reaches its last whole number before its end, so the rise goes the moment it is spent: an arrow
    // beside "0" would claim a rise that is not there.
    private void ShowFigures(int income, int stillToAdd)
    {
        mainTxt.Text = StringUtils.GetRateStr(income - stillToAdd);
        addTxt.Text = StringUtils.GetRateStr(stillToAdd);
        addTxt.Owner.SetActive(stillToAdd > 0);
        arrow.SetActive(stillToAdd > 0);
    }
}
