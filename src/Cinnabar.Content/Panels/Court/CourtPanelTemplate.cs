using Cinnabar.Engine.Tweening;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The hearing, as a stage: the lines above, the live court in the middle, the magistrate's choices below.</summary>
internal static partial class CourtPanelTemplate
{
    private const float OptionWidth = 980, OptionHeight = 124, OptionGap = 8;
    private const float OptionsTop = -396;
    private const float CurtainHeight = 140, CurtainSeconds = 0.5f;
    private const float NameTagWidth = 396, NameTagHeight = 64;

    [Asset("UI/courtpanel")]
    private static SceneObject Build() => Group("CourtPanel",
        Backing("Spotlight", "Court/spotlight").Catching().With(Entrance(TweenKind.Fade, Vector3.Zero, CurtainSeconds)),
        Group("Root",
            Group("PeopleImgRoot"),
            NameTag().Hidden(),
            Dialogue(),
            Picture("Curtain", "Court/valance", Screen.Width, CurtainHeight).Pin(Align.Top)
                .With(Entrance(TweenKind.Move, new Vector3(0, CurtainHeight, 0), CurtainSeconds)),
            Options(),
            Point("BtnBottom", 0, -Screen.Height / 2 - OptionHeight),
            Group("ResultRoot", Success().Hidden(), Failure().Hidden()))).With<CourtPanelCom>();

    // Wide enough for the longest names, which run to three words in French, yet two tags still stand apart over the court.
    // A long name shrinks on its one line and keeps clear of the plate's round ends: the longest, in Russian, needs 358.
    private static SceneObject NameTag() => Picture("PeopleImg", "Frame/pill", NameTagWidth, NameTagHeight).Holding(
        Text("ShowTxt", "", Look.Light.Sized(32), NameTagWidth - (2 * MathF.Round(NameTagHeight * PillEndShare)), 52)
            .OnOneLine().Moved(0, 2),
        RoleMark("yuangao", "CourtPanel_Plaintiff", Tone.Cinnabar),
        RoleMark("beigao", "CourtPanel_Accused", Tone.Slate));

    private static SceneObject RoleMark(string name, string key, Tone tone) =>
        Slab(name, tone, 230, 56).Moved(0, -54)
            .Holding(Text("Text", Key(key), Look.On(tone).Sized(28), 210).Moved(0, 4)).Hidden();

    private static SceneObject Options()
    {
        var height = 4 * (OptionHeight + OptionGap);
        return Box("Btns", OptionWidth, height,
                Option("ABtn"), Option("BBtn"), Option("CBtn"), Option("DBtn", "tally"),
                Verdict("ResultABtn", 0), Verdict("ResultBBtn", 1), Verdict("ResultCBtn", 2))
            .Stacking(Axis.Vertical, OptionGap, align: Align.Top).Moved(0, OptionsTop - (height / 2));

        SceneObject Verdict(string name, int row) =>
            Option(name, "tally").Pin(Align.Top, 0, 30 + (row * (OptionHeight + (3 * OptionGap)))).Loose();
    }

    private static SceneObject Option(string name, string face = "slip") =>
        Picture(name, "Court/" + face, OptionWidth, OptionHeight).Holding(
            Icon("Icon", "CourtBtnIcon/ic_message", 84).Pin(Align.Left, face == "slip" ? 28 : 42, 5),
            Text("Txt", "", Look.Strong.Left.Sized(40), 700, 64).Moved(24, 6),
            Text("MultiTxt", "", Look.Strong, 100).Pin(Align.Right, 14, 6),
            Point("UpTrans", 24, 6)).Pressable(new Button { GreysWhenUnusable = true }).Hidden();
}
