/*
 * Builds the two pages that end a hearing, one for a right verdict and one for a wrong one; Build
 * hangs both, hidden, under ResultRoot. Each lays a popup over a veil, Scene frames the picture at
 * its head, and Parties supplies the two people of the case.
 */
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

internal static partial class CourtPanelTemplate
{
    private const float OutcomeWidth = 920;
    private const float OutcomeTextWidth = OutcomeWidth - (2 * FrameMargin);

    /// <summary>
    /// Both scenes are pinned to one spot under the popup's header. The popup's own CloseBtn is
    /// taken off because the scroll carries the button of that name, which also answers Esc.
    /// </summary>
    private static SceneObject Success() => Group("Success",
        Veil("Veil"),
        Popup("upbg", Key("CourtPanel_Success"), OutcomeWidth, 780,
            Scene("Freed", "fair", Parties(PartyPose.Freed, 20).Bobbing(0, 12, 0.3f)),
            Scene("PrisonBg", "cell", Parties(PartyPose.Jailed, 8), Backing("Bars", "Court/bars")),
            Text("infoTxt", "", Look.Strong, OutcomeTextWidth, 230).Moved(0, -200)).Without("CloseBtn"),
        Point("upTargetPos", 0, 270),
        Surface("downBg", "scroll", OutcomeWidth + 60, 420,
            Reward("moneyTxt", "coins"),
            Reward("gemTxt", "ingots"),
            EscPresses(TextButton("CloseBtn", Tone.Jade, Key("CourtPanel_Collect"), 330, 132)).Moved(-230, -80),
            VideoOffer("RewardBtn", Key("CourtPanel_Double"), 430).Moved(180, -80)).Moved(0, -316));

    /// <summary>A framed picture at the head of a popup.</summary>
    private static SceneObject Scene(string name, string backdrop, params IEnumerable<SceneObject> cast) =>
        Patch(name, Look.Body.Color, 772, 352, 30).Pin(Align.Top, 0, FrameHeader)
            .Holding(Box("Window", 760, 340, [Backing("Backdrop", "Court/" + backdrop), .. cast]).Clipping(24));

    private static SceneObject Parties(PartyPose pose, float gap) => Group("Parties",
        Row("Row", gap, Party("Plaintiff", false, pose, 280), Party("Accused", true, pose, 280).Flipped()).Moved(0, -12));

    /// <summary>
    /// The icon hangs outside the words: 116 wide and starting 132 to their left, it ends 16 short
    /// of them. The shift of 64 offsets about half of that overhang.
    /// </summary>
    private static SceneObject Reward(string name, string icon) =>
        Words(name, "", Look.Money.Sized(72), 500).Moved(64, 80).Holding(Icon("Icon", icon, 116).Pin(Align.Left, -132));

    /// <summary>
    /// Without comes before Holding, since the button added here bears the name of the one removed.
    /// Giving up spans -387 to -57 about the centre and the retry -32 to 388, so they stay apart.
    /// </summary>
    private static SceneObject Failure() => Group("Fail",
        Veil("Veil"),
        Popup("SubGo", Key("CourtPanel_Failure"), OutcomeWidth, 1030,
                Scene("Picture", "rain", Picture("Magistrate", "Court/magistrate_ashamed", 290, 290).Moved(0, -12)),
                Text("infoTxt", "", Look.Strong, OutcomeTextWidth, 210).Moved(0, -66),
                // Beside the choice, what giving up loses, as the right verdict's page shows what it pays.
                Text("costTxt", "", Look.Body, OutcomeTextWidth, 96).Pin(Align.Bottom, 0, 226),
                VideoOffer("RewardBtn", Key("CourtPanel_Retry"), 420).Pin(Align.Bottom, 178, 84))
            .Without("CloseBtn")
            // No Esc here: giving up jails whom the wrong verdict named, and a retry may be free, so the player chooses.
            .Holding(TextButton("CloseBtn", Tone.Timber, Key("CourtPanel_GiveUp"), 330, 132).Pin(Align.Bottom, -222, 84)));
}
