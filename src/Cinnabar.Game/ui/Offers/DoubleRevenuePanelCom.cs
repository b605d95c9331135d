/*
 * Finds the widgets of the double revenue offer by their paths under "Root" when the component is
 * created; until then the fields are null. DoubleRevenuePanel writes its texts, bar and slots
 * through them and listens to the two buttons, so an object renamed in the template needs its path
 * changed here too.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the double revenue offer's template.</summary>
public sealed class DoubleRevenuePanelCom : Component
{
    public Image RootImg = null!;
    public Button CloseBtn = null!;
    public VideoButton RewardBtn = null!;
    public Image NotReadyImg = null!;
    public Label TitleTxt = null!;
    public Label infoTxt = null!;
    public Label limitTxt = null!;
    public Image progress_bgImg = null!;
    public Image fillImg = null!;
    public Label timeTxt = null!;
    public Image titleImg = null!;
    /// <summary>
    /// Its children are the slots of a series: ShowWatchCount turns on the first child of each slot
    /// whose index is below the count, so a count of 2 marks slots 0 and 1.
    /// </summary>
    public LayoutGroup LayoutGroupLygp = null!;
    public SceneObject lockImg = null!;
    public Label lockTimeTxt = null!;
    public SceneObject rewardGo = null!;
    public Label rewardTxt = null!;

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        RootImg = root.Need<Image>();
        CloseBtn = root.At<Button>("CloseBtn");
        RewardBtn = root.At<VideoButton>("RewardBtn");
        NotReadyImg = root.At<Image>("RewardBtn/NotReady");
        TitleTxt = root.At<Label>("upbg/TitleTxt");
        infoTxt = root.At<Label>("TitleBg/info");
        limitTxt = root.At<Label>("TitleBg/limit");
        progress_bgImg = root.At<Image>("TitleBg/progress_bg");
        fillImg = root.At<Image>("TitleBg/progress_bg/fill");
        timeTxt = root.At<Label>("TitleBg/progress_bg/time");
        titleImg = root.At<Image>("InfoBg/title");
        LayoutGroupLygp = root.At<LayoutGroup>("InfoBg/LayoutGroup");
        // Takes turns with rewardGo: RefreshLastSec shows this one while the series lock has time
        // left, and the other once it has none.
        lockImg = root.At("InfoBg/bg/lock");
        lockTimeTxt = root.At<Label>("InfoBg/bg/lock/time");
        rewardGo = root.At("InfoBg/bg/rewardTxt");
        rewardTxt = root.At<Label>("InfoBg/bg/rewardTxt/txt");
    }
}
