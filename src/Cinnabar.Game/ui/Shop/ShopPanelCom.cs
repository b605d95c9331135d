/*
 * Gathers the shop template's widgets for ShopPanel, most of them from the free gift's card and
 * the section around it. WhenCreated resolves them below "Root", with two constants holding the
 * long shared prefixes. ShopPanel needs them filled before it binds the buttons and starts its
 * countdown.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the shop's template.</summary>
public sealed class ShopPanelCom : Component
{
    private const string Ingots = "VerticalRoot/Root/IngotInfo";
    /// <summary>
    /// Builds on Ingots, giving "VerticalRoot/Root/IngotInfo/GameObject/ShopIngotsItem"; a change
    /// to the section's path carries over to the gift's.
    /// </summary>
    private const string Gift = $"{Ingots}/GameObject/ShopIngotsItem";

    public Label TitleTxt = null!;
    public Button CloseBtn = null!;
    public ScrollView VerticalRootSRct = null!;
    public Image VerticalRootImg = null!;
    public LayoutGroup RootLygp = null!;
    public Image bgImg = null!;
    public Image iconImg = null!;
    public Label subTitleTxt = null!;
    public LayoutGroup GameObjectLygp = null!;
    public Label countTxt = null!;
    public Image topIconImg = null!;
    public Label titleTxt = null!;
    public Button freelButtonBtn = null!;
    public SceneObject LimitFree = null!;
    public Label LimitFreeTimeTxt = null!;

    /// <summary>When the shelves and the gift come round again.</summary>
    public Label FootnoteTxt = null!;

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        TitleTxt = root.At<Label>("TitleTxt");
        CloseBtn = root.At<Button>("CloseBtn");
        VerticalRootSRct = root.At<ScrollView>("VerticalRoot");
        // The same object as the line above, asked for a second component: the list scrolls and
        // also has a picture.
        VerticalRootImg = root.At<Image>("VerticalRoot");
        RootLygp = root.At<LayoutGroup>("VerticalRoot/Root");
        bgImg = root.At<Image>($"{Ingots}/bg");
        iconImg = root.At<Image>($"{Ingots}/bg/icon");
        subTitleTxt = root.At<Label>($"{Ingots}/bg/subTitle");
        GameObjectLygp = root.At<LayoutGroup>($"{Ingots}/GameObject");
        countTxt = root.At<Label>($"{Gift}/countTxt");
        topIconImg = root.At<Image>($"{Gift}/topIcon");
        titleTxt = root.At<Label>($"{Gift}/title");
        freelButtonBtn = root.At<Button>($"{Gift}/freelButton");
        // The countdown label below is a child of this object, so ShopPanel hides both by
        // switching this one off while the gift can be taken.
        LimitFree = root.At($"{Gift}/Limit");
        LimitFreeTimeTxt = root.At<Label>($"{Gift}/Limit/Text");
        FootnoteTxt = root.At<Label>("VerticalRoot/Root/Footnote");
    }
}
