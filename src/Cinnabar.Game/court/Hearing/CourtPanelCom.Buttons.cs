/*
 * Wraps the hearing's buttons in HearingOption objects and offers their widgets under flat names.
 * BindButtons, called from WhenCreated, fills Questions, Choose and Verdicts, and the getters look
 * through these on each read, so they follow whatever the options hold. Before that call the
 * arrays are empty and Choose is null, so reading a named widget throws.
 */
namespace Cinnabar.Game.Court;

// The seven buttons, and their parts by name.
public sealed partial class CourtPanelCom
{
    /// <summary>
    /// The order is A, B, C, and the named getters depend on it by index.
    /// </summary>
    public HearingOption[] Questions { get; private set; } = [];

    /// <summary>The button that ends the questioning.</summary>
    public HearingOption Choose { get; private set; } = null!;

    public HearingOption[] Verdicts { get; private set; } = [];

    /// <summary>
    /// Builds a new sequence on each read, in the order questions, Choose, verdicts.
    /// </summary>
    public IEnumerable<HearingOption> Options => [.. Questions, Choose, .. Verdicts];

    public Button ABtn => Questions[0].Button;
    public Button BBtn => Questions[1].Button;
    public Button CBtn => Questions[2].Button;
    public Button DBtn => Choose.Button;
    public Button ResultABtn => Verdicts[0].Button;
    public Button ResultBBtn => Verdicts[1].Button;
    public Button ResultCBtn => Verdicts[2].Button;

    public Label ABtnTxt => Questions[0].Txt;
    public Label BBtnTxt => Questions[1].Txt;
    public Label CBtnTxt => Questions[2].Txt;
    public Label DBtnTxt => Choose.Txt;
    public Label ResultABtnTxt => Verdicts[0].Txt;
    public Label ResultBBtnTxt => Verdicts[1].Txt;
    public Label ResultCBtnTxt => Verdicts[2].Txt;

    public Label ABtnMultiTxt => Questions[0].MultiTxt;
    public Label BBtnMultiTxt => Questions[1].MultiTxt;
    public Label CBtnMultiTxt => Questions[2].MultiTxt;
    public Label DBtnMultiTxt => Choose.MultiTxt;
    public Label ResultABtnMultiTxt => Verdicts[0].MultiTxt;
    public Label ResultBBtnMultiTxt => Verdicts[1].MultiTxt;
    public Label ResultCBtnMultiTxt => Verdicts[2].MultiTxt;

    public SceneObject ABtnUpTrans => Questions[0].UpTrans;
    public SceneObject BBtnUpTrans => Questions[1].UpTrans;
    public SceneObject CBtnUpTrans => Questions[2].UpTrans;
    public SceneObject DBtnUpTrans => Choose.UpTrans;
    public SceneObject ResultABtnUpTrans => Verdicts[0].UpTrans;
    public SceneObject ResultBBtnUpTrans => Verdicts[1].UpTrans;
    public SceneObject ResultCBtnUpTrans => Verdicts[2].UpTrans;

    /// <summary>
    /// Throws when no option holds the button, so pass only a button bound here.
    /// </summary>
    public HearingOption OptionOf(Button button) => Options.First(option => option.Button == button);

    private void BindButtons(SceneObject list)
    {
        BtnsLygp = list.Need<LayoutGroup>();
        Questions = [Option("ABtn"), Option("BBtn"), Option("CBtn")];
        Choose = Option("DBtn");
        Verdicts = [Option("ResultABtn"), Option("ResultBBtn"), Option("ResultCBtn")];

        // The HearingOption constructor looks up Icon, Txt, MultiTxt and UpTrans beneath the
        // button at once, so a button named here needs those four children in the template.
        HearingOption Option(string name) => new(list.At<Button>(name));
    }
}
