namespace Cinnabar.Game.Tutorial;

// What the overlay shows the player just now, for what floats over the city to keep off.
public sealed partial class TutorialPanel
{
    /// <summary>
    /// Where the mask's hole is closing in on, on the screen: the thing the player is asked to look at. Empty while the mask
    /// is down, wholly dark or wholly clear.
    /// </summary>
    public Rect Spotlight => m_panel.BGImgBtn.Owner.IsActive && target.X is > 0 and < OpeningRadius
        ? Rect.Around(center, 2 * target)
        : default;

    /// <summary>
    /// The step only shows the clerk's words: nothing is lit for the player to look at or press, and nobody is followed. A drag
    /// on the overlay then pans the city beneath it, as it would without him.
    /// </summary>
    public bool LetsCityPan => currentTutorial is ShowInfoTutorial { FollowsSomebody: false } && Spotlight.IsEmpty;

    /// <summary>The pointing hand, while it is shown.</summary>
    public SceneObject? ShownHand => m_panel.HandGo is { IsActive: true } hand ? hand : null;
}
