using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>A toast: a dark box that fits its text, and lets the pointer through.</summary>
internal static class TipPanelTemplate
{
    private const float WidestText = 860;

    [Asset("UI/tippanel")]
    private static SceneObject Build() => Group("TipPanel",
        Point("Root").Hidden().Holding(
            Patch("BG", Color.Black, 0, 0, 44).Stacking(Axis.Vertical, 0, new Insets(64, 24, 64, 24)).Fitted().Holding(
                Text("InfoTxt", "", new Look(46, FontRole.Bold, Color.White), WidestText).Fitted(maxWidth: WidestText))))
        .With<TipPanelCom>();
}
