/*
 * Looks up the widgets of the offline earnings panel by path when the component is created; the
 * fields are null until then. OfflineEarningPanel writes the sum, the time and the bar through
 * them and listens to the four buttons.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the <see cref="OfflineEarningPanel"/>.</summary>
public sealed class OfflineEarningPanelCom : Component
{
    public Image IconImg = null!;
    public Label TitleTxt = null!;
    public Label infoTxt = null!;
    public Label moneyTxt = null!;
    /// <summary>
    /// Used for its position: Receive takes it relative to the panel's own to get the origin it
    /// hands to AddCoin.
    /// </summary>
    public SceneObject moneyFlyTrans = null!;

    public Image progress_bgImg = null!;
    /// <summary>
    /// Filled to the minutes over Const.OFFLINEEARN_LIMITTIME; ShowReward clamps the minutes to
    /// that limit first, so the bar is full there.
    /// </summary>
    public Image fillImg = null!;
    public Label timeTxt = null!;
    public Label timeTitleTxt = null!;
    public Label limitTxt = null!;

    public VideoButton RewardBtn = null!;
    public Button RewardClaimBtn = null!;
    public Button CloseBtn = null!;
    public Button CloseAreaBtn = null!;

    protected override void WhenCreated()
    {
        IconImg = Owner.At<Image>("Root/Icon");
        TitleTxt = Owner.At<Label>("Root/upbg/TitleTxt");
        infoTxt = Owner.At<Label>("Root/info");
        moneyTxt = Owner.At<Label>("Root/moneyTxt");
        moneyFlyTrans = Owner.At("Root/moneyPos");

        progress_bgImg = Owner.At<Image>("Root/progress_bg");
        fillImg = Owner.At<Image>("Root/progress_bg/fill");
        timeTxt = Owner.At<Label>("Root/progress_bg/time");
        timeTitleTxt = Owner.At<Label>("Root/timeTitle");
        limitTxt = Owner.At<Label>("Root/limit");

        RewardBtn = Owner.At<VideoButton>("Root/RewardBtn");
        RewardClaimBtn = Owner.At<Button>("Root/RewardClaimBtn");
        CloseBtn = Owner.At<Button>("Root/CloseBtn");
        // Shares its handler with CloseBtn and RewardClaimBtn, so a click on any of the three
        // claims the single sum.
        CloseAreaBtn = Owner.At<Button>("Root/CloseMask");
    }
}
