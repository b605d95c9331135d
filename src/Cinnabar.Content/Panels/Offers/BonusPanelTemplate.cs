using Cinnabar.Content.Models;
using static Cinnabar.Content.Panels.OfferParts;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The popup of a bonus: a little scene for each kind, what it pays, and yes or no.</summary>
internal static class BonusPanelTemplate
{
    private const float Height = 1160;

    /// <summary>
    /// How much lower the amnesty stands, which "Hear case" opens where the court's panel would be: its Release lies below
    /// the court's "Open court", and a click made there by habit meets the number of beds instead.
    /// </summary>
    private const float AmnestyDrop = 120;

    [Asset("UI/bonuspanel")]
    private static SceneObject Build() => Group("BonusPanel",
        Box("AmnestyTrans", Width, Height).Moved(0, -40 - AmnestyDrop),
        Framed("", Height, null,
            Stage("bg", "day"),
            Scene("CleanIcon", Prize("broom", 165), Actor("cleaner", -140)),
            Scene("GetMoneyIcon", Prize("purse", 165), Actor("lady", -140)),
            Scene("VipIcon", Prize("chest", 165), Actor("envoy", -140)),
            Scene("HorseIcon", Prize("coins", 235, 60).Zoomed(0.75f), Actor("supplies", -90, 480).Pin(Align.Bottom, -90, -24)),
            Scene("ReleasePrisonerIcon", Prize("key", 165), Actor("convict", -140)),
            Scene("SkipNightIcon", Backing("Night", "Offers/stage_night"), Prize("sun", 165), Actor("magistrate", -140)),
            Scene("AddMoneyIcon", Prize("coins", 165), Actor("clerk", -140)),
            Scene("GameBoostIcon", Prize("speed", 165), Actor("guard", -140)),
            Text("infoTxt", "", Look.Body, TextWidth, 160).Pin(Align.Top, 0, 566),
            Text("subTitleTxt", "", Look.Strong, TextWidth, 160).Pin(Align.Top, 0, 566).Hidden(),
            Box("Group", TextWidth, 364, Amount(), Answers()).Pin(Align.Bottom, 0, 60),
            Box("GroupUpTrans", TextWidth, 364).Pin(Align.Bottom, 0, 120))
    ).With<BonusPanelCom>();

    private static SceneObject Scene(string name, params IEnumerable<SceneObject> parts) => Group(name, parts).OnStage().Hidden();

    private static SceneObject Amount() =>
        Picture("Info", "Frame/pill", 400, 96).Stacking(Axis.Horizontal, 12, new Insets(0, 0, 0, 4)).Pin(Align.Top).Holding(
            Icon("moneyIcon", "coin", 72),
            Icon("prisonerIcon", "bed", 72).Hidden(),
            Words("moneyTxt", "", Look.Money.Sized(54), 280, 80));

    private static SceneObject Answers() => Patch("BtnBg", Color.Clear, TextWidth, 242).Pin(Align.Bottom).Holding(
        VideoOffer("RewardBtn", "", 520, 140).Pin(Align.Top),
        Box("RewardClaimBtn", 400, 96, Text("Text", Key("BonusPanel_Refuse"), Look.Strong.Colored(Palette.Timber), 400))
            .Pressable().Pin(Align.Bottom));
}
