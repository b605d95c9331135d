using Cinnabar.Game.Quests;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The new robe in a blaze of light, over the rewards that come with it.</summary>
internal static class OfficialRewardPanelTemplate
{
    private const int UpperRow = 4;
    private const float Pitch = 200;
    private const float IconSize = 176;

    // The panel grows from a point, so the veil is wide enough to cover the screen from its first frame.
    private const float VeilSize = 40_000;

    [Asset("UI/officialrewardpanel")]
    private static SceneObject Build() => Group("OfficialRewardPanel",
        Veil("Blocker").Tinted(Color.Hex(0x2A0E0C)).Sized(VeilSize, VeilSize),
        Group("Root",
            Box("Center", 0, 0,
                Picture("Glow", "Frame/glow", 1200, 1200).Tinted(Color.Hex(0xE8552E, 0.7f)),
                Rays("Rays", 1100),
                Picture("Confetti", "Ranks/confetti", 1080, 900).Bobbing(0, -24, 1.8f),
                Icon("UniformBg", "official", 600).Moved(0, -10),
                Picture("Ribbon", "Frame/ribbon", 1000, 150).Moved(0, 380),
                Text("TitleTxt", "", Look.Title.Sized(58), 820, 84).Moved(0, 394)
            ).Moved(0, 230),
            Box("Reward/VerticalContainer", Screen.Width, IconSize, RankRewardIcons.Templates(IconSize).Select(InSlot))
                .Stacking(Axis.Horizontal, Pitch - IconSize).Moved(0, -270),
            EscPresses(TextButton("receiveBtn", Tone.Jade, Key("OfficialRewardPanel_Receive"), 520, 144)).Moved(0, -540),
            Point("receiveDowTrans", 0, -730))
    ).With<OfficialRewardPanelCom>();

    /// <summary>The places of the templates are also those of the rewards, when there are too many for one row.</summary>
    private static SceneObject InSlot(SceneObject template, int slot) => slot < UpperRow
        ? template.Moved((slot - ((UpperRow - 1) / 2f)) * Pitch, 0)
        : template.Moved((slot - UpperRow - 2.5f) * (Pitch - 12), -Pitch - 16);
}
