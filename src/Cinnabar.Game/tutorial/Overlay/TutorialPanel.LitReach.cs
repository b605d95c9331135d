namespace Cinnabar.Game.Tutorial;

// Where a tap reaches the thing of the city that the light falls on.
public sealed partial class TutorialPanel
{
    /// <summary>
    /// Whether a point lies on a thing of the city that the stand-in's light takes in whole, such as the cell whose sign it
    /// covers, inside the light. Told to click the cell, the player clicks it anywhere, on its floor or its bed as often as on
    /// its sign, and every such click is the tap on the stand-in. Not one on a control drawn over it, such as a prisoner's
    /// mark: that was aimed at the control.
    /// </summary>
    internal bool IsOnLitThing(Vector2 at)
    {
        if (litThings.Length == 0 || !m_panel.OpenBtn.Owner.IsActive || Camera.Main is not { } camera
            || LitExtent(camera) is not { IsEmpty: false } seen || !seen.Contains(at)
            || StrayTap.ControlBeneath(this, at) is not null)
        {
            return false;
        }

        var hole = m_panel.MaskMaterial.Hole;
        return eCenterType == eCenterType.Circle ? Vector2.Distance(at, hole.Center) <= m_panel.MaskMaterial.HoleRadius
            : hole.Contains(at);
    }
}
