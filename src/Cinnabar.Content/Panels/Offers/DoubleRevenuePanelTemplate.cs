/*
 * Builds the popup that offers doubled income for watching videos, as the asset named in the
 * attribute on Build. Build stacks three blocks in one notice: the time bar with its texts, the
 * well from Series, and the button that starts a video. Series in turn calls Step once for each
 * video. Nothing here fills the empty texts or lifts the hidden lock, so the layout alone shows
 * neither a time nor a limit.
 */
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The time in hand above, the series of videos below.</summary>
internal static class DoubleRevenuePanelTemplate
{
    /// <summary>
    /// Centred in the notice of 940, a block of this width leaves 70 at either side.
    /// </summary>
    private const float Width = 800;

    [Asset("UI/doublerevenuepanel")]
    private static SceneObject Build() => Group("DoubleRevenuePanel",
        Notice(Key("DoubleRevenuePanel_Title"), 940, 1310,
            Box("TitleBg", Width, 600,
                Rays("Rays", 460).Moved(0, 150),
                Icon("Heap", "Shop/coins3", 310).Moved(0, 150),
                Text("Twice", "×2", Look.Money.Sized(120), 220).Moved(190, 70).Tilted(10).Pulsing(),
                Text("info", "", Look.Body, Width, 120).Moved(0, -86),
                Bar("progress_bg", Tone.Gold, 700, 68).Renaming("Fill", "fill").Moved(14, -192).Holding(
                    Text("time", "", Look.Light.Sized(40), 400),
                    Icon("Icon", "hourglass", 96).Pin(Align.Left, -44)),
                Text("limit", "", Look.Note, Width).Moved(0, -262)).Pin(Align.Top, 0, FrameHeader + 10),
            Series().Pin(Align.Top, 0, 730),
            VideoOffer("RewardBtn", Key("DoubleRevenuePanel_Watch"), 520).Pin(Align.Bottom, 0, 90))
            .Moved(0, -70)).With<DoubleRevenuePanelCom>();

    /// <summary>
    /// The row of steps starts 22 from the left and the prize card takes the last 228 of the 800,
    /// which leaves 550 for the steps. Five of them need 5 × 104 + 4 × 4 = 536; a sixth would run
    /// under the card.
    /// </summary>
    private static SceneObject Series() => Well("InfoBg", Width, 330,
        Picture("title", "Frame/divider", 600, 28).Moved(0, 76),
        Text("Heading", Key("DoubleRevenuePanel_Series"), Look.Heading.Sized(40), Width - 60).Moved(0, 120),
        Row("LayoutGroup", 4, Enumerable.Range(1, DoubleRevenuePanel.SeriesLength).Select(Step)).Pin(Align.Left, 22, -40),
        Surface("bg", "card_gold", 206, 200,
            Icon("Prize", "Shop/gems3", 150).Moved(0, 24),
            Group("rewardTxt", Text("txt", "", Look.Money.Sized(46), 190).Moved(0, -58)),
            Patch("lock", Color.Hex(0x35200F, 0.62f), 0, 0, 22).Fill(4, 2, 4, 8).Holding(
                Icon("Icon", "lock", 84).Moved(0, 28),
                Text("time", "", Look.Light.Sized(34), 190).Moved(0, -52)).Hidden()).Pin(Align.Right, 22, -42));

    // The panel shows the first child of a step once its video has been watched.
    private static SceneObject Step(int number) =>
        Picture($"Step{number}", "Shop/step", 104, 104).Holding(Slot("Mark", "tick", 104, "slot_gold"));
}
