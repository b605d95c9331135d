/*
 * Looks up the quest panel's widgets once, on creation, by their paths under Root, so renaming or
 * moving a node in the template means changing its path here too. QuestPanel then hooks its
 * handlers to these fields.
 */
namespace Cinnabar.Game.Quests;

/// <summary>The widgets of the quest panel's template.</summary>
public sealed class QuestPanelCom : Component
{
    public Image RootImg = null!;
    public Button CloseBtn = null!;
    public LayoutGroup MissionsLygp = null!;
    public SceneObject MissionsRoot = null!;
    public Button BigRewardClaimBtn = null!;
    public Label BigRewardCountTxt = null!;
    public VideoButton RewardBtn = null!;
    public List<QuestItemCom> items = [];

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        RootImg = root.Need<Image>();
        CloseBtn = root.At<Button>("CloseBtn");
        MissionsLygp = root.At<LayoutGroup>("Missions");
        MissionsRoot = root.At("Missions");
        BigRewardClaimBtn = root.At<Button>("BigReward/RewardClaimBtn");
        BigRewardCountTxt = root.At<Label>("BigReward/Reward/CountTxt");
        RewardBtn = root.At<VideoButton>("BigReward/RewardBtn");
        // The rows are gathered once from what already lies under Missions, so one added later is
        // neither listed here nor given its Init.
        items = MissionsRoot.GetAllBelow<QuestItemCom>();
        items.ForEach(row => row.Init());
    }
}
