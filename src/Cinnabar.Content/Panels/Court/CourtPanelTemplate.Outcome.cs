using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

internal static partial class CourtPanelTemplate
{
    private const float OutcomeWidth = 920;
    private const float OutcomeTextWidth = OutcomeWidth - (2 * FrameMargin);

    private static SceneObject Success() => Group("Success",
        Veil("Veil"),
        Popup("upbg", Key("CourtPanel_Success"), OutcomeWidth, 740,
            Rays("Rays", 440).Moved(0, 110),
            Icon("Freed", "CourtBtnIcon/ic_freed", 260).Moved(0, 110),
            Icon("PrisonBg", "CourtBtnIcon/ic_jail", 280).Moved(0, 110),
            Text("infoTxt", "", Look.Strong, OutcomeTextWidth, 230).Moved(0, -170)).Without("CloseBtn"),
        Point("upTargetPos", 0, 260),
        Surface("downBg", "scroll", OutcomeWidth + 60, 420,
            Reward("moneyTxt", "coins"),
            Reward("gemTxt", "ingots"),
            TextButton("CloseBtn", Tone.Jade, Key("CourtPanel_Collect"), 330, 132).Moved(-230, -80),
            VideoFaces("RewardBtn", Key("CourtPanel_Double"), 430).Pressable(new VideoButton()).Moved(180, -80)).Moved(0, -350));

    private static SceneObject Reward(string name, string icon) =>
        Words(name, "", Look.Money.Sized(72), 500).Moved(64, 80).Holding(Icon("Icon", icon, 116).Pin(Align.Left, -132));

    private static SceneObject Failure() => Group("Fail",
        Veil("Veil"),
        Popup("SubGo", Key("CourtPanel_Failure"), OutcomeWidth, 920,
                Icon("Picture", "Emotion/2", 260).Moved(0, 200),
                Text("infoTxt", "", Look.Strong, OutcomeTextWidth, 230).Moved(0, -80),
                VideoFaces("RewardBtn", Key("CourtPanel_Retry"), 420).Pressable(new VideoButton()).Pin(Align.Bottom, 178, 84))
            .Without("CloseBtn")
            .Holding(TextButton("CloseBtn", Tone.Timber, Key("CourtPanel_GiveUp"), 330, 132).Pin(Align.Bottom, -222, 84)));
}
