/*
 * Binds the ladder's widgets to fields, which the panel then reads through m_panel. WhenCreated
 * fills them by looking up fixed paths below the owner, and until it has run they are all null
 * despite their types. The paths must match the scene's node names, so a node renamed or moved
 * there needs its path changed here.
 */
namespace Cinnabar.Game.Quests;

/// <summary>The widgets of the <see cref="OfficialLevelPanel"/>.</summary>
public sealed class OfficialLevelPanelCom : Component
{
    public Button CloseBtn = null!;
    public Button RightBtn = null!;
    public Button LeftBtn = null!;
    public PageView pageView = null!;
    /// <summary>
    /// The first rank's card and the template for the others: InitData clones it into its own
    /// parent, so five ranks make four clones.
    /// </summary>
    public SceneObject ScrollPage = null!;
    public SceneObject ExperienceGroup = null!;

    public ScrollView UpgradeSRct = null!;
    public LayoutGroup UpgradeGroup = null!;
    public SceneObject UpgradeInfo = null!;
    public Area UpgradeHeading = null!;

    public Button CurrentButtonBtn = null!;
    public Button LevelUpButtonBtn = null!;
    public Button BeforeButtonBtn = null!;
    public Button UnlockBeforeBtn = null!;
    public Button NotEnoughButtonBtn = null!;
    /// <summary>
    /// Steps one card on, as RightBtn does, while ReturnButtonBtn goes to the card of the player's
    /// own rank.
    /// </summary>
    public Button NextButtonBtn = null!;
    public Button ReturnButtonBtn = null!;
    public Label NextBtnTipTxt = null!;

    protected override void WhenCreated()
    {
        CloseBtn = Owner.At<Button>("Root/CloseBtn");
        RightBtn = Owner.At<Button>("Root/RightBtn");
        LeftBtn = Owner.At<Button>("Root/LeftBtn");
        pageView = Owner.At<PageView>("Root/Scroll");
        ScrollPage = Owner.At("Root/Scroll/Viewport/Content/page");
        ExperienceGroup = Owner.At("Root/Experience/Group");

        UpgradeSRct = Owner.At<ScrollView>("Root/UpgradeReward/VerticalRoot");
        UpgradeGroup = Owner.At<LayoutGroup>("Root/UpgradeReward/VerticalRoot/VerticalContainer");
        // Sits outside the scroll view's branch, so it does not scroll with the rewards.
        UpgradeInfo = Owner.At("Root/RewardRoot/RewardInfo");
        UpgradeHeading = Owner.At<Area>("Root/UpgradeReward/Heading");

        CurrentButtonBtn = Owner.At<Button>("Root/CurrentButton");
        LevelUpButtonBtn = Owner.At<Button>("Root/LevelUpButton");
        BeforeButtonBtn = Owner.At<Button>("Root/BeforeButton");
        UnlockBeforeBtn = Owner.At<Button>("Root/UnlockBeforeButton");
        NotEnoughButtonBtn = Owner.At<Button>("Root/NotEnoughButton");
        NextButtonBtn = Owner.At<Button>("Root/NextButton");
        ReturnButtonBtn = Owner.At<Button>("Root/ReturnButton");
        NextBtnTipTxt = Owner.At<Label>("Root/NextButton/tipTxt");
    }
}
