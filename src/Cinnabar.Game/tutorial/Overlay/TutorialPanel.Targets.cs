using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.Tutorial;

// What the player may tap.
public sealed partial class TutorialPanel
{
    /// <summary>How near the screen's edge the stand-in's middle may come: a point beyond it is tapped just inside.</summary>
    private const float ReachMargin = 24;

    /// <summary>Where the overlay shows a point of the scene; the middle of the screen when there is no camera.</summary>
    public static Vector3 ScreenPointOf(Vector3 worldPos) =>
        Camera.Main is { } camera ? camera.WorldToScreen(worldPos + Lift) with { Z = 0 } : Vector3.Zero;

    /// <summary>Names the one object that the mask passes the pointer on to.</summary>
    public void SetClickTarget(SceneObject? go) => m_panel.EvtPermeate.target = go;

    /// <summary>Whether the target is the stand-in button over a point of the scene.</summary>
    public bool IsStandIn(SceneObject target) => target == m_panel.OpenBtn.Owner;

    /// <summary>
    /// The widget that a tap on the target presses: the target itself, or the one that the stand-in lies on. Null for the
    /// stand-in over a point of the scene, which has no bounds of its own.
    /// </summary>
    public SceneObject? PressedWidget(SceneObject target) => IsStandIn(target) ? openBtnWidget.IfAlive() : target;

    /// <summary>The thing of the city that the stand-in keeps over, while it stands in for one.</summary>
    public SceneObject? StandInSubject => m_panel.OpenBtn.Owner.IsActive ? openBtnSubject.IfAlive() : null;

    /// <summary>
    /// Puts the stand-in button over a point of the scene, but never out of the player's reach. Wherever the point is on the
    /// screen, near an edge too, the button lies on it, so that the light and the hand, which follow the button, fall on what
    /// the player is to tap and not beside it.
    /// </summary>
    public void OpenBtnScreenPosition(Vector3 targetPos)
    {
        var limit = new Vector3((Screen.Size / 2) - new Vector2(ReachMargin), 0);
        m_panel.OpenBtn.Owner.LocalPosition = Vector3.Clamp(ScreenPointOf(targetPos), -limit, limit);
    }

    /// <summary>Shows the stand-in button for a single tap.</summary>
    /// <param name="subject">The scene object that it keeps over while the camera settles; null to place it by hand.</param>
    /// <param name="lit">What the light takes in whole, such as the plot whose sign is the subject.</param>
    public Button OfferOpenBtn(SceneObject? subject, Action tap, SceneObject?[]? lit = null)
    {
        var button = m_panel.OpenBtn;
        openBtnSubject = subject;
        litThings = lit ?? [];
        openBtnWidget = null;
        RefreshOpenBtn();
        button.ClearListeners();
        button.Clicked += () => button.Owner.SetActive(false);
        button.Clicked += tap;
        return button;
    }

    /// <summary>
    /// The same over a widget whose own listeners are left out: the stand-in lies on it, and the hand points at the widget as
    /// at any other.
    /// </summary>
    public Button OfferOpenBtnOver(SceneObject widget, Action tap)
    {
        var button = OfferOpenBtn(null, tap);
        button.Owner.Position = widget.Position;
        openBtnWidget = widget;
        return button;
    }

    private void RefreshOpenBtn()
    {
        if (openBtnSubject.IsAlive())
        {
            OpenBtnScreenPosition(openBtnSubject.DrawnPosition());
        }
    }
}
