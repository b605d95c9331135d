using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The hearing, as a stage: the lines above, the live court in the middle, the magistrate's choices below.</summary>
internal static partial class CourtPanelTemplate
{
    private const float OptionWidth = 980, OptionHeight = 124, OptionGap = 8;
    private const float OptionsTop = -400;

    [Asset("UI/courtpanel")]
    private static SceneObject Build() => Group("CourtPanel",
        Veil("Block", 0),
        Group("Root",
            Group("PeopleImgRoot"),
            NameTag().Hidden(),
            Dialogue(),
            Options(),
            Point("BtnBottom", 0, -Screen.Height / 2 - OptionHeight),
            Group("ResultRoot", Success().Hidden(), Failure().Hidden()))).With<CourtPanelCom>();

    private static SceneObject NameTag() => Picture("PeopleImg", "Frame/pill", 290, 64).Holding(
        Text("ShowTxt", "", Look.Light.Sized(32), 270, 56).Moved(0, 2),
        RoleMark("yuangao", "CourtPanel_Plaintiff", Tone.Cinnabar),
        RoleMark("beigao", "CourtPanel_Accused", Tone.Slate));

    private static SceneObject RoleMark(string name, string key, Tone tone) =>
        Slab(name, tone, 190, 56).Moved(0, -54).Holding(Text("Text", Key(key), Look.On(tone).Sized(28), 170).Moved(0, 4)).Hidden();

    private static SceneObject Options()
    {
        var height = 4 * (OptionHeight + OptionGap);
        return Box("Btns", OptionWidth, height,
                Option("ABtn"), Option("BBtn"), Option("CBtn"), Option("DBtn", "card_gold"),
                Verdict("ResultABtn", 0), Verdict("ResultBBtn", 1), Verdict("ResultCBtn", 2))
            .Stacking(Axis.Vertical, OptionGap, align: Align.Top).Moved(0, OptionsTop - (height / 2));

        SceneObject Verdict(string name, int row) =>
            Option(name, "card_gold").Pin(Align.Top, 0, 30 + (row * (OptionHeight + (3 * OptionGap)))).Loose();
    }

    private static SceneObject Option(string name, string frame = "card") =>
        Surface(name, frame, OptionWidth, OptionHeight,
            Icon("Icon", "CourtBtnIcon/ic_message", 88).Pin(Align.Left, 24, 4),
            Text("Txt", "", Look.Strong.Left, 740, 96).Moved(10, 4),
            Text("MultiTxt", "", Look.Strong, 100).Pin(Align.Right, 16, 4),
            Point("UpTrans", 10, 4)).Pressable(new Button { GreysWhenUnusable = true }).Hidden();
}
