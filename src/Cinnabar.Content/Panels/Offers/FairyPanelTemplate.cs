using Cinnabar.Content.Figures;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The immortal, or his jar of lots, on a cloud. Each use of the panel shows its own parts.</summary>
internal static class FairyPanelTemplate
{
    private const int PortraitSize = 440;

    [Asset("UI/fairypanel")]
    private static SceneObject Build() => Group("FairyPanel",
        Notice(Key("FairyPanel_Title"), 880, 1120,
            Picture("Sky", "Immortal/heaven", 736, 500).Moved(0, 196),
            Box("Halo", 720, 484, Rays("Rays", 700).Tinted(Color.White).Faded(0.7f)).Clipping(28).Moved(0, 196),
            Portrait("ManIcon", Troupe.Sage),
            Portrait("WomanIcon", Troupe.Fairy),
            Icon("BallotIcon", "Immortal/lots", 400).Moved(0, 215).Bobbing(seconds: 1.4f).Hidden(),
            Picture("Cloud", "CityMap/mist", 440, 186).Moved(0, 6),
            Text("manInfoTxt", Key("FairyPanel_Info"), Look.Body, 720, 150).Moved(0, -158).Hidden(),
            Text("ballotTxt", Key("FairyPanel_Offer"), Look.Body, 720, 220).Moved(0, -200).Hidden(),
            Chip("time", "hourglass", "", 280, 72).Renaming("Text", "timeText").Moved(0, -280).Hidden(),
            Row("Group", 0,
                Patch("BtnBg", Color.Clear, 0, 0).Stacking(Axis.Horizontal, 20).Fitted().Holding(
                    TextButton("ConfirmBtn", Tone.Jade, Key("FairyPanel_Confirm"), 420).Hidden(),
                    IconButton("BallotBtn", Tone.Jade, "Immortal/lots", Key("FairyPanel_Draw"), 420).Hidden(),
                    Decline())).Pin(Align.Bottom, 0, 100)).Moved(0, -50)).With<FairyPanelCom>();

    // Beneath the other button and outside their row, so that its late arrival moves nothing under the pointer.
    private static SceneObject Decline() =>
        Text("RewardClaimBtn", Key("FairyPanel_Decline"), Look.Light, 420, 96).Pressable().Pin(Align.Bottom, 0, -220).Loose().Hidden();

    private static SceneObject Portrait(string name, PersonLook look) =>
        Picture(name,
            new ModelSprite(() => Puppet.Posed(look, "PeopleStand", 0), PortraitSize, PortraitSize) { View = new(0.16f, -0.2f, -1), Outline = 5 },
            PortraitSize, PortraitSize).Moved(0, 205).Bobbing(seconds: 1.4f).Hidden();
}
