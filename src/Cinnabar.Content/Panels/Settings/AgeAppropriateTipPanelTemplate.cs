using Cinnabar.Game.Publisher;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>Whom the game is meant for.</summary>
internal static class AgeAppropriateTipPanelTemplate
{
    // It has no mask of its own and may open over the settings, so it is large enough to cover them.
    [Asset("UI/ageappropriatetippanel")]
    private static SceneObject Build() => Group("AgeAppropriateTipPanel",
        Veil("Blocker", 0),
        Notice(Key("AgePanel_Title"), 940, 1200,
            Picture("Badge", "Frame/round_jade", 240, 240).Moved(0, 350)
                .Holding(Text("Age", "12+", Look.On(Tone.Jade).Sized(84), 200).Moved(0, 8)),
            Text("Heading", Key("AgePanel_Heading"), Look.Heading, 780).Moved(0, 180),
            Divider("Divider").Moved(0, 120),
            Column("Points", 28, Enumerable.Range(1, 3).Select(
                point => Paragraph($"Point{point}", Key($"AgePanel_Point{point}"), Look.Body.Sized(34).Left, 760)))
                .Pin(Align.Top, 0, 520)).Moved(0, -70)).With<AgeAppropriateTipPanelCom>();
}
