/*
 * Holds the references through which BallotGamePanel drives the draw's screen. The base class's
 * WhenCreated finds the shared header and then calls Bind, which looks up the rest by path below
 * the template's "Root"; until then the fields are null. Three properties are not stored but
 * worked out from the bound objects at each read. They lean on how the template nests its objects,
 * so a change of layout there has to be matched here.
 */
namespace Cinnabar.Game.Court;

/// <summary>The widgets of the draw's template.</summary>
public sealed class BallotGamePanelCom : MiniGamePanelCom
{
    public Label showTxt = null!;
    public Button PlayBtn = null!;
    public Button SuccessCloseBtn = null!;
    public Button FailCloseBtn = null!;
    public Image fillBgImg = null!;
    public Label CountTxt = null!;
    public Image bucketFillImg = null!;
    public Label bucketTxt = null!;

    /// <summary>Says that the draw, once begun, is played to its result.</summary>
    public Label boundTxt = null!;
    public Label SuccessTitleTxt = null!;
    public Label FailTitleTxt = null!;
    public VideoButton SuccessRewardBtn = null!;
    public VideoButton FailRewardBtn = null!;
    public SceneObject RewardContainer = null!;
    public Label RewardTxt = null!;
    public SceneObject RewardCoinIcon = null!;
    public SceneObject RewardGemIcon = null!;

    /// <summary>What the draw plays for, shown until the shake.</summary>
    public SceneObject Stake = null!;
    public SceneObject SignBucket = null!;

    /// <summary>The templates of a winning and a losing stick.</summary>
    public SceneObject yesSign = null!, noSign = null!;

    /// <summary>The large winning and losing stick, one of which is revealed.</summary>
    public SceneObject YesSignBucket = null!, NoSignBucket = null!;

    public SceneObject CreatTrans = null!;
    public SceneObject MoveTrans = null!;

    /// <summary>The sticks as they stand in the bucket.</summary>
    public IReadOnlyList<SceneObject> BucketPlaces => SignBucket.Children[0].Children;

    /// <summary>
    /// Taken by position: the bucket needs at least three children, the first holding the standing
    /// sticks and the third being this one.
    /// </summary>
    public SceneObject BucketMouth => SignBucket.Children[2];

    /// <summary>
    /// The fill's parent, bound through the path "bucketFillBg/fill", so that switching it takes
    /// the background and the fill together.
    /// </summary>
    public SceneObject ShakingBar => bucketFillImg.Owner.Parent!;

    protected override void Bind(SceneObject root)
    {
        showTxt = root.At<Label>("showTxt");
        PlayBtn = root.At<Button>("PlayBtn");
        SuccessCloseBtn = root.At<Button>("CloseBtn");
        FailCloseBtn = root.At<Button>("FailCloseBtn");
        fillBgImg = root.At<Image>("Top/fillBg");
        CountTxt = root.At<Label>("Top/fillBg/CountTxt");
        bucketFillImg = root.At<Image>("bucketFillBg/fill");
        bucketTxt = root.At<Label>("bucketTxt");
        boundTxt = root.At<Label>("boundTxt");
        SuccessTitleTxt = root.At<Label>("Top/SuccessTxt");
        FailTitleTxt = root.At<Label>("Top/FailTxt");
        SuccessRewardBtn = root.At<VideoButton>("RewardBtn");
        FailRewardBtn = root.At<VideoButton>("FailRewardBtn");
        RewardContainer = root.At("RewardCotainer");
        // These three are searched for below RewardContainer, which therefore has to be bound
        // first. BallotGamePanel looks the same three names up below Stake as well, so both
        // objects need them.
        RewardTxt = RewardContainer.At<Label>("rewardTxt");
        RewardCoinIcon = RewardContainer.At("coin");
        RewardGemIcon = RewardContainer.At("gem");
        Stake = root.At("Stake");
        SignBucket = root.At("SignBucket");
        yesSign = root.At("shangq");
        noSign = root.At("xiaq");
        YesSignBucket = root.At("yesqian");
        NoSignBucket = root.At("noqian");
        CreatTrans = root.At("CreatPos");
        MoveTrans = root.At("MovePos");
    }
}
