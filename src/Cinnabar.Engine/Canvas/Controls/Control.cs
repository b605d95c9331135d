namespace Cinnabar.Engine.Canvas;

/// <summary>Something the player operates. The pointer reaches it through any widget on or below its object.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Draws the control without colour while it is not interactable.</summary>
    public bool GreysWhenUnusable { get; set; }

    /// <summary>The widget that is the control's body.</summary>
    public Widget? Face => Owner.Get<Widget>();

    /// <summary>The face, when it is a picture.</summary>
    public Image? Image => Owner.Get<Image>();

    public bool IsUsable => Interactable && Enabled && Owner.IsActive;
}
