using Cinnabar.Game.Tutorial;

namespace CFramework;

/// <summary>
/// Esc closes the topmost panel that has a close cross, by pressing that cross, so that the panel closes as it always does.
/// A page with no cross may mark its one plain way off, such as a reward's "Collect", which Esc then presses instead; a page
/// that waits for a choice marks nothing, and Esc leaves it be.
/// A cross that the player could not click now, because something covers it or it is switched off, is left alone: that is
/// how a tutorial that wants the player elsewhere keeps its panel open. One that the tutorial asks for is pressed.
/// With nothing to close, Esc presses the button that opens the settings, as a desktop game's menu key does, on the same
/// terms: only where the player could click it. Where it can do neither, a page that the player may expect to leave, such as
/// a hearing, shows what moves it on instead.
/// </summary>
public sealed class CloseKey : Component
{
    /// <summary>The tag that marks a close cross in a panel's template.</summary>
    public const string CrossTag = "CloseCross";

    /// <summary>The tag that marks the button that Esc presses when there is nothing to close.</summary>
    public const string MenuTag = "MenuKey";

    /// <summary>
    /// Whether the button being clicked is pressed by the key: such a press falls nowhere on the screen, so what the pointer
    /// happens to lie on has no part in it.
    /// </summary>
    public static bool IsPressing { get; private set; }

    /// <summary>Finds the cross that Esc would press, if any.</summary>
    public static Button? CrossToPress() => Find(CrossTag);

    private static IEnumerable<UIObject> Shown() => Mgr.uiMgr.Panels
        .Where(panel => panel.m_go.IsActive && !panel.IsClosing)
        .OrderByDescending(panel => panel.GetCurrentSortLayer());

    private static Button? Find(string tag) => Shown()
        .Select(panel => panel.m_go.Subtree().Reverse().Select(node => Clickable(node, tag)).FirstOrDefault(IsFound))
        .FirstOrDefault(IsFound);

    private static bool IsFound(Button? button) => button is not null;

    protected override void WhenStarted() => InputSystem.Current.BackAsked += PressCross;

    protected override void WhenDestroyed() => InputSystem.Current.BackAsked -= PressCross;

    private static Button? Clickable(SceneObject node, string tag) =>
        node.Tag == tag && node.Get<Button>() is { IsUsable: true } cross
            && CanvasSystem.Current.Hit(cross.Owner.Area.ScreenRect.Center) is { } hit
            && (hit.IsWithin(cross.Owner) || hit.GetAbove<IPointerRelay>()?.RelaysTo(cross.Owner) == true)
            ? cross
            : null;

    // A press that is held belongs to the pointer; the key waits for its release.
    private static void PressCross()
    {
        if (Pointer.IsHeld)
        {
            return;
        }

        if ((CrossToPress() ?? Find(MenuTag)) is not { } button)
        {
            SayWhyNot();
            return;
        }

        IsPressing = true;
        try
        {
            button.Click();
        }
        finally
        {
            IsPressing = false;
        }
    }

    // Under a lesson the hand already shows what to do.
    private static void SayWhyNot()
    {
        if (Mgr.uiMgr.Get<TutorialPanel>() is null)
        {
            _ = Shown().Any(panel => panel.ShowWhyEscStays());
        }
    }
}
