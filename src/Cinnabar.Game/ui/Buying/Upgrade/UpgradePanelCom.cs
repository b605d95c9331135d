/*
 * Gathers the widgets of the upgrade sheet: the room's totals, the quest line, the list of items
 * and the details of the selected one. WhenCreated fills the fields by path, going down from a few
 * parent nodes, and UpgradePanel then writes to them and binds the buttons; until it has run they
 * hold null. FitList sizes the list with OneLine and TwoLines. The nesting matters as much as the
 * names, since the panel hides some figures through their parents and places notes by theirs.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the <see cref="UpgradePanel"/>.</summary>
public sealed partial class UpgradePanelCom : Component
{
    public Button CloseBtn = null!;
    public SceneObject upgradeContainer = null!;
    public SceneObject hireContainer = null!;
    public Button BottomCloseBtn = null!;
    public Button TopCloseBtn = null!;
    public TabBtnCom UpgradeTabBtn = null!;
    public TabBtnCom HireBtn = null!;

    public Label titleTxt = null!;
    public Label infoProgressTxt = null!;
    public Image infoProgressImg = null!;
    /// <summary>
    /// ShowSubInfo shows this only while the room earns something, so the time and prisoner totals
    /// inside it vanish with the coin total at a profit of 0.
    /// </summary>
    public SceneObject TitleInfoIcon = null!;
    public Label sumCoinTxt = null!;
    public Label sumTimeTxt = null!;
    public Label sumPrisonerNumTxt = null!;
    public Button sumCoinBtn = null!;
    public Button sumTimeBtn = null!;
    public Button sumPrisonerBtn = null!;
    public SceneObject sumCoinShowInfo = null!;
    public SceneObject sumTimeShowInfo = null!;
    public SceneObject sumPrisonerShowInfo = null!;
    public SceneObject sumCarShowInfo = null!;

    public SceneObject QuestGo = null!;
    /// <summary>
    /// Only its position is used: ShowQuest slides QuestGo to it, which works because both are
    /// children of QuestContainer and so share local coordinates.
    /// </summary>
    public SceneObject QuestTrans = null!;
    public Label TopQuestInfoTxt = null!;
    public Label TopQuestCountTxt = null!;
    public Image TopQuestFinishTip = null!;

    public ScrollView scrollRect = null!;
    public GridLayout VerticalContainerLygp = null!;
    /// <summary>
    /// FillList clones this row under its own parent and switches each clone on; the template
    /// itself is not among upgradeBtns.
    /// </summary>
    public UpgradePanelUpgradeBtnCom UpgradeBtnPrefab = null!;
    public SceneObject scrollRectUpTrans = null!;

    public Button unlockBtn = null!;
    public Button upgradeBtn = null!;
    public Button addMoneyBtn = null!;
    public Button addGemBtn = null!;
    /// <summary>
    /// Stands in for the two buying buttons when an owned item has no next level: with 5 levels
    /// that is level 4, as levels count from 0.
    /// </summary>
    public SceneObject limitBtn = null!;
    public Image itemIcon = null!;
    public Label itemLevelTxt = null!;
    public Image itemLevelProgressImg = null!;
    public Label itemTitleTxt = null!;
    public Label itemUpgradeInfoTxt = null!;
    public Label itemUpgradePriceTxt = null!;
    /// <summary>
    /// ShowInfo writes the same cost here and to itemUpgradePriceTxt; which one is seen depends on
    /// whether the item is still locked.
    /// </summary>
    public Label itemUnlockPriceTxt = null!;
    public SceneObject itemUpgradeCoinImg = null!;
    public SceneObject itemUpgradeGemImg = null!;
    public SceneObject itemUnlockCoinImg = null!;
    public SceneObject itemUnlockGemImg = null!;

    public SceneObject CoinIcon = null!;
    /// <summary>
    /// CoinIcon and CoinButton are one node held twice, to show or hide it and to hear its taps;
    /// TimerIcon, PrisonerIcon and OfficialValueIcon are paired with buttons likewise.
    /// </summary>
    public Button CoinButton = null!;
    public Label itemCoinTxt = null!;
    public Label itemCoinPlusTxt = null!;
    public SceneObject CoinShowInfo = null!;
    public SceneObject TimerIcon = null!;
    public Button TimeButton = null!;
    public Label itemTimeTxt = null!;
    public Label itemTimePlusTxt = null!;
    public SceneObject TimeShowInfo = null!;
    public SceneObject PrisonerIcon = null!;
    public Button PrisonerButton = null!;
    public Label itemPrisonerNumTxt = null!;
    public Label itemPrisonerNumPlusTxt = null!;
    public SceneObject PrisonerShowInfo = null!;
    public SceneObject CarShowInfo = null!;

    /// <summary>Names the figure: the reform a use brings, or in the yard the prisoners a trip brings in.</summary>
    public VuixLocalzitionCom PrisonerCaption = null!;
    public SceneObject PrisonerIconImg = null!;
    public SceneObject PrisonerIconPrisonImg = null!;
    public SceneObject OfficialValueIcon = null!;
    public Button OfficialButton = null!;
    public Label itemOfficialValueTxt = null!;
    public Label itemOfficialValuePlusTxt = null!;
    public SceneObject OfficialShowInfo = null!;

    /// <summary>
    /// Offset and height of the list's window; FitList takes this pair for up to 5 items and
    /// TwoLines for more. Y + Height / 2 is -58 in both (-161 + 103 and -260 + 202), so a new
    /// height needs a new Y to keep that sum. With one line the sheet sinks by 404 - 206 = 198.
    /// </summary>
    private static readonly (float Y, float Height) OneLine = (-161, 206);
    private static readonly (float Y, float Height) TwoLines = (-260, 404);

    protected override void WhenCreated()
    {
        // This one lies outside Root, so PlaceNote, which looks for buttons below Root, does not
        // steer notes around it.
        CloseBtn = Owner.At<Button>("CloseBtn");
        upgradeContainer = Owner.At("Root/UpgradeContainer");
        hireContainer = Owner.At("Root/HireContainer");
        BottomCloseBtn = Owner.At<Button>("Root/bottomCloseBtn");
        TopCloseBtn = Owner.At<Button>("Root/TabContainer/CloseBtn");
        UpgradeTabBtn = Owner.At<TabBtnCom>("Root/TabContainer/UpgradeTabBtn");
        HireBtn = Owner.At<TabBtnCom>("Root/TabContainer/HireBtn");

        var room = Owner.At("Root/InfoContainer");
        titleTxt = room.At<Label>("TitleTxt");
        infoProgressTxt = room.At<Label>("ProgressTxt");
        infoProgressImg = room.At<Image>("Bg/Progress");
        TitleInfoIcon = room.At("InfoMsgContainer");
        // ShowTotal hides the label's parent when a total is 0, so the label of each total must
        // stay a direct child of its icon.
        sumCoinTxt = room.At<Label>("InfoMsgContainer/CoinIcon/CoinInfoTxt");
        sumTimeTxt = room.At<Label>("InfoMsgContainer/TimeIcon/TimeInfoTxt");
        sumPrisonerNumTxt = room.At<Label>("InfoMsgContainer/PrisonerIcon/PrisonerInfoTxt");
        sumCoinBtn = room.At<Button>("InfoMsgContainer/CoinIcon");
        sumTimeBtn = room.At<Button>("InfoMsgContainer/TimeIcon");
        sumPrisonerBtn = room.At<Button>("InfoMsgContainer/PrisonerIcon");
        // OpenNote passes the note's parent on as the figure to point at, so a note must hang
        // directly below its icon.
        sumCoinShowInfo = room.At("InfoMsgContainer/CoinIcon/ShowInfo");
        sumTimeShowInfo = room.At("InfoMsgContainer/TimeIcon/ShowInfo");
        sumPrisonerShowInfo = room.At("InfoMsgContainer/PrisonerIcon/ShowInfo");
        sumCarShowInfo = room.At("InfoMsgContainer/PrisonerIcon/CarShowInfo");

        var quest = Owner.At("Root/QuestContainer");
        QuestGo = quest.At("Quest");
        QuestTrans = quest.At("QuestMoveTrans");
        TopQuestInfoTxt = quest.At<Label>("Quest/InfoTxt");
        TopQuestCountTxt = quest.At<Label>("Quest/CountTxt");
        TopQuestFinishTip = quest.At<Image>("Quest/FinishIcon");

        var list = Owner.At("Root/UpgradeContainer");
        scrollRect = list.At<ScrollView>("VerticalRoot");
        VerticalContainerLygp = list.At<GridLayout>("VerticalRoot/VerticalContainer");
        UpgradeBtnPrefab = list.At<UpgradePanelUpgradeBtnCom>("VerticalRoot/VerticalContainer/UpgradeBtn");
        scrollRectUpTrans = list.At("VerticalRootUpTrans");

        var item = Owner.At("Root/UpgradeContainer/UpgradeInfo");
        unlockBtn = item.At<Button>("UnlockBtn");
        upgradeBtn = item.At<Button>("UpgradeBtn");
        addMoneyBtn = item.At<Button>("AddMoneyBtn");
        addGemBtn = item.At<Button>("AddGemBtn");
        limitBtn = item.At("LimitBtn");
        itemIcon = item.At<Image>("ItemIcon");
        itemLevelTxt = item.At<Label>("ItemIcon/LvContainer/LvTxt");
        itemLevelProgressImg = item.At<Image>("ItemIcon/ProgressBar/FG");
        itemTitleTxt = item.At<Label>("UpgradeTitleTxt");
        itemUpgradeInfoTxt = item.At<Label>("UpgradeInfoTxt");
        itemUpgradePriceTxt = item.At<Label>("UpgradeBtn/UpgradeCostTxt");
        itemUnlockPriceTxt = item.At<Label>("UnlockBtn/UnlockCostTxt");
        // The currency pictures lie inside the price label, inside the button, so they show only
        // while that button does.
        itemUpgradeCoinImg = item.At("UpgradeBtn/UpgradeCostTxt/UpgradeCoinImg");
        itemUpgradeGemImg = item.At("UpgradeBtn/UpgradeCostTxt/UpgradeGemImg");
        itemUnlockCoinImg = item.At("UnlockBtn/UnlockCostTxt/UnlockCoinImg");
        itemUnlockGemImg = item.At("UnlockBtn/UnlockCostTxt/UnlockGemImg");

        var figures = Owner.At("Root/UpgradeContainer/UpgradeInfo/ItemUpgradeContainer");
        CoinIcon = figures.At("CoinIcon");
        CoinButton = figures.At<Button>("CoinIcon");
        itemCoinTxt = figures.At<Label>("CoinIcon/CoinItemInfoTxt");
        // The gain is a child of the current value, so ShowFigure blanks the value of a locked
        // item; switching the label off would hide the gain too.
        itemCoinPlusTxt = figures.At<Label>("CoinIcon/CoinItemInfoTxt/CoinItemPlusTxt");
        CoinShowInfo = figures.At("CoinIcon/ShowInfo");
        TimerIcon = figures.At("TimeIcon");
        TimeButton = figures.At<Button>("TimeIcon");
        itemTimeTxt = figures.At<Label>("TimeIcon/TimeItemInfoTxt");
        itemTimePlusTxt = figures.At<Label>("TimeIcon/TimeItemInfoTxt/TimeItemPlusTxt");
        TimeShowInfo = figures.At("TimeIcon/ShowInfo");
        PrisonerIcon = figures.At("PrisonerIcon");
        PrisonerButton = figures.At<Button>("PrisonerIcon");
        itemPrisonerNumTxt = figures.At<Label>("PrisonerIcon/PrisonerItemInfoTxt");
        itemPrisonerNumPlusTxt = figures.At<Label>("PrisonerIcon/PrisonerItemInfoTxt/PrisonerItemPlusTxt");
        PrisonerShowInfo = figures.At("PrisonerIcon/ShowInfo");
        CarShowInfo = figures.At("PrisonerIcon/CarShowInfo");
        PrisonerCaption = figures.At<VuixLocalzitionCom>("PrisonerIcon/Caption");
        PrisonerIconImg = figures.At("PrisonerIcon/IconImg");
        // ShowFigures shows this picture in the car room and IconImg elsewhere, and changes the
        // caption's key to match.
        PrisonerIconPrisonImg = figures.At("PrisonerIcon/PrisonImg");
        OfficialValueIcon = figures.At("OfficialValueIcon");
        OfficialButton = figures.At<Button>("OfficialValueIcon");
        itemOfficialValueTxt = figures.At<Label>("OfficialValueIcon/OfficialValueInfoTxt");
        itemOfficialValuePlusTxt = figures.At<Label>("OfficialValueIcon/OfficialValueInfoTxt/OfficialValuePlusTxt");
        OfficialShowInfo = figures.At("OfficialValueIcon/ShowInfo");
    }
}
