using System.Globalization;

namespace Cinnabar.Game.Quests;

/// <summary>One reward of a rank, as an icon with a count and a sentence that explains it.</summary>
public sealed class OfficialLevelUpgradeItem : Component
{
    private static readonly Vector3 DetailOffset = new(0, 192, 0);

    public Image image = null!;
    public Label countText = null!;
    public Button? showDetail;
    public string detailStr = "";

    /// <summary>The entries of a rank's reward text, each as its kind followed by its values.</summary>
    public static IEnumerable<string[]> EntriesOf(OfficialRankData rank) =>
        rank.LvReward.Split('|').Select(entry => entry.Split(','));

    public static OfficialRewardType KindOf(string[] entry) => (OfficialRewardType)Number(entry[0]);

    // The ladder's rewards are paged through as one list, so their icons write every sum one way with the others.
    private static IEnumerable<int> Sums => DicStatic.GetAllOfficialRanks()
        .Where(rank => rank.LvReward != "")
        .SelectMany(EntriesOf)
        .Where(entry => KindOf(entry) is OfficialRewardType.Coin or OfficialRewardType.Gem)
        .Select(entry => Number(entry[1]))
        .DefaultIfEmpty(0);

    /// <summary>
    /// Shows an entry in a container whose first children are the templates of the kinds. Each torture room gets its own icon.
    /// </summary>
    public static List<OfficialLevelUpgradeItem> Show(string[] entry, SceneObject container)
    {
        var kind = KindOf(entry);
        return kind == OfficialRewardType.TortureRoom ? [.. entry[1..].Select(id => Add([entry[0], id]))] : [Add(entry)];

        OfficialLevelUpgradeItem Add(string[] fields)
        {
            var item = container.Children[(int)kind - 1].Instantiate(container).Need<OfficialLevelUpgradeItem>();
            item.SetIndex(fields);
            item.Owner.SetActive(true);
            return item;
        }
    }

    public void SetIndex(string[] entry)
    {
        image = Owner.At<Image>("Image");
        countText = image.Owner.Children[0].Need<Label>();
        var kind = KindOf(entry);
        if (kind is OfficialRewardType.Coin or OfficialRewardType.Gem)
        {
            countText.Text = StringUtils.GetAmongStr(Number(entry[1]), Sums);
        }
        else if (kind == OfficialRewardType.TortureRoom)
        {
            image.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, $"OfficialTortureReward/{entry[1]}");
        }

        detailStr = Describe(kind, entry);
    }

    public void AddButton()
    {
        image.CatchesPointer = true;
        showDetail = image.Owner.Add<Button>();
        showDetail.Clicked += OnShowLevelUpgrade;
    }

    public void OnShowLevelUpgrade() =>
        GameEvents.OnOfficialLevelUpgrade.Raise(Owner.Position + DetailOffset, detailStr);

    public void ToDes() => Owner.DestroyNow();

    private static string Describe(OfficialRewardType kind, string[] entry) => kind switch
    {
        OfficialRewardType.Coin or OfficialRewardType.Gem =>
            string.Format(CultureInfo.InvariantCulture, Tip((int)kind), StringUtils.GetAmongStr(Number(entry[1]), Sums)),
        OfficialRewardType.TortureRoom => Tip(4) + DicStatic.GetTortureRoomById(Number(entry[1])).Name,
        OfficialRewardType.Map => Tip(5) + DicStatic.GetCityById(Number(entry[1]))?.PlaceName,
        OfficialRewardType.OfficialReward => string.Format(CultureInfo.InvariantCulture, Tip(3),
            StringUtils.GetPercentStr(DicStatic.GetOfficialRank(Number(entry[1])).LvBuff * 100, "G7")),
        OfficialRewardType.Box => Tip(7),
        OfficialRewardType.Tree => Tip(8),
        OfficialRewardType.LorrinTimes => Tip(6),
        _ => Tip((int)kind),
    };

    private static string Tip(int number) => Mgr.localizationMgr.GetStr($"OfficialLevelPanel_UpgradeTip{number}");

    private static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
