using Cinnabar.Content.Models;
using Cinnabar.Engine.Tweening;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The draw's screen: a bucket of sticks on an altar.</summary>
internal static class BallotTemplate
{
    private const float BucketY = -110;
    private const float RevealY = 110;
    private const float MessageY = -610;
    private const int Shakes = 7;

    /// <summary>The sticks' places, counted from the middle one.</summary>
    private static readonly int[] Places = [-2, -1, 0, 1, 2];

    [Asset("UI/ballotgamepanel")]
    private static SceneObject Build() => Group("BallotGamePanel", Group("Root",
    [
        Booth.Backdrop("shrine"),
        Bucket(),
        Revealed("yesqian", Rays("Rays", 1000), Stick("Stick", lucky: true, 1.3f).Tilted(-5).Bobbing()),
        Toppling(),
        Booth.Header(Key("BallotGamePanel_Title"),
                Booth.Title("SuccessTxt", Key("BallotGamePanel_Won")).Hidden(),
                Booth.Title("FailTxt", Key("BallotGamePanel_Lost")).Hidden(),
                Booth.Track("fillBg", Booth.TallyY).Holding(Booth.Count()))
            .Part("ReStartBtn", button => button.Hidden()).Part("SkipBtn", button => button.Hidden()),
        Point("CreatPos", 0, -1250),
        Group("MovePos", Places.Select(place => Point("Place", place * 170, 345 - (place * place * 22)))),
        Stick("shangq", lucky: true, 0.72f).Hidden(),
        Stick("xiaq", lucky: false, 0.72f).Hidden(),
        TextButton("PlayBtn", Tone.Jade, Key("BallotGamePanel_Play"), 480, 148).Moved(0, -680).Pulsing(1.05f),
        Booth.Track("bucketFillBg", -700).Holding(BarFill("fill", Tone.Gold, 0).Fill(8)).Hidden(),
        Text("bucketTxt", Key("BallotGamePanel_Shaking"), Look.Light.Sized(44), 900).Moved(0, -610).Hidden(),

        // What the draw plays for stands where its prize will, from when the sticks have landed until the shake: a blank stick
        // wins nothing, and costs nothing.
        Prize("Stake").Hidden(),

        // Nothing closes the draw before its result, so Esc does nothing until then; this says why.
        Text("boundTxt", Key("BallotGamePanel_SeenThrough"), Look.Light.Sized(34), 900).Moved(0, -830),
        .. ResultPage().Select(part => part.Hidden()),
    ])).With<BallotGamePanelCom>();

    private static SceneObject[] ResultPage() =>
    [
        Text("showTxt", "", Look.Light.Sized(46), 920, 200).Moved(0, MessageY),
        Prize("RewardCotainer"),
        .. Choice("CloseBtn", Tone.Jade, "BallotGamePanel_Take", "RewardBtn", "BallotGamePanel_Multiply"),
        .. Choice("FailCloseBtn", Tone.Timber, "BallotGamePanel_Leave", "FailRewardBtn", "BallotGamePanel_Redeem"),
    ];

    /// <summary>A pill with the prize's amount and the coin or the ingot it is paid in.</summary>
    private static SceneObject Prize(string name) => Picture(name, "Frame/pill", 420, 108).Moved(0, -400).Holding(
        Text("rewardTxt", "", Look.Money.Sized(60), 280, 90).Moved(44, 4),
        Icon("coin", "coin", 136).Moved(-170, 4).Hidden(),
        Icon("gem", "ingot", 136).Moved(-170, 4).Hidden());

    // The draw is settled by now: the plain button only takes what it gave, and the video is an offer besides.
    private static SceneObject[] Choice(string plain, Tone tone, string plainKey, string video, string videoKey) =>
    [
        EscPresses(TextButton(plain, tone, Key(plainKey), 380, 132)).Moved(-262, -810),
        VideoOffer(video, Key(videoKey), 480).Moved(212, -810),
    ];

