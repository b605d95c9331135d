/*
 * Finds the hearing's widgets in the template by path and keeps them in fields for other code to
 * use. WhenCreated does the whole binding: it hands each Bind method the root of one subtree, and
 * the paths inside are relative to that root. The fields are null until it has run. The paths are
 * plain strings that must match the template's object names, so renaming an object means changing
 * its path here too.
 */
namespace Cinnabar.Game.Court;

/// <summary>The widgets of the hearing's template.</summary>
public sealed partial class CourtPanelCom : Component
{
    public LayoutGroup DialogContainerLygp = null!;
    public LayoutGroup LeftDialogLygp = null!, RightDialogLygp = null!, MiddleDialogLygp = null!;
    public Label LeftDialogTxt = null!, RIghtDialogTxt = null!, MiddleDialogTxt = null!;
    public Image BGImg = null!, LeftArrowImg = null!, RightArrowImg = null!;

    /// <summary>
    /// Set by BindButtons, from the layout group on Root/Btns itself.
    /// </summary>
    public LayoutGroup BtnsLygp = null!;

    /// <summary>Where the verdicts wait, below the screen.</summary>
    public SceneObject BtnBottom = null!;

    public SceneObject SuccessGo = null!, SuccessUp = null!, SuccessUpMoveTarget = null!, SuccessDown = null!;
    public Label sucMoneyTxt = null!, sucGemTxt = null!, sucInfoTxt = null!;
    public VideoButton sucRewardBtn = null!;
    public Button sucCloseBtn = null!;
    public SceneObject prisonGo = null!;

    public SceneObject FailGo = null!, FailSubGo = null!;
    public Label failInfoTxt = null!;

    /// <summary>What letting the wrong verdict stand costs.</summary>
    public Label failCostTxt = null!;
    public VideoButton failRewardBtn = null!;
    public Button failCloseBtn = null!;

    /// <summary>The template of a name tag.</summary>
    public SceneObject peopleImg = null!;

    public SceneObject peopleImgRoot = null!;

    /// <summary>The valance along the top of the stage, whose tassels hang over the city.</summary>
    public SceneObject Curtain = null!;

    /// <summary>
    /// The four Bind calls use separate subtrees and do not depend on each other, but inside some
    /// of them the order of lines matters.
    /// </summary>
    protected override void WhenCreated()
    {
        BindDialogue(Owner.At("Root/DialogContainer"));
        BindButtons(Owner.At("Root/Btns"));
        BindSuccess(Owner.At("Root/ResultRoot/Success"));
        BindFailure(Owner.At("Root/ResultRoot/Fail"));
        BtnBottom = Owner.At("Root/BtnBottom");
        peopleImg = Owner.At("Root/PeopleImg");
        peopleImgRoot = Owner.At("Root/PeopleImgRoot");
        Curtain = Owner.At("Root/Curtain");
    }

    private void BindDialogue(SceneObject container)
    {
        DialogContainerLygp = container.Need<LayoutGroup>();
        LeftDialogLygp = container.At<LayoutGroup>("LeftDialog");
        RightDialogLygp = container.At<LayoutGroup>("RightDialog");
        MiddleDialogLygp = container.At<LayoutGroup>("MiddleDialog");
        LeftDialogTxt = container.At<Label>("LeftDialog/BG/LeftDialogTxt");
        RIghtDialogTxt = container.At<Label>("RightDialog/BG/RIghtDialogTxt");
        MiddleDialogTxt = container.At<Label>("MiddleDialog/BG/MiddleDialogTxt");
        // The background of the right bubble only; the left and middle ones are not kept.
        BGImg = container.At<Image>("RightDialog/BG");
        // The arrows are children of the labels, so both labels must be bound before these two
        // lines.
        LeftArrowImg = LeftDialogTxt.Owner.At<Image>("LeftArrow");
        RightArrowImg = RIghtDialogTxt.Owner.At<Image>("RightArrow");
    }

    private void BindSuccess(SceneObject page)
    {
        SuccessGo = page;
        SuccessUp = page.At("upbg");
        // Sits beside upbg under the page and not within it, so moving SuccessUp leaves this
        // target where it is.
        SuccessUpMoveTarget = page.At("upTargetPos");
        SuccessDown = page.At("downBg");
        // From here on the lookups start from SuccessUp or SuccessDown, which must already be set.
        sucInfoTxt = SuccessUp.At<Label>("infoTxt");
        prisonGo = SuccessUp.At("PrisonBg");
        sucMoneyTxt = SuccessDown.At<Label>("moneyTxt");
        sucGemTxt = SuccessDown.At<Label>("gemTxt");
        sucRewardBtn = SuccessDown.At<VideoButton>("RewardBtn");
        sucCloseBtn = SuccessDown.At<Button>("CloseBtn");
    }

    private void BindFailure(SceneObject page)
    {
        FailGo = page;
        FailSubGo = page.At("SubGo");
        // The names infoTxt, RewardBtn and CloseBtn occur on the success page too; searching from
        // FailSubGo keeps the two sets apart.
        failInfoTxt = FailSubGo.At<Label>("infoTxt");
        failCostTxt = FailSubGo.At<Label>("costTxt");
        failRewardBtn = FailSubGo.At<VideoButton>("RewardBtn");
        failCloseBtn = FailSubGo.At<Button>("CloseBtn");
    }
}
