namespace Cinnabar.Game.UI;

/// <summary>
/// A note under one of the top bar's figures, which hides itself once it has had time to be read, or as soon as a panel
/// opens: left up, it stood over the panel's roof, dimmed by its backdrop, as if it were part of it.
/// </summary>
public sealed class TopPanelShowInfoCom : Component
{
    private const float HoldSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;

    // A reader takes in some fifteen letters a second once he has found the words: the prison's two sentences, gone after
    // a second and a half, were gone before a French player had read them.
    private const float LettersPerSecond = 15;

    private readonly HashSet<UIObject> shownOver = [];

    private GroupAlpha Group => Owner.Need<GroupAlpha>();

    /// <summary>How long the note stands before it fades, by the length of its words.</summary>
    public float Hold => Owner.GetBelow<Label>() is { } words
        ? Math.Max(HoldSeconds, 1 + (words.Text.Length / LettersPerSecond))
        : HoldSeconds;

    public void ResetCom()
    {
        Group.StopTweens();
        Group.Alpha = 1;
        Group.FadeTo(0, FadeSeconds).After(Hold).Then(() => Owner.SetActive(false));
        shownOver.Clear();
        shownOver.UnionWith(OpenPanels());
    }

    protected override void WhenEnabled() => ResetCom();

    protected override void Tick()
    {
        if (OpenPanels().Any(panel => !shownOver.Contains(panel)))
        {
            Owner.SetActive(false);
        }
    }

    private static IEnumerable<UIObject> OpenPanels() =>
        Mgr.uiMgr.Panels.Where(panel => panel.m_go.IsAlive() && panel.m_go.ActiveSelf && !panel.IsClosing);

    protected override void WhenDisabled()
    {
        Group.StopTweens();
        Owner.SetActive(false);
    }
}
