using Cinnabar.Engine.Tweening;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

internal static partial class CourtPanelTemplate
{
    private const float DialogueWidth = 1030, DialogueBottom = 270;
    private const float SpeechWidth = 740, SpeechPadding = 34;
    private const float FaceSize = 156, FaceGap = 26;

    /// <summary>
    /// The newest line stands just over the court and pushes the older ones up, and in the end behind the curtain.
    /// </summary>
    private static SceneObject Dialogue() =>
        Column("DialogContainer", 0,
                Speech("RightDialog", "RIghtDialogTxt", "RightArrow", isAccused: true),
                Speech("LeftDialog", "LeftDialogTxt", "LeftArrow", isAccused: false),
                Narration())
            .Pivoted(Align.Bottom).Moved(0, DialogueBottom);

    private static SceneObject Speech(string name, string textName, string arrowName, bool isAccused)
    {
        const float indent = FaceSize + FaceGap;
        var side = isAccused ? Align.Right : Align.Left;
        var tail = Picture(arrowName, "Court/tail", 40, 48).Pin(side, -SpeechPadding - 26);
        var text = Line(textName, Look.Strong.Sized(42)).Holding(isAccused ? tail.Flipped() : tail);
        var bubble = Picture("BG", "Frame/bubble", 0, 0).Pivoted(side);
        return Stacked(name, bubble, new Insets(SpeechPadding, 22, SpeechPadding, 34), text, tail, isTail: true)
            .Stacking(Axis.Horizontal, 0, new Insets(indent * (isAccused ? 0 : 1), 6, indent * (isAccused ? 1 : 0), 6), side)
            .Tuned<SizeFitter>(fitter => fitter.MinSize = new Vector2(0, FaceSize))
            .Holding(Face(isAccused).Pin(side, 0, 2).Loose());
    }

    // The brush that marks the newest line stands on the paper after the words, a clear gap from the last of them, and short
    // of the roller: the paper is wider on that side by the brush and its gap. Its tip points down at the words, so the gap is
    // wide enough for it still to read as apart from the last word in a small window.
    private static SceneObject Narration()
    {
        const float brushSize = 76, brushGap = 40, paper = 72;
        var brush = Icon("Brush", "brush", brushSize).Pin(Align.Right, -(brushGap + brushSize), 26);
        var text = Line("MiddleDialogTxt", Look.Heading.Sized(44).Colored(Look.Body.Color)).Holding(brush);
        var padding = new Insets(paper, 42, paper + brushSize + brushGap, 42);
        return Stacked("MiddleDialog", Picture("BG", "Frame/scroll", 0, 0), padding, text, brush)
            .Stacking(Axis.Horizontal, 0, new Insets(0, 4, 0, 4));
    }

    private static SceneObject Line(string name, Look look) => Text(name, "", look, SpeechWidth).Fitted(maxWidth: SpeechWidth);

    /// <summary>One row of the dialogue: a surface that fits the text, and its tail or the brush of the newest line.</summary>
    private static SceneObject Stacked(
        string name, SceneObject surface, Insets padding, SceneObject text, SceneObject mark, bool isTail = false) =>
        Box(name, DialogueWidth, 0, PopsIn(surface.Stacking(Axis.Vertical, 0, padding).Fitted().Holding(text)))
            .Fitted(width: false)
            .With(new CourtPanelDialogCom { arrowGo = mark, dialogTxt = text.Need<Label>(), isTail = isTail }).Hidden();

    /// <summary>The speaker's head and shoulders in a medallion of his side's colour, looking towards the middle.</summary>
    private static SceneObject Face(bool isAccused)
    {
        const float window = FaceSize * 0.82f;
        var figure = Party("Figure", isAccused, PartyPose.Pleading, FaceSize * 1.2f).Moved(0, -FaceSize * 0.16f);
        return PopsIn(Picture("Face", isAccused ? "Frame/round_slate" : "Frame/round_cinnabar", FaceSize, FaceSize).Holding(
            Patch("Window", Color.Hex(isAccused ? 0xCFE6F2u : 0xFFE0C8u), window, window, window).Moved(0, 4).Clipping(window)
                .Holding(isAccused ? figure.Flipped() : figure)));
    }

    private static SceneObject Party(string name, bool isAccused, PartyPose pose, float size) =>
        Picture(name, (Sprite?)null, size, size).With(new PartyPicture { IsAccused = isAccused, Pose = pose });

    private static SceneObject PopsIn(SceneObject node) =>
        node.With(Entrance(TweenKind.Scale, new Vector3(0.7f), 0.22f, Ease.OutBack));

    private static TweenPlayer Entrance(TweenKind kind, Vector3 from, float seconds, Ease ease = Ease.OutQuad) =>
        new()
        {
            Kind = kind,
            Amount = from,
            Seconds = seconds,
            Ease = ease,
            Arrives = true,
            InRealTime = true,
            PlayOnStart = true,
        };
}
