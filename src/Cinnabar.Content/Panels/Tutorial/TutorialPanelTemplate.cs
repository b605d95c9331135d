using Cinnabar.Content.Figures;
using Cinnabar.Game.Tutorial;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>
/// The tutorial's overlay: the mask, the adviser and his talk box, the hand, the speed button, the black screen.
/// </summary>
internal static class TutorialPanelTemplate
{
    private const float TalkWidth = 1016;
    private const float TalkHeight = 270;
    private const float HandSize = 170;
    private const float TalkInset = 60;
    private const float ArrowSize = 60, ArrowInset = 40, ArrowGap = 16;

    // The arrow stands low in its corner, beside the last line and no higher than it, and bobs no lower than the paper's
    // inner rule.
    private const float ArrowFoot = 26, ArrowBob = 6;

    [Asset("UI/tutorialpanel")]
    private static SceneObject Build() => Group("TutorialPanel",
        Group("BGImg").With(new HoleImage { Color = Color.Hex(0x140A04, 0.48f) }).Pressable(sinks: false).With<EventPermeate>()
            .With<NoTapOnDrag>(),
        Group("Root",
            TalkBox(),
            // Esc answers a line as a tap on its box would; while a step wants a click elsewhere, the veil is off, and Esc too.
            EscPresses(Veil("SkipBtn", 0).Pressable(new Button { Sinks = false, Settles = false }).With<NoTapOnDrag>()),
            Patch("OpenBtn", Color.Clear, 1.6f * TutorialPanel.HoleRadius, 1.6f * TutorialPanel.HoleRadius).Pressable().Hidden()),
        Hand(),
        MainPanelTemplate.SpeedButton("SpeedBtn", 220, withHand: true).Pin(Align.BottomRight, 90, 150)
            .Tuned<MainPanelSpeedBtnEvent>(speed => speed.CurContainer = speed.MaxContainer).Hidden(),
        Patch("BlackImg", Color.Hex(0x0B0D1C, 0), 0, 0).Fill()
            .Holding(Text("InfoTxt", "", Look.Title.Sized(140), 900).Faded(0))
        ).With<TutorialPanelCom>();

    // The text runs as close to the right edge as to the left; only its last line, beside which the arrow bobs, stops short.
    // The arrow bobs inside a box of its own, which keeps to the corner when the box narrows. It dips towards the box's edge,
    // never up: at the top of a swing it would reach the last word of the line above.
    private static SceneObject TalkBox() => Surface("Talk", "paper", TalkWidth, TalkHeight,
        Adviser(),
        Text("NoticeTxt", "", Look.Body.Sized(42).Left, 0).Fill(TalkInset, 50, TalkInset, 34)
            .Tuned<Label>(label =>
            {
                label.EndRoom = ArrowSize + ArrowInset + ArrowGap - TalkInset;
                label.KeepsLinesFull = true;
            }),
        Box("Arrow", ArrowSize, ArrowSize, Icon("Icon", "arrow_down", ArrowSize).Bobbing(0, -ArrowBob, 0.45f))
            .Pin(Align.BottomRight, ArrowInset, ArrowFoot))
        .Hang(Align.Bottom, 0, 32);

    /// <summary>The clerk from the waist up, as if he stood behind the box, with his name on its edge.</summary>
    private static SceneObject Adviser()
    {
        const int size = 520;
        var portrait = Portraits.Of(Troupe.Clerk, "PeopleSalute", 0.15f, size, turn: 0.3f, tilt: 0.12f);
        return Group("manIcon",
            Box("Window", 400, 390, Picture("Portrait", portrait, size, size).Pin(Align.Bottom, 0, -140)).Clipping()
                .Pin(Align.TopLeft, -16, -384),
            Plaque("Name", Key("Tutorial_Adviser"), 400).Zoomed(0.75f).Pin(Align.TopLeft, -16, -64));
    }

    // The fingertip, at the picture's upper left, taps just below the origin and leaves the target's caption readable.
    private static SceneObject Hand() => Point("Hand").Holding(
        Icon("Icon", "hand", HandSize).Moved(HandSize * 0.28f, -HandSize * 0.66f).Bobbing(-18, 22, 0.4f));
}
