/*
 * Builds the developers' popup of input fields, buttons and state texts, with plain strings as
 * captions in place of translation keys. Tool makes the buttons, which stand in two columns at
 * -180 and 180, one row every 130 down from 360 or 364.
 */
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>For developers only, so its few words are not translated.</summary>
internal static class DebugPanelTemplate
{
    [Asset("UI/debugpanel")]
    private static SceneObject Build() => Group("DebugPanel",
        Popup("Root", "Debug", 880, 1140,
            Well("BG", 760, 940).Moved(0, -26),
            Field("CaseIdInpt", "Case id", 330).Moved(-180, 364).Tuned<Image>(OnPaper),
            Tool("TestBtn", "Start case", 180, 360),
            Field("TimeInpt", "Second, 0 to 720", 330).Moved(-180, 234).Tuned<Image>(OnPaper),
            Tool("TimeBtn", "Set clock", 180, 230),
            Tool("GoldBtn", "Add coins", -180, 100),
            Tool("AccBtn", "Speed", 180, 100),
            Tool("Scene1Btn", "First city", -180, -30),
            Tool("Scene2Btn", "Second city", 180, -30),
            Tool("NoAutoPlaintiffBtn", "Plaintiffs", -180, -160),
            Text("AutoPlaintiffTxt", "", Look.Heading, 200).Moved(180, -154),
            Tool("NoAdBtn", "Skip videos", -180, -290),
            Text("NoADTxt", "", Look.Heading, 200).Moved(180, -284),
            Tool("NoCaseCostBtn", "Free cases", -180, -420),
            Text("NoCaseCostTxt", "-", Look.Heading, 200).Moved(180, -414)).Moved(0, -60)).With<DebugPanelCom>();

    /// <summary>
    /// Swaps the field's own picture for the card, through Tuned, which hands over its Image.
    /// </summary>
    private static void OnPaper(Image field) => field.Sprite = Art("Frame/card");

    /// <summary>
    /// At 330 wide, buttons at -180 and 180 end 15 short of the middle, which leaves 30 between the
    /// columns.
    /// </summary>
    private static SceneObject Tool(string name, string caption, float x, float y) =>
        TextButton(name, Tone.Slate, caption, 330, 112).Moved(x, y);
}
