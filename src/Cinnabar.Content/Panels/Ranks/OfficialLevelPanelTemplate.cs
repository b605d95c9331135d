using Cinnabar.Game.Quests;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The ladder of ranks: a hanging portrait for each, before the roofs of the capital.</summary>
internal static partial class OfficialLevelPanelTemplate
{
    private const int Ranks = 9;
    private const float CardHeight = 1010;
    private const float CardTop = 176;
    private const float StepWidth = 112;

    [Asset("UI/officiallevelpanel")]
    private static SceneObject Build() => Group("OfficialLevelPanel",
        Group("Root",
            Backing("Backdrop", "Ranks/backdrop").Catching(),
            Strip(),
            // The arrows stay put as the cards slide under them: a double click on one turns a single card.
            RoundButton("LeftBtn", "arrow_left", 116, Tone.Gold).Pin(Align.Left, 22, 300).Spending(),
            RoundButton("RightBtn", "arrow_right", 116, Tone.Gold).Pin(Align.Right, 22, 300).Spending(),
            Rewards().Moved(0, -500),
            Standing("CurrentButton", "tick", "Current"),
            Standing("BeforeButton", "tick", "Passed"),
            Standing("UnlockBeforeButton", "lock", "Locked"),
            Standing("NotEnoughButton", "star", "NotEnough"),
            IconButton("LevelUpButton", Tone.Jade, "official", Key("OfficialLevelPanel_LevelUp"), 560, 144)
                .Moved(0, -712).Pulsing(1.04f),
            BlankButton("NextButton", Tone.Slate, 900, 112).Moved(0, -862).Holding(
                Text("tipTxt", "", Look.On(Tone.Slate).Sized(34), 0).Fill(36, 4, 96, 20),
                Icon("Arrow", "arrow_right", 56).Pin(Align.Right, 36, 8)).Spending(),
            IconButton("ReturnButton", Tone.Slate, "back", Key("OfficialLevelPanel_Return"), 560, 112).Moved(0, -862),
            CloseButton().Pin(Align.TopRight, 32, 32),
            // The cord meets none of the buttons above; only a reward's label is drawn over it.
            Experience().Moved(0, -282),
            Group("RewardRoot", Detail().Hidden()))
    ).With<OfficialLevelPanelCom>();

    private static SceneObject Strip() =>
        Scroller("Scroll", Screen.Width, CardHeight,
                Box("Viewport/Content", Screen.Width, CardHeight, RankCard()).Stacking(Axis.Horizontal, 0).Keep(out Area content),
                Axis.Horizontal)
            .Pin(Align.Top, 0, CardTop)
            .Tuned<ScrollView>(view => view.Coasts = false)
            .With(new PageView { content = content, sensitivity = 1.5f });

    /// <summary>
    /// A knot for each rank on a cord. A segment lights its rank's knot and the cord that leads on from it. The knots are
    /// the ladder's pager: a click on one turns to its rank's card.
    /// </summary>
    private static SceneObject Experience()
    {
        var ranks = Enumerable.Range(1, Ranks).ToList();
        return Box("Experience", 0, 0,
            Picture("Track", "Frame/bar_track", StepWidth * (Ranks - 1), 34),
            Group("Knots", ranks.Select(rank => Knot(rank, Tone.Timber).Moved(PlaceOf(rank), 0))),
            Group("Group", ranks.Select(Segment)));

        static float PlaceOf(int rank) => (rank - ((Ranks + 1) / 2f)) * StepWidth;

        static SceneObject Knot(int rank, Tone tone) =>
            Picture($"Knot{rank}", tone == Tone.Gold ? "Frame/round_cinnabar" : "Frame/round_timber", 60, 60).Pressable()
                .Holding(Text("Text", $"{rank}", Look.Light.Sized(28), 50, 44).Moved(0, 2));

        // No cord leads on from the last rank.
        static SceneObject Segment(int rank) => Box($"Segment{rank}", 0, 0,
            Patch("Fill", Color.Hex(0xFFCB45, rank < Ranks ? 1 : 0), StepWidth - 54, 20)
                .Filling(FillMode.Horizontal).Moved(StepWidth / 2, 0),
            Knot(rank, Tone.Gold)
        ).Moved(PlaceOf(rank), 0).Hidden();
    }

    private static SceneObject Rewards() => Surface("UpgradeReward", "scroll", 1050, 260,
        Scroller("VerticalRoot", 930, 200, Row("VerticalContainer", 14, RankRewardIcons.Templates(142)), Axis.Horizontal)
            .Part("VerticalContainer", row => row.Hang(Align.Center)).Moved(0, -8),
        Picture("Heading", "Frame/ribbon", 420, 84).Pin(Align.Top, 0, -26)
            .Holding(Text("Text", Key("OfficialLevelPanel_Rewards"), Look.Title.Sized(36), 300, 52).Moved(0, 8)));

    /// <summary>Says how the shown rank stands to the player's. It takes the place of the promotion button.</summary>
    private static SceneObject Standing(string name, string icon, string key) =>
        Board(name, 900, 112).Pressable(sinks: false).Moved(0, -712).Stacking(Axis.Horizontal, 16, new Insets(0, 0, 0, 4))
            .Holding(Icon("Icon", icon, 64), Words("Text", Key($"OfficialLevelPanel_{key}"), Look.Light, 740, 90));

    private static SceneObject Detail() => Box("RewardInfo", 0, 0,
        Picture("Bubble", "Frame/bubble", 560, 160).Holding(
            Text("Text", "", Look.Strong.Sized(34), 0).Fill(28, 14, 28, 26)
                .Holding(Picture("Tail", "Frame/bubble_tail", 48, 40).Pin(Align.Bottom, 0, -47)))
    ).With<GroupAlpha>();
}