    // The star and the rain cloud on its tip tell a stick's luck; the panel writes the words of its lot on it, in a
    // language whose script they are in, and a charm of the same colour stands in their place in any other.
    private static SceneObject Stick(string name, bool lucky, float size)
    {
        var color = lucky ? Palette.DeepRed : Palette.Slate;
        return Box(name, 0, 0,
            Picture("Wood", lucky ? "MiniGame/stick_lucky" : "MiniGame/stick_unlucky", 120, 560).Zoomed(size).Holding(
                Inscription(lucky ? nameof(Lot.Lucky) : nameof(Lot.Unlucky), 60, color, 330).Moved(0, -40),
                Picture(BallotGamePanel.Ornament, "MiniGame/lot_charm", 52, 214).Tinted(color).Moved(0, -40).Hidden()));
    }

    /// <summary>A place for the words of a lot, which the panel fills in for its language.</summary>
    private static SceneObject Inscription(string lot, float size, Color color, float height) =>
        Text(BallotGamePanel.Words + lot, "", Look.Heading.Sized(size).Colored(color), size * 1.5f, height);

    private static SceneObject Bucket()
    {
        var places = Picture("Places", "MiniGame/bucket_back", 340, 440).Holding(Places.Select(place =>
            Picture("Place", "MiniGame/stick_plain", 72, 370).Moved(place * 46, place % 2 == 0 ? 214 : 192).Tilted(place * -7)));
        var front = Picture("Front", "MiniGame/bucket", 340, 440)
            .Holding(
                Inscription(nameof(Lot.Bucket), 84, Palette.DeepRed, 130).Moved(0, -28),
                Icon(BallotGamePanel.Ornament, "coin", 92).Moved(0, -28).Hidden());
        return Box("SignBucket", 340, 440, places, front, Point("Mouth", 0, 330)).Moved(0, BucketY).With(new ClipPlayer
        {
            Parts = [places, front, .. places.Children],
            Clips = new ClipSet(new Clip("Idle", 1.8f, Shake) { Loops = false }),
        });
    }

    private static void Shake(float phase, Span<JointPose> pose)
    {
        var (vigour, beat) = (MathF.Sqrt(Math.Max(0, MathF.Sin(MathF.PI * phase))), MathF.Tau * Shakes * phase);
        pose[0].Rotation = Rotations.Euler(0, 0, 13 * vigour * MathF.Sin(beat));
        pose[0].Offset = new Vector3(-26 * MathF.Sin(beat), 70 + (22 * MathF.Cos(2 * beat)), 0) * vigour;
        pose[1] = pose[0];
        for (var stick = 2; stick < pose.Length; stick++)
        {
            pose[stick].Offset = Vector3.UnitY * (vigour * 30 * (1 + MathF.Sin(beat + (stick * 2.4f))));
        }
    }

    /// <summary>A holder that starts at nothing, whose first child has its true size once the holder has grown.</summary>
    private static SceneObject Revealed(string name, params IEnumerable<SceneObject> parts) =>
        Box(name, 0, 0, Box("Shown", 0, 0, parts).Zoomed(1 / BallotGamePanel.RevealedScale)).Moved(0, RevealY).Zoomed(0);

    private static SceneObject Toppling()
    {
        var stick = Stick("Stick", lucky: false, 1.3f);
        var cloud = Picture("Cloud", "MiniGame/raincloud", 390, 330).Moved(0, 120);
        return Revealed("noqian", stick, cloud).Part("Shown", shown => shown.With(new ClipPlayer
        {
            Parts = [stick, cloud],
            Clips = new ClipSet(new Clip("End", 0.9f, Topple) { Loops = false }),
            DefaultClip = "End",
            Speed = 0,
        }));
    }

    // Lying on the altar, the stick would reach from one candlestick's foot to the other's, so it shrinks a little as it falls
    // and lies clear between them.
    private static void Topple(float phase, Span<JointPose> pose)
    {
        var fall = Ease.OutBounce.At(phase * phase);
        pose[0].Rotation = Rotations.Euler(0, 0, 88 * fall);
        pose[0].Scale = new Vector3(1 - (0.24f * fall));
        pose[0].Offset = Vector3.UnitY * (-400 * fall);
        pose[1].Scale = new Vector3(Ease.OutBack.At(Math.Max(0, (2 * phase) - 1)));
    }
}
