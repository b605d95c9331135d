namespace Cinnabar.Game.Tutorial;

/// <summary>The hand points at a target and waits for the event that the script has hooked to its click.</summary>
/// <param name="evFunc">Whether the event's payload ends the step.</param>
/// <param name="size">Of a rectangular hole.</param>
public sealed class ClickTutorial(
    Events evtName, bool ui, bool showTxt, string txt, Func<SceneObject?> tgtFunc, TutorialPanel pnl,
    Func<object[], bool> evFunc, eCenterType holeType = eCenterType.Circle, Vector2 size = default)
    : HoleTutorial(pnl, ui, tgtFunc)
{
    /// <summary>How long a target may be hidden, disabled or off the screen; longer than any panel takes to come in.</summary>
    private const float Patience = 8;

    private readonly LitInView inView = new(pnl);
    private float outOfReachFor;

    public IfDisabled IfDisabled { get; init; }

    /// <summary>Finds what the step will ask the player to press, before it starts and hooking nothing.</summary>
    public Func<SceneObject?>? Asks { get; init; }

    /// <summary>Whether a point lies on what of the city that the step will ask the player to tap; it hooks nothing.</summary>
    public Func<Vector2, bool>? AsksAt { get; init; }

    private bool IsInReach =>
        clickTarget.IfAlive() is { IsActive: true } target && target.Get<Control>() is not { IsUsable: false }
            && Screen.Contains(screenPosition.XY());

    public override void Exit()
    {
        panel.RemoveTapContinueCb(CountTap);
        panel.EnableTapContinue(true);
        panel.SetClickTarget(null);
        if (showTxt)
        {
            panel.ShowInfoContainer(false);
        }

        EvtDispatcher.RemoveListener(evtName, OnEvent);
        panel.m_panel.EvtPermeate.Missed -= NodAtTarget;
        base.Exit();
    }

    protected override void Open(SceneObject target)
    {
        panel.EnableTapContinue(false);
        panel.SetTopLayer();
        panel.AddTapContinueCb(CountTap);
        EvtDispatcher.AddListener(evtName, OnEvent);
        panel.m_panel.EvtPermeate.Missed += NodAtTarget;
        if (showTxt)
        {
            ShowAtOnce(txt);
        }

        // A round hole is for a point of the scene, which the stand-in covers; a widget is lit to its own bounds, also when
        // the stand-in lies on it.
        if (IsUi && holeType == eCenterType.Circle && size == default && panel.PressedWidget(target) is { } widget)
        {
            panel.SetMaskHoleOn(widget, true);
        }
        else
        {
            panel.SetMaskHoleTo(screenPosition, new Vector3(size, 0), holeType, true);
            inView.Settle();
        }

        // The player clicked this very target to end the line before: that click was meant for it, and counts.
        if ((HandedTap.ButtonAt(target, HandedTap.Before(panel)) ?? HandedTap.StandInAt(target, panel)) is { } button)
        {
            button.Click();
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        inView.Keep();
        if (!isFinish && clickTarget.IfAlive()?.Get<Control>() is { Interactable: false } control)
        {
            control.Interactable = IfDisabled == IfDisabled.Enable;
            isFinish = IfDisabled == IfDisabled.Skip;
        }

        outOfReachFor = IsInReach ? 0 : outOfReachFor + Time.RealDelta;
        if (outOfReachFor > Patience)
        {
            GiveUp($"\"{clickTarget}\" cannot be tapped.");
        }
    }

    // A tap beside what the step asks for, on a greyed choice or the dark, did nothing the player could see: the asked widget
    // nods, as a panel's ways on do at an Esc that they alone answer, so that he sees which one the step waits for. A point of
    // the scene has no widget to nod, and its light says where it is. A greyed choice that was tapped shakes its head besides:
    // a nod of another alone was not read as an answer to the tap.
    private void NodAtTarget(Vector2 at)
    {
        if (IsUi && clickTarget.IfAlive() is { } target && panel.PressedWidget(target) is { IsActive: true } widget)
        {
            GamePanel.Nod([widget]);
            if (GreyedChoiceAt(at, target) is { } refused)
            {
                GamePanel.ShakeHead(refused);
            }
        }
    }

    /// <summary>The greyed button of a panel under the lesson's mask at a point, other than what the step asks for.</summary>
    private SceneObject? GreyedChoiceAt(Vector2 at, SceneObject target) => Pointer.HitAll(at)
        .Where(hit => !hit.IsWithin(panel.m_go) && !hit.IsWithin(target))
        .Select(hit => hit.GetAbove<Button>())
        .FirstOrDefault(button => button is { IsUsable: false, Owner.IsActive: true })?.Owner;

    private void OnEvent(object[] args)
    {
        isFinish = evFunc(args);

        // The overlay moves on only at its next poll, and a second click before that must not buy twice.
        if (isFinish)
        {
            panel.SetClickTarget(null);
        }
    }
}
