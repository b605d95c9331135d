using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>
/// The player's switches, over the ways to the small print and out of the game. A desktop has nothing to vibrate, so the
/// vibration switch is kept, with its stored state, but never shown.
/// </summary>
internal static class SettingPanelTemplate
{
    private const float Width = 740;

    /// <summary>From one row of switches to the next.</summary>
    private const float RowStep = 136 + 12;

    [Asset("UI/settingpanel")]
    private static SceneObject Build() => Group("SettingPanel",
        Notice(Key("MainPanel_Settings"), 880, 1100,
            Column("Grid", 12,
                SwitchRow("Music", "music", Key("SettingPanel_Music"), Width),
                SwitchRow("Sound", "sound", Key("SettingPanel_Sound"), Width),
                SwitchRow("Vibration", "vibration", Key("SettingPanel_Vibration"), Width).Hidden())
                .Pin(Align.Top, 0, FrameHeader + 14),
            Divider("Divider").Moved(0, RowStep - 46),
            IconButton("PrivacyBtn", Tone.Timber, "shield", Key("PrivacyPanel_Title"), 600, 116).Moved(0, RowStep - 142),
            IconButton("UserBtn", Tone.Timber, "quest", Key("SettingPanel_Agreement"), 600, 116).Moved(0, RowStep - 270),
            IconButton("AgeBtn", Tone.Timber, "person", Key("AgePanel_Title"), 600, 116).Moved(0, RowStep - 398),
            IconButton("QuitBtn", Tone.Cinnabar, "house", Key("SettingPanel_Quit"), 600, 116).Moved(0, -398),
            QuitAsk())
            .Holding(RoundButton("upbg/DebugBtn", "hammer", 108, Tone.Slate).Moved(-400, -26).Hidden())
            .Moved(0, -40)).With<SettingPanelCom>();

    /// <summary>
    /// The one question before the game quits, "QuitAsk", which stands in the links' place: Esc and "QuitNoBtn" keep playing.
    /// </summary>
    private static SceneObject QuitAsk() => Group("QuitAsk",
        Paragraph("AskTxt", Key("SettingPanel_QuitAsk"), Look.Body.Sized(40), 640).Moved(0, -90),
        Row("Answers", 24,
            TextButton("QuitYesBtn", Tone.Cinnabar, Key("SettingPanel_Quit"), 340, 116),
            EscPresses(TextButton("QuitNoBtn", Tone.Jade, Key("SettingPanel_KeepPlaying"), 340, 116))).Moved(0, -330))
        .Hidden();
}
