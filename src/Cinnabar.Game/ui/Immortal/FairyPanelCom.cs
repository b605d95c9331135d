/*
 * Finds the widgets of the immortal's popup by their paths in the template and keeps them in
 * fields for FairyPanel to use. The fields hold null until WhenCreated has run, and a widget
 * renamed or moved in the template needs its path changed here too. The countdown of a stay and
 * the offer of a draw share this one template, and FairyPanel picks what to show for each.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the immortal's template.</summary>
public sealed class FairyPanelCom : Component
{
    public Image upbgImg = null!;
    public Image bgImg = null!;
    public Label TitleTxt = null!;
    public Button CloseBtn = null!;
    public Image ManIconImg = null!;
    public Image WomanIconImg = null!;
    public Image BallotIconImg = null!;
    public Image timeImg = null!;
    public Label timeTextTxt = null!;
    public Label manInfoTxt = null!;
    public Label ballotTxt = null!;
    public LayoutGroup GroupLygp = null!;
    public Image BtnBgImg = null!;
    public Button ConfirmBtn = null!;
    public Button BallotBtn = null!;
    public Button RewardClaimBtn = null!;

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        upbgImg = root.At<Image>("upbg");
        bgImg = root.At<Image>("bg");
        TitleTxt = root.At<Label>("upbg/TitleTxt");
        CloseBtn = root.At<Button>("CloseBtn");
        ManIconImg = root.At<Image>("ManIcon");
        WomanIconImg = root.At<Image>("WomanIcon");
        BallotIconImg = root.At<Image>("BallotIcon");
        timeImg = root.At<Image>("time");
        // A child of the time image, so FairyPanel brings the countdown into view by showing
        // timeImg alone.
        timeTextTxt = root.At<Label>("time/timeText");
        manInfoTxt = root.At<Label>("manInfoTxt");
        ballotTxt = root.At<Label>("ballotTxt");
        GroupLygp = root.At<LayoutGroup>("Group");
        BtnBgImg = root.At<Image>("Group/BtnBg");
        ConfirmBtn = root.At<Button>("Group/BtnBg/ConfirmBtn");
        BallotBtn = root.At<Button>("Group/BtnBg/BallotBtn");
        RewardClaimBtn = root.At<Button>("Group/BtnBg/RewardClaimBtn");
    }
}
