namespace Cinnabar.Game.Court;

// Some bodies show a clue at their feet, where the button that draws the conclusion stands, and it would hide that clue
// while a found one still tells its remark again. The button rises over the body until it lies on no clue.
public sealed partial class AutopsyGamePanel
{
    /// <summary>How far at most the button rises from its place above the paper, about half the body.</summary>
    private const float HighestRise = 560;

    private const float RiseStep = 8;

    /// <summary>The least room between the button and a clue's ring.</summary>
    private const float ClueGap = 16;

    /// <summary>Where the template stands the button, just above the paper.</summary>
    private float? conclusionHome;

    private void PlaceConclusion()
    {
        var button = m_panel.AnalyzeBtn.Owner;
        conclusionHome ??= button.LocalPosition.Y;
        var rings = items.Select(item => item.Owner.Area.ScreenRect.Grow(ClueGap)).ToList();
        for (var rise = 0f; rise <= HighestRise; rise += RiseStep)
        {
            button.LocalPosition = button.LocalPosition with { Y = conclusionHome.Value + rise };
            var box = button.Area.ScreenRect;
            if (rings.TrueForAll(ring => ring.Intersect(box).IsEmpty))
            {
                return;
            }
        }

        // No height on the body is clear of them all: it stays above the paper, where it always stood.
        button.LocalPosition = button.LocalPosition with { Y = conclusionHome.Value };
    }
}
