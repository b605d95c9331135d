/*
 * Tries the next button first, and skips only when that cannot be clicked.
 */
namespace Cinnabar.Tools.Playtest;

/// <summary>Clicks through the opening comic.</summary>
internal sealed class ReadsTheComic(Hand hand) : IHabit
{
    public bool TryMove() => Sight.Front is CartoonPanel { m_panel: var view } && hand.TryClickAny([view.NextBtn, view.SkipBtn]);
}
