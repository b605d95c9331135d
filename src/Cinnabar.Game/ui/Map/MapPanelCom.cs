/*
 * Binds the map's widgets by their template paths, for MapPanel to fill with cards and to scroll.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the map's template.</summary>
public sealed class MapPanelCom : Component
{
    public Label TitleTxt = null!;
    public Button CloseBtn = null!;
    public Image VerticalRootImg = null!;
    public LayoutGroup RootLygp = null!;
    public ScrollView scrollRect = null!;
    public SceneObject mapItem = null!;

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        TitleTxt = root.At<Label>("TitleTxt");
        CloseBtn = root.At<Button>("CloseBtn");
        VerticalRootImg = root.At<Image>("VerticalRoot");
        RootLygp = root.At<LayoutGroup>("VerticalRoot/Root");
        scrollRect = root.At<ScrollView>("VerticalRoot");
        // The pattern for the cards: MapPanel clones it under its own parent, the RootLygp group,
        // which lays them out in the order of the cities.
        mapItem = root.At("VerticalRoot/Root/Item");
    }
}
