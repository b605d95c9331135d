/*
 * Builds the search screen around two layers that share one place. The clothed subject stands on
 * Layer.UI, while the bare figures and the hiding places are on Layer.Lens, which the camera
 * inside the lens sees; it renders into Glass, and the lens shows that as a round picture.
 * Standing gives the figures the same floor, lean and scale, so that what the lens shows lines up
 * with the subject. Build hands the subject, the hiding places and the lens's trigger to
 * SearchPanelCom.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The search's screen: the party, a lens that sees through them, and the card for what is found.</summary>
internal static class SearchTemplate
{
    private const float FigureScale = 520;
    /// <summary>
    /// The shoes' hiding places at y -600 lie 68 above this floor and do not follow when it moves.
    /// </summary>
    private const float FloorY = -668;

    /// <summary>The figures lean forward by as much as the painted room is seen from above.</summary>
    private const float Lean = 7;

    private const float CardY = -70;
    private const float CardItemScale = 250;
    private const int GlassSize = 340;

    /// <summary>The depth of the hiding places, just before the figure.</summary>
    private const float HidingDepth = -600;

    private static readonly RenderTarget Glass = new(GlassSize, GlassSize);

    /// <summary>In the hair, up each sleeve, in the belt and in each shoe.</summary>
    private static readonly Vector2[] HidingPlaces =
        [new(110, 280), new(-290, -200), new(290, -200), new(0, -330), new(-110, -600), new(110, -600)];

    [Asset("UI/searchpanel")]
    private static SceneObject Build()
    {
        var subject = PersonTemplates.SearchSubject();
        subject.Owner.Name = "Criminal";
        // Made into a list because the same objects serve twice, as ModelRoot's children and as
        // itemRoots; a lazy query would build new ones at each pass.
        List<SceneObject> places = [.. HidingPlaces.Select(HidingPlace)];
        return Group("SearchPanel", Group("Root",
                Booth.Backdrop("chamber"),
                Box("ModelRoot", 1000, 1440, places).With<ModelView>()
                    .Holding(Standing(subject.Owner, Layer.UI), Bones("nanLuo", isMan: true), Bones("nvLuo", isMan: false)),
                Booth.Header(Key("SearchPanel_Title")),
                Booth.Advice("SearchPanel_Prompt"),
                Point("TopLimit", 0, 420),
                Point("BottomLimit", 0, -630),
                Point("LeftLimit", -340),
                Point("RightLimit", 340),
                Lens().Keep(out ColliderTriggerCom trigger),
                Result()))
            .With(new SearchPanelCom { criminal = subject, itemRoots = places, colliderTrigger = trigger });
    }

    private static SceneObject Standing(SceneObject figure, Layer layer)
    {
        figure.SetAllLayer(layer);
        figure.LocalPosition = Vector3.UnitY * FloorY;
        figure.LocalEuler = new Vector3(Lean, 180, 0);
        return figure.Zoomed(FigureScale);
    }

    private static SceneObject Bones(string name, bool isMan) =>
        Standing(BareBones.Build("Luo/" + name, isMan), Layer.Lens).Hidden();

    private static SceneObject HidingPlace(Vector2 place) =>
        new SceneObject("HidingPlace") { Tag = ColliderTriggerCom.HidingPlaceTag, Layer = Layer.Lens }
            .Placed((place.X, place.Y, HidingDepth)).With(Trigger(60, 0));

    /// <summary>
    /// Depth moves the box's centre along z. The lens's box is pushed to -600, where the hiding
    /// places lie with a depth of 0; with sizes 150 and 60 they meet while their centres are less
    /// than 105 apart in both x and y.
    /// </summary>
    private static BoxCollider Trigger(float size, float depth) =>
        new() { Center = Vector3.UnitZ * depth, Size = new Vector3(size), IsTrigger = true };

    /// <summary>
    /// Camera, target and picture all follow GlassSize, and a corner radius of half of it, 170,
    /// rounds the 340 square into a circle.
    /// </summary>
    private static SceneObject Lens() => Patch("CameraTextureRoot", Color.Clear, GlassSize, GlassSize).Holding(
            Box("Camera", 0, 0).With(new Camera
            {
                Size = GlassSize / 2,
                Sees = Layer.Lens,
                Target = Glass,
                Background = Color.Hex(0x0E2C48, 0.9f),
            }),
            Picture("ShowingTexture", Glass, GlassSize, GlassSize).Tuned<Image>(image => image.CornerRadius = GlassSize / 2),
            Picture("fillImage", "Frame/ring", GlassSize + 30, GlassSize + 30).Tinted(Color.Hex(0x6BF09A))
                .Filling(FillMode.Radial, 0).Keep(out Image fill),
            Picture("Rim", "MiniGame/lens", 640, 640))
        .With(Trigger(150, HidingDepth))
        .With(new ColliderTriggerCom { fillImg = fill });

    /// <summary>
    /// Popup gives just the frame, rays and plate: its own close button and title are removed, and
    /// BG, of the same size and place, lays the found item and the words over it.
    /// </summary>
    private static SceneObject Result() => Group("ResultRoot",
        Popup("Card", "", 860, 1040,
                Rays("Rays", 740).Moved(0, 120),
                Picture("Plate", "Frame/round_slate", 520, 520).Moved(0, 112))
            .Without("CloseBtn").Without("TitleTxt").Moved(0, CardY),
        Box("BG", 860, 1040,
                Text("NameTxt", Key("SearchPanel_Found"), Look.Title, 460, 80).Pin(Align.Top, 0, -19),
                Point("ItemUIRoot", 0, 124).Zoomed(CardItemScale).Bobbing(),
                Text("InfoTxt", Key("SearchPanel_FoundInfo"), Look.Strong, 700, 110).Moved(0, -218))
            .With<ModelView>().Moved(0, CardY),
        Booth.ReturnButton("ConfirmBtn").Moved(0, CardY - 370));
}
