/*
 * Binds the widgets of the bonus popup by their template paths and switches between its pictures.
 * One template serves every kind of offer: BonusPanel chooses the picture, the texts and the
 * positions after WhenCreated has filled the fields.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the <see cref="BonusPanel"/>.</summary>
public sealed class BonusPanelCom : Component
{
    public Image upbgImg = null!;
    public Image bgImg = null!;
    public Label TitleTxt = null!;
    public Label infoTxt = null!;
    public Label subTitleTxt = null!;
    public Button CloseBtn = null!;

    public SceneObject CleanIconImg = null!;
    public SceneObject GetMoneyIconImg = null!;
    public SceneObject HorseIconImg = null!;
    public SceneObject VipIconImg = null!;
    public SceneObject ReleasePrisonerIconImg = null!;
    public SceneObject SkipNightImg = null!;
    public SceneObject AddMoneyImg = null!;
    public SceneObject GameBoostImg = null!;

    public SceneObject Root = null!;

    /// <summary>Where the amnesty's frame stands.</summary>
    public SceneObject AmnestyTrans = null!;
    public SceneObject Group = null!;
    public SceneObject GroupUpTrans = null!;
    public SceneObject CoinInfo = null!;
    public Image moneyIconImg = null!;
    public Image prisonIconImg = null!;
    public Label moneyTxt = null!;
    public Image BtnBgImg = null!;
    public VideoButton RewardBtn = null!;
    public Button RewardCloseBtn = null!;

    /// <summary>Shows the picture of one kind of offer, and no other.</summary>
    public void ShowPicture(SceneObject shown)
    {
        // A new picture has to be listed here as well as in BonusPanel's Picture, or it is neither
        // shown nor hidden by this method.
        SceneObject[] pictures =
        [
            CleanIconImg, GetMoneyIconImg, HorseIconImg, VipIconImg,
            ReleasePrisonerIconImg, SkipNightImg, AddMoneyImg, GameBoostImg,
        ];
        // Sets every picture on or off, so the result does not depend on which was showing before.
        Array.ForEach(pictures, picture => picture.SetActive(picture == shown));
    }

    protected override void WhenCreated()
    {
        upbgImg = Owner.At<Image>("Root/upbg");
        bgImg = Owner.At<Image>("Root/bg");
        TitleTxt = Owner.At<Label>("Root/upbg/TitleTxt");
        infoTxt = Owner.At<Label>("Root/infoTxt");
        subTitleTxt = Owner.At<Label>("Root/subTitleTxt");
        CloseBtn = Owner.At<Button>("Root/CloseBtn");

        CleanIconImg = Owner.At("Root/CleanIcon");
        GetMoneyIconImg = Owner.At("Root/GetMoneyIcon");
        HorseIconImg = Owner.At("Root/HorseIcon");
        VipIconImg = Owner.At("Root/VipIcon");
        ReleasePrisonerIconImg = Owner.At("Root/ReleasePrisonerIcon");
        SkipNightImg = Owner.At("Root/SkipNightIcon");
        AddMoneyImg = Owner.At("Root/AddMoneyIcon");
        GameBoostImg = Owner.At("Root/GameBoostIcon");

        Root = Owner.At("Root");
        // A marker beside Root, not within it, so its local position is measured from the same
        // parent and BonusPanel can copy it straight to Root for an amnesty.
        AmnestyTrans = Owner.At("AmnestyTrans");
        Group = Owner.At("Root/Group");
        // A marker beside Group under Root; Group takes its local position when the offer is a
        // boost or a speed bonus, which have no amount to show.
        GroupUpTrans = Owner.At("Root/GroupUpTrans");
        // Holds both icons and the amount, so switching it off hides all three together.
        CoinInfo = Owner.At("Root/Group/Info");
        moneyIconImg = Owner.At<Image>("Root/Group/Info/moneyIcon");
        prisonIconImg = Owner.At<Image>("Root/Group/Info/prisonerIcon");
        moneyTxt = Owner.At<Label>("Root/Group/Info/moneyTxt");
        BtnBgImg = Owner.At<Image>("Root/Group/BtnBg");
        RewardBtn = Owner.At<VideoButton>("Root/Group/BtnBg/RewardBtn");
        // Bound to a node named for claiming, yet BonusPanel gives it the same handler as
        // CloseBtn: a click refuses the offer.
        RewardCloseBtn = Owner.At<Button>("Root/Group/BtnBg/RewardClaimBtn");
    }
}
