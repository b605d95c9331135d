using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

internal static partial class CourtPanelTemplate
{
    private const float DialogueWidth = 1020, SpeechWidth = 720;

    /// <summary>The newest line stands just over the court and pushes the older ones up, and in the end off the screen.</summary>
    private static SceneObject Dialogue() =>
        Column("DialogContainer", 6,
                Speech("RightDialog", "RIghtDialogTxt", "RightArrow", Align.Right),
                Speech("LeftDialog", "LeftDialogTxt", "LeftArrow", Align.Left),
                Speech("MiddleDialog", "MiddleDialogTxt", "MiddleArrow", Align.Center))
            .Pivoted(Align.Bottom).Moved(0, 330);

    private static SceneObject Speech(string name, string textName, string arrowName, Align side) =>
        Box(name, DialogueWidth, 0,
                Picture("BG", "Frame/bubble", 0, 0).Stacking(Axis.Vertical, 0, new Insets(32, 20, 32, 32)).Fitted().Holding(
                    Text(textName, "", Look.Strong, SpeechWidth).Fitted(maxWidth: SpeechWidth).Keep(out Label text).Holding(
                        Picture(arrowName, "Frame/bubble_tail", 48, 40).Pin(Align.Bottom, 0, -53).Keep(out SceneObject arrow))))
            .Stacking(Axis.Horizontal, 0, align: side).Fitted(width: false)
            .With(new CourtPanelDialogCom { arrowGo = arrow, dialogTxt = text }).Hidden();
}
