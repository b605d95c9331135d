/*
 * Builds the popup that pays out what was earned while the player was away. Framed supplies the
 * paper, the close button and, behind them, the unseen CloseMask; the parts given here lie between
 * the paper and the close button. They are pinned at fixed distances from the top, so a taller
 * part means moving those below it.
 */
using static Cinnabar.Content.Panels.OfferParts;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The clerk welcomes the magistrate back with the takings of his absence.</summary>
internal static class OfflineEarningPanelTemplate
{
    /// <summary>
    /// The pill, the amount and the empty moneyPos share this distance from the top and must move
    /// together. The bar above ends at 734 + 60 = 794, which leaves a gap of 32.
    /// </summary>
    private const float MoneyLine = 826;

    [Asset("UI/offlineearningpanel")]
    private static SceneObject Build() => Group("OfflineEarningPanel",
        Framed(Key("OfflineEarningPanel_Title"), 1170, "CloseMask",
            Stage("Icon", "night").Holding(Prize("chest", 165), Actor("clerk", -140)),
            Text("info", Key("OfflineEarningPanel_Info"), Look.Body, TextWidth, 110).Pin(Align.Top, 0, 564),
            Text("timeTitle", Key("OfflineEarningPanel_Away"), Look.Strong.Sized(32).Left, 340).Pin(Align.TopLeft, 96, 686),
            Text("limit", Key("OfflineEarningPanel_Limit"), Look.Note.Right, 360).Pin(Align.TopRight, 96, 688),
            Bar("progress_bg", Tone.Jade, TextWidth, 60).Renaming("Fill", "fill").Pin(Align.Top, 0, 734)
                .Holding(Text("time", "", Look.Light, 400, 56).Moved(0, 1)),
            Picture("moneyBg", "Frame/pill", 420, 96).Pin(Align.Top, 0, MoneyLine),
            Words("moneyTxt", "", Look.Money.Sized(54), 290, 92).Pin(Align.Top, 42, MoneyLine)
                .Holding(Icon("Coin", "coin", 72).Pin(Align.Left, -84)),
            Box("moneyPos", 0, 96).Pin(Align.Top, 0, MoneyLine),
            TextButton("RewardClaimBtn", Tone.Jade, Key("OfflineEarningPanel_Claim"), 300, 132).Pin(Align.BottomLeft, 80, 84),
            VideoOffer("RewardBtn", Key("OfflineEarningPanel_Double"))
                .Pin(Align.BottomRight, 80, 84))
    ).With<OfflineEarningPanelCom>();
}
