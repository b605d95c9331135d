/*
 * Finds the age notice's widgets by their paths under Root when the component is created; the
 * paths must match the template, and AgeAppropriateTipPanel hooks CloseBtn in its Init.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>The widgets of the age notice's template.</summary>
public sealed class AgeAppropriateTipPanelCom : Component
{
    public Image upbgImg = null!;
    public Image bgImg = null!;
    public Button CloseBtn = null!;
    public Label TitleTxt = null!;

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        upbgImg = root.At<Image>("upbg");
        bgImg = root.At<Image>("bg");
        CloseBtn = root.At<Button>("CloseBtn");
        TitleTxt = root.At<Label>("upbg/TitleTxt");
    }
}
