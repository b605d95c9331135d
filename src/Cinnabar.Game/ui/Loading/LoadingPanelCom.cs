/*
 * Binds the loading screen's widgets by their template paths, for LoadingPanel to fill and to
 * watch.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the loading screen's template.</summary>
public sealed class LoadingPanelCom : Component
{
    public Image BGImg = null!;
    public Image iconImg = null!;
    public Label LoadingTxt = null!;
    public Label TipTxt = null!;
    public Label CnTxt = null!;
    public Slider LoadingSliderSld = null!;
    public Button AgeBtn = null!;

    protected override void WhenCreated()
    {
        // Lies beside Root, not under it, so LoadingPanel can scale the background without
        // stretching the texts and the bar.
        BGImg = Owner.At<Image>("BG");
        iconImg = Owner.At<Image>("Root/icon");
        LoadingTxt = Owner.At<Label>("Root/LoadingTxt");
        TipTxt = Owner.At<Label>("Root/TipTxt");
        CnTxt = Owner.At<Label>("Root/CnTxt");
        // LoadingPanel closes itself once this Value reaches 1.
        LoadingSliderSld = Owner.At<Slider>("Root/Slider");
        AgeBtn = Owner.At<Button>("Root/AgeBtn");
    }
}
