namespace Cinnabar.Game.UI;

/// <summary>The widgets of the opening comic's template.</summary>
public sealed class CartoonPanelCom : Component
{
    public Image BgImg = null!;
    public Button NextBtn = null!;
    public Button SkipBtn = null!;

    /// <summary>Its children are the pages, and theirs the frames.</summary>
    public SceneObject Root = null!;

    protected override void WhenCreated()
    {
        BgImg = Owner.At<Image>("Bg");
        NextBtn = Owner.At<Button>("NextBtn");
        SkipBtn = Owner.At<Button>("SkipBtn");
        Root = Owner.At("Root");
    }
}
