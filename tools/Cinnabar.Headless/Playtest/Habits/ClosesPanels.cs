namespace Cinnabar.Tools.Playtest;

/// <summary>Closes a panel that no other habit has a use for.</summary>
internal sealed class ClosesPanels(Hand hand) : IHabit
{
    public bool TryMove() =>
        Sight.Front is { } panel and not (CourtPanel or TutorialPanel)
            && hand.TryClickAny(
                panel.m_go.GetAllBelow<Button>().Where(button => button.Owner.Name.Contains("Close", StringComparison.Ordinal)));
}
