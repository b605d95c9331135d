using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The settings, and the two small panels that open from them.</summary>
internal static class SettingPanelTemplate
{
    private const float Width = 740;

    [Asset("UI/settingpanel")]
    private static SceneObject Settings() => Group("SettingPanel",
        Notice(Key("MainPanel_Settings"), 880, 1100,
            Column("Grid", 12,
                SwitchRow("Music", "music", Key("SettingPanel_Music"), Width),
                SwitchRow("Sound", "sound", Key("SettingPanel_Sound"), Width),
                SwitchRow("Vibration", "vibration", Key("SettingPanel_Vibration"), Width)).Pin(Align.Top, 0, FrameHeader + 14),
            Divider("Divider").Moved(0, -46),
            IconButton("PrivacyBtn", Tone.Timber, "shield", Key("PrivacyPanel_Title"), 600, 116).Moved(0, -142),
            IconButton("UserBtn", Tone.Timber, "quest", Key("SettingPanel_Agreement"), 600, 116).Moved(0, -270),
            IconButton("AgeBtn", Tone.Timber, "person", Key("AgePanel_Title"), 600, 116).Moved(0, -398))
            .Holding(RoundButton("upbg/DebugBtn", "hammer", 108, Tone.Slate).Moved(-400, -26).Hidden())
            .Moved(0, -40)).With<SettingPanelCom>();

    // It has no mask of its own and may open over the settings, so it is large enough to cover them.
    [Asset("UI/ageappropriatetippanel")]
    private static SceneObject AgeNotice() => Group("AgeAppropriateTipPanel",
        Veil("Blocker", 0),
        Notice(Key("AgePanel_Title"), 940, 1200,
            Picture("Badge", "Frame/round_jade", 240, 240).Moved(0, 350)
                .Holding(Text("Age", "12+", Look.On(Tone.Jade).Sized(84), 200).Moved(0, 8)),
            Text("Heading", Key("AgePanel_Heading"), Look.Heading, 780).Moved(0, 180),
            Divider("Divider").Moved(0, 120),
            Column("Points", 28, Enumerable.Range(1, 3).Select(
                point => Paragraph($"Point{point}", Key($"AgePanel_Point{point}"), Look.Body.Sized(34).Left, 760)))
                .Pin(Align.Top, 0, 520)).Moved(0, -70)).With<AgeAppropriateTipPanelCom>();

    // For developers only, so its few words are not translated.
    [Asset("UI/debugpanel")]
    private static SceneObject Debug() => Group("DebugPanel",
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

    private static void OnPaper(Image field) => field.Sprite = Art("Frame/card");

    private static SceneObject Tool(string name, string caption, float x, float y) =>
        TextButton(name, Tone.Slate, caption, 330, 112).Moved(x, y);
}
