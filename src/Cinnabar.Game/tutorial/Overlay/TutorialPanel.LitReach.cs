using Cinnabar.Engine.Navigation;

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

    /// <summary>
    /// Whether a point lies where the stand-in will stand over a thing of the city, or on what its light will take in whole:
    /// a tap there, made while the line that names the thing is still being said, was aimed at the thing.
    /// </summary>
    internal bool WillTake(SceneObject subject, SceneObject?[] lit, Vector2 at)
    {
        if (Camera.Main is not { } camera || StrayTap.ControlBeneath(this, at) is not null)
        {
            return false;
        }

        var limit = (Screen.Size / 2) - new Vector2(ReachMargin);
        var spot = Vector2.Clamp(ScreenPointOf(subject.DrawnPosition()).XY(), -limit, limit);
        return Rect.Around(spot, m_panel.OpenBtn.Owner.Area.ScreenRect.Size).Contains(at)
            || (ExtentOf(lit, camera) is { IsEmpty: false } seen && seen.Contains(at));
    }

    /// <summary>Whether the mask darkens a point, which puts what lies there plainly out of play.</summary>
    public bool Darkens(Vector2 at)
    {
        var mask = m_panel.MaskMaterial;
        if (!mask.Owner.IsActive || mask.Hole.IsEmpty)
        {
            return mask.Owner.IsActive;
        }

        return eCenterType == eCenterType.Circle ? Vector2.Distance(at, mask.Hole.Center) > mask.HoleRadius
            : !mask.Hole.Contains(at);
    }
}
