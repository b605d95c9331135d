/*
 * Looks up the ledger's widgets by path once, as the component is created, and keeps them in
 * public fields for other code to use. Every lookup after the first starts at the child named
 * "Root", and the constants hold the path pieces that several lookups share. The fields are null
 * until WhenCreated has run, whatever their non-null types say, so nothing may read them earlier.
 * A node renamed or moved in the template needs its path changed here too.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the ledger's template.</summary>
public sealed class StatisticsPanelCom : Component
{
    /// <summary>
    /// The content inside the outer viewport, as a path from "Root" rather than from the owner. The
    /// four constants below build on it, so Main comes out as
    /// "VerticalRoot/Viewport/Root/MainInfo".
    /// </summary>
    private const string List = "VerticalRoot/Viewport/Root";
    private const string Main = $"{List}/MainInfo";
    /// <summary>
    /// The content holds a second VerticalRoot of its own, so this path names that node twice:
    /// "VerticalRoot/Viewport/Root/VerticalRoot/VerticalContainer". The outer one scrolls the page,
    /// the inner one this section.
    /// </summary>
    private const string Yamen = $"{List}/VerticalRoot/VerticalContainer";
    private const string Cells = $"{List}/prisonRoomRoot/VerticalContainer";
    private const string Devices = $"{List}/tortureRoomRoot/VerticalContainer";
    /// <summary>
    /// Open and Shut are relative to a section's container and are appended to Yamen, Cells and
    /// Devices alike, so the three sections must keep the same child names.
    /// </summary>
    private const string Open = "YamenArchivesInfo/YamenArchivesBtn";
    private const string Shut = "YamenArchivesInfo/CloseYamenArchivesBtn";

    public Label TitleTxt = null!;
    public Button CloseBtn = null!;
    public ScrollView VerticalRootSRct = null!;
    public Area viewPointTransform = null!;
    public LayoutGroup VerticalRootLygp = null!;
    public Label subTitleTxt = null!;
    public Button OfficialBtn = null!;
    public SceneObject OfficalRedDot = null!;
    public Label officialPositionTxt = null!;
    public Label officialTitle = null!;
    public Label buffTitle = null!;
    public Label officialBuff = null!;
    public Image officialImg = null!;
    public Label royalSalary = null!;
    public Label prisonReward = null!;
    public Label prisonerAllowance = null!;
    public Label prisonerCount = null!;
    public SceneObject OfficialMask = null!;
    public SceneObject MoneyMask = null!;
    /// <summary>
    /// The whole block, while rewardInfoTxt is the label inside it; in the template both nodes are
    /// called by nearly the same name, RewardInfo and rewardInfo.
    /// </summary>
    public SceneObject rewardInfo = null!;
    public Label rewardInfoTxt = null!;
    public SceneObject Room = null!;
    public SceneObject Zone = null!;
    public ScrollView YamenRootSRct = null!;
    public LayoutGroup YamenRootLygp = null!;
    public SceneObject YamenContainer = null!;
    public Button YamenBtn = null!;
    /// <summary>
    /// This and the next are images here, though the other two sections have buttons at the same
    /// places. The click belongs to YamenBtn, which sits on their parent, YamenArchivesInfo.
    /// </summary>
    public Image YamenArchivesBtn = null!;
    public Image CloseYamenArchivesBtn = null!;
    public Label soushenInfo = null!;
    public Label yanshiInfo = null!;

    /// <summary>How many of each goal are done, written before the goal.</summary>
    public Label soushenDone = null!, yanshiDone = null!;

    public ScrollView PrisonRoomRootSRct = null!;
    public LayoutGroup PrisonRoomRootLygp = null!;
    public SceneObject PrisonRoomContainer = null!;
    public Button PrisonRoomArchivesBtn = null!;
    public Button ClosePrisonRoomArchivesBtn = null!;
    public ScrollView TortureRoomRootSRct = null!;
    public LayoutGroup TortureRoomRootLygp = null!;
    public SceneObject TortureRoomContainer = null!;
    public Button TortureRoomArchivesBtn = null!;
    public Button CloseTortureRoomArchivesBtn = null!;
    public SceneObject SubInfo = null!;
    public Label SubInfoTitle = null!;
    public Image SubInfoIcon = null!;
    public Button SubInfoReturnBtn = null!;
    /// <summary>
    /// The same node as SubVerticalRootSRct, held once as an object and once as its scroll view;
    /// switching this one off takes the scrolling list with it.
    /// </summary>
    public SceneObject SubVerticalRoot = null!;
    public ScrollView SubVerticalRootSRct = null!;
    /// <summary>
    /// The content of the sub page's list, and the node whose layout group is SubVerticalRootLygp.
    /// </summary>
    public SceneObject SubVerticalRoomRoot = null!;
    public LayoutGroup SubVerticalRootLygp = null!;
    /// <summary>
    /// Both targets hang directly under "Root", outside SubVerticalRoot, so scrolling the sub
    /// page's list does not move them.
    /// </summary>
    public SceneObject SubStartTargetTrans = null!;
    public SceneObject SubEndTargetTrans = null!;

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        TitleTxt = root.At<Label>("TitleTxt");
        CloseBtn = root.At<Button>("CloseBtn");
        VerticalRootSRct = root.At<ScrollView>("VerticalRoot");
        viewPointTransform = root.At<Area>("VerticalRoot/Viewport");
        // The layout group sits on the content node itself, the parent of MainInfo, RoomInfo,
        // ZoneInfo and the three sections.
        VerticalRootLygp = root.At<LayoutGroup>(List);
        subTitleTxt = root.At<Label>($"{Main}/subTitle");
        OfficialBtn = root.At<Button>($"{Main}/officialButton");
        OfficalRedDot = root.At($"{Main}/officialButton/redDot");
        officialPositionTxt = root.At<Label>($"{Main}/officialPosition");
        officialTitle = root.At<Label>($"{Main}/officialPositionIcon/officialTitle");
        buffTitle = root.At<Label>($"{Main}/buffTitle");
        officialBuff = root.At<Label>($"{Main}/officialBuff");
        officialImg = root.At<Image>($"{Main}/officialImage");
        royalSalary = root.At<Label>($"{Main}/royalSalary/info");
        prisonReward = root.At<Label>($"{Main}/prisonReward/info");
        prisonerAllowance = root.At<Label>($"{Main}/prisonerAllowance/info");
        prisonerCount = root.At<Label>($"{Main}/prisonerCount/info");
        OfficialMask = root.At($"{Main}/officialMask");
        MoneyMask = root.At($"{Main}/moneyMask");
        rewardInfo = root.At($"{List}/RewardInfo");
        rewardInfoTxt = root.At<Label>($"{List}/RewardInfo/rewardInfo");
        Room = root.At($"{List}/RoomInfo");
        Zone = root.At($"{List}/ZoneInfo");
        YamenRootSRct = root.At<ScrollView>($"{List}/VerticalRoot");
        // The layout group and the container on the next line are one node, asked for first as a
        // component and then as an object; the prison and torture sections below do the same.
        YamenRootLygp = root.At<LayoutGroup>(Yamen);
        YamenContainer = root.At(Yamen);
        YamenBtn = root.At<Button>($"{Yamen}/YamenArchivesInfo");
        YamenArchivesBtn = root.At<Image>($"{Yamen}/{Open}");
        CloseYamenArchivesBtn = root.At<Image>($"{Yamen}/{Shut}");
        soushenInfo = root.At<Label>($"{Yamen}/SouShen/InfoItem/countTxt");
        yanshiInfo = root.At<Label>($"{Yamen}/Yanshi/InfoItem/countTxt");
        soushenDone = root.At<Label>($"{Yamen}/SouShen/InfoItem/doneTxt");
        yanshiDone = root.At<Label>($"{Yamen}/Yanshi/InfoItem/doneTxt");
        PrisonRoomRootSRct = root.At<ScrollView>($"{List}/prisonRoomRoot");
        PrisonRoomRootLygp = root.At<LayoutGroup>(Cells);
        PrisonRoomContainer = root.At(Cells);
        PrisonRoomArchivesBtn = root.At<Button>($"{Cells}/{Open}");
        ClosePrisonRoomArchivesBtn = root.At<Button>($"{Cells}/{Shut}");
        TortureRoomRootSRct = root.At<ScrollView>($"{List}/tortureRoomRoot");
        TortureRoomRootLygp = root.At<LayoutGroup>(Devices);
        TortureRoomContainer = root.At(Devices);
        TortureRoomArchivesBtn = root.At<Button>($"{Devices}/{Open}");
        CloseTortureRoomArchivesBtn = root.At<Button>($"{Devices}/{Shut}");
        SubInfo = root.At("SubInfo");
        SubInfoTitle = root.At<Label>("SubInfo/rewardTitle");
        SubInfoIcon = root.At<Image>("SubInfo/Icon");
        SubInfoReturnBtn = root.At<Button>("SubInfo/ReturnBtn");
        SubVerticalRoot = root.At("SubVerticalRoot");
        SubVerticalRootSRct = root.At<ScrollView>("SubVerticalRoot");
        SubVerticalRoomRoot = root.At("SubVerticalRoot/Viewport/Root");
        SubVerticalRootLygp = root.At<LayoutGroup>("SubVerticalRoot/Viewport/Root");
        SubStartTargetTrans = root.At("SubStartTarget");
        SubEndTargetTrans = root.At("SubEndTarget");
    }
}
