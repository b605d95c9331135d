namespace Cinnabar.Tools.Playtest;

/// <summary>Closes a panel that no other habit has a use for.</summary>
/// <remarks>
/// A stray click on "Quit Game" puts the settings' question in the place of their close button, so the answer that keeps
/// playing counts as one: the question stood unanswered and the game stalled under it.
/// </remarks>
internal sealed class ClosesPanels(Hand hand) : IHabit
{
    public bool TryMove() =>
        Sight.Front is { } panel and not (CourtPanel or TutorialPanel)
            && hand.TryClickAny(panel.m_go.GetAllBelow<Button>().Where(button => button.Owner.Name is var name
                && (name.Contains("Close", StringComparison.Ordinal) || name == "QuitNoBtn")));
}
