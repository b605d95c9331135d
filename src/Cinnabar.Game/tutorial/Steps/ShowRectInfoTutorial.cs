namespace Cinnabar.Game.Tutorial;

/// <summary>Lights up a part of the interface and explains it, until the next tap.</summary>
public sealed class ShowRectInfoTutorial(
    bool isShow, bool isUi, string infoTxt, bool isShowMan, bool isShowHand, Func<SceneObject?> tgtFunc, TutorialPanel pnl,
    eCenterType holeType) : HoleTutorial(pnl, isUi, tgtFunc)
{
    /// <summary>Keeps a double tap on the step before from ending this one too.</summary>
    private const float GuardSeconds = 0.2f;

    private float openedAt;

    public override void Exit()
    {
        panel.ShowInfoContainer(false);
        panel.RemoveTapContinueCb(OnTap);
        base.Exit();

        // The lesson's last line lights a part of the panel that it leaves open, such as a ward's row of the ledger: a tap on
        // it is the player's first use of it, once the overlay has gone.
        if (panel.index == panel.tutorials.Count - 1 && clickTarget.IfAlive() is { } lit
            && HandedTap.ButtonAt(lit, UnderEndingTap) is { } button)
        {
            _ = HandedTap.PressWhenFree(button);
        }
    }

    protected override void Open(SceneObject target)
    {
        openedAt = Time.Real;
        panel.ShowManIcon(isShowMan);
        panel.AddTapContinueCb(OnTap);
        if (isShow)
        {
            ShowAtOnce(infoTxt);
        }

        panel.SetMaskHoleTo(screenPosition, new Vector3(target.Get<Area>()?.Size ?? default, 0), holeType, isShowHand);
    }

    private void OnTap()
    {
        if (Time.Real - openedAt >= GuardSeconds)
        {
            FinishOnTap();
        }
    }
}
