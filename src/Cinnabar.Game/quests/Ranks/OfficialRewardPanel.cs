using System.Globalization;

namespace Cinnabar.Game.Quests;

/// <summary>Celebrates a promotion. Receiving pays the new rank's coins and gems, and has the ladder raise the rank.</summary>
public sealed partial class OfficialRewardPanel : BoundPanel<OfficialRewardPanelCom>
{
    private const string iconPath = "Uniform/uniform";

    /// <summary>The first value of each kind of reward on show.</summary>
    public readonly OrderedDictionary<OfficialRewardType, int> rewards = [];

    public readonly List<SceneObject> rewardGoList = [];

    private static readonly Vector3 TwoTurns = new(0, 0, 720);

    public override void Init()
    {
        base.Init();
        m_panel.ReceiveBtn.Clicked += OnClickReceive;
    }

    /// <param name="index">The new rank.</param>
    public void InitData(int index)
    {
        rewards.Clear();
        rewardGoList.ForEach(reward => reward.DestroyNow());
        rewardGoList.Clear();
        var rank = DicStatic.GetOfficialRank(index);
        foreach (var entry in OfficialLevelUpgradeItem.EntriesOf(rank))
        {
            ShowReward(entry);
        }

        m_panel.TitleTxt.Text = string.Format(CultureInfo.InvariantCulture, Text("OfficialRewardPanel_Title"), rank.LvIcon);
        m_panel.UniformBgImg.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, iconPath + index);
        Arrange();
        Unveil();
    }

    public void ShowReward(string[] str)
    {
        rewards.TryAdd(
            OfficialLevelUpgradeItem.KindOf(str), str is [_, var value, ..] ? int.Parse(value, CultureInfo.InvariantCulture) : 1);
        rewardGoList.AddRange(OfficialLevelUpgradeItem.Show(str, m_panel.UpgradeGroup).Select(item => item.Owner));
    }

    public void OnClickReceive() => OnGetReward(1);

    /// <summary>Only the ladder can promote, so without it nothing is paid: the promotion is still there to be claimed.</summary>
    public void OnGetReward(int plus)
    {
        if (IsClosing)
        {
            return;
        }

        if (Mgr.uiMgr.Get<OfficialLevelPanel>() is { } ladder)
        {
            foreach (var (kind, value) in rewards)
            {
                GetReward(kind, value, plus);
            }

            ladder.LevelUp();
        }

        OnClickClose();
    }

    public void GetReward(OfficialRewardType type, int value, int plus)
    {
        if (type == OfficialRewardType.Gem)
        {
            Player.AddGem((long)value * plus, Vector3.Zero, needAnim: true);
        }
        else if (type == OfficialRewardType.Coin)
        {
            Player.AddCoin((long)value * plus, Vector3.Zero, needAnim: true);
        }
    }

    public void OnClickButton() => Mgr.audioMgr.PlayTap();

    public void OnClickClose() => Dismiss<OfficialRewardPanel>();
}
