/*
 * Looks up the parts of the HUD's template by path and keeps them in public fields, so that other
 * code can reach a widget without knowing where it lies. WhenCreated finds the top and bottom
 * roots first, then hands subtrees of them to the Bind methods, whose paths are relative to the
 * subtree they are given. The fields hold null, or an empty collection, until it has run. The
 * paths must match the template's node names, so a node renamed or moved there has to be changed
 * here too.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the HUD's template.</summary>
public sealed class MainPanelCom : Component
{
    public SceneObject TopRoot = null!;
    public Button SettingBtn = null!;
    public Button MapBtn = null!;
    public Button StatisticsBtn = null!;
    public SceneObject OfficalRedDot = null!;
    public Button VipButton = null!;
    public SceneObject VipStartTrans = null!;
    public SceneObject VipEndTrans = null!;
    public SceneObject BuffBtnRoot = null!;
    public Button CleanButton = null!;
    public Button BriberyButton = null!;
    public Button HorseSuppliesButton = null!;
    public Button SkipNightButton = null!;
    /// <summary>
    /// Replaced by a new list in BindTopRight, so a reference taken before the binding goes on
    /// pointing at the empty one.
    /// </summary>
    public List<MainPanelBonusBtnCom> bonusBtns = [];

    public Button ActivittTimeBtn = null!;
    public Label TimeTxt = null!;
    public SceneObject prisonActivityIcons = null!;
    public Button FairyButton = null!;
    public Image FairyWomanImage = null!;
    public Label FairyWomanTimeTxt = null!;
    public SceneObject rewardPerHour = null!;
    public SceneObject targetMoneyTrans = null!;
    public SceneObject moveMoneyTrans = null!;
    public SceneObject TopQuestGo = null!;
    public MainPanelUpgradeShowCom upgradeShowCom = null!;

    public SceneObject BottomRoot = null!;
    public Button ShopBtn = null!;
    public SceneObject ShopRedDot = null!;
    public Button UpgradeBtn = null!;
    public Label TimeSpeedTxt = null!;
    public Button DoubleBtn = null!;
    public MainPanelDoubleIconCom DoubleIcon = null!;
    public Label DoubleTimeTxt = null!;
    public Label DoubleInfoTxt = null!;
    public SceneObject DoubleEffect = null!;
    public Button OfficalBtn = null!;
    public Label PositionTxt = null!;
    public SceneObject CourtHintGo = null!;
    public SceneObject CourtHintRays = null!;

    /// <summary>The gavel and "Hear case", and the key and "Amnesty" that stand in for them while the prison is full.</summary>
    public SceneObject[] CourtHintHearing = [], CourtHintAmnesty = [];
    public Button CourtHintBtn = null!;

    public Button QuestBtn = null!;
    public Image QuestFillBg = null!;
    public Image QuestFullBg = null!;
    public Image QuestMaskInfoBg = null!;
    public Label QuestInfoTxt = null!;
    public Label QuestMoneyTxt = null!;
    public SceneObject QuestReceiveTxt = null!;
    public SceneObject QuestMoveHand = null!;
    public Button QuestOpenBtn = null!;
    public MainPanelQuestIconCom QuestOpenCom = null!;
    public SceneObject QuestOpenTip = null!;
    public Button QuestFinishBtn = null!;

    /// <summary>Opens the quest panel, which the strip itself never does.</summary>
    public Button QuestListBtn = null!;

    public MainPanelWaitingCom waitingCom = null!;
    public SceneObject floatLayer = null!;
    public BubbleCom bubbleTxt = null!;
    public SceneObject influenceGo = null!;
    public SceneObject hpGo = null!;
    public SceneObject circleClickProgressGo = null!;
    public SceneObject rewardMoneyGo = null!;
    public SceneObject emotionGo = null!;
    public SceneObject zoneTipGo = null!;
    public SceneObject prisonerNeedGo = null!;
    public SceneObject releaseBubbleGo = null!;
    public SceneObject CountDownGo = null!;

    /// <summary>
    /// The two roots come first because the later lookups start from them, except those for the
    /// waiting count and the float layer, which start from the owner.
    /// </summary>
    protected override void WhenCreated()
    {
        TopRoot = Owner.At("Root/Top");
        BottomRoot = Owner.At("Root/Bottom");
        upgradeShowCom = TopRoot.At<MainPanelUpgradeShowCom>("Middle/UpgradeShow");
        // The banner stays below the lowest edge drawn by these two pieces, and adds the top panel
        // to them itself. While the list is empty it is bounded by the top of the screen or by
        // that panel, so this must be set before the banner is first placed.
        upgradeShowCom.ceiling = [TopRoot.At("Left/TimeContainer"), TopRoot.At("Left/FairyContainer")];
        // The banner keeps above the highest edge drawn anywhere under this root, and this limit
        // wins when it conflicts with the one at the top. A tall piece added to the bottom bar
        // therefore pushes the banner up.
        upgradeShowCom.floor = BottomRoot;
        // The banner moves left of the buttons in this column that are level with it; without the
        // column, the screen's edge alone would stop it.
        upgradeShowCom.sideColumn = TopRoot.At("Right");
        waitingCom = Owner.At<MainPanelWaitingCom>("Root/Waiting");
        BindTopRight(TopRoot.At("Right"));
        BindTopLeft(TopRoot.At("Left"));
        // The left half of the bottom bar is the same container that BindQuests gets below, so the
        // double-revenue and quest widgets are looked up side by side in it.
        BindBottom(BottomRoot.At("Left/PositionContainer"), BottomRoot.At("Right/Btns"));
        BindQuests(BottomRoot.At("Left/PositionContainer"));
        BindFloatLayer(Owner.At("Root/FloatLayer"));
    }

    private void BindTopRight(SceneObject right)
    {
        SettingBtn = right.At<Button>("SettingBtn");
        MapBtn = right.At<Button>("MapBtn");
        StatisticsBtn = right.At<Button>("StatisticsBtn");
        // Lies under the statistics button, so it disappears along with that button when the
        // button is deactivated.
        OfficalRedDot = right.At("StatisticsBtn/red");
        VipButton = right.At<Button>("VipButton");
        VipStartTrans = right.At("VipButtonStartTrans");
        VipEndTrans = right.At("VipButtonEndTrans");
        // Must be set before the lines below, which look up the buff buttons from it.
        BuffBtnRoot = right.At("Buffs");
        CleanButton = BuffBtnRoot.At<Button>("CleanButton");
        BriberyButton = BuffBtnRoot.At<Button>("BriberyButton");
        HorseSuppliesButton = BuffBtnRoot.At<Button>("HorseSuppliesButton");
        SkipNightButton = BuffBtnRoot.At<Button>("SkipNightButton");
        // Inactive buttons are included because the list is filled just this once: one hidden at
        // creation would otherwise be missing from it later.
        bonusBtns = BuffBtnRoot.GetAllBelow<MainPanelBonusBtnCom>(includeInactive: true);
    }

    private void BindTopLeft(SceneObject left)
    {
        ActivittTimeBtn = left.At<Button>("TimeContainer/BGImg");
        TimeTxt = left.At<Label>("TimeContainer/BGImg/TimeTxt");
        prisonActivityIcons = left.At("TimeContainer/BGImg/Icons");
        FairyButton = left.At<Button>("FairyContainer/FairyManButton");
        // The picture and its time label are children of the fairy button, so the paths start at
        // the button's own object and both are hidden with it.
        FairyWomanImage = FairyButton.Owner.At<Image>("Woman");
        FairyWomanTimeTxt = FairyButton.Owner.At<Label>("time/timeText");
        rewardPerHour = left.At("RewardContainer/rewardPerHour");
        targetMoneyTrans = left.At("RewardContainer/targetPos");
        moveMoneyTrans = left.At("RewardContainer/movePos");
        // A different object from the QuestContainer that BindQuests looks up, which lies in the
        // bottom bar.
        TopQuestGo = left.At("QuestContainer");
    }

    private void BindBottom(SceneObject left, SceneObject right)
    {
        ShopBtn = right.At<Button>("ShopBtn");
        ShopRedDot = right.At("ShopBtn/redDot");
        UpgradeBtn = right.At<Button>("UpgradeBtn");
        // The speed button and the double-revenue button each have a child named DoubleContainer;
        // this label belongs to the one on the right, DoubleTimeTxt and DoubleInfoTxt to the one
        // on the left.
        TimeSpeedTxt = right.At<Label>("TimeSpeedBtn/DoubleContainer/txt");
        DoubleBtn = left.At<Button>("DoubleBtn");
        DoubleIcon = left.At<MainPanelDoubleIconCom>("DoubleBtn/icon");
        DoubleTimeTxt = left.At<Label>("DoubleBtn/DoubleContainer/TimeTxt");
        DoubleInfoTxt = left.At<Label>("DoubleBtn/DoubleContainer/infoTxt");
        // A sibling of the double button, not a child, so hiding the button does not hide the
        // effect.
        DoubleEffect = left.At("DoubleEffect");
        OfficalBtn = left.At<Button>("OfficalBtn");
        PositionTxt = left.At<Label>("OfficalBtn/PositionTxt");
        CourtHintGo = left.At("CourtHint");
        CourtHintBtn = CourtHintGo.At<Button>("HintBtn");
        CourtHintRays = CourtHintGo.At("HintBtn/Rays");
        // Both sets hold the icon first and the text second, and both lie under the hint button.
        // Nothing here switches between them: whoever shows one set has to hide the other.
        CourtHintHearing = [CourtHintGo.At("HintBtn/Icon"), CourtHintGo.At("HintBtn/Text")];
        CourtHintAmnesty = [CourtHintGo.At("HintBtn/AmnestyIcon"), CourtHintGo.At("HintBtn/AmnestyText")];
    }

    private void BindQuests(SceneObject left)
    {
        var strip = left.At("QuestContainer");
        // The button component sits on the strip itself, so it is fetched without a path.
        QuestBtn = strip.Need<Button>();
        QuestFillBg = strip.At<Image>("fillBg");
        QuestFullBg = strip.At<Image>("fullBg");
        QuestMaskInfoBg = strip.At<Image>("InfoMask");
        QuestInfoTxt = strip.At<Label>("InfoMask/InfoTxt");
        QuestMoneyTxt = strip.At<Label>("MoneyTxt");
        QuestReceiveTxt = strip.At("ReceiveTxt");
        QuestMoveHand = strip.At("moveHand");
        QuestOpenBtn = left.At<Button>("QuestOpenBtn");
        // A second component on the same object as QuestOpenBtn. Its pulse scales that object, so
        // the whole button grows, with the tip below it.
        QuestOpenCom = left.At<MainPanelQuestIconCom>("QuestOpenBtn");
        QuestOpenTip = left.At("QuestOpenBtn/tip");
        QuestFinishBtn = left.At<Button>("QuestFinishBtn");
        QuestListBtn = left.At<Button>("QuestListBtn");
    }

    /// <summary>
    /// Apart from the talk bubble, which is fetched as its component, these are kept as plain scene
    /// objects, so users must get the components they need from them.
    /// </summary>
    private void BindFloatLayer(SceneObject layer)
    {
        floatLayer = layer;
        bubbleTxt = layer.At<BubbleCom>("TalkContainer");
        influenceGo = layer.At("InfluenceContainer");
        hpGo = layer.At("HpContainer");
        circleClickProgressGo = layer.At("CircleClickProgress");
        rewardMoneyGo = layer.At("RewardMoney");
        emotionGo = layer.At("EmotionContainer");
        zoneTipGo = layer.At("ZoneTipContainer");
        prisonerNeedGo = layer.At("PrisonerNeedGo");
        releaseBubbleGo = layer.At("ReleaseBubbleContainer");
        CountDownGo = layer.At("CountDownContainer");
    }
}
