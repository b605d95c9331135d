using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.Tutorial;

/// <summary>A step that opens the mask over one target, and keeps the hole on it as it moves.</summary>
/// <param name="isUi">The target is a widget, not an object of the scene.</param>
/// <param name="tgtFunc">Called once, when the step starts.</param>
public abstract class HoleTutorial(TutorialPanel pnl, bool isUi, Func<SceneObject?> tgtFunc) : BaseTutorial(pnl)
{
    public SceneObject? clickTarget;
    public Vector3 screenPosition;

    protected bool IsUi { get; } = isUi;

    public override void Start()
    {
        panel.ShowMask(true);
        clickTarget = tgtFunc();
        if (!clickTarget.IsAlive())
        {
            GiveUp("its target is missing.");
            return;
        }

        CanvasSystem.Current.RefreshLayouts();
        Locate(clickTarget);
        Open(clickTarget);
        SupportBehavior.AddLateUpdateAction(OnLateUpdate);
    }

    public override void Exit()
    {
        SupportBehavior.RemoveLateUpdateAction(OnLateUpdate);
        panel.ShowMask(true, false);
    }

    /// <summary>Opens the hole at <see cref="screenPosition"/>, and begins to listen.</summary>
    protected abstract void Open(SceneObject target);

    protected virtual void OnLateUpdate()
    {
        if (clickTarget.IsAlive())
        {
            Locate(clickTarget);
            panel.MoveHoleTo(screenPosition);
        }
    }

    protected void ShowAtOnce(string text)
    {
        panel.ShowInfoTxtDirect(text);
        panel.ShowInfoContainer(true);
    }

    // The overlay's stand-in button covers a point of the scene: the overlay points beside what is drawn there.
    private void Locate(SceneObject target)
    {
        screenPosition = IsUi
            ? new Vector3(target.Area.ScreenRect.Center, 0)
            : TutorialPanel.ScreenPointOf(target.DrawnPosition());
        panel.PointAt(IsUi ? target : null);
    }
}
