namespace Cinnabar.Game.UI;

/// <summary>The widgets of the toast panel's template.</summary>
public sealed class TipPanelCom : Component
{
    /// <summary>The template of a toast.</summary>
    public SceneObject InfoRoot = null!;

    public Image BGImg = null!;
    public Label InfoTxt = null!;

    protected override void WhenCreated()
    {
        InfoRoot = Owner.At("Root");
        BGImg = InfoRoot.At<Image>("BG");
        InfoTxt = InfoRoot.At<Label>("BG/InfoTxt");
    }
}
