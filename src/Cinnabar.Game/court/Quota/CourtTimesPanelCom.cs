namespace Cinnabar.Game.Court;

/// <summary>The widgets of the daily case panel's template.</summary>
public sealed class CourtTimesPanelCom : Component
{
    public Label TitleTxt = null!;
    public Button CloseBtn = null!;
    public SceneObject WorkIcon = null!;
    public Image WorkIconImg = null!;

    /// <summary>The page for a court that is sitting.</summary>
    public LayoutGroup GroupLygp = null!;

    public Image BtnBgImg = null!;
    public VideoButton RewardBtn = null!;
    public Button ConfirmBtn = null!, OfficialBtn = null!;
    public Label todayTimesTxt = null!;

    /// <summary>The hours the court sits, under the tally of today's cases.</summary>
    public Label HoursTxt = null!;

    /// <summary>What a higher rank brings to the court, on the card that leads to the ranks.</summary>
    public Label PromotionTxt = null!;
    public LayoutGroup PointGroupLygp = null!;

    /// <summary>The template of a dot, whose first child is its filled mark.</summary>
    public SceneObject pointItem = null!;

    /// <summary>The page for a court that is not.</summary>
    public SceneObject OffWork = null!;

    /// <summary>Why it is closed: within its hours, and outside them.</summary>
    public SceneObject OffWorkTimeinfoTxt = null!, OffInWorkTimeinfoTxt = null!;

    /// <summary>Whether the court has risen or has yet to open, and the hours it sits.</summary>
    public Label OffWorkHeadingTxt = null!, OffWorkHoursTxt = null!;

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        TitleTxt = root.At<Label>("upbg/TitleTxt");
        CloseBtn = root.At<Button>("CloseBtn");
        WorkIcon = root.At("WorkIcon");
        WorkIconImg = WorkIcon.Need<Image>();
        GroupLygp = root.At<LayoutGroup>("Group");
        OffWork = root.At("OffWork");
        OffWorkTimeinfoTxt = OffWork.At("workinfoTxt");
        OffInWorkTimeinfoTxt = OffWork.At("infoTxt");
        OffWorkHeadingTxt = OffWork.At<Label>("Heading");
        OffWorkHoursTxt = OffInWorkTimeinfoTxt.Need<Label>();

        var page = root.At("Group/BtnBg");
        BtnBgImg = page.Need<Image>();
        RewardBtn = page.At<VideoButton>("RewardBtn");
        ConfirmBtn = page.At<Button>("ConfirmBtn");
        OfficialBtn = page.At<Button>("OfficialBtn");
        PromotionTxt = page.At<Label>("OfficialBtn/Text");
        todayTimesTxt = page.At<Label>("todayTimesTxt");
        HoursTxt = page.At<Label>("HoursTxt");
        PointGroupLygp = page.At<LayoutGroup>("PointGroup");
        pointItem = page.At("PointGroup/bg");
    }
}
