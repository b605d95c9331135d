namespace Cinnabar.Game.Tutorial;

internal sealed partial class TutorialScript
{
    /// <summary>Long enough for any hand to have come to rest; a lesson that waits longer goes on regardless.</summary>
    private const float RestAtMost = 60;

    /// <summary>
    /// Holds a lesson that came by itself, before its first move of the camera, until the player's hand rests. It came once he
    /// had rested, but his pointer may have been on its way to a bubble or a room: the click he makes just after it came was
    /// aimed at what he saw, and it goes there, as every click does while the lesson waits. Flown away at once, the camera
    /// seemed to follow that click, and took what it was aimed at from under it.
    /// </summary>
    public TutorialScript OnceTheHandRests()
    {
        var (begunAt, masked, tapping) = (float.PositiveInfinity, false, false);
        return Do(() =>
            {
                (begunAt, masked, tapping) = (Time.Real, overlay.m_panel.BGImgBtn.Owner.ActiveSelf,
                    overlay.m_panel.SkipBtn.Interactable);
                Catch(false, false);
            }, after: 0)
            .Until(
                () => Time.Real - begunAt >= CanvasLayer.UnbiddenSeconds
                    && (TutorialMgr.IsAtRest || Time.Real - begunAt >= RestAtMost),
                () =>
                {
                    // One that has waited its longest clears the stage, as it would have done had it come then.
                    if (!TutorialMgr.IsAtRest)
                    {
                        TutorialMgr.ClosePossiblePanel();
                    }

                    Catch(masked, tapping);
                }, RestAtMost + 1);
    }

    private void Catch(bool masked, bool tapping)
    {
        overlay.ShowMask(masked);
        overlay.EnableTapContinue(tapping);
    }
}
