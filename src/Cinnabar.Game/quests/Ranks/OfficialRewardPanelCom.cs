/*
 * Looks up the reward popup's widgets by path in WhenCreated, before which the fields are null.
 */
namespace Cinnabar.Game.Quests;

/// <summary>The widgets of the <see cref="OfficialRewardPanel"/>.</summary>
public sealed class OfficialRewardPanelCom : Component
{
    public SceneObject Center = null!;
    public Label TitleTxt = null!;
    public Image UniformBgImg = null!;
    public LayoutGroup RewardLygp = null!;
    public SceneObject UpgradeGroup = null!;
    public Button ReceiveBtn = null!;
    public SceneObject receiveDowTrans = null!;

    protected override void WhenCreated()
    {
        Center = Owner.At("Root/Center");
        TitleTxt = Owner.At<Label>("Root/Center/TitleTxt");
        UniformBgImg = Owner.At<Image>("Root/Center/UniformBg");
        RewardLygp = Owner.At<LayoutGroup>("Root/Reward/VerticalContainer");
        // The same node as RewardLygp: Arrange switches that layout off before placing this node's
        // children by hand. Its first children are the reward templates, picked by kind minus one.
        UpgradeGroup = Owner.At("Root/Reward/VerticalContainer");
        ReceiveBtn = Owner.At<Button>("Root/receiveBtn");
        receiveDowTrans = Owner.At("Root/receiveDowTrans");
    }
}
