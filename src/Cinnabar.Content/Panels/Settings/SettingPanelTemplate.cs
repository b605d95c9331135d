using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The player's switches, over the ways to the small print.</summary>
internal static class SettingPanelTemplate
{
    private const float Width = 740;

    [Asset("UI/settingpanel")]
    private static SceneObject Build() => Group("SettingPanel",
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
}
