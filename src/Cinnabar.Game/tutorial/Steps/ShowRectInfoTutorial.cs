namespace Cinnabar.Game.Tutorial;

/// <summary>Lights up a part of the interface and explains it, until the next tap.</summary>
public sealed class ShowRectInfoTutorial(
    bool isShow, bool isUi, string infoTxt, bool isShowMan, bool isShowHand, Func<SceneObject?> tgtFunc, TutorialPanel pnl,
    eCenterType holeType) : HoleTutorial(pnl, isUi, tgtFunc)
{
    /// <summary>
    /// A press this soon after the part is lit, or made before it was drawn, was aimed at the step before, as the second half
    /// of a double click on the box is: it would pass what is lit unseen.
    /// </summary>
    private const float GuardSeconds = Button.SettleSeconds;

    private long openedFrame;

    /// <summary>What the adviser says over the lit part; null when he says nothing.</summary>
    public string? Line => isShow ? infoTxt : null;

    private float? drawnAt;
    private float pressedAt = float.NegativeInfinity;

    private bool IsLast => panel.index == panel.tutorials.Count - 1;

    /// <summary>
    /// The lit part when it is a control in itself, such as the HUD's clock: a tap on it is the player's answer to the line that
    /// points at it. One on a control inside a lit card, such as the ledger's tab of ranks, is not.
    /// </summary>
    private SceneObject? LitControl => clickTarget.IfAlive() is { } lit && lit.Get<Button>() is { IsUsable: true } ? lit : null;

    public override void Exit()
    {
        panel.ShowInfoContainer(false);
        panel.RemoveTapContinueCb(OnTap);
        base.Exit();

        // The lesson's last line lights a part of the panel that it leaves open, such as a ward's row of the ledger: a tap on
        // it is the player's first use of it, once the overlay has gone.
        if (IsLast && clickTarget.IfAlive() is { } lit && HandedTap.ButtonAt(lit, UnderEndingTap) is { } button)
        {
            _ = HandedTap.PressWhenFree(button);
        }
    }

    protected override void Open(SceneObject target)
    {
        openedFrame = Time.FrameCount;
        panel.ShowManIcon(isShowMan);
        panel.AddTapContinueCb(OnTap);
        if (isShow)
        {
            ShowAtOnce(infoTxt);
        }

        // Sized as drawn: a panel shown smaller than it was laid out, as the timetable is, would otherwise be lit past its edges.
        var drawn = target.Get<Area>() is null ? default : target.Area.ScreenRect.Size;
        panel.SetMaskHoleTo(screenPosition, new Vector3(drawn, 0), holeType, isShowHand);
    }

    // The frame's clock stands still while it runs, so the first later frame tells when the lit part was first in sight.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (drawnAt is null && Time.FrameCount > openedFrame)
        {
            drawnAt = Time.Real;
        }

        if (Pointer.WentDown)
        {
            pressedAt = Time.Real;
        }
    }

    private void OnTap()
    {
        var pressed = Pointer.WentDown || CloseKey.IsPressing ? Time.Real : pressedAt;
        if (drawnAt is not { } drawn || pressed - drawn < GuardSeconds)
        {
            return;
        }

        if (panel.IsLetGoOfAHold())
        {
            panel.NodAtBox();
            return;
        }

        if (StrayTap.Answers(panel, IsLast ? clickTarget : LitControl))
        {
            FinishOnTap();
        }
        else
        {
            panel.NodAtBox();
        }
    }
}
