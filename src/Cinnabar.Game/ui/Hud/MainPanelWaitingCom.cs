/*
 * Shows how many people stand in place in the court's queue, written as a count out of 3; SetPos
 * activates and anchors the widget, and Tick renews the text every CheckGap.
 */
namespace Cinnabar.Game.UI;

/// <summary>The number of cases waiting at the courthouse.</summary>
public sealed class MainPanelWaitingCom : AnchoredWidget
{
    private const float CheckGap = 0.5f;

    public Label countTxt = null!;

    private float lastStepSecCheckTime;

    public void SetPos(SceneObject anchor, Vector3 offset)
    {
        Owner.SetActive(true);
        RefreshCount();
        AnchorTo(anchor, offset);
    }

    public void RefreshCount() => countTxt.Text = $"{CityCom.inst.court.queue.GetAllInpositionPeopleNum()}/3";

    protected override void Tick()
    {
        if (Cadence.IsDue(ref lastStepSecCheckTime, CheckGap))
        {
            RefreshCount();
        }
    }
}
