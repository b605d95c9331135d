using Cinnabar.Content.Figures;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>
/// The tutorial's overlay: the mask, the adviser and his talk box, the hand, the speed button, the black screen.
/// </summary>
internal static class TutorialPanelTemplate
{
    private const float TalkWidth = 1016;
    private const float TalkHeight = 320;
    private const float HandSize = 190;

    [Asset("UI/tutorialpanel")]
    private static SceneObject Build() => Group("TutorialPanel",
        Group("BGImg").With(new HoleImage { Color = Color.Hex(0x140A04, 0.55f) }).Pressable(sinks: false).With<EventPermeate>(),
        Group("Root",
            TalkBox(),
            Veil("SkipBtn", 0).Pressable(sinks: false),
            Patch("OpenBtn", Color.Clear, 1.6f * TutorialPanel.HoleRadius, 1.6f * TutorialPanel.HoleRadius).Pressable().Hidden()),
        Hand(),
        MainPanelTemplate.SpeedButton("SpeedBtn", 220, withHand: true).Pin(Align.BottomRight, 90, 150)
            .Tuned<MainPanelSpeedBtnEvent>(speed => speed.CurContainer = speed.MaxContainer).Hidden(),
        Patch("BlackImg", Color.Hex(0x0B0D1C, 0), 0, 0).Fill()
            .Holding(Text("InfoTxt", "", Look.Title.Sized(140), 900).Faded(0))
        ).With<TutorialPanelCom>();

    private static SceneObject TalkBox() => Surface("Talk", "paper", TalkWidth, TalkHeight,
        Adviser(),
        Text("NoticeTxt", "", Look.Body.Sized(42).Left, 0).Fill(64, 60, 96, 44),
        Icon("Arrow", "arrow_down", 60).Pin(Align.BottomRight, 40, 36).Bobbing(0, 12, 0.45f)).Hang(Align.Bottom, 0, 48);

    /// <summary>The clerk from the waist up, as if he stood behind the box, with his name on its edge.</summary>
    private static SceneObject Adviser()
    {
        const int size = 600;
        var portrait = new ModelSprite(() => Puppet.Posed(Troupe.Clerk, "PeopleSalute", 0.15f), size, size)
        {
            View = new Vector3(0.3f, -0.12f, -1),
            Outline = 6,
        };
        return Group("manIcon",
            Box("Window", 460, 480, Picture("Portrait", portrait, size, size).Pin(Align.Bottom, 0, -130)).Clipping()
                .Pin(Align.TopLeft, -20, -474),
            Plaque("Name", Key("Tutorial_Adviser"), 400).Zoomed(0.75f).Pin(Align.TopLeft, 10, -64));
    }

    // The picture's fingertip is near its upper left corner; the offset puts that on the object's origin.
    private static SceneObject Hand() => Point("Hand").Holding(
        Picture("Ripple", "Frame/ring", 110, 110).Tinted(Color.Hex(0xFFE58A, 0.9f)).Pulsing(1.35f, 0.4f),
        Icon("Icon", "hand", HandSize).Moved(HandSize * 0.42f, -HandSize * 0.5f).Bobbing(-18, 22, 0.4f));
}
