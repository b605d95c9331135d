/*
 * Builds one popup that serves several scenes, by laying their parts over each other in the same
 * places and hiding them. Only the sky, the halo and the cloud are visible as built, besides the
 * notice itself. Whatever opens the panel has to show one figure or the jar, one text and the
 * fitting buttons.
 */
using Cinnabar.Content.Figures;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The immortal, or his jar of lots, on a cloud. Each use of the panel shows its own parts.</summary>
internal static class FairyPanelTemplate
{
    /// <summary>
    /// The cloud comes after the figures and the jar, so that it is drawn over their feet.
    /// ConfirmBtn sits in the middle of BtnBg, where it would overlap the pair of BallotBtn, 84
    /// higher, and RewardClaimBtn, 32 lower.
    /// </summary>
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
            Text("ballotTxt", Key("FairyPanel_Offer"), Look.Body, 720, 160).Moved(0, -160).Hidden(),
            Chip("time", "hourglass", "", 420, 72).Renaming("Text", "timeText").Moved(0, -280).Hidden(),
            Row("Group", 0,
                Patch("BtnBg", Color.Clear, 420, ButtonHeight).Holding(
                    TextButton("ConfirmBtn", Tone.Jade, Key("FairyPanel_Confirm"), 420).Hidden(),
                    IconButton("BallotBtn", Tone.Jade, "Immortal/lots", Key("FairyPanel_Draw"), 420).Moved(0, 84).Hidden(),
                    TextButton("RewardClaimBtn", Tone.Timber, Key("FairyPanel_Decline"), 320, 96).Moved(0, -32).Hidden()))
                .Pin(Align.Bottom, 0, 100)).Moved(0, -50)).With<FairyPanelCom>();

    /// <summary>
    /// Both portraits get the same place and sway, so only one should be shown at a time.
    /// </summary>
    private static SceneObject Portrait(string name, PersonLook look) =>
        Likeness(name, look, "PeopleStand", 440).Moved(0, 205).Bobbing(seconds: 1.4f).Hidden();
}
